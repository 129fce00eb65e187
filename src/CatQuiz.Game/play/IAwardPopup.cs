namespace CatQuiz.Game.Play;

/// <summary>What the stage map asks of an award popup (the gift's, the place's) after a first clear that won something.</summary>
public interface IAwardPopup
{
    /// <summary>Shows the award of stage <paramref name="stage"/> (changes the scene).</summary>
    void Award(int stage);
}
