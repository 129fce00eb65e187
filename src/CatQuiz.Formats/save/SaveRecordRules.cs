namespace CatQuiz.Formats.Save;

/// <summary>
/// Whether a record can replace a player's progress: five lists of one length no longer than the stage total,
/// every clear above 0, every meal inside the word and face tables, finite non-negative lovings, and a name of 1 to
/// 21 characters without control characters. Pure.
/// </summary>
public static class SaveRecordRules
{
    /// <summary>The longest cat name, in characters.</summary>
    public const int MaxNameLength = 21;

    /// <summary>The first face a meal can end with.</summary>
    public const int FirstMealFace = 2;

    /// <summary>Null when the record is sound, else the first reason it is not.</summary>
    public static string? FindFault(SaveRecord record, SaveRecordLimits limits)
    {
        if (NameFault(record.MyCatName) is { } nameFault)
        {
            return nameFault;
        }

        if (!IsLoving(record.MyCatLoving))
        {
            return "the loving is not a finite number of at least 0";
        }

        int stages = record.StageComplete.Count;
        if (record.StageCompleteWord.Count != stages || record.StageCompleteFace.Count != stages
            || record.StageCompleteAddLoving.Count != stages || record.StageCompleteTotalLoving.Count != stages)
        {
            return "the five stage lists differ in length";
        }

        if (stages > limits.StageTotal)
        {
            return $"the record holds {stages} stages, more than {limits.StageTotal}";
        }

        for (int k = 0; k < stages; k++)
        {
            if (StageFault(record, k, limits) is { } fault)
            {
                return $"stage {k + 1} {fault}";
            }
        }

        return null;
    }

    /// <summary>Null when <paramref name="name"/> can be the cat's name, else why not. A character is a Unicode
    /// scalar value, so a surrogate pair counts once and a lone surrogate is refused.</summary>
    public static string? NameFault(string name)
    {
        int length = 0;
        for (int i = 0; i < name.Length; i++, length++)
        {
            char c = name[i];
            if (char.IsControl(c))
            {
                return "the name holds a control character";
            }

            if (char.IsSurrogate(c))
            {
                if (!char.IsSurrogatePair(name, i))
                {
                    return "the name holds a broken character";
                }

                i++;
            }
        }

        return length is < 1 or > MaxNameLength ? $"the name has {length} characters, not 1 to {MaxNameLength}" : null;
    }

    private static string? StageFault(SaveRecord record, int k, SaveRecordLimits limits)
    {
        if (record.StageComplete[k] <= 0)
        {
            return "is not cleared";
        }

        int word = record.StageCompleteWord[k];
        if (word < 0 || word >= limits.WordCount)
        {
            return $"has the word {word}, outside 0..{limits.WordCount - 1}";
        }

        int face = record.StageCompleteFace[k];
        if (face < FirstMealFace || face >= limits.FaceCount)
        {
            return $"has the face {face}, outside {FirstMealFace}..{limits.FaceCount - 1}";
        }

        return IsLoving(record.StageCompleteAddLoving[k]) && IsLoving(record.StageCompleteTotalLoving[k])
            ? null
            : "has a loving that is not a finite number of at least 0";
    }

    private static bool IsLoving(float value) => float.IsFinite(value) && value >= 0;
}
