using System.Globalization;
using System.Text;
using System.Text.Json;
using CatQuiz.Formats.Text;

namespace CatQuiz.Formats.Save;

/// <summary>
/// The cloud-save text of a <see cref="SaveRecord"/>: its JSON without white space, members in field order, every
/// "{" then turned into "(" and every "}" into ")". Inside the name the four characters ( ) { } are written as
/// \u0028 \u0029 \u007B \u007D, so the swap never touches them and older readers still read the text. Pure.
/// </summary>
public static class SaveRecordText
{
    /// <summary>The longest record text accepted, in UTF-8 bytes.</summary>
    public const int MaxBytes = 64 * 1024;

    private const int MaxDepth = 4;

    /// <summary>The cloud-save text of <paramref name="record"/>, with the daily members after its seven when
    /// <paramref name="daily"/> is given, the player's record after those when <paramref name="played"/> is and the
    /// past days after those when <paramref name="pastDays"/> are and the achievement days last when
    /// <paramref name="achievements"/> are; throws <see cref="ArgumentOutOfRangeException"/> when one of its floats is
    /// NaN or infinite.</summary>
    public static string Write(SaveRecord record, DailySave? daily = null, PlayRecordSave? played = null, List<int>? pastDays = null, List<int>? achievements = null)
    {
        var text = new StringBuilder(256);
        text.Append("{\"MyCatName\":");
        WriteString(text, record.MyCatName);
        text.Append(",\"MyCatLoving\":").Append(FloatText.Write(record.MyCatLoving));
        WriteInts(text, nameof(SaveRecord.StageComplete), record.StageComplete);
        WriteInts(text, nameof(SaveRecord.StageCompleteWord), record.StageCompleteWord);
        WriteInts(text, nameof(SaveRecord.StageCompleteFace), record.StageCompleteFace);
        WriteFloats(text, nameof(SaveRecord.StageCompleteAddLoving), record.StageCompleteAddLoving);
        WriteFloats(text, nameof(SaveRecord.StageCompleteTotalLoving), record.StageCompleteTotalLoving);
        if (daily is not null)
        {
            text.Append(DailySaveText.Members(daily));
        }

        if (played is not null)
        {
            text.Append(PlayRecordSaveText.Write(played));
        }

        if (pastDays is not null)
        {
            text.Append(PastDaysSaveText.Members(pastDays));
        }

        if (achievements is not null)
        {
            text.Append(AchievementSaveText.Write(achievements));
        }

        text.Append('}');
        return text.Replace('{', '(').Replace('}', ')').ToString();
    }

    /// <summary>
    /// Reads a cloud-save text into <paramref name="record"/>. Null when every one of the seven members was there
    /// with its type; otherwise the reason, and <paramref name="record"/> holds what was read before it. Members
    /// the record lacks are ignored.
    /// </summary>
    public static string? Read(string text, SaveRecord record) => Parse(text, root => SaveRecordMembers.Read(root, record));

    /// <summary>The daily part of a cloud-save text; null, with no fault, for a text without one (a save from
    /// before the daily problems), and null with the reason in <paramref name="fault"/> when it is not sound.</summary>
    public static DailySave? ReadDaily(string text, out string? fault) => ReadPart<DailySave>(text, DailySaveText.Read, out fault);

    /// <summary>The player's record part of a cloud-save text; null, with no fault, for a text without one (a save
    /// from before the record), and null with the reason in <paramref name="fault"/> when it is not sound.</summary>
    public static PlayRecordSave? ReadPlayed(string text, out string? fault) => ReadPart<PlayRecordSave>(text, PlayRecordSaveText.Read, out fault);

    /// <summary>The past days of a cloud-save text; null, with no fault, for a text without them (a save from
    /// before past days), and null with the reason in <paramref name="fault"/> when they are not sound.</summary>
    public static List<int>? ReadPastDays(string text, out string? fault) => ReadPart<List<int>>(text, PastDaysSaveText.Read, out fault);

    /// <summary>The achievement days of a cloud-save text; null, with no fault, for a text without them (a save from
    /// before the achievements), and null with the reason in <paramref name="fault"/> when they are not sound.</summary>
    public static List<int>? ReadAchievements(string text, out string? fault) => ReadPart<List<int>>(text, AchievementSaveText.Read, out fault);

    private delegate T? PartReader<T>(JsonElement root, out string? fault);

    private static T? ReadPart<T>(string text, PartReader<T> readPart, out string? fault) where T : class
    {
        T? part = null;
        fault = Parse(text, root =>
        {
            part = readPart(root, out string? partFault);
            return partFault;
        });
        return part;
    }

    private static string? Parse(string text, Func<JsonElement, string?> read)
    {
        if (Encoding.UTF8.GetByteCount(text) > MaxBytes)
        {
            return $"the text is longer than {MaxBytes} bytes";
        }

        if (!UnicodeText.IsWellFormed(text))
        {
            return "the text holds a broken character";
        }

        string json = text.Replace('(', '{').Replace(')', '}');
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? read(document.RootElement)
                : "the text is not a JSON object";
        }
        catch (JsonException e)
        {
            return "the text is not JSON: " + e.Message;
        }
    }

    internal static void WriteInts(StringBuilder text, string name, List<int> values)
    {
        text.Append(",\"").Append(name).Append("\":[");
        for (int i = 0; i < values.Count; i++)
        {
            text.Append(i == 0 ? "" : ",").Append(values[i].ToString(CultureInfo.InvariantCulture));
        }

        text.Append(']');
    }

    private static void WriteFloats(StringBuilder text, string name, List<float> values)
    {
        text.Append(",\"").Append(name).Append("\":[");
        for (int i = 0; i < values.Count; i++)
        {
            text.Append(i == 0 ? "" : ",").Append(FloatText.Write(values[i]));
        }

        text.Append(']');
    }

    private static void WriteString(StringBuilder text, string value)
    {
        text.Append('"');
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            bool pairedSurrogate = char.IsSurrogatePair(value, i) || (i > 0 && char.IsSurrogatePair(value[i - 1], c));
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case '(' or ')' or '{' or '}':
                    text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    break;
                default:
                    if (c < ' ' || (char.IsSurrogate(c) && !pairedSurrogate))
                    {
                        text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        text.Append(c);
                    }

                    break;
            }
        }

        text.Append('"');
    }
}
