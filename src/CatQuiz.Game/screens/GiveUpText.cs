using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The give-up popup's message, said each time it shows for what is being played: the stage, today's problem or a past day's.
/// </summary>
public sealed class GiveUpText : Component
{
    public const string StageText = "지금 그만두면 이 스테이지는\n처음부터 다시 풀어야 해요.";
    public const string DailyText = "지금 그만두면 오늘의 초성은\n처음부터 다시 풀어야 해요.";
    public const string PastText = "지금 그만두면 지난 문제는\n처음부터 다시 풀어야 해요.";

    public Label Message = null!;

    /// <summary>What the play screen is playing: today's problem, a past day's (handed over once the play screen is built).</summary>
    public Func<(bool Daily, bool PastDay)> Playing = null!;

    protected override void OnActivated()
    {
        var (daily, pastDay) = Playing();
        Message.Text = pastDay ? PastText : daily ? DailyText : StageText;
    }
}
