namespace CatQuiz.Game.Core;

/// <summary>The three kinds of value the preference store holds.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    Text,
}
