using System.Net;
using System.Net.Http.Json;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class AnalyticsEndpointTests
{
    public static TheoryData<object, HttpStatusCode> Batches => new()
    {
        { new { events = new[] { new { name = "Stage_Lv1", at = 1L, parameters = new Dictionary<string, int> { ["Clear"] = 100 } } } }, HttpStatusCode.NoContent },
        { new { events = Enumerable.Range(0, 100).Select(i => new { name = "KakaoShare", at = (long)i }).ToArray() }, HttpStatusCode.NoContent },
        { new { events = Array.Empty<object>() }, HttpStatusCode.UnprocessableEntity },
        { new { events = Enumerable.Range(0, 101).Select(i => new { name = "KakaoShare", at = (long)i }).ToArray() }, HttpStatusCode.UnprocessableEntity },
        { new { events = new[] { new { name = new string('a', 65), at = 1L } } }, HttpStatusCode.UnprocessableEntity },
        { new { events = new[] { new { name = "a\nb", at = 1L } } }, HttpStatusCode.UnprocessableEntity },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public async Task Batches_are_taken_whole_or_refused_whole(object batch, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        Assert.Equal(status, (await player.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);
    }

    [Fact]
    public async Task Json_nested_past_the_depth_limit_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        string deep = "{\"events\":" + new string('[', 40) + new string(']', 40) + "}";
        var answer = await player.Client.PostAsync("/services/analytics", new StringContent(deep, System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }
}
