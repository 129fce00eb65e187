namespace CatQuiz.Desktop.Tests;

/// <summary>A test that opens the game's real window: skipped, saying why, where there is no display to open it on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Skip = "no DISPLAY: this test opens the game window; run it under a display (xvfb-run -a dotnet test)";
        }
    }
}
