namespace CatQuiz.Engine.Animation;

/// <summary>
/// Widget properties an animation track can write. Alpha writes the object's canvas group if it has one, else its
/// image or label colour. Active switches the object on at values of 0.5 and above.
/// </summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes at once.</summary>
    Scale,
    Rotation,
    Alpha,
    FillAmount,
    Active,
}
