using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Game;

namespace CatQuiz.Desktop.Host;

/// <summary>The made-up 64-stage map (--test-scene map64), for measuring drawing with --frame-stats.</summary>
internal sealed class TestMapWindowScene : IWindowScene
{
    public string? LetterboxSprite => TestMapScene.Background;

    public void BuildFirstFrame(GameEngine engine, DesktopServices services) => TestMapScene.Build(engine);
}
