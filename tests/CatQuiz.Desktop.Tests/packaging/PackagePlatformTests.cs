using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using CatQuiz.Formats.Publisher;
using CatQuiz.Tests.Support;

namespace CatQuiz.Desktop.Tests.Packaging;

/// <summary>The packaging step that writes a package's platform into its game settings (tools/package/settings.py)
/// takes exactly the platforms a release is published for: a package made for any other would ask the publisher
/// for a release no one can publish.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PackagePlatformTests
{
    [Fact]
    public async Task The_package_settings_take_the_release_platforms_and_no_other()
    {
        using var scratch = new TestFolder();
        var settings = scratch.File("game.json");
        foreach (var platform in Release.Platforms)
        {
            File.WriteAllText(settings, "{}");
            var (code, errors) = await Settings(settings, "--platform", platform);
            Assert.True(code == 0, errors);
            using var written = JsonDocument.Parse(File.ReadAllText(settings));
            Assert.Equal(platform, written.RootElement.GetProperty("Platform").GetString());
        }

        var (refused, reason) = await Settings(settings, "--platform", "linux-arm64");
        Assert.Equal(2, refused);
        Assert.Contains("(" + string.Join(", ", Release.Platforms) + ")", reason, StringComparison.Ordinal);
    }

    private static async Task<(int Code, string Errors)> Settings(params string[] arguments)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(RepoFolder.PathOf("tools/package/settings.py"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        return (process.ExitCode, await errors);
    }
}
