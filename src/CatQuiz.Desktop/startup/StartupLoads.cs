using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Render;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Prefs;
using CatQuiz.Game.Scene;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// The start-up work that needs no window, begun as the program starts so it runs on other cores while the window
/// is made: the preference store opens (SQLite loads, a damaged file is set aside), the web client is made, the
/// picture catalogue is parsed and the font files are read. Whoever needs a result waits for it there.
/// Disposing waits for the store and the web client and closes them.
/// </summary>
internal sealed class StartupLoads : IDisposable
{
    private StartupLoads(Task<SqlitePreferenceStore> preferences, Task<HttpWebRequests> web, Task<PictureCatalogue> catalogue, Task<FontFiles> fonts)
    {
        OpeningPreferences = preferences;
        MakingWeb = web;
        ReadingCatalogue = catalogue;
        ReadingFonts = fonts;
    }

    public Task<SqlitePreferenceStore> OpeningPreferences { get; }

    public Task<HttpWebRequests> MakingWeb { get; }

    public Task<PictureCatalogue> ReadingCatalogue { get; }

    public Task<FontFiles> ReadingFonts { get; }

    public static StartupLoads Begin(DataFolders folders, bool dataWritable, AssetFolder assets, string userAgent, FileDebugLog log) => new(
        Task.Run(() => new SqlitePreferenceStore(Path.Combine(folders.Data, SqlitePreferenceStore.FileName), log, folderWritable: dataWritable)),
        Task.Run(() => new HttpWebRequests(userAgent)),
        Task.Run(() => PictureCatalogue.BuiltIn),
        Task.Run(() => FontFiles.Read(assets.Fonts, log)));

    public void Dispose()
    {
        foreach (IDisposable? made in new IDisposable?[] { Finished(MakingWeb), Finished(OpeningPreferences) })
        {
            made?.Dispose();
        }
    }

    private static T? Finished<T>(Task<T> task)
        where T : class
    {
        Task.WaitAny(task);
        return task.IsCompletedSuccessfully ? task.Result : null;
    }
}
