/*
 * Checks when a page on a higher canvas lets the renderer skip the pictures below it. The
 * constructor puts a sprite named \"below\" on the lower canvas and a plain opaque page with a
 * logo on the upper one. Each case changes one property of the page, and the test looks for both
 * sprites in the next frame.
 */
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Rendering;

/// <summary>A screen-filling opaque page (the splash) hides what was drawn before it: those pictures are not drawn at all.</summary>
public sealed class OpaqueCoverTests
{
    private readonly UiFixture ui = new();
    private readonly SceneObject page;
    private readonly Image pageImage;

    public OpaqueCoverTests()
    {
        ui.Cover("Below").GetComponent<Image>()!.Sprite = "below";
        var top = new SceneObject("Top", ui.Host.Root);
        // The higher sort order puts this canvas on top, so the page is drawn after \"below\".
        top.AddComponent<Canvas>().SortOrder = 5;
        page = ui.Cover("Page", top);
        pageImage = page.GetComponent<Image>()!;
        new SceneObject("Logo", page).AddComponent(new Image { Sprite = "logo" });
        ui.Host.Step();
    }

    /// <summary>
    /// The data is static, so each case gets the test instance as an argument and changes the page
    /// of that instance.
    /// </summary>
    public static TheoryData<string, Action<OpaqueCoverTests>, bool> Pages => new()
    {
        // what the page is like, and whether what lies below it is still drawn
        { "opaque", _ => { }, false },
        { "see-through colour", t => t.pageImage.Color = Color.White.WithAlpha(0.5f), true },
        { "fading group", t => t.page.AddComponent(new CanvasGroup { Alpha = 0.99f }), true },
        { "a picture", t => t.pageImage.Sprite = "paper", true },
        { "smaller than the screen", t => t.page.Rect.SizeDelta = new System.Numerics.Vector2(-10f, 0f), true },
        { "turned", t => t.page.Rect.Rotation = 1f, true },
        { "hidden", t => t.page.SetActive(false), true },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void OnlyAnOpaqueScreenFillingPageHidesWhatIsBelow(string kind, Action<OpaqueCoverTests> make, bool belowDrawn)
    {
        make(this);
        // Lets the change take effect in the scene before the frame is drawn.
        ui.Host.Step();

        var sprites = ui.Host.Render().Sprites.Select(s => s.Sprite).ToList();

        // The case name is part of both strings, so a failed comparison shows which page it was.
        Assert.Equal($"{kind}: {belowDrawn}", $"{kind}: {sprites.Contains("below")}");
        // The logo belongs to the page and is drawn above it, so it is missing only when the page
        // itself is hidden.
        Assert.Equal(page.ActiveSelf, sprites.Contains("logo"));
    }
}
