namespace CatQuiz.Engine.Input;

/// <summary>A component told when the wheel turns over the handler's object or a child.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
