namespace CatQuiz.Game.Hangul;

/// <summary>
/// Attaches a particle to a word in the form its last syllable asks for: after a final consonant 이, 은, 을, 으로;
/// after a vowel 가, 는, 를, 로; 로 also after a final ㄹ (고양이로, 달로, 집으로). A final digit is read aloud
/// (영 일 이 삼 사 오 육 칠 팔 구: 치즈3이, 스테이지 2로, 10은 as 십은). A word ending otherwise (Latin letters,
/// a mark) gets both forms, the way Korean writes them when the sound is unknown: 이(가), 은(는), 을(를), (으)로.
/// Pure functions.
/// </summary>
public static class Particles
{
    private const int FinalRieul = 8;

    // Each digit as it is read aloud; a number ending in 0 (십, 백, 천, 만) takes the same forms as 영.
    private const string DigitReadings = "영일이삼사오육칠팔구";

    /// <summary>The word followed by the particle's form for it; pure.</summary>
    public static string After(string word, Particle particle) => word + FormFor(word, particle);

    /// <summary>The particle's form for the word; pure.</summary>
    public static string FormFor(string word, Particle particle)
    {
        var last = word.Length == 0 ? '\0' : word[^1];
        if (char.IsAsciiDigit(last))
        {
            last = DigitReadings[last - '0'];
        }

        if (!HangulJamo.TryDecompose(last, out _, out _, out var final))
        {
            return particle switch
            {
                Particle.Subject => "이(가)",
                Particle.Topic => "은(는)",
                Particle.Object => "을(를)",
                _ => "(으)로",
            };
        }

        var closed = final != 0;
        return particle switch
        {
            Particle.Subject => closed ? "이" : "가",
            Particle.Topic => closed ? "은" : "는",
            Particle.Object => closed ? "을" : "를",
            _ => closed && final != FinalRieul ? "으로" : "로",
        };
    }
}
