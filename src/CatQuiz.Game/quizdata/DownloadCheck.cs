using System.Security.Cryptography;

namespace CatQuiz.Game.QuizData;

/// <summary>The checks every downloaded table passes before it replaces what the game holds. Pure.</summary>
public static class DownloadCheck
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Why <paramref name="bytes"/> is not the file the server told of (its byte length and SHA-256, each
    /// when told), or null when it is.</summary>
    public static string? Mismatch(byte[] bytes, long? length, string? sha256)
    {
        if (length is { } told && bytes.Length != told)
        {
            return $"the file has {bytes.Length} bytes, the server said {told}";
        }

        if (sha256 is { } expected && !string.Equals(Convert.ToHexStringLower(SHA256.HashData(bytes)), expected, StringComparison.OrdinalIgnoreCase))
        {
            return "the file's SHA-256 is not the one the server said";
        }

        return null;
    }

    /// <summary>The text without the byte-order mark an editor may have put first.</summary>
    public static string WithoutByteOrderMark(string text) => text.StartsWith(ByteOrderMark) ? text[1..] : text;

    /// <summary>"[0-9a-f]{64}", in either case.</summary>
    public static bool IsSha256(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigit);
}
