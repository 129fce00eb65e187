namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>A problem answered right, at the first try or after a wrong answer (pending).</summary>
    public void CountAnswer(bool firstTry)
    {
        Add(PreferenceKeys.RecordProblems, 1);
        if (firstTry)
        {
            Add(PreferenceKeys.RecordFirstTry, 1);
        }
    }

    /// <summary>A hint of <paramref name="kind"/> used (pending).</summary>
    public void CountHint(HintKind kind) => Add(kind switch
    {
        HintKind.Text => PreferenceKeys.RecordTextHints,
        HintKind.Picture => PreferenceKeys.RecordPictureHints,
        _ => PreferenceKeys.RecordLetterHints,
    }, 1);

    /// <summary>A stage cleared for the first time (pending).</summary>
    public void CountStageCleared() => Add(PreferenceKeys.RecordStages, 1);

    /// <summary>The game is played on <paramref name="today"/>: a day not counted yet is counted (pending); true then.</summary>
    public bool CountPlayDay(DateOnly today)
    {
        var day = DailyTableRules.DayOf(today);
        if (store.Read(PreferenceKeys.RecordLastDay) == day)
        {
            return false;
        }

        Put(PreferenceKeys.RecordLastDay, day);
        Add(PreferenceKeys.RecordDaysPlayed, 1);
        return true;
    }

    /// <summary>Adds <paramref name="seconds"/> to the time played (pending).</summary>
    public void AddPlayTime(int seconds) => Add(PreferenceKeys.RecordSeconds, seconds);

    /// <summary>The record seen on <paramref name="today"/>; a negative stored count (a damaged store) reads as 0,
    /// and more first tries than problems as all of them. Reads only.</summary>
    public PlayRecord Record(DateOnly today)
    {
        var problems = Count(PreferenceKeys.RecordProblems);
        return new PlayRecord(
            Count(PreferenceKeys.RecordStages), problems, Math.Min(problems, Count(PreferenceKeys.RecordFirstTry)),
            Count(PreferenceKeys.RecordTextHints), Count(PreferenceKeys.RecordPictureHints), Count(PreferenceKeys.RecordLetterHints),
            Count(PreferenceKeys.RecordDaysPlayed), Count(PreferenceKeys.RecordSeconds), Daily(today));
    }

    /// <summary>The record as a cloud save carries it. Reads only.</summary>
    public PlayRecordSave SavePlayed()
    {
        var problems = Count(PreferenceKeys.RecordProblems);
        return new PlayRecordSave
        {
            RecordStages = Count(PreferenceKeys.RecordStages),
            RecordProblems = problems,
            RecordFirstTry = Math.Min(problems, Count(PreferenceKeys.RecordFirstTry)),
            RecordTextHints = Count(PreferenceKeys.RecordTextHints),
            RecordPictureHints = Count(PreferenceKeys.RecordPictureHints),
            RecordLetterHints = Count(PreferenceKeys.RecordLetterHints),
            RecordDaysPlayed = Count(PreferenceKeys.RecordDaysPlayed),
            RecordLastDay = Math.Max(0, store.Read(PreferenceKeys.RecordLastDay)),
            RecordSeconds = Count(PreferenceKeys.RecordSeconds),
        };
    }

    /// <summary>Replaces the record with a loaded one (pending).</summary>
    public void RestorePlayed(PlayRecordSave save)
    {
        Put(PreferenceKeys.RecordStages, save.RecordStages);
        Put(PreferenceKeys.RecordProblems, save.RecordProblems);
        Put(PreferenceKeys.RecordFirstTry, save.RecordFirstTry);
        Put(PreferenceKeys.RecordTextHints, save.RecordTextHints);
        Put(PreferenceKeys.RecordPictureHints, save.RecordPictureHints);
        Put(PreferenceKeys.RecordLetterHints, save.RecordLetterHints);
        Put(PreferenceKeys.RecordDaysPlayed, save.RecordDaysPlayed);
        Put(PreferenceKeys.RecordLastDay, save.RecordLastDay);
        Put(PreferenceKeys.RecordSeconds, save.RecordSeconds);
    }

    private int Count(PreferenceKey key) => Math.Max(0, store.Read(key));

    /// <summary>Adds to a count, stopping at the largest int rather than wrapping round.</summary>
    private void Add(PreferenceKey key, int amount) => Put(key, (int)Math.Min(int.MaxValue, (long)Count(key) + Math.Max(0, amount)));
}
