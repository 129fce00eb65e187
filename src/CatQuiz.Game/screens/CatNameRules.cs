using System.Text;

namespace CatQuiz.Game.Screens;

/// <summary>What a saved cat name may be, however it was typed: no control characters, no white space at either
/// end, at most <see cref="MaxLength"/> characters (☆, ♡ and backspace pass the keyboard's own length check).</summary>
public static class CatNameRules
{
    public const int MaxLength = 21;

    /// <summary>The name to store for <paramref name="typed"/>; empty when nothing is left. Pure.</summary>
    public static string Clean(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        foreach (var c in typed)
        {
            if (!char.IsControl(c))
            {
                kept.Append(c);
            }
        }

        var name = kept.ToString().Trim();
        if (name.Length > MaxLength)
        {
            var cut = char.IsHighSurrogate(name[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
            name = name[..cut].TrimEnd();
        }

        return name;
    }
}
