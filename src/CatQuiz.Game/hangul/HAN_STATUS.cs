namespace CatQuiz.Game.Hangul;

/// <summary>What <see cref="AutomateKR"/> is composing. The values are fixed.</summary>
public enum HAN_STATUS
{
    /// <summary>Nothing.</summary>
    HS_FIRST = 0,

    /// <summary>A lone initial consonant, waiting for a vowel.</summary>
    HS_FIRST_V = 1,

    /// <summary>A lone vowel.</summary>
    HS_FIRST_C = 2,

    /// <summary>Initial and vowel.</summary>
    HS_MIDDLE_STATE = 3,

    /// <summary>Kept for its value; the automaton never enters it.</summary>
    HS_END = 4,

    /// <summary>Initial, vowel and a single final consonant.</summary>
    HS_END_STATE = 5,

    /// <summary>Initial, vowel and a final built by mixing, or the part of one that backspace left.</summary>
    HS_END_EXCEPTION = 6,
}
