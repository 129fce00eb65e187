namespace CatQuiz.Game.Core;

/// <summary>Player-typed text inside a label that reads colour markup.</summary>
public static class MarkupText
{
    /// <summary>
    /// The text with every '&lt;' written as the full-width '＜' (which both fonts carry), so a typed tag stays
    /// text and never turns into colour markup. Pure.
    /// </summary>
    public static string Literal(string typed) => typed.Replace('<', '\uFF1C');
}
