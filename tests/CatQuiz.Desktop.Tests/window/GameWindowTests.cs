/*
 * Starts the real game on a display and judges it by what it leaves: exit code, screenshot, log,
 * preferences file and printed timing. The blank check samples the screenshot and counts distinct
 * coarse colours.
 */
using StbImageSharp;

namespace CatQuiz.Desktop.Tests.Window;

/// <summary>The real window: the game starts, draws its scene, captures it and quits, leaving its files behind.</summary>
public sealed class GameWindowTests : IDisposable
{
    private readonly TestFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [DisplayTheory]
    [InlineData("the game")]
    [InlineData("--test-scene")]
    public async Task WindowDrawsASceneThatIsNotBlank(string scene)
    {
        var shot = _folder.File("shot.png");
        string[] arguments = ["--data-dir", _folder.Path, "--screenshot", shot, "--after", "1"];

        // The case "the game" is only a label for the plain start; just names beginning with --
        // are passed on as arguments.
        var (exitCode, _, errors) = await GameProcess.Run(scene.StartsWith("--", StringComparison.Ordinal) ? [.. arguments, scene] : arguments);

        Assert.True(exitCode == 0, "the game failed: " + errors);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // the first window is the largest 9:16 one that fits the screen
        Assert.InRange(image.Width * 16 - image.Height * 9, -16, 16);
        var colours = new HashSet<int>();
        // Takes every 97th pixel; the factor 3 keeps i on a red byte.
        for (var i = 0; i < image.Data.Length; i += 3 * 97)
        {
            // Keeps the top four bits of each channel, so slight differences in shade mostly count
            // as one colour: (255, 128, 0) becomes 0xF80.
            colours.Add((image.Data[i] >> 4 << 8) | (image.Data[i + 1] >> 4 << 4) | (image.Data[i + 2] >> 4));
        }

        Assert.True(colours.Count >= 8, $"only {colours.Count} colours in the frame: it looks blank");
        var log = File.ReadAllText(_folder.File("catquiz.log"));
        Assert.Contains("first frame presented", log, StringComparison.Ordinal);
        Assert.True(File.Exists(_folder.File("prefs.db")));
    }

    [DisplayFact]
    public async Task FirstFrameIsTimedAndTheGameQuits()
    {
        var (exitCode, output, errors) = await GameProcess.Run("--data-dir", _folder.Path, "--exit-after-first-frame");

        Assert.True(exitCode == 0, "the game failed: " + errors);
        Assert.Matches(@"first-frame-ms \d+(\.\d)?", output);
    }
}
