using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Input;

/// <summary>A 1440 x 2560 screen with one canvas at the reference resolution, and builders for widgets on it.</summary>
public sealed class UiFixture
{
    public UiFixture()
    {
        Canvas = new SceneObject("Canvas", Host.Root);
        Canvas.AddComponent<Canvas>();
        Canvas.AddComponent<CanvasScaler>();
    }

    public HeadlessHost Host { get; } = new(1440, 2560);

    public SceneObject Canvas { get; }

    public List<string> Clicks { get; } = [];

    /// <summary>A button with an image, centred on the canvas plus an offset, that writes its name on click.</summary>
    public Button Button(string name, SceneObject? parent = null, Vector2 offset = default, Vector2? size = null)
    {
        var obj = new SceneObject(name, parent ?? Canvas);
        obj.Rect.SizeDelta = size ?? new Vector2(300f, 120f);
        obj.Rect.AnchoredPosition = offset;
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    /// <summary>A full-canvas image (an overlay or a cover).</summary>
    public SceneObject Cover(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent ?? Canvas);
        obj.Rect.Stretch();
        obj.AddComponent<Image>();
        return obj;
    }
}
