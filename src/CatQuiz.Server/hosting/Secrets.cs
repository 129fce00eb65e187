using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Server.Hosting;

/// <summary>Random identifiers, tokens and link codes, and the one-way hash the store keeps of tokens and codes.</summary>
public static class Secrets
{
    /// <summary>The letters of a link code: no 0/O, 1/I/L, so it reads back without doubt.</summary>
    public const string LinkCodeAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public const int LinkCodeLength = 8;

    /// <summary>A 256-bit random token, URL-safe Base64.</summary>
    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>A 128-bit random identifier (a player or a device), lower-case hex.</summary>
    public static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static string NewLinkCode() => RandomNumberGenerator.GetString(LinkCodeAlphabet, LinkCodeLength);

    /// <summary>A typed link code as stored: upper case, without spaces or dashes.</summary>
    public static string NormalizeLinkCode(string typed) =>
        new([.. typed.ToUpperInvariant().Where(c => c is not (' ' or '-'))]);

    /// <summary>The stored form of a token or code: SHA-256, lower-case hex. The secrets are random and long
    /// enough (a link code lives minutes and its tries are rate-limited) that a plain hash suffices.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
