using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The stage-update popup's message, said each time it shows as the player's progress is: that every stage is
/// cleared only when it is, otherwise how many stages are still to clear (and that new ones are being made).
/// </summary>
public sealed class StageUpdateText : Component
{
    public Label Message = null!;

    /// <summary>The message for <paramref name="cleared"/> of <paramref name="total"/> stages cleared; pure.</summary>
    public static string For(int cleared, int total)
    {
        var left = total - cleared;
        return left <= 0
            ? "지금 있는 스테이지를 모두 깼어요!\n새로운 문제를 열심히 만들고 있으니\n조금만 기다려 주세요."
            : "아직 깨지 않은 스테이지가 " + left.ToString(CultureInfo.InvariantCulture) + "개 남았어요.\n새 스테이지도 열심히 만들고 있으니\n남은 스테이지부터 풀어 보세요!";
    }

    protected override void OnActivated()
    {
        var progress = this.Progress;
        Message.Text = For(progress.ClearedCount(), progress.StageTotal);
    }
}
