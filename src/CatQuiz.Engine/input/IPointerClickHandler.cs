namespace CatQuiz.Engine.Input;

/// <summary>A component told when press and release fall on the same handler without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
