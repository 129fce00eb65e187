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

/// <summary>The desktop's services, made by the host once the graphics device exists, and closed with it.</summary>
internal sealed record DesktopServices(
    DataFolders Folders,
    FileDebugLog Log,
    SqlitePreferenceStore Preferences,
    HttpWebRequests Web,
    ITextResources Texts,
    PictureLibrary Pictures,
    FontLibrary Fonts,
    SoundBank Sounds,
    int Seed) : IDisposable
{
    public IAudioBackend Audio { get; } = new MonoGameAudio(Sounds);

    public void Dispose()
    {
        Pictures.Dispose();
        Fonts.Dispose();
        Sounds.Dispose();
        Web.Dispose();
        Preferences.Dispose();
        Log.Dispose();
    }
}
