using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The operators' token: from the settings, else from the file the settings name, else from "admin-token" in the
/// data folder, generated (owner-only) on the first start. Only its hash is kept in memory for the comparison. A
/// token shorter than <see cref="MinLength"/> characters is not used: the admin endpoints answer 503 with
/// <see cref="Problem"/>.
/// </summary>
public sealed class AdminToken
{
    private readonly byte[] hash;

    /// <summary>The shortest token accepted (a generated one has 43 characters).</summary>
    public const int MinLength = 32;

    private AdminToken(string token, string source)
    {
        hash = Hash(token);
        Source = source;
        Problem = token.Length < MinLength
            ? $"the admin token from {source} has {token.Length} characters, fewer than {MinLength}: set Server:AdminToken (or Server:AdminTokenFile) to a longer one; admin endpoints are off until then"
            : null;
    }

    /// <summary>Where the token came from, for the start-up log (never the token itself).</summary>
    public string Source { get; }

    /// <summary>Why the token cannot be used, or null.</summary>
    public string? Problem { get; }

    public static AdminToken Resolve(ServerSettings settings)
    {
        if (settings.AdminToken.Length > 0)
        {
            return new AdminToken(settings.AdminToken, "the settings");
        }

        string file = settings.AdminTokenFile.Length > 0 ? settings.AdminTokenFile : Path.Combine(settings.DataDir, "admin-token");
        if (!File.Exists(file))
        {
            SecretFile.Write(file, Secrets.NewToken());
        }
        else if (settings.AdminTokenFile.Length == 0)
        {
            Store.OwnerOnlyFiles.Tighten(file);
        }

        return new AdminToken(File.ReadAllText(file).Trim(), "the file " + file);
    }

    /// <summary>True when <paramref name="presented"/> is the token; the comparison takes the same time either way.</summary>
    public bool Matches(string? presented) =>
        Problem is null && presented is { Length: > 0 } && CryptographicOperations.FixedTimeEquals(Hash(presented), hash);

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
