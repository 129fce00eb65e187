/*
 * Drives a slider by taps, drags, wheel and keys through a headless host, and checks its value,
 * its look and its two events. The test framework makes a new instance for each test, so each
 * starts at 50 with an empty record. Changed adds each new value to changes, while Committed only
 * counts, which lets the tests tell a moving value from a finished gesture.
 */
using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

/// <summary>A slider 1000 units wide (its knob's way the middle 800) beside a button, on the 1440 x 2560 canvas.</summary>
public sealed class SliderTests
{
    private readonly UiFixture ui = new();
    private readonly Slider slider;
    private readonly List<int> changes = [];
    private int commits;

    public SliderTests()
    {
        var obj = new SceneObject("Level", ui.Canvas);
        obj.Rect.SizeDelta = new Vector2(1000f, 120f);
        obj.AddComponent<Image>();
        slider = obj.AddComponent<Slider>();
        var way = new SceneObject("Way", obj);
        // Centred in the 1000-unit slider, the way leaves 100 units free at each end and runs from
        // x = 320 to 1120 on the canvas. One value is 8 units of it.
        way.Rect.SizeDelta = new Vector2(800f, 120f);
        var fill = new SceneObject("Fill", way).AddComponent<Image>();
        fill.Type = ImageType.Filled;
        slider.Fill = fill;
        slider.Knob = new SceneObject("Knob", way).Rect;
        // Set before the handlers are attached, so the starting value cannot end up in the record.
        slider.Value = 50;
        slider.Changed += changes.Add;
        slider.Committed += () => commits++;
        // Gives the focus ring a place to go when Down is pressed on the slider.
        ui.Button("Below", offset: new Vector2(0f, -600f));
        ui.Host.Step();
    }

    private static Vector2 Centre => new(720f, 1280f);

    /// <summary>The world point <paramref name="x"/> units right of the way's left end.</summary>
    private static Vector2 Along(float x) => new(720f - 400f + x, 1280f);

    private void Press(Key key)
    {
        ui.Host.KeyDown(key);
        ui.Host.KeyUp(key);
    }

    /// <summary>
    /// 404 / 8 = 50.5 must round up to 51. Presses at -90 and 890 still land on the slider but
    /// outside the way, so they are held to 0 and 100.
    /// </summary>
    [Theory]
    // where along the 800-unit way the press lands (beyond its ends too), the value it chooses
    [InlineData(0f, 0)]
    [InlineData(160f, 20)]
    [InlineData(404f, 51)]
    [InlineData(800f, 100)]
    [InlineData(-90f, 0)]
    [InlineData(890f, 100)]
    public void A_press_chooses_the_value_under_it_and_the_look_follows(float x, int value)
    {
        ui.Host.TapAt(Along(x));

        Assert.Equal(value, slider.Value);
        Assert.Equal(value / 100f, slider.Fill!.FillAmount, 4);
        // The knob stands at the chosen whole value and not at the pointer: a press at 404 gives
        // 51, which puts it at 51 x 8 = 408.
        Assert.Equal(Along(value * 8f).X, slider.Knob!.WorldRect.Center.X, 1);
        Assert.Equal(1, commits);
        Assert.Equal(value == 50 ? [] : [value], changes);
    }

    [Fact]
    public void A_drag_follows_the_pointer_and_commits_once_on_release()
    {
        // The drag starts at 400 / 8 = 50, the value already set, and ends at 720 / 8 = 90. Three
        // or more changes prove that values are reported on the way and not just at the release.
        ui.Host.Drag(Along(400f), Along(720f), steps: 4);

        Assert.Equal(90, slider.Value);
        Assert.Equal(90, changes[^1]);
        Assert.True(changes.Count >= 3);
        Assert.Equal(1, commits);
    }

    [Fact]
    public void Each_wheel_notch_moves_a_step_and_stops_at_the_ends()
    {
        ui.Host.Wheel(Centre, 1f);
        ui.Host.Wheel(Centre, -1f);
        ui.Host.Wheel(Centre, -1f);
        Assert.Equal([60, 50, 40], changes);
        // A notch is worth 10, so four of these six bring 40 down to 0 and the last two change
        // nothing. They still commit, which makes 3 + 6 = 9 commits against seven changes.
        for (var i = 0; i < 6; i++)
        {
            ui.Host.Wheel(Centre, -1f);
        }

        Assert.Equal(0, slider.Value);
        Assert.Equal(9, commits);
        Assert.Equal([60, 50, 40, 30, 20, 10, 0], changes);
    }

    [Fact]
    public void With_the_ring_on_it_Left_and_Right_move_the_value_repeats_too_and_Up_Down_move_the_ring()
    {
        Press(Key.Tab);
        Assert.Same(slider, ui.Host.Engine.Focus.Focused);

        Press(Key.Right);
        // Right has made it 60; the held Left then gives 50, 40 and 30, each repeat counting as a
        // step with its own commit, so four commits in all.
        ui.Host.KeyDown(Key.Left);
        ui.Host.KeyDown(Key.Left, repeat: true);
        ui.Host.KeyDown(Key.Left, repeat: true);
        ui.Host.KeyUp(Key.Left);
        Assert.Equal([60, 50, 40, 30], changes);
        Assert.Equal(4, commits);
        Press(Key.Enter);
        Assert.Equal(30, slider.Value);

        // Once the ring has moved to the button, Left must no longer reach the slider.
        Press(Key.Down);
        Assert.Equal("Below", ui.Host.Engine.Focus.Focused?.Object.Name);
        Press(Key.Left);
        Assert.Equal(30, slider.Value);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value()
    {
        slider.Interactable = false;
        // A press here would choose a value far from 50, so an ignored press cannot be mistaken
        // for one that chose the same value.
        ui.Host.TapAt(Along(100f));
        ui.Host.Wheel(Centre, 1f);

        Assert.Equal(50, slider.Value);
        Assert.Empty(changes);
        Assert.Equal(0, commits);
        Assert.DoesNotContain(slider, ui.Host.Engine.Focus.Order());
    }
}
