namespace CatQuiz.Engine.Input;

/// <summary>A component told when the pointer is pressed on the handler's object or a child.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
