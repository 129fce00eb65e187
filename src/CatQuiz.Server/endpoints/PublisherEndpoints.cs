/*
 * Connects the public read routes and the operators' upload routes to one PublisherContent, which
 * holds the published files under relative paths. A read turns its route into such a path and goes
 * through Serve, which looks the file up and sends it with its stored content type. An upload goes
 * through Publish, which reads the whole body and hands it to the PublisherContent method chosen
 * by the route; that method returns its reasons for refusing. Map only registers the routes, so
 * nothing is read or stored until a request arrives.
 */
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Publisher;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The publisher's texts and pictures for the game: GET /notice/{ko|en}.txt, /cross/{ko|en}.txt, /cross/img/NAME.png,
/// /ads/inventory.json, /ads/img/NAME.png and /release/current?platform=P (a platform's latest release, JSON) answer
/// what was published (404 before; 400 for a platform that is none). Operators publish them behind the admin token
/// with PUT /admin/notice/{lang}, /admin/cross/{lang}, /admin/cross/img/{name}, /admin/ads/inventory,
/// /admin/ads/img/{name}, /admin/release/{platform} ({"Version": ..., "Url": ...}) and /admin/daily (the daily
/// problems, served by <see cref="DailyEndpoints"/>) (the body is the file); 422 with the reasons when refused.
/// </summary>
public static class PublisherEndpoints
{
    public static void Map(RouteGroupBuilder root, ServerSettings settings)
    {
        // The route value goes into the lookup path unchanged: GET /notice/ko.txt asks for
        // "notice/ko.txt", and a name with nothing stored under it ends as 404 in Serve.
        root.MapGet("/notice/{file}", (string file, PublisherContent content, CancellationToken ct) => Serve("notice/" + file, content, ct));
        root.MapGet("/cross/{file}", (string file, PublisherContent content, CancellationToken ct) => Serve("cross/" + file, content, ct));
        // A route parameter matches a single segment, so /cross/{file} does not cover pictures one
        // level deeper and they need this route.
        root.MapGet("/cross/img/{file}", (string file, PublisherContent content, CancellationToken ct) => Serve("cross/img/" + file, content, ct));
        root.MapGet("/ads/inventory.json", (PublisherContent content, CancellationToken ct) => Serve("ads/inventory.json", content, ct));
        root.MapGet("/ads/img/{file}", (string file, PublisherContent content, CancellationToken ct) => Serve("ads/img/" + file, content, ct));
        // A null path means the platform is not accepted and gives 400; an accepted platform
        // without a release gets its 404 from Serve.
        root.MapGet("/release/current", (string? platform, PublisherContent content, CancellationToken ct) =>
            PublisherContent.ReleasePath(platform) is { } path ? Serve(path, content, ct) : Task.FromResult(Results.BadRequest()));

        var admin = root.MapGroup("/admin").RequireAdmin();
        // The root group passed in by EndpointGroups carries the small body limit, so each upload
        // route sets its own.
        var upload = settings.Limits.UploadBodyBytes;
        admin.MapPut("/notice/{language}", (string language, HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishNoticeAsync(language, body, ct), ct)).LimitBody(upload);
        admin.MapPut("/cross/{language}", (string language, HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishCrossAsync(language, body, ct), ct)).LimitBody(upload);
        admin.MapPut("/cross/img/{name}", (string name, HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishCrossPictureAsync(name, body, ct), ct)).LimitBody(upload);
        admin.MapPut("/ads/img/{name}", (string name, HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishAdPictureAsync(name, body, ct), ct)).LimitBody(upload);
        admin.MapPut("/ads/inventory", (HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishAdsAsync(body, ct), ct)).LimitBody(upload);
        admin.MapPut("/release/{platform}", (string platform, HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishReleaseAsync(platform, body, ct), ct)).LimitBody(upload);
        // The limit here is a constant of PublisherContent, not the upload setting, so changing
        // that setting leaves this route as it is.
        admin.MapPut("/daily", (HttpRequest request, PublisherContent content, CancellationToken ct) =>
            Publish(request, body => content.PublishDailyAsync(body, ct), ct)).LimitBody(PublisherContent.MaxDailyBytes);
    }

    private static async Task<IResult> Serve(string path, PublisherContent content, CancellationToken ct) =>
        await content.FindAsync(path, ct) is { } file ? Results.Bytes(file.Body, file.ContentType) : Results.NotFound();

    /// <summary>
    /// The callback already holds the route's language, name or platform, so one method serves
    /// every upload; an empty list from it means the body was accepted.
    /// </summary>
    private static async Task<IResult> Publish(HttpRequest request, Func<byte[], Task<IReadOnlyList<string>>> publish, CancellationToken ct)
    {
        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer, ct);
        // ToArray copies just the bytes received, without the buffer's spare capacity.
        var problems = await publish(buffer.ToArray());
        return problems.Count == 0 ? Results.NoContent() : Results.UnprocessableEntity(new { errors = problems });
    }
}
