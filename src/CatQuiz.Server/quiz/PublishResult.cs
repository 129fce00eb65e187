using CatQuiz.Server.Store;

namespace CatQuiz.Server.Quiz;

/// <summary>The outcome of publishing a quiz pack: the recorded version, or every reason it was refused.</summary>
public sealed record PublishResult(QuizVersionRow? Row, IReadOnlyList<string> Reasons)
{
    public static PublishResult Published(QuizVersionRow row) => new(row, []);

    public static PublishResult Refused(string reason) => new(null, [reason]);

    public static PublishResult Refused(IReadOnlyList<string> reasons) => new(null, reasons);
}
