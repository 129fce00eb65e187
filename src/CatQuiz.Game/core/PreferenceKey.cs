using System.Globalization;

namespace CatQuiz.Game.Core;

/// <summary>
/// One key (or, with <see cref="IsFamily"/>, one family of keys: prefix + entry number) of the preference store,
/// with the kind of its value and the default a read names.
/// </summary>
public sealed record PreferenceKey(string Name, PreferenceKind Kind, object Default, bool IsFamily = false)
{
    /// <summary>The key of entry <paramref name="number"/> of a family: "StageComplete" + 12 = "StageComplete12". Pure.</summary>
    public string For(int number) => Name + number.ToString(CultureInfo.InvariantCulture);

    public int IntDefault => Kind == PreferenceKind.Int ? (int)Default : throw new InvalidOperationException(Name + " is not an int key");

    public float FloatDefault => Kind == PreferenceKind.Float ? (float)Default : throw new InvalidOperationException(Name + " is not a float key");

    public string TextDefault => Kind == PreferenceKind.Text ? (string)Default : throw new InvalidOperationException(Name + " is not a string key");
}
