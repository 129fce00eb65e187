using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Accounts;

/// <summary>The operators' check: "Authorization: Bearer ADMIN-TOKEN" or 401. With an admin token too short to be
/// safe every admin endpoint answers 503 with the reason; an address that sent too many wrong tokens gets 429.</summary>
public static class AdminAuth
{
    /// <summary>Puts the admin token check in front of every endpoint of <paramref name="group"/>.</summary>
    public static RouteGroupBuilder RequireAdmin(this RouteGroupBuilder group)
    {
        group.AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            var admin = http.RequestServices.GetRequiredService<AdminToken>();
            if (admin.Problem is { } problem)
            {
                return Results.Json(new { error = problem }, statusCode: StatusCodes.Status503ServiceUnavailable);
            }

            var guard = http.RequestServices.GetRequiredService<AdminGuard>();
            if (guard.IsHeldBack(http))
            {
                http.Response.Headers.RetryAfter = "60";
                return Results.StatusCode(StatusCodes.Status429TooManyRequests);
            }

            if (admin.Matches(PlayerAuth.BearerToken(http.Request)))
            {
                return await next(context);
            }

            guard.Failed(http);
            return Results.Unauthorized();
        });
        return group;
    }
}
