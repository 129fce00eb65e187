/*
 * Builds a complete scene under the engine's root in the single step that runs before the first
 * frame, so the later build, link and end steps of the interface stay at their empty defaults.
 * Child makes and places each object, and Text builds on Child for the labels. The scene object
 * keeps no state between calls: the click count lives in the button's handler, and the two moving
 * fills are handed to a TestSceneSweep component.
 */
using System.Numerics;
using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// A scene of the engine alone (--test-scene): a background, a sliced panel, Korean text in both faces with the
/// heart markup, a cat picture, a radial and a horizontal fill that keep turning, and a button that counts its
/// clicks. It shows at a glance that pictures, fonts, fills and the pointer work in this window.
/// </summary>
internal sealed class TestScene : IWindowScene
{
    private static readonly string Background = TestMapScene.Background;

    /// <summary>
    /// The same picture as the backdrop, so the bars beside the game's column continue what the
    /// scene shows inside it.
    /// </summary>
    public string? LetterboxSprite => Background;

    public void BuildFirstFrame(GameEngine engine, DesktopServices services)
    {
        var canvas = new SceneObject("Canvas", engine.Root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;
        canvas.Rect.Stretch();

        var backdrop = Child(canvas, "Backdrop", Vector2.Zero, Vector2.Zero);
        backdrop.Rect.Stretch();
        var sky = backdrop.AddComponent<Image>();
        sky.Color = new Color(1f, 0.93f, 0.82f);
        var picture = Child(backdrop, "Picture", Vector2.Zero, Vector2.Zero);
        picture.Rect.Stretch();
        picture.AddComponent<Image>().Sprite = Background;

        var panel = Child(canvas, "Panel", new Vector2(0f, 300f), new Vector2(1200f, 900f));
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = PictureNames.Panel;
        panelImage.Type = ImageType.Sliced;
        panelImage.Color = new Color(1f, 1f, 1f, 0.92f);

        Text(panel, "Title", new Vector2(0f, 300f), Global.Title, Label.TitleFont, 110f, new Color(0.45f, 0.25f, 0.12f));
        // The markup colours the heart alone; the text around it takes the label's own colour, so
        // one line shows both.
        Text(panel, "Body", new Vector2(0f, 120f), "ㄱㅇㅇ → 고양이  <color=#ff0000ff>♥</color> 0.1", Label.BodyFont, 64f, new Color(0.2f, 0.2f, 0.2f));

        var cat = Child(panel, "Cat", new Vector2(0f, -180f), new Vector2(360f, 360f));
        var catImage = cat.AddComponent<Image>();
        catImage.Sprite = PictureNames.CatFaceSmile;
        catImage.PreserveAspect = true;

        var dial = Child(canvas, "Dial", new Vector2(-380f, -600f), new Vector2(360f, 360f));
        var dialImage = dial.AddComponent<Image>();
        dialImage.Color = new Color(0.96f, 0.55f, 0.25f);
        dialImage.Type = ImageType.Filled;
        dialImage.FillMethod = FillMethod.Radial360;
        dialImage.FillOrigin = 2;
        var bar = Child(canvas, "Bar", new Vector2(220f, -600f), new Vector2(640f, 80f));
        var barImage = bar.AddComponent<Image>();
        barImage.Color = new Color(0.3f, 0.65f, 0.35f);
        barImage.Type = ImageType.Filled;
        barImage.FillMethod = FillMethod.Horizontal;
        // One component on the dial is given both images, so the bar needs none of its own.
        dial.AddComponent<TestSceneSweep>().Images = [dialImage, barImage];

        var button = Child(canvas, "Button", new Vector2(0f, -950f), new Vector2(700f, 200f));
        button.AddComponent<Image>().Color = new Color(0.35f, 0.55f, 0.9f);
        var clicks = Text(button, "Label", Vector2.Zero, "눌러 보세요", Label.TitleFont, 72f, Color.White);
        // The handler captures this local, so the count lasts as long as the handler does; it is
        // raised before the text is made, so the first click shows 1.
        var count = 0;
        button.AddComponent<Button>().Clicked += () => clicks.Text = $"{++count}번 눌렀어요";
    }

    /// <summary>
    /// Sets position and size only; a caller that wants the object to fill its parent calls Stretch
    /// on the result afterwards, as the backdrop does.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var child = new SceneObject(name, parent);
        child.Rect.AnchoredPosition = position;
        child.Rect.SizeDelta = size;
        return child;
    }

    /// <summary>
    /// The box is 1100 wide whatever the text, and its height follows the font size: size 110 gives
    /// 176.
    /// </summary>
    private static Label Text(SceneObject parent, string name, Vector2 position, string text, string font, float size, Color colour)
    {
        var label = Child(parent, name, position, new Vector2(1100f, size * 1.6f)).AddComponent<Label>();
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        label.Color = colour;
        return label;
    }
}
