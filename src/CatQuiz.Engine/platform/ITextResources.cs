namespace CatQuiz.Engine.Platform;

/// <summary>Text files shipped with the game, by resource name.</summary>
public interface ITextResources
{
    /// <summary>The text of the resource, or null when there is none of that name; does not change state.</summary>
    string? Load(string name);
}
