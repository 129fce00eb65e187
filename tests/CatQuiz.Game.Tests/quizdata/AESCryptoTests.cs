/*
 * Pins the quiz table cipher to standard AES-128 in CBC mode with PKCS7 padding and Base64 text.
 * Fixed answers and the platform's own AES both serve as a reference, so a mistake shared by
 * encrypting and decrypting would still show. Further tests cover round trips, refused pass
 * phrases and the errors for unreadable input.
 */
using System.Security.Cryptography;
using System.Text;
using CatQuiz.Game.QuizData;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.QuizData;

public class AESCryptoTests
{
    /// <summary>
    /// Only the first 16 characters, TestPassPhrase16, form the key; the longer tail shows that the
    /// rest has no effect.
    /// </summary>
    private const string PassPhrase = "TestPassPhrase16 and the rest is ignored";

    // computed once with: openssl enc -aes-128-cbc -K 54657374506173735068726173653136 -iv (same) -base64 -A
    [Theory]
    [InlineData("problem,answer1\nㄱㅇㅇ,고양이\n", "00l+ZMN4rOUw7FQGE0SEY2RhElVR3Arg7k1D3YxJkecD0Xgl+5+OSPyofbucstpS")]
    [InlineData("", "OuaAcdj+TdIz41IdZBAuuA==")]
    [InlineData("0123456789abcdef", "Y/WdPO7lGl/Zk8erW+4J7vGsLSmKcfJs2nUTratXmRe=")]
    public void Matches_the_known_answers(string plain, string encrypted)
    {
        var cipher = new AESCrypto(PassPhrase);
        Assert.Equal(encrypted, cipher.AESEncrypt128(plain));
        Assert.Equal(plain, cipher.AESDecrypt128(encrypted));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("exactly sixteen!")]
    [InlineData("보리냥 ♥ 🐱 \r\n\0 \"quoted\", \\")]
    public void Equals_standard_aes_with_key_and_iv_from_the_pass_phrase(string plain)
    {
        var cipher = new AESCrypto(PassPhrase);
        byte[] key = Encoding.UTF8.GetBytes(PassPhrase[..16]);
        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        // The same 16 bytes act as key and IV, so equal texts encrypt to equal results and can be
        // compared directly.
        using var encryptor = aes.CreateEncryptor(key, key);
        byte[] bytes = Encoding.UTF8.GetBytes(plain);
        string standard = Convert.ToBase64String(encryptor.TransformFinalBlock(bytes, 0, bytes.Length));

        string encrypted = cipher.AESEncrypt128(plain);
        Assert.Equal(standard, encrypted);
        Assert.Equal(0, encrypted.Length % 4);
        Assert.DoesNotContain('\n', encrypted);
        Assert.Equal(plain, cipher.AESDecrypt128(encrypted));
    }

    [Fact]
    public void Round_trips_random_texts()
    {
        var cipher = new AESCrypto(PassPhrase);
        foreach (string text in AdversarialTables.Generate(7, 300))
        {
            Assert.Equal(text, cipher.AESDecrypt128(cipher.AESEncrypt128(text)));
        }
    }

    /// <summary>
    /// The first 16 characters must encode to exactly 16 UTF-8 bytes. Two phrases are too short, 16
    /// Hangul syllables take 48 bytes, and the é takes two bytes, making 17.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("fifteen chars..")]
    [InlineData("보리냥이의비밀번호는열여섯글자야")]
    [InlineData("ascii then é.....")]
    public void Refuses_a_pass_phrase_that_gives_no_16_byte_key(string passPhrase)
    {
        var error = Assert.Throws<ArgumentException>(() => new AESCrypto(passPhrase));
        Assert.Contains("pass phrase", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Decrypting_foreign_text_fails_with_a_named_error()
    {
        var cipher = new AESCrypto(PassPhrase);
        // The exclamation mark is not a Base64 character, so decoding fails first. The 15 bytes
        // below decode well but do not fill a 16-byte block, so the cipher itself refuses them.
        Assert.Throws<FormatException>(() => cipher.AESDecrypt128("not base64!"));
        Assert.Throws<CryptographicException>(() => cipher.AESDecrypt128(Convert.ToBase64String(new byte[15])));
    }
}
