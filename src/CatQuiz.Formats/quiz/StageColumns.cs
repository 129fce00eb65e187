namespace CatQuiz.Formats.Quiz;

/// <summary>The column names of one table, each given one value slot in the order it first appears in the
/// header; a name that appears twice shares its slot, so the later cell overwrites the earlier one.</summary>
internal sealed class StageColumns
{
    private readonly Dictionary<string, int> slots = new(StringComparer.Ordinal);
    private readonly List<string> names = [];

    /// <summary>Adds a header cell and returns its slot.</summary>
    public int Add(string name)
    {
        if (!slots.TryGetValue(name, out int slot))
        {
            slot = names.Count;
            slots.Add(name, slot);
            names.Add(name);
        }

        return slot;
    }

    /// <summary>The number of distinct names.</summary>
    public int Count => names.Count;

    /// <summary>The name of a slot.</summary>
    public string NameOf(int slot) => names[slot];

    /// <summary>The slot of a name, or -1 when the table has no such column.</summary>
    public int SlotOf(string name) => slots.TryGetValue(name, out int slot) ? slot : -1;
}
