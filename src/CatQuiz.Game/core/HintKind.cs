namespace CatQuiz.Game.Core;

/// <summary>The three hints of a problem, in the order they unlock.</summary>
public enum HintKind
{
    /// <summary>The row's hint text in its popup.</summary>
    Text,

    /// <summary>The problem's picture.</summary>
    Picture,

    /// <summary>One syllable of the answer written into the clue.</summary>
    Letter,
}
