/*
 * Times decrypting and parsing the quiz table, on the built-in text and on a generated one. Static
 * fields prepare the inputs once, so the benchmark methods time only CSVReader and the cipher.
 * PlainThroughputColumn, added by the nested Config, passes a method's name to PlainBytes to learn
 * its input size, so a new benchmark method needs a case there or the lookup throws.
 */
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Bench.QuizData;

/// <summary>Start-up cost of the quiz table (budget: the built-in table in under 2 ms) and throughput on a
/// 20,000-row download (budget: at least 50 MB/s of plain text, decryption included).</summary>
[MemoryDiagnoser]
[Config(typeof(Config))]
public class QuizTableBenchmarks
{
    private static readonly AESCrypto Cipher = new(PassPhrase());
    private static readonly string BuiltInEncrypted = QuizResources.ReadText(QuizResources.BuiltInTable);
    private static readonly string LargePlain = SyntheticQuizTable.Make(20_000);
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Cipher and LargePlain,
    /// which it reads.
    /// </summary>
    private static readonly string LargeEncrypted = Cipher.AESEncrypt128(LargePlain);

    /// <summary>The plain bytes one call of a benchmark method reads.</summary>
    public static long PlainBytes(string method) => Encoding.UTF8.GetByteCount(method switch
    {
        nameof(BuiltIn_decrypt_and_parse) => Cipher.AESDecrypt128(BuiltInEncrypted),
        nameof(Rows20000_decrypt_and_parse) or nameof(Rows20000_parse) => LargePlain,
        _ => throw new ArgumentException(method),
    });

    [Benchmark]
    public int BuiltIn_decrypt_and_parse() => CSVReader.Read(BuiltInEncrypted, Cipher).Count;

    [Benchmark]
    public int Rows20000_decrypt_and_parse() => CSVReader.StageBinding(Cipher.AESDecrypt128(LargeEncrypted)).Count;

    /// <summary>
    /// Parses the same text as Rows20000_decrypt_and_parse but without the cipher, so the gap
    /// between the two means is the cost of decryption.
    /// </summary>
    [Benchmark]
    public int Rows20000_parse() => CSVReader.StageBinding(LargePlain).Count;

    private static string PassPhrase()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "assets", "game.json")))
        {
            // Parent is null at the root of the drive, which ends the climb with an exception.
            folder = folder.Parent ?? throw new DirectoryNotFoundException("assets/game.json not found above the bench folder");
        }

        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "assets", "game.json")));
        return settings.RootElement.GetProperty("PassPhrase").GetString()!;
    }

    private sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PlainThroughputColumn());
    }
}
