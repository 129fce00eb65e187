namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    private readonly List<PreferenceKey> restoredKeys = [];
    private int restoring;

    /// <summary>
    /// Raised once for every write that changes a stored value, with its key (the family for per-entry keys). A
    /// screen that shows progress subscribes here in its creation step and rebuilds on the changes it shows; inside
    /// <see cref="Restore"/> the changes are told once per key when the restore ends, marked restored (what rebuilds
    /// as a whole on a cloud load listens to <see cref="Restored"/> instead, and rebuilds once).
    /// </summary>
    public event Action<ProgressChange>? Changed;

    /// <summary>
    /// Raised once at the end of a restore that wrote anything, after <see cref="Changed"/> has told its keys, with
    /// every key it wrote in the order first written. What rebuilds or re-reads on a cloud load as a whole
    /// subscribes here, so a load that wrote several keys it follows costs it one rebuild.
    /// </summary>
    public event Action<IReadOnlyList<PreferenceKey>>? Restored;

    /// <summary>
    /// Runs <paramref name="replace"/>, which replaces the stored progress with a saved record, and then tells
    /// every key it wrote, once each and in the order first written, marked restored, and then all of them at once
    /// (<see cref="Restored"/>); a nested restore tells with the outermost (changes state).
    /// </summary>
    public void Restore(Action replace)
    {
        restoring++;
        try
        {
            replace();
        }
        finally
        {
            restoring--;
        }

        if (restoring > 0)
        {
            return;
        }

        var keys = restoredKeys.ToArray();
        restoredKeys.Clear();
        foreach (var key in keys)
        {
            Changed?.Invoke(new ProgressChange(key, Restored: true));
        }

        if (keys.Length > 0)
        {
            Restored?.Invoke(keys);
        }
    }

    private void Put(PreferenceKey key, int value) => Tell(key, store.Write(key, value));

    private void Put(PreferenceKey family, int number, int value) => Tell(family, store.Write(family, number, value));

    private void PutFloat(PreferenceKey key, float value) => Tell(key, store.WriteFloat(key, value));

    private void PutFloat(PreferenceKey family, int number, float value) => Tell(family, store.WriteFloat(family, number, value));

    private void PutText(PreferenceKey key, string value) => Tell(key, store.WriteText(key, value));

    private void Tell(PreferenceKey key, bool changed)
    {
        if (restoring > 0)
        {
            if (!restoredKeys.Contains(key))
            {
                restoredKeys.Add(key);
            }

            return;
        }

        if (changed)
        {
            Changed?.Invoke(new ProgressChange(key, Restored: false));
        }
    }
}
