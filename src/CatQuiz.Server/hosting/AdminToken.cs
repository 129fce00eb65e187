using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The operators' token: from the settings, else from the file the settings name, else from "admin-token" in the
/// data folder, generated (owner-only) on the first start. Only its hash is kept in memory for the comparison.
/// </summary>
public sealed class AdminToken
{
    private readonly byte[] hash;

    private AdminToken(byte[] hash, string source)
    {
        this.hash = hash;
        Source = source;
    }

    /// <summary>Where the token came from, for the start-up log (never the token itself).</summary>
    public string Source { get; }

    public static AdminToken Resolve(ServerSettings settings)
    {
        if (settings.AdminToken.Length > 0)
        {
            return new AdminToken(Hash(settings.AdminToken), "the settings");
        }

        string file = settings.AdminTokenFile.Length > 0 ? settings.AdminTokenFile : Path.Combine(settings.DataDir, "admin-token");
        if (!File.Exists(file))
        {
            SecretFile.Write(file, Secrets.NewToken());
        }

        return new AdminToken(Hash(File.ReadAllText(file).Trim()), "the file " + file);
    }

    /// <summary>True when <paramref name="presented"/> is the token; the comparison takes the same time either way.</summary>
    public bool Matches(string? presented) =>
        presented is { Length: > 0 } && CryptographicOperations.FixedTimeEquals(Hash(presented), hash);

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
