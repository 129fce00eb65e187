using System.Globalization;

namespace CatQuiz.Tests.Support;

/// <summary>One-line text of a quiz table that shows every cell's type: "a=i1 b=sx | a=f2.5".</summary>
internal static class TableDescriber
{
    public static string Describe(IEnumerable<IReadOnlyDictionary<string, object>> table) =>
        string.Join(" | ", table.Select(row => string.Join(" ", row.Select(cell => $"{cell.Key}={Cell(cell.Value)}"))));

    public static string Cell(object value) => value switch
    {
        int i => "i" + i.ToString(CultureInfo.InvariantCulture),
        float f => "f" + f.ToString("R", CultureInfo.InvariantCulture),
        string s => "s" + s,
        _ => throw new ArgumentException($"unexpected cell type {value.GetType()}"),
    };
}
