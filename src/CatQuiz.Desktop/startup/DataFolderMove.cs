namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Brings an earlier version's data folder to the system's place on the first start after an update: when the new
/// folder is missing and the old one exists, the old folder is moved (one move, so two live copies never exist).
/// When the move fails (another drive, a file in use) the game keeps using the old folder as it is.
/// </summary>
internal static class DataFolderMove
{
    /// <summary>Moves the old folder if it should be; returns the folders to use and a line for the log (null when nothing happened).</summary>
    public static (DataFolders Folders, string? Told) Apply(DataFolders folders)
    {
        if (folders.OldData is not { } old || Directory.Exists(folders.Data) || File.Exists(folders.Data) || !Directory.Exists(old))
        {
            return (folders, null);
        }

        try
        {
            var parent = Path.GetDirectoryName(folders.Data);
            if (!string.IsNullOrEmpty(parent))
            {
                Directory.CreateDirectory(parent);
            }

            Directory.Move(old, folders.Data);
            return (folders, $"data: moved the earlier data folder {old} to {folders.Data}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (folders with { Data = old }, $"data: cannot move the earlier data folder {old} to {folders.Data} ({error.Message}); using it where it is");
        }
    }
}
