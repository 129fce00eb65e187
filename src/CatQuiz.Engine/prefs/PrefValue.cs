namespace CatQuiz.Engine.Prefs;

/// <summary>One typed preference value. A key holds exactly one of the three types at a time.</summary>
public readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string Text)
{
    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, "");

    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, "");

    public static PrefValue Of(string value) => new(PrefKind.String, 0, 0f, value);
}
