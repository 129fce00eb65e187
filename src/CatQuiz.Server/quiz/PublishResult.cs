using CatQuiz.Server.Store;

namespace CatQuiz.Server.Quiz;

/// <summary>The outcome of publishing a quiz pack: the recorded version, or the reason it was refused.</summary>
public sealed record PublishResult(QuizVersionRow? Row, string? Reason)
{
    public static PublishResult Published(QuizVersionRow row) => new(row, null);

    public static PublishResult Refused(string reason) => new(null, reason);
}
