namespace CatQuiz.Engine.Input;

/// <summary>A component that follows a pressed pointer once it has moved beyond the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
