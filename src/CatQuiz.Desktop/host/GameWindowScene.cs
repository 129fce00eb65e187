using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Game;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services;

namespace CatQuiz.Desktop.Host;

/// <summary>The game itself in the window: its whole scene, with the gamepad as its vibrator.</summary>
internal sealed class GameWindowScene : IWindowScene
{
    private GameScene? _scene;

    /// <summary>The current place's background, behind the letterbox bars.</summary>
    public string? LetterboxSprite => _scene?.Screens.BGPlace.Sprite is { Length: > 0 } sprite ? sprite : null;

    public void Build(GameEngine engine, DesktopServices services)
    {
        var log = engine.Platform.Log;
        var config = GameConfigLoader.Parse(engine.Platform.Texts.Load(CatQuizGame.ConfigResource), log);
        var outside = new OutsideServices(
            CatQuizGame.HouseNetwork(config),
            new AdComponents(),
            new OfflineGameServices(log),
            new GamePadVibrator(services.Rumble, () => engine.Time.NowPrecise),
            new LocalWallClock());
        _scene = CatQuizGame.Build(engine, outside, config);
    }
}
