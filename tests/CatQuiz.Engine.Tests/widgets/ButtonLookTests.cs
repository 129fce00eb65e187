/*
 * Checks how a button's look changes what is drawn, and how its click actions are replaced. The
 * look test builds a button with a child icon, puts it in one state, renders a frame and compares
 * the drawn sprites with the components' own values. The click test taps through the host and
 * reads the list that the actions write to.
 */
using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class ButtonLookTests
{
    private static readonly Color Dimmed = new(0.9f, 0.9f, 0.9f);

    private readonly UiFixture ui = new();

    /// <summary>The button's own image and a child icon as drawn in each state.</summary>
    [Theory]
    [InlineData("normal", 1f, "stage", 1f)]
    [InlineData("pressed", 0.95f, "stage_down", 0.9f)]
    [InlineData("disabled", 1f, "stage_off", 0.78f)]
    public void TheLookScalesTintsAndSwapsWhatIsDrawnNotTheButtonsOwnValues(string state, float scale, string sprite, float tint)
    {
        // The expected size below relies on the fixture making the button 300 units wide.
        var button = ui.Button("Stage");
        var image = button.GetComponent<Image>()!;
        image.Sprite = "stage";
        var icon = new SceneObject("Icon", button.Object);
        icon.Rect.SizeDelta = new Vector2(100f, 100f);
        icon.AddComponent(new Image { Sprite = "lock" });
        button.Look.PressedSprite = "stage_down";
        button.Look.PressedTint = Dimmed;
        // No disabled tint is set, so the 0.78 expected in that state is the look's default.
        button.Look.DisabledSprite = "stage_off";
        ui.Host.Start();

        if (state == "pressed")
        {
            // Pointer events are given in window coordinates, hence the conversion from world
            // space. The event is only queued; the Step below lets the button see it before
            // rendering.
            ui.Host.Engine.Input.Enqueue(InputEvent.PointerDown(ui.Host.Engine.Viewport.WorldToWindow(button.Rect.WorldRect.Center)));
            ui.Host.Step();
        }
        else if (state == "disabled")
        {
            button.Interactable = false;
        }

        var frame = ui.Host.Render();

        var own = Assert.Single(frame.Sprites, q => q.Sprite == sprite);
        var child = Assert.Single(frame.Sprites, q => q.Sprite == "lock");
        var pixels = ui.Host.Engine.Viewport.Scale;
        // When pressed, the button is drawn 300 x 0.95 = 285 units wide and the icon 95: the scale
        // reaches children, while the tint stays on the button's own image.
        Assert.Equal(300f * scale * pixels, own.Size.X, 2);
        Assert.Equal(100f * scale * pixels, child.Size.X, 2);
        Assert.Equal(tint, own.Tint.R, 3);
        Assert.Equal(1f, child.Tint.R, 3);
        // Sprite and colour on the component must stay as assigned, since the state affects only
        // the drawing.
        Assert.Equal("stage", image.Sprite);
        Assert.Equal(Color.White, image.Color);
        // Look was read several times above; that must not leave more than one component behind.
        Assert.Single(button.Object.GetComponents<ButtonLook>());
    }

    [Fact]
    public void SetClickReplacesEveryActionAndClearClicksRemovesThem()
    {
        var button = ui.Button("Stage"); // the fixture's action writes the name
        ui.Host.Start();

        button.SetClick(() => ui.Clicks.Add("stage 3"));
        ui.Host.Tap("Canvas/Stage");
        button.ClearClicks();
        ui.Host.Tap("Canvas/Stage");

        // The first tap adds one entry, so the fixture's action is gone. The second adds nothing
        // after ClearClicks.
        Assert.Equal(["stage 3"], ui.Clicks);
    }
}
