
namespace CatQuiz.Game.Rooms;

/// <summary>
/// One stage's food on the feeding panel. <see cref="FoodType"/> 0: eaten in four steps (sprites 0 to 3);
/// 1: changes with each bite (sprites 0 to 2); 2: a drink (sprite 3 once finished). Sprite 0 is the untouched food.
/// </summary>
public sealed class FoodSprite
{
    public const int Eaten = 0;
    public const int Changing = 1;
    public const int Drink = 2;

    public int FoodType;
    public List<string> SpList = [];
}
