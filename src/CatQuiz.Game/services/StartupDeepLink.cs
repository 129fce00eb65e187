namespace CatQuiz.Game.Services;

/// <summary>The deep link the game was started with (a catquiz:// address on the command line), handed to the first
/// handler that subscribes, once.</summary>
public sealed class StartupDeepLink(string? link)
{
    private string? pending = link;

    /// <summary>Delivers the pending link to <paramref name="handler"/> (changes state: the link is delivered once).</summary>
    public void Subscribe(Action<string>? handler)
    {
        if (handler is not null && pending is { } link)
        {
            pending = null;
            handler(link);
        }
    }
}
