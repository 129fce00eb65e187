using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The texts that name the cat, made each time they are shown, so a renamed cat is named everywhere, with the
/// particle its name asks for (<see cref="Particles"/>). Words that must stay on one line are joined by no-break
/// spaces (<see cref="Join"/>): the name with what follows it, and the last two words of a sentence, so wrapping
/// never leaves one word alone on a line. Pure functions.
/// </summary>
public static class CatNameTexts
{
    /// <summary>The no-break space: drawn as a space, never broken at.</summary>
    public const char Join = '\u00A0';

    /// <summary>The splash's line until the cat's name has been read.</summary>
    public const string SplashWithoutName = "고양이가 기다리고 있어요";

    /// <summary>The splash's line, on one line.</summary>
    public static string Splash(string name) => Particles.After(name, Particle.Subject) + " 기다리고 있어요";

    /// <summary>The quit popup's message.</summary>
    public static string Quit(string name) => "벌써 가시게요?\n" + Together(Particles.After(name, Particle.Subject)) + " 기다리고 있을" + Join + "거예요.";

    /// <summary>The gift popup's comment: its first line, up to "에게 줄", holds on one line.</summary>
    public static string GiftPopup(string name) => Together(name + "에게 줄") + "\n선물을 받았어요~♥";

    /// <summary>The gift room's message while no gift has been won.</summary>
    public static string GiftRoomEmpty(string name) => "스테이지를 깨고 " + Together(name + "에게 줄") + "\n선물을 받아" + Join + "보세요!";

    /// <summary>The toast after a gift is won.</summary>
    public static string GiftToast(string name, string gift) =>
        Together(name + "에게") + " '" + Together(gift) + "'" + Particles.FormFor(gift, Particle.Object) + Join + "선물했어요!";

    private static string Together(string words) => words.Replace(' ', Join);
}
