namespace CatQuiz.Formats.Save;

/// <summary>
/// The player's record (통계) as a cloud save carries it, in members after the seven of <see cref="SaveRecord"/> and
/// the daily ones (readers that know only those ignore them): stages cleared, problems answered and answered right at
/// the first try, hints used by kind, the days played with the last of them (yyyyMMdd, 0 for none) and the seconds
/// played.
/// </summary>
public sealed class PlayRecordSave
{
    public int RecordStages;

    public int RecordProblems;

    public int RecordFirstTry;

    public int RecordTextHints;

    public int RecordPictureHints;

    public int RecordLetterHints;

    public int RecordDaysPlayed;

    public int RecordLastDay;

    public int RecordSeconds;
}
