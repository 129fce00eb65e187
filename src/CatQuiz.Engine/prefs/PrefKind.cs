namespace CatQuiz.Engine.Prefs;

/// <summary>The type a preference key holds; the numbers are stored in the file and must never change.</summary>
public enum PrefKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
