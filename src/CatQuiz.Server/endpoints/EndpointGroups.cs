using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Endpoints;

/// <summary>Every endpoint group of the server, one file each; a new group adds its line here.</summary>
public static class EndpointGroups
{
    public static void MapAll(WebApplication app, ServerSettings settings)
    {
        var root = app.MapGroup("");
        root.WithRequestTimeout(RequestTimeouts.Policy).LimitBody(settings.Limits.SmallBodyBytes);
        HealthEndpoints.Map(root, settings);
        QuizEndpoints.Map(root);
        AccountEndpoints.Map(root);
        SlotEndpoints.Map(root, settings);
        LeaderboardEndpoints.Map(root);
        AchievementEndpoints.Map(root);
        AnalyticsEndpoints.Map(root);
        AdminEndpoints.Map(root, settings);
        PublisherEndpoints.Map(root, settings);
        DailyEndpoints.Map(root);
    }
}
