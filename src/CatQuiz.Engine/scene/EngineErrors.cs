namespace CatQuiz.Engine.Scene;

/// <summary>
/// What the engine does with an exception thrown by game code it calls (lifecycle steps, clicks, sequences,
/// tween callbacks, animation events): the desktop logs it and goes on; tests rethrow so faults surface.
/// </summary>
public enum EngineErrors
{
    LogAndContinue,
    Rethrow,
}
