using CatQuiz.Engine.Platform;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Rooms;

/// <summary>
/// The game started on a store written as "key=value" lines ("GetGiftNumber1=100", "MyCatName=나비",
/// "StageCompleteAddLoving2=1.5f"), with the one-time grant migration already done, so that only the listed
/// keys decide what the rooms hold.
/// </summary>
internal static class RoomGame
{
    public static TestGame Start(params string[] keys) => new TestGame(online: false, prefs =>
    {
        prefs.SetInt("IsSaveDataRefresh1", 100);
        foreach (var line in keys)
        {
            Write(prefs, line);
        }
    }).Start();

    public static GiftScreen Gift(this TestGame game) => game.Scene.Screens.GiftScreen.GetComponent<GiftScreen>()!;

    public static PlaceScreen Place(this TestGame game) => game.Scene.Screens.PlaceScreen.GetComponent<PlaceScreen>()!;

    public static AlbumScreen Album(this TestGame game) => game.Scene.Screens.AlbumScreen.GetComponent<AlbumScreen>()!;

    public static SettingScreen Setting(this TestGame game) => game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!;

    /// <summary>The rooms' buttons as "name" with "+N" when its new mark shows and "+C" when it is checked.</summary>
    public static string Describe(this RoomScreen room) => string.Join(" ", room.Buttons.Select(b =>
        b.Name + (RoomList.NewMark(b).ActiveSelf ? "+N" : "") + (RoomList.Checked(b).ActiveSelf ? "+C" : "")));

    private static void Write(IPreferenceStore prefs, string line)
    {
        var (key, value) = (line[..line.IndexOf('=')], line[(line.IndexOf('=') + 1)..]);
        if (value.EndsWith('f'))
        {
            prefs.SetFloat(key, float.Parse(value[..^1], System.Globalization.CultureInfo.InvariantCulture));
        }
        else if (int.TryParse(value, out var number))
        {
            prefs.SetInt(key, number);
        }
        else
        {
            prefs.SetString(key, value);
        }
    }
}
