using System.Text.Json;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// This installation's account on the publisher server: the player id and the device token, kept in the data
/// folder's "device.json" readable by its owner alone. The token is a credential: it is never logged, never put in
/// the preference store or the save record.
/// </summary>
public sealed class DeviceToken(IFileService files, IDebugLog log)
{
    public const string FileName = "device.json";

    /// <summary>The stored account, or null when there is none or the file is damaged (logged).</summary>
    public (string PlayerId, string Token)? Read()
    {
        if (files.ReadText(FileArea.Data, FileName) is not { } text)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.TryGetProperty("playerId", out var id) && root.TryGetProperty("token", out var token)
                && id.GetString() is { Length: > 0 } playerId && token.GetString() is { Length: > 0 } value)
            {
                return (playerId, value);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            log.Log("[GameServices] device.json is damaged; this installation registers again");
        }

        return null;
    }

    /// <summary>Stores an account, replacing the earlier one; false when the disk refused (logged).</summary>
    public bool Write(string playerId, string token)
    {
        string path = files.PathOf(FileArea.Data, FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var stream = new FileStream(path + ".part", options))
            {
                JsonSerializer.Serialize(stream, new DeviceAccount(playerId, token), ServiceJson.Default.DeviceAccount);
                stream.Flush(flushToDisk: true);
            }

            File.Move(path + ".part", path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log("[GameServices] cannot store this installation's account: " + e.Message);
            return false;
        }
    }

    /// <summary>Forgets the stored account (a revoked device registers again).</summary>
    public void Forget() => files.Delete(FileArea.Data, FileName);
}
