/*
 * Reads the two quiz tables and the settings from the repository on first use and keeps them for
 * the content tests. ReadTable pairs each line that is not empty with the row
 * CSVReader.StageBinding typed from it, matching by position, so a rule can compare the written
 * cells with the typed values. The settings accessors look a key up in the parsed JSON and throw
 * when it is absent.
 */
using System.Text.Json;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.Content;

/// <summary>The shipped quiz table, the built-in daily problems and the game settings, read once per test run.</summary>
internal static class QuizTableContent
{
    public const string TablePath = "assets/quiz/stage.csv";
    public const string DailyPath = "assets/quiz/daily.csv";
    public const string SettingsPath = "assets/game.json";

    private static readonly Lazy<(string[] Header, List<QuizRow> Rows)> Table = new(() => ReadTable(TablePath));
    private static readonly Lazy<(string[] Header, List<QuizRow> Rows)> DailyTable = new(() => ReadTable(DailyPath));
    /// <summary>
    /// Clone detaches the element from its JsonDocument, so it stays usable without anything
    /// holding on to the document.
    /// </summary>
    private static readonly Lazy<JsonElement> SettingsRoot = new(() => JsonDocument.Parse(RepoFiles.ReadText(SettingsPath)).RootElement.Clone());

    public static IReadOnlyList<string> Header => Table.Value.Header;

    public static IReadOnlyList<QuizRow> Rows => Table.Value.Rows;

    public static IReadOnlyList<string> DailyHeader => DailyTable.Value.Header;

    public static IReadOnlyList<QuizRow> DailyRows => DailyTable.Value.Rows;

    public static JsonElement Settings => SettingsRoot.Value;

    public static int StageTotal => Settings.GetProperty("StageTotal").GetInt32();

    public static int[] IntArray(string key) => [.. Settings.GetProperty(key).EnumerateArray().Select(e => e.GetInt32())];

    public static string[] TextArray(string key) => [.. Settings.GetProperty(key).EnumerateArray().Select(e => e.GetString() ?? "")];

    private static (string[], List<QuizRow>) ReadTable(string path)
    {
        string text = RepoFiles.ReadText(path);
        var typed = CSVReader.StageBinding(text);
        // Splits at '\n' alone, so a line ending in "\r\n" would keep the '\r' in its last cell.
        string[] lines = text.Split('\n');
        string[] header = lines[0].Split(',');
        var rows = new List<QuizRow>();
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
                continue;
            var raw = lines[i].Split(',');
            Assert.True(rows.Count < typed.Count, $"line {i + 1} was dropped by the reader");
            rows.Add(new QuizRow(i + 1, header, raw, typed[rows.Count]));
        }

        // The check in the loop finds too few typed rows; this one finds too many.
        Assert.Equal(typed.Count, rows.Count);
        return (header, rows);
    }
}
