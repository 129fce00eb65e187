using System.Text;
using System.Text.Json;

namespace CatQuiz.Formats.Save;

/// <summary>
/// A list-of-ints member that a cloud-save text carries after the record's own members (the past days, the
/// achievement days): how it is written and how a reader finds it. Pure.
/// </summary>
internal static class IntListMember
{
    /// <summary>The member, led by a comma, to append inside the record's object.</summary>
    public static string Write(string name, List<int> values)
    {
        var text = new StringBuilder(24 + (values.Count * 9));
        SaveRecordText.WriteInts(text, name, values);
        return text.ToString();
    }

    /// <summary>
    /// False when the object has no member <paramref name="name"/> (a save from before it); otherwise true, with its
    /// entries in <paramref name="values"/>, or null there when the member is not an array of whole numbers.
    /// </summary>
    public static bool TryFind(JsonElement root, string name, out List<int>? values)
    {
        values = null;
        if (!root.TryGetProperty(name, out var member))
        {
            return false;
        }

        var read = new List<int>();
        values = SaveRecordMembers.TryInts(member, read) ? read : null;
        return true;
    }
}
