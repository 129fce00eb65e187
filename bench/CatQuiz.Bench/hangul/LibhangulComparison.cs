using System.Runtime.InteropServices;
using System.Text;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Bench.Hangul;

/// <summary>
/// Types every word of a word list on the game's automaton and on libhangul's 2-set (the input library behind
/// ibus-hangul), the same two-set keys one at a time, and prints every word where the two differ. Run as
/// <c>libhangul-compare [WORD-LIST]</c>; the default list is hunspell-ko's dictionary, whose entries are read
/// without their flags and normalised to composed syllables. Needs libhangul1 (and hunspell-ko for the default
/// list) from the system's packages. Exits 1 when a word differs.
/// </summary>
internal static class LibhangulComparison
{
    public const string Argument = "libhangul-compare";

    private const string DefaultList = "/usr/share/hunspell/ko.dic";
    private const string Library = "libhangul.so.1";

    [DllImport(Library)]
    private static extern IntPtr hangul_ic_new([MarshalAs(UnmanagedType.LPStr)] string keyboard);

    [DllImport(Library)]
    private static extern void hangul_ic_delete(IntPtr context);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.I1)]
    private static extern bool hangul_ic_process(IntPtr context, int ascii);

    [DllImport(Library)]
    private static extern IntPtr hangul_ic_get_commit_string(IntPtr context);

    [DllImport(Library)]
    private static extern IntPtr hangul_ic_flush(IntPtr context);

    public static int Run(string[] args)
    {
        string path = args.Length > 1 ? args[1] : DefaultList;
        string[] words = ReadWords(path);
        IntPtr context = hangul_ic_new("2");
        if (context == IntPtr.Zero)
            throw new InvalidOperationException("libhangul has no 2-set keyboard.");
        try
        {
            var automaton = new AutomateKR();
            int differ = 0;
            foreach (string word in words)
            {
                string[] keys = KeystrokeSequence.For(word);
                automaton.Clear();
                KeystrokeSequence.TypeInto(automaton, keys);
                string ours = automaton.completeText + automaton.ingWord;
                string theirs = TypeOnLibhangul(context, keys);
                if (ours == theirs)
                    continue;
                differ++;
                Console.WriteLine($"{word}\t{string.Concat(keys)}\tgame {ours}\tlibhangul {theirs}");
            }
            Console.WriteLine($"libhangul-compare words={words.Length} differ={differ} list={path}");
            return differ == 0 ? 0 : 1;
        }
        finally
        {
            hangul_ic_delete(context);
        }
    }

    // The words of a list, one a line, anything after a '/' (hunspell's flags) dropped; only words made wholly of
    // Hangul syllables are kept, so every one has standard two-set keys.
    private static string[] ReadWords(string path) =>
    [
        .. File.ReadLines(path)
            .Select(line => line.Split('/')[0].Trim().Normalize(NormalizationForm.FormC))
            .Where(word => word.Length > 0 && word.All(c => c is >= '\uAC00' and <= '\uD7A3'))
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal),
    ];

    private static string TypeOnLibhangul(IntPtr context, string[] keys)
    {
        var text = new StringBuilder();
        foreach (string key in keys)
        {
            hangul_ic_process(context, key[0]);
            Append(text, hangul_ic_get_commit_string(context));
        }
        Append(text, hangul_ic_flush(context));
        return text.ToString();
    }

    // libhangul's strings are zero-terminated UCS-4.
    private static void Append(StringBuilder text, IntPtr ucs4)
    {
        if (ucs4 == IntPtr.Zero)
            return;
        for (int offset = 0; ; offset += 4)
        {
            int code = Marshal.ReadInt32(ucs4, offset);
            if (code == 0)
                return;
            text.Append(char.ConvertFromUtf32(code));
        }
    }
}
