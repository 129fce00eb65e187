namespace CatQuiz.Formats.Quiz;

/// <summary>
/// The chosung (initial-consonant) form of Hangul text, the form every problem's clue is written in. The game's
/// answer check and the publisher's table check both read clues through <see cref="Of"/>, so they agree on what a
/// clue is. Pure.
/// </summary>
public static class Chosung
{
    /// <summary>The first precomposed syllable, 가.</summary>
    public const char SyllableFirst = '\uAC00';

    /// <summary>The last precomposed syllable, 힣.</summary>
    public const char SyllableLast = '\uD7A3';

    /// <summary>The syllables that share one initial consonant: 21 vowels x 28 finals (0 meaning none).</summary>
    public const int SyllablesPerInitial = 21 * 28;

    /// <summary>The 19 initial consonants as compatibility jamo, in initial-index order.</summary>
    public const string Initials = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";

    /// <summary>
    /// The chosung form of a text: every syllable becomes its initial consonant as a compatibility jamo; every
    /// other character (spaces, digits, jamo, punctuation) stays as it is. "고양이 2마리" gives "ㄱㅇㅇ 2ㅁㄹ".
    /// </summary>
    public static string Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return string.Create(text.Length, text, static (span, source) =>
        {
            for (int i = 0; i < source.Length; i++)
            {
                char c = source[i];
                span[i] = c is >= SyllableFirst and <= SyllableLast ? Initials[(c - SyllableFirst) / SyllablesPerInitial] : c;
            }
        });
    }
}
