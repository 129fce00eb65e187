using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Audio;
using CatQuiz.Desktop.Render;
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Prefs;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// The desktop's services, gathered by the host once the graphics device exists. The window owns the pictures,
/// fonts and sounds; the program owns the log, the preference store and the web requests.
/// </summary>
internal sealed record DesktopServices(
    DataFolders Folders,
    FileDebugLog Log,
    SqlitePreferenceStore Preferences,
    HttpWebRequests Web,
    ITextResources Texts,
    PictureLibrary Pictures,
    FontLibrary Fonts,
    SoundBank Sounds,
    GamePadRumble Rumble,
    int Seed)
{
    public IAudioBackend Audio { get; } = new MonoGameAudio(Sounds);

    public IFileService Files { get; } = new FolderFileService(Folders.Data, Folders.Cache, Log);
}
