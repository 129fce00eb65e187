using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Screens;

/// <summary>
/// One line of the leaderboard: a medal for the first three places or the rank, the cat's name as posted (plain
/// text, never markup) and its loving with a red heart; the player's own line is marked.
/// </summary>
public sealed class LeaderboardRow : Component
{
    public Label Rank = null!;

    /// <summary>The medals of the first, second and third place; the rank is written over them.</summary>
    public SceneObject[] Medals = [];

    public Label Name = null!;

    public Label Hearts = null!;

    /// <summary>The highlight and the "나" tag of the player's own line.</summary>
    public SceneObject Mine = null!;

    /// <summary>Shows <paramref name="entry"/> (changes state).</summary>
    public void Show(LeaderboardEntry entry, bool mine)
    {
        Rank.Text = entry.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < Medals.Length; i++)
        {
            Medals[i].SetActive(entry.Rank == i + 1);
        }

        Name.Text = entry.Name;
        Hearts.Text = "<color=#ff0000ff>♥</color> " + ShownNumber.Of((float)(entry.Score / 10.0));
        Mine.SetActive(mine);
        Object.SetActive(true);
    }
}
