namespace CatQuiz.Game.Screens;

/// <summary>What the game state asks of the settings screen.</summary>
public interface ISettingScreen
{
    /// <summary>Shows the switches, the cat's name, the version and the last cloud-save time (changes the labels).</summary>
    void DefaultSetting();
}
