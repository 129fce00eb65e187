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
    /// <summary>One value label per line of <see cref="RecordLines.Captions"/>.</summary>
    public List<Label> Values = [];

    /// <summary>Shows the record as it is now (changes the labels).</summary>
    public void Show()
    {
        SoundController.Click();
        var values = RecordLines.Values(this.Progress.Record(this.Today));
        for (var i = 0; i < Values.Count && i < values.Count; i++)
        {
            Values[i].Text = values[i];
        }

        Object.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
