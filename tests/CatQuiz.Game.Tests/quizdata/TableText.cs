using System.Globalization;
using System.Text;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>Plain quiz tables for tests: the game's columns plus a stage and a picture column.</summary>
internal static class TableText
{
    public const string Header = "stage,problem,hint,answer1,answer2,answer3,answer4,answer5,image";

    /// <summary>A playable table with <paramref name="rowsPerStage"/> rows for each of the stages.</summary>
    public static string Playable(int stageTotal, int rowsPerStage = 3)
    {
        var text = new StringBuilder(Header).Append('\n');
        for (int stage = 1; stage <= stageTotal; stage++)
        {
            for (int r = 0; r < rowsPerStage; r++)
            {
                text.Append(CultureInfo.InvariantCulture, $"{stage},ㄱㅇㅇ,작은 동물,고양이,\"냥이, 야옹이\",,,,cat_{r}\n");
            }
        }

        return text.ToString();
    }

    /// <summary>Pads a table to exactly <paramref name="bytes"/> UTF-8 bytes with a line that the reader skips
    /// (it begins with a comma).</summary>
    public static string PadTo(string table, int bytes)
    {
        int missing = bytes - Encoding.UTF8.GetByteCount(table) - 2;
        if (missing < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(bytes), "the table is already larger");
        }

        return table + "," + new string('x', missing) + "\n";
    }
}
