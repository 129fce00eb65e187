namespace CatQuiz.Engine.Widgets;

/// <summary>How the text widgets store a new text: null reads as empty, and setting the same text again is no change.</summary>
internal static class TextValue
{
    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>; true when that changed it.</summary>
    public static bool Set(ref string field, string? value)
    {
        value ??= "";
        if (value == field) return false;
        field = value;
        return true;
    }
}
