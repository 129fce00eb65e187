using Microsoft.Net.Http.Headers;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The first step of every request after its metrics: a body the server cannot take (in a charset other than
/// UTF-8, too large, cut off, not a form) is answered with its own status (415, 413, 400) and one line in
/// <see cref="RefusalLog"/> instead of an error with a stack trace. A fault of the server itself is answered 500
/// here, logged once with its stack trace, so the metrics around it count the status actually sent.
/// </summary>
public static class BadRequestGuard
{
    public static void UseBadRequestGuard(this WebApplication app)
    {
        var refusals = app.Services.GetRequiredService<RefusalLog>();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(BadRequestGuard));
        app.Use(async (http, next) =>
        {
            if (UnsupportedCharset(http.Request) is { } charset)
            {
                refusals.Refused("an unsupported charset", http, $"the body is in {charset}; only UTF-8 is read");
                http.Response.StatusCode = StatusCodes.Status415UnsupportedMediaType;
                return;
            }

            try
            {
                await next(http);
            }
            catch (BadHttpRequestException e) when (!http.Response.HasStarted)
            {
                refusals.Refused("a bad request", http, e.Message);
                http.Response.Clear();
                http.Response.StatusCode = e.StatusCode;
            }
            catch (InvalidDataException e) when (!http.Response.HasStarted)
            {
                refusals.Refused("a malformed body", http, e.Message);
                http.Response.Clear();
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
            }
            catch (Exception e) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
            {
                logger.LogError(e, "Failed {Method} {Path}", http.Request.Method, http.Request.Path.Value);
                http.Response.Clear();
                http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            }
        });
    }

    /// <summary>The charset a request's body is declared in when it is not UTF-8 (or its subset ASCII), else null:
    /// the framework would look up any other and fail on one .NET does not carry.</summary>
    private static string? UnsupportedCharset(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type) && type.Charset.HasValue
            && type.Charset.Value.Trim('"') is var charset
            && !charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase) && !charset.Equals("utf8", StringComparison.OrdinalIgnoreCase)
            && !charset.Equals("us-ascii", StringComparison.OrdinalIgnoreCase)
            ? charset
            : null;
}
