namespace CatQuiz.Desktop.Tests;

/// <summary>Whether this machine can show a window.</summary>
internal static class Display
{
    /// <summary>Why the window tests cannot run here, or null when there is a display.</summary>
    public static string? MissingReason =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? "no DISPLAY: this test opens the game window; run it under a display (xvfb-run -a dotnet test)"
            : null;
}
