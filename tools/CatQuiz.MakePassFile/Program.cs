using System.Text.Json;
using CatQuiz.Game.QuizData;

// MakePassFile <plain table> <game settings> <output>
// Encrypts the plain comma-separated quiz table with the pass phrase of the game settings ("PassPhrase") and
// writes the Base64 text that the game reads as its built-in quiz table.
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: MakePassFile <plain table.csv> <game.json> <output.txt>");
    return 2;
}

string tablePath = args[0];
string settingsPath = args[1];
string outputPath = args[2];
try
{
    string passPhrase = ReadPassPhrase(settingsPath);
    string encrypted = new AESCrypto(passPhrase).AESEncrypt128(File.ReadAllText(tablePath));
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outputPath))!);
    File.WriteAllText(outputPath, encrypted);
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
{
    Console.Error.WriteLine($"MakePassFile: error: {e.Message}");
    return 1;
}

static string ReadPassPhrase(string settingsPath)
{
    var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    using var settings = JsonDocument.Parse(File.ReadAllText(settingsPath), options);
    return settings.RootElement.TryGetProperty("PassPhrase", out var value) && value.ValueKind == JsonValueKind.String
        ? value.GetString()!
        : throw new ArgumentException($"{settingsPath} has no text value \"PassPhrase\".");
}
