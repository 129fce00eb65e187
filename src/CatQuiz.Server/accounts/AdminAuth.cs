using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Accounts;

/// <summary>The operators' check: "Authorization: Bearer ADMIN-TOKEN" or 401.</summary>
public static class AdminAuth
{
    /// <summary>Puts the admin token check in front of every endpoint of <paramref name="group"/>.</summary>
    public static RouteGroupBuilder RequireAdmin(this RouteGroupBuilder group)
    {
        group.AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            var admin = http.RequestServices.GetRequiredService<AdminToken>();
            return admin.Matches(PlayerAuth.BearerToken(http.Request)) ? await next(context) : Results.Unauthorized();
        });
        return group;
    }
}
