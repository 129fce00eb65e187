namespace CatQuiz.Engine.Input;

/// <summary>A focusable widget whose value the Left and Right arrows change while the ring is on it: a slider.</summary>
public interface IKeyboardAdjustable
{
    /// <summary>One step down (-1) or up (+1), as one arrow press or one of its repeats (changes state).</summary>
    void AdjustByKeyboard(int steps);
}
