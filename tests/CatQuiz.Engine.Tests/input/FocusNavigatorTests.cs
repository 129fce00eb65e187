/*
 * Drives the focus ring with keys and taps sent through the headless host and reads back three
 * things: which button has the ring, which buttons were clicked, and whether the key was left for
 * others to see. The last is read from the engine's input state or, while typing, from the journal
 * of a KeyboardProbe. The sample menu is built anew for each test, and tests that need a popup, a
 * keyboard or a scroll view add it on top and step the host before going on.
 */
using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Input;

/// <summary>
/// The keyboard focus on a sample menu: a title row of two buttons (Back, Help), a column of three (Play, Album,
/// Settings) and a disabled one, on a 1440 x 2560 canvas.
/// </summary>
public sealed class FocusNavigatorTests
{
    private readonly UiFixture ui = new();

    public FocusNavigatorTests()
    {
        ui.Button("Back", offset: new Vector2(-500f, 1100f), size: new Vector2(200f, 200f));
        // Stands 20 higher than Back but is expected after it, so a small difference in height
        // still counts as one row, read from left to right.
        ui.Button("Help", offset: new Vector2(500f, 1120f), size: new Vector2(200f, 200f));
        ui.Button("Play", offset: new Vector2(0f, 300f));
        ui.Button("Album", offset: new Vector2(-400f, -300f));
        ui.Button("Settings", offset: new Vector2(400f, -300f));
        // Stays in the scene so that a Tab order that failed to skip disabled buttons would show
        // it.
        ui.Button("Off", offset: new Vector2(0f, -900f)).Interactable = false;
        ui.Host.Step();
    }

    private FocusNavigator Focus => ui.Host.Engine.Focus;

    private string? Focused => Focus.Focused?.Object.Name;

    /// <summary>
    /// A whole key stroke, with Shift held around it when asked. No step is run, so input state
    /// read right afterwards still shows the stroke.
    /// </summary>
    private void Press(Key key, bool shift = false)
    {
        if (shift) ui.Host.KeyDown(Key.Shift);
        ui.Host.KeyDown(key);
        ui.Host.KeyUp(key);
        if (shift) ui.Host.KeyUp(Key.Shift);
    }

    [Fact]
    public void Tab_follows_the_reading_order_round_and_round_and_skips_what_cannot_be_pressed()
    {
        // Asking for the order does not place the ring, as the next line shows.
        Assert.Equal(["Back", "Help", "Play", "Album", "Settings"], Focus.Order().Select(b => b.Object.Name));
        Assert.Null(Focused);

        var seen = new List<string?>();
        // Six presses over five buttons, so the last one must wrap round to Back.
        for (var i = 0; i < 6; i++)
        {
            Press(Key.Tab);
            seen.Add(Focused);
        }
        Assert.Equal(["Back", "Help", "Play", "Album", "Settings", "Back"], seen);
        Press(Key.Tab, shift: true);
        Assert.Equal("Settings", Focused);
    }

    [Theory]
    [InlineData(Key.Tab, true, "Settings")] // Shift+Tab first: the last button
    [InlineData(Key.Down, false, "Back")]   // an arrow first: the first button
    public void The_first_key_shows_the_ring_at_one_end(Key key, bool shift, string first)
    {
        Press(key, shift);
        Assert.Equal(first, Focused);
    }

    /// <summary>
    /// From Play upwards, Back is 800 above and Help 820, both 500 to the side, so Back is the
    /// nearer one.
    /// </summary>
    [Theory]
    [InlineData("Play", Key.Down, "Album")] // both below at the same distance: the first in order
    [InlineData("Album", Key.Right, "Settings")]
    [InlineData("Settings", Key.Up, "Play")]
    [InlineData("Play", Key.Up, "Back")]
    [InlineData("Back", Key.Right, "Help")]
    [InlineData("Back", Key.Left, "Back")] // nothing that way: it stays
    public void An_arrow_goes_to_the_nearest_button_its_way(string from, Key arrow, string to)
    {
        while (Focused != from) Press(Key.Tab);
        Press(arrow);
        Assert.Equal(to, Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.KeypadEnter)]
    [InlineData(Key.Space)]
    public void Enter_or_Space_presses_the_focused_button_and_nothing_else_sees_the_key(Key key)
    {
        Press(Key.Tab);
        Press(Key.Tab);
        // Sent without Press so that the state can be read between key-down and key-up.
        ui.Host.KeyDown(key);
        Assert.False(ui.Host.Engine.Input.WasPressed(key));
        // A held key repeats; the single click expected below shows that the repeat does not press
        // again.
        ui.Host.KeyDown(key, repeat: true);
        ui.Host.KeyUp(key);
        // The release is hidden as well, otherwise a screen that acts on key-up would react to the
        // same stroke.
        Assert.False(ui.Host.Engine.Input.WasReleased(key));
        Assert.Equal(["Help"], ui.Clicks);
    }

    [Fact]
    public void Without_a_ring_Enter_and_Space_are_left_to_the_screen()
    {
        Press(Key.Enter);
        // Press has already let the key up, so the release is what the screen gets to see.
        Assert.True(ui.Host.Engine.Input.WasReleased(Key.Enter));
        Assert.Empty(ui.Clicks);
    }

    [Theory]
    [InlineData(new[] { "Ok" }, Key.Enter, new[] { "Ok" })]
    [InlineData(new[] { "Ok" }, Key.KeypadEnter, new[] { "Ok" })]
    [InlineData(new[] { "Ok" }, Key.Space, new string[0])]          // Space presses only what the ring is on
    [InlineData(new[] { "Yes", "No" }, Key.Enter, new string[0])]   // two buttons: Enter does not choose
    [InlineData(new[] { "Ok", "aside:Banner" }, Key.Enter, new[] { "Ok" })] // a banner beside it does not count
    [InlineData(new[] { "aside:Banner" }, Key.Enter, new string[0])]
    public void Without_a_ring_Enter_presses_the_only_button_of_a_popup_on_top(string[] buttons, Key key, string[] clicked)
    {
        // Covers the whole canvas, so the buttons of the sample menu no longer count as choices.
        var popup = ui.Cover("Popup");
        for (var i = 0; i < buttons.Length; i++)
        {
            // The prefix puts a button in a strip that stands aside; its 6 characters are cut off,
            // so "aside:Banner" becomes "Banner".
            var aside = buttons[i].StartsWith("aside:", StringComparison.Ordinal);
            var strip = aside ? new SceneObject("Strip", popup) { StandsAside = true } : popup;
            ui.Button(aside ? buttons[i][6..] : buttons[i], strip, offset: new Vector2(i * 500f, -800f * (aside ? 1 : 0)));
        }

        ui.Host.Step();
        Press(key);

        Assert.Equal(clicked, ui.Clicks);
        Assert.Null(Focused);
        // Either the key clicks or it is left to the screen, never both and never neither.
        Assert.Equal(clicked.Length == 0, ui.Host.Engine.Input.WasReleased(key));
    }

    [Fact]
    public void A_pointer_press_a_cover_or_a_disabled_button_takes_the_ring_away()
    {
        Press(Key.Tab);
        // This corner is outside all the buttons, so the tap clicks nothing and only takes the
        // ring away.
        ui.Host.TapAt(new Vector2(10f, 10f));
        Assert.Null(Focused);

        // Three presses end on Play, so Tab started again from Back and did not go on from where
        // the ring was lost.
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Tab);
        Assert.Equal("Play", Focused);
        ((Button)Focus.Focused!).Interactable = false;
        // The ring is checked after a step, which gives the engine the chance to notice the
        // change.
        ui.Host.Step();
        Assert.Null(Focused);

        // a popup over everything: only its own button is visited
        var popup = ui.Cover("Popup");
        ui.Button("Ok", popup);
        ui.Host.Step();
        Assert.Equal(["Ok"], Focus.Order().Select(b => b.Object.Name));
        // With no ring, the first arrow goes to the first button in order, which is now Ok.
        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal(["Ok"], ui.Clicks);
    }

    [Fact]
    public void While_typing_Tab_alone_moves_the_ring_and_Enter_presses_only_after_Tab_since_the_last_typed_key()
    {
        // The probe opens the keyboard when it is activated and takes typing from the start.
        var probe = new SceneObject("Typing", ui.Canvas).AddComponent(new KeyboardProbe { Tag = "k" });
        ui.Host.Step();

        Press(Key.Down);
        Press(Key.Space);
        Assert.Null(Focused);
        // Arrow and Space both went to the typing, downs and ups alike, and placed no ring.
        Assert.Equal(["k:Down", "k:^Down", "k:Space", "k:^Space"], probe.Journal);

        Press(Key.Tab);
        Press(Key.Tab);
        Assert.Equal("Help", Focused);
        Press(Key.Space); // Space types, and is a typed key
        Assert.Null(Focused);
        // Typing took the ring away, so this Tab starts at Back, and Enter may press it because
        // nothing was typed in between.
        Press(Key.Tab);
        Press(Key.Enter);
        Assert.Equal(["Back"], ui.Clicks);

        probe.Journal.Clear();
        ui.Host.Type("r");
        Press(Key.Enter); // typed since the Tab: Enter is the typing's again (the probe closes on it)
        // No "k:^Enter" follows, because the probe closes itself on the key-down and is not told
        // of the release.
        Assert.Equal(["k:'r'", "k:Enter"], probe.Journal);
        Assert.Equal(["Back"], ui.Clicks);
    }

    [Fact]
    public void A_ring_the_arrows_placed_before_typing_began_does_not_take_Enter()
    {
        // The keyboard is open but takes no typing yet, so the arrow is free to move the ring.
        var probe = new SceneObject("Typing", ui.Canvas).AddComponent(new KeyboardProbe { Tag = "k", Typing = false });
        ui.Host.Step();
        Press(Key.Down);
        Assert.Equal("Back", Focused);

        // Typing begins with the ring already on Back. No Tab has come since, so Enter belongs to
        // the typing and Back is not clicked.
        probe.Typing = true;
        Press(Key.Enter);

        Assert.Empty(ui.Clicks);
        Assert.Equal(["k:Enter"], probe.Journal);
    }

    [Fact]
    public void A_button_outside_its_scroll_view_is_visited_and_scrolled_into_view()
    {
        var view = new SceneObject("View", ui.Canvas);
        view.Rect.AnchoredPosition = new Vector2(0f, -900f);
        view.Rect.SizeDelta = new Vector2(600f, 300f);
        var scroll = view.AddComponent<ScrollView>();
        var content = new SceneObject("Content", view);
        // Anchored and pivoted at its top edge, the 1500 high content hangs down from the top of
        // the 300 high view.
        content.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = new Vector2(0f, 1500f);
        scroll.Content = content.Rect;
        var top = ui.Button("Near", content, new Vector2(0f, -150f));
        // With top anchors the offset counts from the content's top edge: Near spans 90 to 210 and
        // is in view, Far spans 1240 to 1360 and is not.
        top.Rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        var far = ui.Button("Far", content, new Vector2(0f, -1300f));
        far.Rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        ui.Host.Step();
        Assert.Equal(0f, scroll.ScrollPosition);

        while (Focused != "Near") Press(Key.Tab);
        Press(Key.Down);

        Assert.Equal("Far", Focused);
        Assert.True(view.Rect.WorldRect.Contains(far.Rect.WorldRect.Center), "the view did not scroll to the focused button");
        // the least scroll that shows it whole, with the margin under it: its bottom at 1360, the view 300 high
        Assert.Equal(1360f + 40f - 300f, scroll.ScrollPosition, 1);
    }

    [Fact]
    public void The_ring_is_drawn_round_the_focused_button_over_everything()
    {
        Press(Key.Tab);
        Press(Key.Tab);
        var renderer = ui.Host.Render();

        // Fills are compared in window coordinates, so the button's world rectangle has to be
        // converted first.
        var help = RectTransform.Bounds(ui.Host.Get("Canvas/Help").Rect.WorldRect, ui.Host.Engine.Viewport.WorldToWindowMatrix);
        // The ring must be the last thing filled to lie over everything, so its bands are looked
        // for at the end of the list.
        var ring = renderer.Fills.TakeLast(8).ToList();
        Assert.Equal(8, ring.Count);
        Assert.All(ring, r => Assert.False(help.Contains(r.Center), "a band of the ring covers the button"));
        Assert.True(ring.Min(r => r.X) < help.X && ring.Max(r => r.X + r.Width) > help.X + help.Width);

        ui.Host.TapAt(new Vector2(10f, 10f));
        // Without the ring there are no fills at all, so the eight above belonged to it.
        Assert.Empty(ui.Host.Render().Fills);
    }
}
