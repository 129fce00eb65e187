using System.Globalization;
using System.Text;
using System.Text.Json;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Analytics events as JSON lines in the data folder's "analytics.jsonl": {"name":…,"at":unix ms,"parameters":{…}}.
/// The time is the wall clock's, which the events only carry. A disk failure is logged and the event still
/// returned (for the server batch).
/// </summary>
public sealed class AnalyticsLog(IFileService files, IWallClock clock, IDebugLog log)
{
    /// <summary>The file the lines go to.</summary>
    public const string FileName = "analytics.jsonl";

    /// <summary>Appends one event and returns it.</summary>
    public AnalyticsLine Append(string name, IReadOnlyDictionary<string, int>? parameters = null)
    {
        var line = new AnalyticsLine(name, new DateTimeOffset(clock.Now).ToUnixTimeMilliseconds(), parameters ?? new Dictionary<string, int>());
        try
        {
            string path = files.PathOf(FileArea.Data, FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, JsonSerializer.Serialize(line, ServiceJson.Relaxed.GetTypeInfo(typeof(AnalyticsLine))) + "\n", Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log(string.Create(CultureInfo.InvariantCulture, $"[Analytics] cannot write {FileName}: {e.Message}"));
        }

        return line;
    }
}
