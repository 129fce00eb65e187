namespace CatQuiz.Game.Services;

/// <summary>The common behaviour of a popup (its pop-in and its closing), for the popups that are not the popup
/// manager's own screens' (the notice and the cross-promotion).</summary>
public interface IPopup
{
    /// <summary>Activates the popup and plays the pop-in (changes the scene).</summary>
    void Show();

    /// <summary>Hides the popup at once (changes the scene).</summary>
    void PopClose();
}
