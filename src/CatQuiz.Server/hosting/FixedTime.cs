using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Server.Hosting;

/// <summary>Compares secrets in a time that does not tell how much of them matched: both sides are compared as
/// digests, so the kept side can be digested once.</summary>
public static class FixedTime
{
    /// <summary>The digest a kept secret is compared by.</summary>
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>True when <paramref name="presented"/> is the secret whose <see cref="Digest"/> is <paramref name="expected"/>.</summary>
    public static bool Matches(byte[] expected, string presented) =>
        CryptographicOperations.FixedTimeEquals(expected, Digest(presented));
}
