namespace CatQuiz.Game.Hangul;

/// <summary>The four texts a letter key can show, made once so the per-frame label update allocates nothing.</summary>
internal readonly record struct KeyLabels(string Lower, string Upper, string Jamo, string ShiftedJamo)
{
    /// <summary>The labels of a key character; a key that is no letter gets its own character for all four.</summary>
    public static KeyLabels Of(char key)
    {
        var lower = char.ToLowerInvariant(key);
        var upper = char.ToUpperInvariant(key);
        var jamo = AutomateKR.GetHangulSound(lower);
        var shifted = AutomateKR.GetHangulSound(upper);
        return new KeyLabels(
            lower.ToString(),
            upper.ToString(),
            jamo == '\0' ? key.ToString() : jamo.ToString(),
            shifted == '\0' ? key.ToString() : shifted.ToString());
    }
}
