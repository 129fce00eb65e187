using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Tests.Scene.Checks;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>Every popup's title keeps a gap to the parts of the popup under it (the explanation's cat, which peeks
/// over its title, and the gift's light burst behind it, aside).</summary>
public sealed class PopupTitleTests
{
    /// <summary>The least gap between a title and what is under it, in canvas units.</summary>
    private const float Gap = 16f;

    [Fact]
    public void No_popup_title_touches_what_is_under_it()
    {
        var game = SceneStates.Settled((540, 960));
        var scale = game.Scene.Popups.QuitPopup.Rect.WorldMatrix.M11;
        var touching = new List<string>();
        foreach (var popup in game.Scene.Popups.All)
        {
            popup.SetActive(true);
            game.Host.Advance(1.5f); // a popup pops in from nothing
            if (popup.FindChild("InnerBox") is not { } inner || inner.FindChild("Title") is not { } title) continue;
            var box = title.Rect.WorldRect;
            foreach (var part in inner.Children.Where(c => c != title && c.ActiveSelf && c.Name is not ("Panel" or "Shadow" or "Cat" or "Glow")))
            {
                var other = part.Rect.WorldRect;
                if (other.Y + other.Height > box.Y - Gap * scale && other.Y < box.Y + box.Height && other.X < box.X + box.Width && box.X < other.X + other.Width)
                {
                    touching.Add($"{popup.Name}: '{part.Name}' reaches {other.Y + other.Height}, the title's foot is {box.Y}");
                }
            }

            popup.SetActive(false);
        }

        Assert.True(touching.Count == 0, string.Join("\n", touching));
    }
}
