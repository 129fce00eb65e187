using System.Globalization;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Window;

namespace CatQuiz.Desktop.Startup;

/// <summary>This process's outlet: the real standard error, the UI culture, the display variables and SDL's message box.</summary>
internal sealed class SystemProblemOutlet : IProblemOutlet
{
    public TextWriter Errors => Console.Error;

    public bool IsKorean => SystemFacts.LanguageOf(CultureInfo.CurrentUICulture) == "Korean";

    public bool HasDisplay =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) ||
        !string.IsNullOrEmpty(Environment("DISPLAY")) || !string.IsNullOrEmpty(Environment("WAYLAND_DISPLAY"));

    public string? Environment(string name) => System.Environment.GetEnvironmentVariable(name);

    /// <summary>SDL's message box; none when SDL (or MonoGame, which finds it) is not there.</summary>
    public bool ShowMessageBox(string title, string text)
    {
        try
        {
            return ShowWithSdl(title, text);
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException or DllNotFoundException)
        {
            return false;
        }
    }

    private static bool ShowWithSdl(string title, string text) =>
        SdlNative.TryBind() is { } sdl && sdl.ShowSimpleMessageBox(SdlNative.MessageBoxError, title, text, IntPtr.Zero) == 0;
}
