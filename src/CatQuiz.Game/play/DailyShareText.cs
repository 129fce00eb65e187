using System.Globalization;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Play;

/// <summary>
/// The spoiler-free result of a solved day, as pieces: the game, the date, the hints taken and the streak. Each
/// piece has spellings from the friendliest to the barest (digits and marks only); the first that shares no
/// syllable with any accepted answer is used, so the text never gives a letter of the answer away. The clipboard
/// text writes the marks as emoji; the screen draws them as pictures.
/// </summary>
/// <param name="BareHints">The hints are the bare number, which stands after the hint mark.</param>
public sealed record DailyShareText(string Game, string Date, string Hints, bool BareHints, string Streak)
{
    public const string Separator = " · ";
    public const string SolvedMark = "✅";
    public const string HintMark = "💡";
    public const string StreakMark = "🔥";

    /// <summary>"보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 1 · 🔥 7일" (barer pieces where the answer asks); pure.</summary>
    public string Text => string.Join(Separator, Game, Date, SolvedMark + " " + (BareHints ? HintMark + " " : "") + Hints, StreakMark + " " + Streak);

    /// <summary>The pieces for a day solved with <paramref name="hints"/> hints on a streak of <paramref name="streak"/>
    /// days, none sharing a syllable with <paramref name="answers"/>; pure.</summary>
    public static DailyShareText For(DateOnly day, int hints, int streak, IEnumerable<string> answers)
    {
        var taken = answers.SelectMany(a => a).Where(HangulJamo.IsSyllable).ToHashSet();
        string Pick(params string[] spellings) => spellings.First(s => !s.Any(taken.Contains));
        var inv = CultureInfo.InvariantCulture;
        var hintWord = "힌트 " + hints.ToString(inv);
        var hintText = Pick(hintWord, hints.ToString(inv));
        return new DailyShareText(
            Pick("보리냥 초성퀴즈", "초성퀴즈", "CatQuiz"),
            Pick(string.Format(inv, "{0}월 {1}일", day.Month, day.Day), string.Format(inv, "{0}/{1}", day.Month, day.Day)),
            hintText,
            hintText != hintWord,
            Pick(streak.ToString(inv) + "일", streak.ToString(inv)));
    }
}
