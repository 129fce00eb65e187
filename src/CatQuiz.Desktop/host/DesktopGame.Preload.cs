using System.Runtime;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    /// <summary>Pictures decoded per frame while the splash shows.</summary>
    private const int PreloadPerFrame = 2;

    private Queue<string>? _preload;
    private bool _startupLeftoversCollected;

    /// <summary>
    /// After the first presented frame, which decoded only what it showed: the window gets its icon, then the
    /// pictures of every active image in the scene (the main screen under the splash, the backgrounds) are decoded a
    /// few per frame, and the atlas pages as their pixels arrive, so the screen after the splash opens without a stall.
    /// When all of it is on the GPU, the decode buffers start-up left behind (tens of megabytes of page and picture
    /// pixels among the large objects, which the runtime would otherwise keep until some later full collection) are
    /// collected once, and the C heap's free pages given back, while the splash still shows.
    /// </summary>
    private void PreloadPictures()
    {
        if (!_presented || _engine is null || _services is null)
        {
            return;
        }

        if (_preload is null)
        {
            var pictures = _services.Pictures;
            WindowIcon.Apply(GraphicsDevice, Window.Handle, WindowIcon.ChoosePicture(pictures.Names) is { } icon ? pictures.FileOf(icon) : null, _start.Log);
            _preload = new Queue<string>();
            CollectSprites(_engine.Root, _preload);
        }

        _services.Pictures.Preload(_preload, PreloadPerFrame);
        if (!_startupLeftoversCollected && _preload.Count == 0 && _services.Pictures.AtlasFilled)
        {
            _startupLeftoversCollected = true;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }

    private static void CollectSprites(SceneObject obj, Queue<string> into)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        foreach (var component in obj.Components)
        {
            if (component is Image { Sprite: { } sprite })
            {
                into.Enqueue(sprite);
            }
        }

        foreach (var child in obj.Children)
        {
            CollectSprites(child, into);
        }
    }
}
