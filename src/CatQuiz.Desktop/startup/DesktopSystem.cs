namespace CatQuiz.Desktop.Startup;

/// <summary>The desktop systems the game runs on, each with its own place for an application's files.</summary>
internal enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}
