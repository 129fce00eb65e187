namespace CatQuiz.Game.Core;

/// <summary>
/// A stage's food in the settings: the kit's picture name and how it is eaten (0 in four steps, 1 changing with
/// each bite, 2 a drink). Its pictures are "food/NAME" untouched and "meal/NAME_1" on for the bitten steps.
/// </summary>
public sealed class FoodConfig
{
    public string Name { get; init; } = "";

    public int Type { get; init; }

    /// <summary>The food's pictures in meal order: the untouched food, then two (type 1) or three bitten steps.</summary>
    public List<string> Sprites()
    {
        var steps = Type == 1 ? 2 : 3;
        var sprites = new List<string> { "food/" + Name };
        for (var i = 1; i <= steps; i++)
        {
            sprites.Add("meal/" + Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        return sprites;
    }
}
