using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The player's record (통계): stages, problems and first tries, hints by kind, the daily problems with their
/// streaks, days and time played, read from <see cref="Progress"/> each time it opens. It opens over the leaderboard
/// and achievements panel or the settings screen and closes back to them.
/// </summary>
public sealed class RecordPanel : Component
{
    /// <summary>The tallest bar, for the most days.</summary>
    public const float BarHeight = 220f;

    /// <summary>One value label per line of <see cref="RecordLines.Captions"/>.</summary>
    public List<Label> Values = [];

    /// <summary>One bar and its count of days per entry of <see cref="DailyHintSpread.Days"/>, standing on one base.</summary>
    public List<Image> Bars = [];

    public List<Label> BarDays = [];

    /// <summary>"오늘" over the bar of today's solve; hidden while today is unsolved.</summary>
    public Label TodayMark = null!;

    public Color BarColour;

    public Color TodayColour;

    /// <summary>Shows the record as it is now (changes the labels).</summary>
    public void Show()
    {
        SoundController.Click();
        var values = RecordLines.Values(this.Progress.Record(this.Today));
        for (var i = 0; i < Values.Count && i < values.Count; i++)
        {
            Values[i].Text = values[i];
        }

        ShowSpread(this.Progress.DailyHintSpread(this.Today));

        Object.SetActive(true);
    }

    private void ShowSpread(DailyHintSpread spread)
    {
        var heights = RecordLines.BarHeights(spread.Days, BarHeight);
        for (var i = 0; i < Bars.Count && i < heights.Count; i++)
        {
            var bar = Bars[i].Rect;
            bar.SizeDelta = bar.SizeDelta with { Y = heights[i] };
            Bars[i].Color = i == spread.Today ? TodayColour : BarColour;
            BarDays[i].Text = RecordLines.Days(spread.Days[i]);
            BarDays[i].Rect.AnchoredPosition = bar.AnchoredPosition + new System.Numerics.Vector2(0, heights[i] + 6f);
        }

        TodayMark.Object.SetActive(spread.Today is not null);
        if (spread.Today is { } today && today < BarDays.Count)
        {
            TodayMark.Rect.AnchoredPosition = BarDays[today].Rect.AnchoredPosition + new System.Numerics.Vector2(0, 52f);
        }
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
