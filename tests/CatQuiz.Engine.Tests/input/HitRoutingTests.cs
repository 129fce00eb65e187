/*
 * Checks which widget receives a pointer press, by tapping overlapping, covered, masked, disabled
 * or partly transparent widgets. UiFixture builds them on one canvas, and each button writes its
 * name to Clicks, so that list is the usual evidence. Drawing order decides who is on top: later
 * siblings lie over earlier ones. Tap aims at the place of the named object, but whatever is on
 * top there gets the press.
 */
using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Input;

public sealed class HitRoutingTests
{
    private readonly UiFixture ui = new();

    [Fact]
    public void TheTopMostWidgetGetsTheClick()
    {
        // Both buttons take the default place and size and so overlap fully; Above wins because it
        // was added later.
        ui.Button("Below");
        ui.Button("Above");

        var hit = ui.Host.Tap("Canvas/Above");

        Assert.Equal("Above", hit?.Name);
        Assert.Equal(["Above"], ui.Clicks);
    }

    [Fact]
    public void ACoverBlocksTheButtonUntilItsGroupLetsThePointerThrough()
    {
        ui.Button("Ok");
        var cover = ui.Cover("DoNotTouchCover");

        // The tap is aimed at Ok but lands on the cover above it, which has no click of its own,
        // so nothing is recorded.
        ui.Host.Tap("Canvas/Ok");
        Assert.Empty(ui.Clicks);

        cover.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        ui.Host.Tap("Canvas/Ok");
        Assert.Equal(["Ok"], ui.Clicks);

        // Blocking is switched back on only after the cover is inactive, so the second click
        // proves that an inactive cover does not block whatever its group says.
        cover.SetActive(false);
        cover.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        ui.Host.Tap("Canvas/Ok");
        Assert.Equal(["Ok", "Ok"], ui.Clicks);
    }

    [Fact]
    public void ANonInteractableGroupSwallowsClicksOfTheButtonsBelowIt()
    {
        var panel = new SceneObject("Panel", ui.Canvas);
        panel.Rect.Stretch();
        var group = panel.AddComponent(new CanvasGroup { Interactable = false });
        ui.Button("Behind");
        // Behind was added after the panel and would lie over it. Moving the panel to the end puts
        // Inside on top, so the empty list shows that the tap was swallowed and did not fall
        // through to Behind.
        panel.SetAsLastSibling();
        ui.Button("Inside", panel);

        ui.Host.Tap("Canvas/Panel/Inside");
        Assert.Empty(ui.Clicks);

        group.Interactable = true;
        ui.Host.Tap("Canvas/Panel/Inside");
        Assert.Equal(["Inside"], ui.Clicks);
    }

    [Fact]
    public void ALabelOnAButtonPassesTheClickToTheButton()
    {
        var button = ui.Button("Start");
        // The label is a child drawn over the button and has no click handler, so the press has to
        // find its way up to the parent.
        var text = new SceneObject("Text", button.Object);
        text.AddComponent(new Label { Text = "시작" });

        ui.Host.Tap("Canvas/Start/Text");

        Assert.Equal(["Start"], ui.Clicks);
    }

    [Fact]
    public void PressOnOneButtonAndReleaseOnAnotherClicksNeither()
    {
        ui.Button("Left", offset: new Vector2(-400f, 0f));
        ui.Button("Right", offset: new Vector2(400f, 0f));
        var view = ui.Host.Engine.Viewport;

        // Events carry window positions, hence the conversion from world centres. Press and
        // release are queued together and handled in one step, so the button pressed must be
        // remembered even within a frame.
        ui.Host.Engine.Input.Enqueue(InputEvent.PointerDown(view.WorldToWindow(ui.Host.Get("Canvas/Left").Rect.WorldRect.Center)));
        ui.Host.Engine.Input.Enqueue(InputEvent.PointerUp(view.WorldToWindow(ui.Host.Get("Canvas/Right").Rect.WorldRect.Center)));
        ui.Host.Step();

        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void AMaskedChildCannotBeHitOutsideItsMask()
    {
        var viewport = new SceneObject("Viewport", ui.Canvas);
        viewport.Rect.SizeDelta = new Vector2(400f, 400f);
        viewport.AddComponent<RectMask>();
        // The mask reaches 200 above its centre and the button begins 540 above it, so no part of
        // the button shows.
        ui.Button("Outside", viewport, offset: new Vector2(0f, 600f));

        var hit = ui.Host.Tap("Canvas/Viewport/Outside");

        Assert.Null(hit);
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void AlphaThresholdLetsTransparentPixelsThrough()
    {
        ui.Button("Back", size: new Vector2(600f, 600f));
        var key = ui.Button("Key", size: new Vector2(600f, 600f));
        // The key's picture is opaque only on its left half.
        ui.Host.Platform.SpriteCatalog.Add("key", new SpriteInfo(64, 64), (u, _) => u < 0.5f ? 1f : 0f);
        var image = key.GetComponent<Image>()!;
        image.Sprite = "key";
        image.AlphaHitThreshold = 0.5f;
        var center = key.Rect.WorldRect.Center;

        // On the 600-wide picture, 100 left of the centre is u = 200/600, about 0.33, which is
        // opaque, so Key takes the tap. At 100 to the right, u is about 0.67 and alpha is 0, below
        // the threshold of 0.5, so the tap goes through to Back.
        ui.Host.TapAt(center + new Vector2(-100f, 0f));
        ui.Host.TapAt(center + new Vector2(100f, 0f));

        Assert.Equal(["Key", "Back"], ui.Clicks);
    }

    [Fact]
    public void InactiveButtonsAndNonInteractableButtonsDoNotClick()
    {
        var button = ui.Button("Ok");
        button.Interactable = false;
        ui.Host.Tap("Canvas/Ok");
        // Interactable is restored first, so the second tap fails only because the object is
        // inactive.
        button.Interactable = true;
        button.Object.SetActive(false);
        ui.Host.Tap("Canvas/Ok");

        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void TapsLandRightInALetterboxedWindow()
    {
        ui.Button("Corner", offset: new Vector2(-500f, 1000f));
        // A 1440 x 2560 picture fits a height of 1200 at a width of 675, so the bars stand at the
        // left and right. A tap that ignored their width would miss the button.
        ui.Host.Engine.WindowSize = new Vector2(1600f, 1200f);

        ui.Host.Tap("Canvas/Corner");

        Assert.Equal(["Corner"], ui.Clicks);
        var bars = ui.Host.Engine.Viewport.Letterboxes;
        Assert.Equal(2, bars.Count);
        Assert.Equal(bars[0].Width, bars[1].Width, 3);
    }
}
