using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// How the window is full screen, and what to do when a request was not granted: the system's full screen is
/// asked first; if the window does not cover its screen half a second later, the game covers it by hand (a
/// borderless window over it); if that does not take either, the game gives up and stays windowed.
/// </summary>
internal sealed class FullScreenState
{
    /// <summary>Frames between a request and the look at whether it was granted.</summary>
    public const int GraceFrames = 30;

    private int frames;

    public enum Mode
    {
        Windowed,
        System,
        Covering,
    }

    /// <summary>What <see cref="Judge"/> asks of the window.</summary>
    public enum Step
    {
        Nothing,
        Cover,
        GiveUp,
    }

    public Mode Now { get; private set; }

    /// <summary>The system's full screen was asked for (changes state).</summary>
    public void AskedSystem() => Enter(Mode.System);

    /// <summary>The screen was covered by hand (changes state).</summary>
    public void Covered() => Enter(Mode.Covering);

    /// <summary>The window is back (changes state).</summary>
    public void Windowed()
    {
        Now = Mode.Windowed;
        frames = 0;
    }

    /// <summary>Called every frame: true once, when the grace after a request is over and the window is to be looked at (changes state).</summary>
    public bool LookNow() => frames > 0 && --frames == 0;

    /// <summary>What the window's real size asks for after a request: nothing when it covers its screen; pure.</summary>
    public Step Judge(Point shown, Point screen) =>
        shown == screen || Now == Mode.Windowed ? Step.Nothing : Now == Mode.System ? Step.Cover : Step.GiveUp;

    private void Enter(Mode mode)
    {
        Now = mode;
        frames = GraceFrames;
    }
}
