/*
 * Tests how an operator publishes notices, cross promotions, pictures and the ad inventory, and
 * what players are then served. Most tests put content to an admin address and read the matching
 * public address, so a refusal must show both in the status and in nothing new being served. Order
 * matters: a promotion or inventory is accepted only once the pictures it names are published. The
 * command line tool is run in-process on the same data directory and is expected to follow the
 * same rules.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;
using CatQuiz.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class PublisherEndpointTests
{
    /// <summary>
    /// A complete notice with two buttons, the second with a link. Tests swap the link to get a
    /// text with exactly one fault.
    /// </summary>
    private const string Notice = "{노출}1{/노출}{제목}알림{/제목}{내용}새 스테이지!{/내용}{버튼개수}2{/버튼개수}{버튼1}닫기{/버튼1}"
        + "{버튼2}받기{/버튼2}{버튼2링크}https://example.com/store{/버튼2링크}";

    /// <summary>
    /// One app, numbered 0, with its banner, package and link, and two units that both refer to app
    /// 0. It names promo.png, so it can be published only after that picture.
    /// </summary>
    private const string Cross = "{AppTotal}1{/AppTotal}{AppBanner_0}promo.png{/AppBanner_0}{AppPackage_0}com.other{/AppPackage_0}"
        + "{AppLink_0}https://example.com/other{/AppLink_0}{UnitTotal}2{/UnitTotal}{Unit_0}0{/Unit_0}{Unit_1}0{/Unit_1}";

    /// <summary>
    /// The refused rows fail for, in order: three buttons announced but one described, a second
    /// button without a link, an empty title, a display flag that is not a number, and a version of
    /// 1.0.5. The second row shows that a notice with the flag 0 needs no other field.
    /// </summary>
    [Theory]
    [InlineData(Notice, true)]
    [InlineData("{노출}0{/노출}", true)]
    [InlineData("{노출}1{/노출}{제목}알림{/제목}{내용}글{/내용}{버튼개수}1{/버튼개수}{버튼1}확인{/버튼1}", true)]
    [InlineData("{노출}1{/노출}{제목}알림{/제목}{내용}글{/내용}{버튼개수}3{/버튼개수}{버튼1}확인{/버튼1}", false)]
    [InlineData("{노출}1{/노출}{제목}알림{/제목}{내용}글{/내용}{버튼개수}2{/버튼개수}{버튼1}닫기{/버튼1}{버튼2}받기{/버튼2}", false)]
    [InlineData("{노출}1{/노출}{제목}{/제목}{내용}글{/내용}{버튼개수}1{/버튼개수}{버튼1}확인{/버튼1}", false)]
    [InlineData("{노출}yes{/노출}", false)]
    [InlineData("{노출}0{/노출}{버전}1.0.5{/버전}", false)]
    public async Task A_notice_is_published_only_when_the_game_would_read_it(string notice, bool accepted)
    {
        await using var server = await TestServer.StartAsync();
        // Tried first on the still empty server, so in the refused rows the 404 further down also
        // proves that this text was not stored.
        var scripted = Notice.Replace("https://example.com/store", "javascript:alert(1)", StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/notice/ko", scripted)).StatusCode);

        var answer = await Put(server, "/admin/notice/ko", notice);

        Assert.Equal(accepted ? HttpStatusCode.NoContent : HttpStatusCode.UnprocessableEntity, answer.StatusCode);
        var served = await server.Client.GetAsync("/notice/ko.txt");
        Assert.Equal(accepted ? HttpStatusCode.OK : HttpStatusCode.NotFound, served.StatusCode);
        if (accepted)
        {
            // The text must be served exactly as it was sent, with no rewriting on the way.
            Assert.Equal(notice, await served.Content.ReadAsStringAsync());
        }
    }

    [Fact]
    public async Task Publishing_needs_the_admin_token()
    {
        // The notice is one that the admin could publish, so the missing token is the only reason
        // left for the refusal.
        await using var server = await TestServer.StartAsync();
        var answer = await server.Client.PutAsync("/admin/notice/ko", new StringContent(Notice, Encoding.UTF8));
        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("/notice/ko.txt")).StatusCode);
    }

    [Fact]
    public async Task A_promotion_needs_its_pictures_published_as_real_pictures_and_web_links()
    {
        await using var server = await TestServer.StartAsync();
        // Refused only because promo.png is not there yet; the same text is accepted near the end,
        // once the picture is.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/cross/ko", Cross)).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/cross/img/promo.png", TestPng.Declaring(600, 900, 1999))).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/cross/img/promo.png", TestPng.Declaring(30000, 30000, 4000))).StatusCode);
        // The escaped slash keeps the client from resolving the dots, so the name reaches the
        // server as a single path segment.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/cross/img/..%2Fevil.png", TestPng.Declaring(600, 900, 4000))).StatusCode);
        var picture = TestPng.Decodable(600, 900, 4000);
        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/cross/img/promo.png", picture)).StatusCode);

        // Each text changes one thing in a promotion that could now be published: a link that is
        // not a web address, an app count far above the one app described, 257 units where two are
        // given, a unit that refers to app 1 when only 0 exists, and a picture that was not
        // published.
        foreach (var bad in new[]
        {
            Cross.Replace("https://example.com/other", "javascript:alert(1)", StringComparison.Ordinal),
            Cross.Replace("{AppTotal}1{/AppTotal}", "{AppTotal}2000000000{/AppTotal}", StringComparison.Ordinal),
            Cross.Replace("{UnitTotal}2{/UnitTotal}", "{UnitTotal}257{/UnitTotal}", StringComparison.Ordinal),
            Cross.Replace("{Unit_1}0{/Unit_1}", "{Unit_1}1{/Unit_1}", StringComparison.Ordinal),
            Cross.Replace("promo.png", "other.png", StringComparison.Ordinal),
        })
        {
            Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/cross/ko", bad)).StatusCode);
        }

        // The valid text goes to en while the refused ones went to ko, so the 404 for ko at the
        // end shows that none of them was stored. The picture address has no language, so one
        // upload serves them all.
        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/cross/en", Cross)).StatusCode);
        Assert.Equal(Cross, await server.Client.GetStringAsync("/cross/en.txt"));
        Assert.Equal(picture, await server.Client.GetByteArrayAsync("/cross/img/promo.png"));
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("/cross/ko.txt")).StatusCode);
    }

    /// <summary>Pictures whose header is sound, over data that is or is not a picture.</summary>
    public static TheoryData<string, byte[], bool> Pictures => new()
    {
        { "a picture that decodes", TestPng.Decodable(600, 900, 4000), true },
        { "a PNG header over random bytes", [.. TestPng.Decodable(600, 900)[..33], .. Noise(3000)], false },
        { "a picture cut short", TestPng.Decodable(600, 900, 4000)[..^3000], false },
        { "a picture whose data is noise", [.. TestPng.Decodable(64, 64)[..41], .. Noise(3000)], false },
    };

    /// <summary>
    /// The slice offsets follow the PNG layout. The first 33 bytes are the 8-byte signature and the
    /// 25-byte IHDR chunk, made of length, type, 13 bytes of data and a checksum. Keeping 41 adds
    /// the length and type of the next chunk, so the noise begins where its data should be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public async Task A_picture_is_published_only_when_it_decodes(string what, byte[] png, bool published)
    {
        await using var server = await TestServer.StartAsync();
        // Promotion and ad pictures are held to the same rule. Taking /admin out of the path gives
        // the public address of the same picture.
        foreach (string path in new[] { "/admin/cross/img/promo.png", "/admin/ads/img/card.png" })
        {
            var answer = await Put(server, path, png);
            // Assert.True is used because it takes a message, which names the case when it fails.
            Assert.True((published ? HttpStatusCode.NoContent : HttpStatusCode.UnprocessableEntity) == answer.StatusCode, what);
            Assert.Equal(published ? HttpStatusCode.OK : HttpStatusCode.NotFound, (await server.Client.GetAsync(path.Replace("/admin", "", StringComparison.Ordinal))).StatusCode);
        }

        // Repeats the check through the command line, where exit code 0 means published and 1
        // refused. For a good picture this publishes the same bytes a second time, which must also
        // succeed.
        string file = Path.Combine(server.DataDir, "promo.png");
        await File.WriteAllBytesAsync(file, png);
        Assert.Equal(published ? 0 : 1, await ServerCli.RunAsync(["publish-cross-picture", file, "--data", server.DataDir]));
    }

    [Fact]
    public async Task The_ad_inventory_is_served_with_the_hashes_of_its_published_pictures()
    {
        await using var server = await TestServer.StartAsync();
        var inventory = """
            { "creatives": [ { "id": "cafe", "title": "보리냥 고양이 카페", "text": "카페를 꾸며요", "link": "https://example.com/cafe",
              "formats": ["Interstitial", "Banner"], "card": "cafe_card.png", "banner": "cafe_icon.png", "weight": 3 } ] }
            """;
        // The inventory is sound but names two pictures that are not published yet, so it is
        // refused now and accepted unchanged further down.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/ads/inventory", inventory)).StatusCode);
        var card = TestPng.Decodable(960, 960, 5000);
        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/ads/img/cafe_card.png", card)).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/ads/img/cafe_icon.png", TestPng.Decodable(128, 128))).StatusCode);
        foreach (var bad in new[] { "javascript:x", "\"formats\": [\"Popup\"]", "not json" })
        {
            // Turns each marker into a broken inventory. The fixed text must be matched first and
            // the catch-all last: a marker starting with a quote replaces the formats, and any
            // other replaces the link. With both pictures already published, the inserted fault is
            // the only reason to refuse.
            var broken = bad switch
            {
                "not json" => "{ creatives: ",
                var f when f.StartsWith('"') => inventory.Replace("\"formats\": [\"Interstitial\", \"Banner\"]", f, StringComparison.Ordinal),
                var link => inventory.Replace("https://example.com/cafe", link, StringComparison.Ordinal),
            };
            Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/ads/inventory", broken)).StatusCode);
        }

        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/ads/inventory", inventory)).StatusCode);

        var served = await server.Client.GetFromJsonAsync<JsonElement>("/ads/inventory.json");
        // GetProperty is case-sensitive, so this also fixes the spelling of the served names,
        // which are capitalised although the inventory was sent in lower case.
        var creative = served.GetProperty("Creatives")[0];
        // The hash is SHA-256 over the raw picture bytes as 64 lower-case hex digits, so a change
        // of letter case would fail here.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(card)), creative.GetProperty("CardSha256").GetString());
        // The picture is fetched by the name the inventory gives, just as a client would find it,
        // and must match the upload byte for byte.
        Assert.Equal(card, await server.Client.GetByteArrayAsync("/ads/img/" + creative.GetProperty("Card").GetString()));
    }

    /// <summary>
    /// The exit codes tell the outcomes apart: 0 for published, 1 for content that was refused and
    /// 2 for a command that lacks an argument. The command writes to the data directory of a
    /// running server, which must serve the new notice without a restart.
    /// </summary>
    [Fact]
    public async Task The_operator_command_publishes_and_refuses_with_reasons()
    {
        await using var server = await TestServer.StartAsync();
        var file = Path.Combine(server.DataDir, "notice.txt");
        await File.WriteAllTextAsync(file, Notice);

        Assert.Equal(0, await ServerCli.RunAsync(["publish-notice", "ko", file, "--data", server.DataDir]));
        Assert.Equal(Notice, await server.Client.GetStringAsync("/notice/ko.txt"));
        // The flag asks for the notice to be shown, but there is no title, text or button, so it
        // is refused.
        await File.WriteAllTextAsync(file, "{노출}1{/노출}");
        Assert.Equal(1, await ServerCli.RunAsync(["publish-notice", "ko", file, "--data", server.DataDir]));
        Assert.Equal(2, await ServerCli.RunAsync(["publish-notice", "ko", "--data", server.DataDir]));
        // Neither failed command may disturb the notice published before them.
        Assert.Equal(Notice, await server.Client.GetStringAsync("/notice/ko.txt"));
    }

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failing picture case can be repeated.
    /// </summary>
    private static byte[] Noise(int bytes)
    {
        var noise = new byte[bytes];
        new Random(34).NextBytes(noise);
        return noise;
    }

    private static Task<HttpResponseMessage> Put(TestServer server, string path, string text) =>
        server.Authorized(TestServer.AdminToken).PutAsync(path, new StringContent(text, Encoding.UTF8, "text/plain"));

    /// <summary>
    /// ByteArrayContent sets no content type, so the server has only the path and the bytes to
    /// judge by.
    /// </summary>
    private static Task<HttpResponseMessage> Put(TestServer server, string path, byte[] bytes) =>
        server.Authorized(TestServer.AdminToken).PutAsync(path, new ByteArrayContent(bytes));
}
