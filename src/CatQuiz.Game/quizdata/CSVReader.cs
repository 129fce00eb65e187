using System.Security.Cryptography;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// Reads the quiz table: an ordered list of stage rows (<see cref="StageRow"/>), each a map from column name
/// to a boxed int, a boxed float or a string. The built-in table and a stored downloaded one are Base64 of the encrypted
/// comma-separated text; <see cref="StageBinding"/> parses the plain text. Nothing here changes state except
/// where a member says so.
/// </summary>
public static class CSVReader
{
    /// <summary>The line separator: CR LF, LF CR, LF or CR, tried in this order at each position.</summary>
    public const string LINE_SPLIT_RE = QuizTableText.LINE_SPLIT_RE;

    /// <summary>The cell separator: a comma followed by an even number of double quotes up to the line's end.</summary>
    public const string SPLIT_RE = QuizTableText.SPLIT_RE;

    /// <summary>The characters stripped from both ends of a cell.</summary>
    public const string TRIM_CHARS = QuizTableText.TRIM_CHARS;

    /// <summary>A stored table, or a downloaded file in bytes, shorter than this counts as absent.</summary>
    public const int StoredTableMinLength = 5001;

    /// <summary>Decrypts and parses the built-in table, the text of the game's resource "stage". Throws
    /// <see cref="QuizDataException"/> when it cannot be decrypted or holds no rows: the game cannot start
    /// without it.</summary>
    public static List<StageRow> Read(string encryptedText, AESCrypto cipher)
    {
        var table = Open(encryptedText, cipher, "built-in quiz table");
        if (table.Count == 0)
        {
            throw new QuizDataException("The built-in quiz table holds no rows.");
        }

        return table;
    }

    /// <summary>Decrypts and parses the stored downloaded table of the preference "SaveQuizVersion"; none when
    /// that holds fewer than 5001 characters. Throws <see cref="QuizDataException"/> when the stored text
    /// cannot be decrypted.</summary>
    public static List<StageRow>? ReadData(IPreferenceStore prefs, AESCrypto cipher)
    {
        string text = prefs.ReadText(PreferenceKeys.SaveQuizVersion);
        return text.Length < CSVReader.StoredTableMinLength ? null : Open(text, cipher, "stored quiz table");
    }

    /// <summary>Parses a plain comma-separated table (<see cref="QuizTableText.Parse"/>).</summary>
    public static List<StageRow> StageBinding(string text) => QuizTableText.Parse(text);

    private static List<StageRow> Open(string encryptedText, AESCrypto cipher, string what)
    {
        string plain;
        try
        {
            plain = cipher.AESDecrypt128(encryptedText);
        }
        catch (FormatException e)
        {
            throw new QuizDataException($"The {what} is not Base64 text.", e);
        }
        catch (CryptographicException e)
        {
            throw new QuizDataException($"The {what} does not decrypt with the game's pass phrase.", e);
        }

        return StageBinding(plain);
    }
}
