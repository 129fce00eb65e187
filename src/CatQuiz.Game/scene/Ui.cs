using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>Small builders for the scene's widgets, in canvas units (1440 wide).</summary>
internal static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>An empty object anchored at <paramref name="anchor"/> (also its pivot).</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.SetAnchors(anchor, anchor);
        obj.Rect.Pivot = anchor;
        obj.Rect.AnchoredPosition = position;
        obj.Rect.SizeDelta = size;
        return obj;
    }

    /// <summary>A canvas filling the screen under <paramref name="root"/>, drawn in <paramref name="sortOrder"/>; gives its scaler.</summary>
    public static CanvasScaler Canvas(SceneObject root, string name, int sortOrder)
    {
        var canvas = Fill(root, name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas.AddComponent<CanvasScaler>();
    }

    /// <summary>An object that fills its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Stretch();
        return obj;
    }

    /// <summary>A picture; a nine-sliced one when <paramref name="sliced"/>.</summary>
    public static Image Picture(SceneObject obj, string sprite, bool sliced = false, bool keepAspect = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = keepAspect;
        return image;
    }

    /// <summary>A plain tinted rectangle (no sprite).</summary>
    public static Image Tint(SceneObject obj, Color colour)
    {
        var image = obj.AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    /// <summary>A label; titles use the rounded display face, body text the reading face.</summary>
    public static Label Text(SceneObject obj, string text, float size, Color colour, bool title = false, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.Font = title ? Label.TitleFont : Label.BodyFont;
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = alignment;
        label.RichText = true;
        return label;
    }

    /// <summary>Keeps the label on one line, shrinking its font when a long text (a long cat name) would not fit.</summary>
    public static Label OneLine(Label label)
    {
        label.Wrap = false;
        label.Object.AddComponent<FitOneLine>().MaxSize = label.FontSize;
        return label;
    }

    /// <summary>Keeps a wrapped label's words whole and its lines inside its box, shrinking it when they would not be.</summary>
    public static Label Fitted(Label label)
    {
        label.Object.AddComponent<FitWrapped>().MaxSize = label.FontSize;
        return label;
    }

    /// <summary>A button on the object, calling <paramref name="onClick"/>.</summary>
    public static Button Clicks(SceneObject obj, Action onClick)
    {
        var button = obj.AddComponent<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>How far a drop shadow reaches below its shape.</summary>
    public const float ShadowDrop = 14f;

    /// <summary>A soft drop shadow behind a rounded shape (a darker copy, offset down).</summary>
    public static void Shadow(SceneObject parent, string sprite, Vector2 size, bool sliced = false)
    {
        var shadow = Node(parent, "Shadow", Center, new Vector2(0, -ShadowDrop), size);
        var image = Picture(shadow, sprite, sliced);
        image.Color = SceneArt.SoftShadow;
        image.RaycastTarget = false;
    }

    /// <summary>A pill button of a nine-sliced button picture, with an optional icon picture and a caption.</summary>
    public static SceneObject PillButton(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string picture, string? icon, string caption, Action onClick)
    {
        var root = Node(parent, name, anchor, position, size);
        Shadow(root, picture, size, sliced: true);
        var face = Fill(root, "Face");
        Picture(face, picture, sliced: true);
        var textLeft = 0f;
        if (icon is not null)
        {
            var iconSize = size.Y * 0.62f;
            Picture(Node(face, "Icon", Left, new Vector2(size.Y * 0.28f, 6), new Vector2(iconSize, iconSize)), icon, keepAspect: true);
            textLeft = size.Y * 0.28f + iconSize * 0.8f;
        }

        var captionBox = Fill(face, "Caption");
        captionBox.Rect.OffsetMin = new Vector2(textLeft, 0);
        var label = Text(captionBox, caption, size.Y * 0.36f, Color.White, title: true);
        label.OutlineColor = SceneArt.Ink.WithAlpha(0.55f);
        label.OutlineWidth = 3f;
        Clicks(root, onClick);
        return root;
    }

    /// <summary>The height of a round button's caption, which hangs below the button and its shadow.</summary>
    public const float CaptionHeight = 76f;

    /// <summary>A round icon button with a small caption below it: ink with a cream halo over scenery, plain ink on a
    /// paper card (<paramref name="onPaper"/>).</summary>
    public static SceneObject RoundButton(SceneObject parent, string name, Vector2 anchor, Vector2 position, float diameter, string picture, string icon, string caption, Action onClick, bool onPaper = false)
    {
        var root = Node(parent, name, anchor, position, new Vector2(diameter, diameter));
        Shadow(root, picture, new Vector2(diameter, diameter));
        var face = Fill(root, "Face");
        Picture(face, picture);
        Picture(Node(face, "Icon", Center, new Vector2(0, 8), new Vector2(diameter * 0.56f, diameter * 0.56f)), icon, keepAspect: true);
        if (caption.Length > 0)
        {
            var label = OneLine(Text(Node(root, "Caption", Bottom, new Vector2(0, -ShadowDrop - 4 - CaptionHeight), new Vector2(diameter * 1.6f, CaptionHeight)), caption, 54, SceneArt.Ink, title: true));
            if (!onPaper)
            {
                Halo(label);
            }
        }

        Clicks(root, onClick);
        return root;
    }

    /// <summary>A cream halo around an ink caption, so it reads over any scenery.</summary>
    public static Label Halo(Label label)
    {
        label.OutlineColor = SceneArt.Cream;
        label.OutlineWidth = 3f;
        return label;
    }

    /// <summary>The red "new" dot at a button's upper right corner, hidden until its mark is set.</summary>
    public static SceneObject NewMark(SceneObject button)
    {
        var mark = Node(button, "New", TopRight, new Vector2(10, 10), new Vector2(76, 76));
        Picture(mark, PictureNames.NewDot);
        mark.SetActive(false);
        return mark;
    }
}
