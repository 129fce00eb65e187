using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Game.Tests.Scene.Checks;
using CatQuiz.TestSupport;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>
/// Every button of every popup the popup manager knows plays the click exactly once when tapped, whatever else it
/// does (the keys of the keyboards play their own key sound instead).
/// </summary>
public sealed class PopupButtonSoundTests
{
    public static TheoryData<string> Popups()
    {
        var names = new TheoryData<string>();
        foreach (var name in Shown.Keys) names.Add(name);
        return names;
    }

    /// <summary>Each popup shown as the game shows it, by name.</summary>
    private static readonly Dictionary<string, Func<TestGame, SceneObject>> Shown = BuildShown();

    [Theory]
    [MemberData(nameof(Popups))]
    public void Every_button_of_the_popup_clicks_once(string popup)
    {
        var buttons = Buttons(Shown[popup](Settled()));
        Assert.NotEmpty(buttons);

        var wrong = new List<string>();
        foreach (var path in buttons)
        {
            // each button on a game of its own: what one button does (a load, a store page) is no other's concern
            var game = Settled();
            Shown[popup](game);
            var played = game.Host.Platform.RecordedAudio.Played;
            var before = played.Count;
            game.Host.Tap(path);
            var clicks = played.Skip(before).Count(c => c == game.Scene.Sound.eff_button);
            if (clicks != 1) wrong.Add($"{path}: {clicks} clicks");
        }

        Assert.Empty(wrong);
    }

    private static TestGame Settled() => SceneStates.Settled(SceneStates.AspectClasses[0]);

    /// <summary>The live buttons of the popup, the keyboard's keys aside (they play the key sound).</summary>
    private static List<string> Buttons(SceneObject shown) =>
        SceneChecks.ComponentsUnder(shown).OfType<Button>()
            .Where(b => b.IsInteractable && b.GetComponent<VirtualKey>() is null)
            .Select(b => b.Object.Path)
            .ToList();

    private static Dictionary<string, Func<TestGame, SceneObject>> BuildShown()
    {
        var probe = Settled();
        var shown = probe.Scene.Popups.All
            .Where(p => p != probe.Scene.Popups.Flash && p != probe.Scene.Popups.Loading) // no buttons
            .ToDictionary(p => p.Name, p => (Func<TestGame, SceneObject>)(game => SceneStates.Show(game, p.Name)), StringComparer.Ordinal);
        shown["ServicePanel"] = game =>
        {
            game.Scene.Popups.ServicePanel.ShowLeaderboard("순위");
            game.Host.Advance(1f);
            return game.Scene.Popups.ServicePanel.Object;
        };
        shown["AchievementPanel"] = game =>
        {
            game.Scene.Popups.AchievementPanel.Show();
            game.Host.Advance(1f);
            return game.Scene.Popups.AchievementPanel.Object;
        };
        shown["DeviceLinkPopup"] = game =>
        {
            game.Scene.Popups.DeviceLink.Show();
            game.Host.Advance(1f);
            return game.Scene.Popups.DeviceLink.Object;
        };
        return shown;
    }
}
