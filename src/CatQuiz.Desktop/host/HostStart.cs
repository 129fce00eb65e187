using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Prefs;

namespace CatQuiz.Desktop.Host;

/// <summary>What the window is started with: the command line and the services that need no graphics device.</summary>
internal sealed record HostStart(
    CommandLine Line,
    DataFolders Folders,
    FileDebugLog Log,
    SqlitePreferenceStore Preferences,
    HttpWebRequests Web,
    IWindowScene Scene,
    string Title,
    DateTime ProcessStarted);
