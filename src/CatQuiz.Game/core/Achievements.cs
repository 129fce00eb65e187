using System.Globalization;
using System.Text;

namespace CatQuiz.Game.Core;

/// <summary>The achievements the game's progress implies: the first clear, every tenth stage, every gift, every
/// place. Derived from the store each time, so a cloud load brings them along.</summary>
public static class Achievements
{
    /// <summary>The achievements panel's lines, ★ for reached and ☆ for not yet. Reads only.</summary>
    public static string Text(Progress progress)
    {
        var text = new StringBuilder();
        int stageTotal = progress.StageTotal, giftCount = progress.GiftStage.Count, placeCount = progress.PlaceStage.Count;
        bool anyClear = Enumerable.Range(1, stageTotal).Any(progress.IsCleared);
        Line(text, anyClear, "첫 스테이지 클리어");
        for (int n = 10; n <= stageTotal; n += 10)
        {
            Line(text, progress.IsCleared(n), string.Create(CultureInfo.InvariantCulture, $"스테이지 {n} 클리어"));
        }

        Line(text, giftCount > 0 && Enumerable.Range(1, giftCount).All(progress.HasGift), "선물 모두 모으기");
        Line(text, placeCount > 0 && Enumerable.Range(0, placeCount).All(progress.HasPlace), "장소 모두 모으기");
        return text.ToString().TrimEnd('\n');
    }

    private static void Line(StringBuilder text, bool reached, string name) => text.Append(reached ? "★ " : "☆ ").Append(name).Append('\n');
}
