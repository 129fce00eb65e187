namespace CatQuiz.Game.Platform;

/// <summary>Where a shared picture and text go on this system (the desktop: the Pictures folder and the clipboard).</summary>
public interface IShareTarget
{
    /// <summary>Keeps the picture and the text for the player: where the picture went, or null when it could not be
    /// kept (logged).</summary>
    SharedPicture? Share(string picturePath, string text);

    /// <summary>Keeps a text for the player; false when that failed (logged).</summary>
    bool ShareText(string text);
}
