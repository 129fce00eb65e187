namespace CatQuiz.Engine.Platform;

/// <summary>
/// A preference store's spell of failed flushes, which <see cref="IPreferenceStore.FlushFailed"/> tells once: a spell
/// starts at a failed flush and ends at the next flush that succeeds.
/// </summary>
internal struct FlushFailureSpell
{
    private bool failing;

    /// <summary>Notes a failed flush; true when it starts a spell, so the store tells it.</summary>
    public bool Failed()
    {
        bool starts = !failing;
        failing = true;
        return starts;
    }

    /// <summary>Notes a flush that succeeded; true when it ends a spell.</summary>
    public bool Succeeded()
    {
        bool ends = failing;
        failing = false;
        return ends;
    }
}
