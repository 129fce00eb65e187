using System.Globalization;
using System.Text;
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

    private const string PlainText = "text/plain; charset=utf-8";
    private static readonly byte[] InvalidAnswer = Encoding.UTF8.GetBytes(Invalid);
    private static readonly byte[] CurrentAnswer = Encoding.UTF8.GetBytes(Current);

    public static void Map(RouteGroupBuilder root)
    {
        root.MapPost("/quiz/version", AnswerVersion).DisableAntiforgery();
        root.MapGet("/quiz/tables/{file}", ServeTable);
    }

    private static async Task<IResult> AnswerVersion(HttpRequest request, QuizClientCheck clients, IServerStore store, QuizTables tables, TimeProvider clock, RefusalLog refusals, CancellationToken ct)
    {
        if (!request.HasFormContentType)
        {
            return Answer(InvalidAnswer);
        }

        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync(ct);
        }
        catch (Exception e) when (e is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            refusals.Refused("a malformed quiz form", request.HttpContext, e.Message);
            return Answer(InvalidAnswer);
        }

        string user = form["User"].ToString();
        string code = form["Code"].ToString();
        if (!clients.Accepts(user, code)
            || form["Down"].ToString() is not ("Y" or "N")
            || !int.TryParse(form["Version"].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int held))
        {
            return Answer(InvalidAnswer);
        }

        bool download = form["Down"] == "Y";
        if (await tables.CurrentAsync(store, clock, ct) is not { } row)
        {
            return Answer(download ? InvalidAnswer : CurrentAnswer);
        }

        if (!download && held == row.Version)
        {
            return Answer(CurrentAnswer);
        }

        return Answer(tables.OfferOf(row));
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

    /// <summary>An answer as its UTF-8 bytes, built once rather than per check.</summary>
    private static IResult Answer(byte[] body) => Results.Bytes(body, PlainText);
}
