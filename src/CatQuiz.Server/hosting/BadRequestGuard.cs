namespace CatQuiz.Server.Hosting;

/// <summary>The outermost step of every request: a body the server cannot take (too large, cut off, not a form)
/// is answered with its own status (413, 400) and one line in <see cref="RefusalLog"/> instead of an error with a
/// stack trace.</summary>
public static class BadRequestGuard
{
    public static void UseBadRequestGuard(this WebApplication app)
    {
        var refusals = app.Services.GetRequiredService<RefusalLog>();
        app.Use(async (http, next) =>
        {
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
        });
    }
}
