using System.Globalization;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Quiz;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The quiz update protocol. POST /quiz/version with the form User, Code, Down, Version answers, as text without a
/// final line break, "invalid" (unknown client or bad form), "CurrentVersion" (a check from the current version)
/// or "OK[version[address[length[sha256" (older clients read only the first three parts). A download request
/// (Down=Y) always gets the version and address. GET /quiz/tables/VERSION.csv serves a published table.
/// </summary>
public static class QuizEndpoints
{
    public const string Invalid = "invalid";
    public const string Current = "CurrentVersion";

    public static void Map(RouteGroupBuilder root)
    {
        root.MapPost("/quiz/version", AnswerVersion).DisableAntiforgery();
        root.MapGet("/quiz/tables/{file}", ServeTable);
    }

    private static async Task<IResult> AnswerVersion(HttpRequest request, ServerSettings settings, IServerStore store, QuizTables tables, TimeProvider clock, RefusalLog refusals, CancellationToken ct)
    {
        if (!request.HasFormContentType)
        {
            return Text(Invalid);
        }

        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync(ct);
        }
        catch (Exception e) when (e is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            refusals.Refused("a malformed quiz form", request.HttpContext, e.Message);
            return Text(Invalid);
        }

        string user = form["User"].ToString();
        string code = form["Code"].ToString();
        if (!IsClient(settings, user, code)
            || form["Down"].ToString() is not ("Y" or "N")
            || !int.TryParse(form["Version"].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int held))
        {
            return Text(Invalid);
        }

        bool download = form["Down"] == "Y";
        if (await tables.CurrentAsync(store, clock, ct) is not { } row)
        {
            return Text(download ? Invalid : Current);
        }

        int current = row.Version;

        if (!download && held == current)
        {
            return Text(Current);
        }

        return Text(string.Join('[', "OK", current.ToString(CultureInfo.InvariantCulture), tables.AddressOf(current),
            row.Length.ToString(CultureInfo.InvariantCulture), row.Sha256));
    }

    private static async Task<IResult> ServeTable(string file, HttpResponse response, IServerStore store, QuizTables tables, CancellationToken ct)
    {
        if (!file.EndsWith(".csv", StringComparison.Ordinal)
            || !int.TryParse(file[..^4], NumberStyles.None, CultureInfo.InvariantCulture, out int version)
            || await tables.ContentAsync(store, version, ct) is not { } bytes)
        {
            return Results.NotFound();
        }

        response.Headers.CacheControl = "public, max-age=31536000, immutable";
        return Results.Bytes(bytes, "text/csv; charset=utf-8");
    }

    private static bool IsClient(ServerSettings settings, string user, string code) =>
        settings.QuizClients.Any(c => c.User.Length > 0 && c.User == user && FixedTime.Equal(c.Code, code));

    private static IResult Text(string body) => Results.Text(body, "text/plain; charset=utf-8");
}
