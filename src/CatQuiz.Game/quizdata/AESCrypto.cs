using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The cipher of the quiz tables: AES-128 in CBC mode with PKCS#7 padding, whose key and initialisation vector
/// are both the UTF-8 bytes of the first 16 characters of the pass phrase; cipher text travels as Base64.
/// A plain object with no dependency beyond the base library, so the build step that encrypts the shipped table
/// compiles this very file and the two can never disagree. Holds no state beyond the key; safe to share.
/// </summary>
public sealed class AESCrypto
{
    private const int KeyLength = 16;

    private readonly byte[] key;

    /// <summary>Takes the key from <paramref name="code"/>; throws <see cref="ArgumentException"/> when the pass
    /// phrase is shorter than 16 characters or its first 16 are not ASCII (the key must be exactly 16 bytes).</summary>
    public AESCrypto(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        if (code.Length < KeyLength)
        {
            throw new ArgumentException($"The quiz pass phrase must have at least {KeyLength} characters.", nameof(code));
        }

        CODE = code;
        KEY = code[..KeyLength];
        key = Encoding.UTF8.GetBytes(KEY);
        if (key.Length != KeyLength)
        {
            throw new ArgumentException($"The first {KeyLength} characters of the quiz pass phrase must be ASCII.", nameof(code));
        }
    }

    /// <summary>The pass phrase (never logged).</summary>
    public string CODE { get; }

    /// <summary>The first 16 characters of <see cref="CODE"/>: key and initialisation vector.</summary>
    public string KEY { get; }

    /// <summary>UTF-8 encodes, encrypts and returns standard Base64 with "=" padding; does not change state.</summary>
    public string AESEncrypt128(string plain)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), key, PaddingMode.PKCS7));
    }

    /// <summary>Base64-decodes, decrypts, strips the padding and UTF-8 decodes; does not change state.
    /// Throws <see cref="FormatException"/> for text that is not Base64 and <see cref="CryptographicException"/>
    /// for cipher text that does not decrypt with this key.</summary>
    public string AESDecrypt128(string encrypt)
    {
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypt), key, PaddingMode.PKCS7));
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
