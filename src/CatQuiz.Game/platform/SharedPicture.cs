namespace CatQuiz.Game.Platform;

/// <summary>
/// Where a shared picture went: its file, the same place as the player reads it (the folder and the file name,
/// the home folder written "~"), and whether the share text reached the clipboard.
/// </summary>
public sealed record SharedPicture(string Path, string Shown, bool TextCopied);
