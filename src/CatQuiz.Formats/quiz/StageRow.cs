using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CatQuiz.Formats.Quiz;

/// <summary>
/// One row of the quiz table: a read-only map from column name to its cell value, a boxed int, a boxed float
/// or a string. It holds only the columns its line had a cell for, enumerated in the header's order. The
/// rows of a table share one column index, so a row costs little more than its values.
/// </summary>
public sealed class StageRow : IReadOnlyDictionary<string, object>
{
    private readonly StageColumns columns;
    private readonly object?[] values;

    internal StageRow(StageColumns columns, object?[] values, int count)
    {
        this.columns = columns;
        this.values = values;
        Count = count;
    }

    /// <summary>The number of columns the row holds.</summary>
    public int Count { get; }

    /// <summary>The value of a column; throws <see cref="KeyNotFoundException"/> naming it when the row lacks it.</summary>
    public object this[string key] =>
        TryGetValue(key, out object? value) ? value : throw new KeyNotFoundException($"The quiz row has no column \"{key}\".");

    public IEnumerable<string> Keys => this.Select(cell => cell.Key);

    public IEnumerable<object> Values => this.Select(cell => cell.Value);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object value)
    {
        int slot = columns.SlotOf(key);
        value = slot >= 0 && slot < values.Length ? values[slot] : null;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator()
    {
        for (int slot = 0; slot < values.Length; slot++)
        {
            if (values[slot] is { } value)
            {
                yield return new(columns.NameOf(slot), value);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
