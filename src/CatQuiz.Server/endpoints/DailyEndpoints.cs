using System.Globalization;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Publisher;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The published daily problems. GET /daily/current answers, as text, "OK[SHA256[ADDRESS[LENGTH[SHA256" for the
/// table the operator published last (the game fetches ADDRESS and checks its length and SHA-256; the first
/// SHA-256 names the table, so a game holding it asks no further), or "none" before anything was published.
/// GET /daily/days.csv serves the table (operators publish it with PUT /admin/daily, <see cref="PublisherEndpoints"/>).
/// </summary>
public static class DailyEndpoints
{
    public const string None = "none";

    public static void Map(RouteGroupBuilder root)
    {
        root.MapGet("/daily/current", Current);
        root.MapGet("/daily/days.csv", async (PublisherContent content, CancellationToken ct) =>
            await content.FindAsync(PublisherContent.DailyPath, ct) is { } file ? Results.Bytes(file.Body, file.ContentType) : Results.NotFound());
    }

    private static async Task<IResult> Current(ServerSettings settings, PublisherContent content, CancellationToken ct)
    {
        if (await content.FindAsync(PublisherContent.DailyPath, ct) is not { } file)
        {
            return Results.Text(None, PublisherContent.Text);
        }

        var address = settings.PublicBaseUrl.TrimEnd('/') + "/" + PublisherContent.DailyPath;
        return Results.Text(string.Join('[', "OK", file.Sha256, address, file.Body.Length.ToString(CultureInfo.InvariantCulture), file.Sha256), PublisherContent.Text);
    }
}
