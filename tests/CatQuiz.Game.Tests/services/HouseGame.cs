using CatQuiz.Game.Core;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>
/// The game over the house ad network, started past the splash on a later launch with the explanation turned off.
/// With <c>appOpen</c> false the intro motion has never run, so no app-open ad covers the main screen.
/// </summary>
internal static class HouseGame
{
    public static TestGame Start(HouseAdSettings? settings = null, bool appOpen = false, string language = "Korean", bool online = true)
    {
        var game = new TestGame(online, prefs =>
        {
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, appOpen ? 10 : 0);
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
        }, house: settings ?? new HouseAdSettings());
        game.Host.Platform.SystemLanguage = language;
        game.Start();
        game.RunPastSplash();
        game.Host.Advance(0.5f);
        return game;
    }

    public static HouseAdNetwork Network(this TestGame game) => game.House!;

    public static HouseAdCard Card(this TestGame game) => game.House!.Card;

    public static string Toast(this TestGame game) => game.Scene.Toast.Massage.Text;
}
