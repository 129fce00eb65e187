using System.Globalization;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Daily;

/// <summary>
/// The spoiler-free result of a solved day, as pieces: the game, the date, the hints taken, the streak, a line that
/// invites a friend and the game's download address. Each piece has spellings from the friendliest to the barest
/// (digits and marks only, or nothing for the invitation and the address); the first that shares no syllable with
/// any accepted answer is used, so the text never gives a letter of the answer away. The clipboard text writes the
/// marks as emoji; the card draws them as pictures.
/// </summary>
/// <param name="BareHints">The hints are the bare number, which stands after the hint mark.</param>
/// <param name="Past">A past day solved later: "지난 문제" after a calendar stands where the streak would.</param>
public sealed record DailyShareText(string Game, string Date, string Hints, bool BareHints, string Streak, string Invitation, string Address, bool Past = false)
{
    public const string Separator = " · ";
    public const string SolvedMark = "✅";
    public const string HintMark = "💡";
    public const string StreakMark = "🔥";
    public const string PastMark = "📅";

    /// <summary>The result line: "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 1개 · 🔥 7일 연속", or "… · 📅 지난 문제" for a
    /// past day (barer pieces where the answer asks); pure.</summary>
    public string Result => string.Join(Separator, Game, Date,
        (SolvedMark + " " + (BareHints ? HintMark + " " : "") + Hints).TrimEnd(),
        ((Past ? PastMark : StreakMark) + " " + Streak).TrimEnd());

    /// <summary>The copied text: the result line, the invitation and the download address, each on its own line
    /// when there is one; pure.</summary>
    public string Text => string.Join("\n", new[] { Result, Invitation, Address }.Where(line => line.Length > 0));

    /// <summary>The pieces for a day solved with <paramref name="hints"/> hints on a streak of <paramref name="streak"/>
    /// days, with the game's download <paramref name="address"/> (empty when the package names none), none sharing
    /// a syllable with <paramref name="answers"/>; pure.</summary>
    public static DailyShareText For(DateOnly day, int hints, int streak, IEnumerable<string> answers, string address)
    {
        var pick = Picker(answers);
        string Pick(params string[] spellings) => pick(spellings);
        var inv = CultureInfo.InvariantCulture;
        var count = hints.ToString(inv);
        string[] worded = hints == 0 ? ["힌트 없이!", "힌트 0개", "힌트 0"] : ["힌트 " + count + "개", "힌트 " + count];
        var hintText = Pick([.. worded, count]);
        var days = streak.ToString(inv);
        return new DailyShareText(
            Pick("보리냥 초성퀴즈", "초성퀴즈", "CatQuiz"),
            Pick(string.Format(inv, "{0}월 {1}일", day.Month, day.Day), string.Format(inv, "{0}/{1}", day.Month, day.Day)),
            hintText,
            hintText == count,
            Pick(days + "일 연속", days + "일", days),
            Pick("오늘의 초성, 같이 풀어요!", "함께 풀어 봐요!", "도전해 보세요!", ""),
            Pick(address.Trim(), ""));
    }

    /// <summary>The pieces for a past day solved later with <paramref name="hints"/> hints (null when this device
    /// does not know them: the hints are then left out), "지난 문제" in place of the streak; pure.</summary>
    public static DailyShareText ForPastDay(DateOnly day, int? hints, IEnumerable<string> answers, string address)
    {
        var share = For(day, hints ?? 0, 0, answers, address);
        return share with
        {
            Hints = hints is null ? "" : share.Hints,
            BareHints = hints is not null && share.BareHints,
            Streak = Picker(answers)(["지난 문제", "다시 푼 날", ""]),
            Past = true,
        };
    }

    /// <summary>Picks the first spelling that shares no syllable with <paramref name="answers"/>; pure.</summary>
    private static Func<string[], string> Picker(IEnumerable<string> answers)
    {
        var taken = answers.SelectMany(a => a).Where(HangulJamo.IsSyllable).ToHashSet();
        return spellings => spellings.First(s => !s.Any(taken.Contains));
    }
}
