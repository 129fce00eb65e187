using System.Globalization;

namespace CatQuiz.Game.Core;

/// <summary>How numbers are written for the player: general format, at most 7 significant digits, "." as separator.</summary>
public static class ShownNumber
{
    /// <summary>2.1000001 shows as "2.1"; 0.1 as "0.1"; 12 as "12". Pure.</summary>
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The loving label of the main screen: "( ♥ 0.1 )" with the heart in opaque red. Pure.</summary>
    public static string LovingLabel(float loving) => "( <color=#ff0000ff>♥</color> " + Of(loving) + " )";
}
