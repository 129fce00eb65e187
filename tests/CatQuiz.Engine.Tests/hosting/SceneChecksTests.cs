/*
 * Runs three checks over small hand-built scenes: references left unset, sprite names that are not
 * known, and buttons that a pointer cannot reach. Each check returns readable lines, and the tests
 * compare the whole list, so a false report fails as surely as a missed one. Lists that may come
 * in any order are sorted before comparing.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;
using CatQuiz.TestSupport;

namespace CatQuiz.Engine.Tests.Hosting;

public sealed class SceneChecksTests
{
    /// <summary>
    /// Has the kinds of field the check must tell apart: not-null references, a nullable one, a
    /// list with items, and a private field behind a property. The null! only quiets the compiler;
    /// the field is really null at run time.
    /// </summary>
    private sealed class Panel : Component
    {
        public SceneObject Title = null!;
        public Image? Badge;
        public List<Label> Lines = [];
        private Button close = null!;
        public string Caption = "";

        public Button Close
        {
            get => close;
            set => close = value;
        }
    }

    [Fact]
    public void UnsetReferencesNamesEveryNotNullFieldLeftEmptyButNotTheNullableOnes()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("Popup", host.Root);
        var panel = obj.AddComponent(new Panel { Title = obj, Badge = null, Lines = [null!] });

        var found = SceneChecks.UnsetReferences(host.Root, t => t == typeof(Panel));

        // The backing field is reported, not the property. Ordinal order puts capitals first, so
        // "Panel.L" comes before "Panel.c".
        Assert.Equal(["Panel.Lines on 'Popup' has nothing at [0]", "Panel.close on 'Popup' is not set"], found.Order(StringComparer.Ordinal));
        panel.Close = obj.AddComponent<Button>();
        // An empty list is in order; only a null item in it was reported.
        panel.Lines.Clear();
        Assert.Empty(SceneChecks.UnsetReferences(host.Root, t => t == typeof(Panel)));
    }

    [Fact]
    public void UnknownSpritesCoversImagesActiveOrNotAndButtonLooks()
    {
        var ui = new UiFixture();
        var ok = ui.Button("Ok");
        ok.GetComponent<Image>()!.Sprite = "ui/button";
        ok.Look.PressedSprite = "ui/button_down";
        var hidden = ui.Cover("Hidden");
        hidden.GetComponent<Image>()!.Sprite = "ui/shade";
        hidden.SetActive(false);

        // Only "ui/button" is known, so the image of Ok passes while its pressed look and the
        // inactive cover's image are reported.
        var found = SceneChecks.UnknownSprites(ui.Canvas, name => name == "ui/button");

        Assert.Equal(["sprite 'ui/button_down' of 'Canvas/Ok'", "sprite 'ui/shade' of 'Canvas/Hidden'"], found.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void UnreachableButtonsNamesCoveredOnesAndSkipsThoseOffTheScreenOrOutsideTheirMask()
    {
        var ui = new UiFixture();
        ui.Button("Start");
        ui.Button("Covered", offset: new Vector2(0f, 600f));
        var cover = new SceneObject("Cover", ui.Canvas);
        cover.Rect.AnchoredPosition = new Vector2(0f, 600f);
        cover.Rect.SizeDelta = new Vector2(400f, 200f);
        cover.AddComponent<Image>();
        // The canvas ends 1280 above its centre, so 5000 is far off the screen.
        ui.Button("OffScreen", offset: new Vector2(0f, 5000f));
        var view = new SceneObject("View", ui.Canvas);
        view.Rect.AnchoredPosition = new Vector2(0f, -900f);
        view.Rect.SizeDelta = new Vector2(600f, 200f);
        view.AddComponent<RectMask>();
        // The mask spans -1000 to -800 from the canvas centre. This button sits at -900 - 400 =
        // -1300, spans -1360 to -1240, and so lies wholly outside it.
        ui.Button("Scrolled", view, offset: new Vector2(0f, -400f));
        ui.Button("Off", offset: new Vector2(0f, -300f)).Interactable = false;
        // Covers the disabled button just as Cover hides Covered, yet no report is expected: a
        // button that cannot be pressed is not checked.
        new SceneObject("OverOff", ui.Canvas) { Rect = { AnchoredPosition = new Vector2(0f, -300f), SizeDelta = new Vector2(400f, 200f) } }.AddComponent<Image>();
        ui.Host.Step();

        Assert.Equal(["'Canvas/Covered' is covered by 'Canvas/Cover'"], SceneChecks.UnreachableButtons(ui.Host.Engine, ui.Canvas));
    }
}
