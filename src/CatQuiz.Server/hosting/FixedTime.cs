using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Server.Hosting;

/// <summary>Compares two secrets in a time that does not tell how much of them matched.</summary>
public static class FixedTime
{
    public static bool Equal(string expected, string presented) =>
        CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(expected)), SHA256.HashData(Encoding.UTF8.GetBytes(presented)));
}
