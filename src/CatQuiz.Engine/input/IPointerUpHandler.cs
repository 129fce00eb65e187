namespace CatQuiz.Engine.Input;

/// <summary>A component told when the pointer that was pressed on it is released, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
