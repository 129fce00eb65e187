using System.Security.Cryptography;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// Reads the two tables of daily problems: the built-in pool (the game's text resource "daily", encrypted like the
/// stage table, a column "day" numbering the rows) and the publisher's table last downloaded ("SaveDailyPack",
/// encrypted the same way, a column "date").
/// </summary>
public static class DailyTables
{
    /// <summary>The name of the built-in pool's resource.</summary>
    public const string PoolResource = "daily";

    /// <summary>Decrypts and parses the built-in pool. Throws <see cref="QuizDataException"/> when it cannot be read
    /// or holds a row the game cannot play: the build is broken.</summary>
    public static List<StageRow> ReadPool(string encryptedText, AESCrypto cipher)
    {
        var pool = CSVReader.StageBinding(Decrypt(encryptedText, cipher) ?? throw new QuizDataException("The built-in daily problems do not decrypt with the game's pass phrase."));
        if (pool.Count == 0)
        {
            throw new QuizDataException("The built-in daily problems hold no rows.");
        }

        for (var r = 0; r < pool.Count; r++)
        {
            if (QuizTableRules.RowFault(pool[r]) is { } fault)
            {
                throw new QuizDataException($"The built-in daily problem {r + 1} {fault}.");
            }
        }

        return pool;
    }

    /// <summary>The stored publisher's table by day; empty when none is stored or the stored text cannot be read
    /// (logged, the pool plays). Reads only.</summary>
    public static Dictionary<int, StageRow> ReadPublished(IPreferenceStore prefs, AESCrypto cipher, IDebugLog log)
    {
        var stored = prefs.ReadText(PreferenceKeys.SaveDailyPack);
        if (stored.Length == 0)
        {
            return [];
        }

        var table = Decrypt(stored, cipher) is { } plain ? CSVReader.StageBinding(plain) : null;
        if (table is null || DailyTableRules.FindFault(table) is not null)
        {
            log.Log("[Daily] the stored published daily problems cannot be read; the built-in ones play");
            return [];
        }

        return DailyBook.ByDay(table);
    }

    private static string? Decrypt(string encryptedText, AESCrypto cipher)
    {
        try
        {
            return cipher.AESDecrypt128(encryptedText);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
