using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Prefs;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// What the window is started with: the command line and the services that need no graphics device, some still
/// loading in the background while the window is made.
/// </summary>
internal sealed record HostStart(
    CommandLine Line,
    DataFolders Folders,
    FileDebugLog Log,
    StartupLoads Loads,
    IWindowScene Scene,
    string Title,
    DateTime ProcessStarted)
{
    /// <summary>This game's hold on its data folder, through which later starts hand over their links; null in tests.</summary>
    public SingleInstance? Instance { get; init; }

    /// <summary>The preference store, waiting for it to finish opening.</summary>
    public SqlitePreferenceStore Preferences => Loads.OpeningPreferences.Result;

    /// <summary>The web client, waiting for it to be made.</summary>
    public HttpWebRequests Web => Loads.MakingWeb.Result;
}
