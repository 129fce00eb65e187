/*
 * Checks that the feeding scene's content is complete: a food with enough known pictures for each
 * stage, and enough words, faces and colours in the shipped configuration. The foods are checked
 * in one loop that gathers offences, so several stages can be reported at once.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Content;

public class FeedingContentTests
{
    [Fact]
    public void Every_stage_has_a_food_with_the_pictures_its_kind_of_meal_shows()
    {
        var catalogue = PictureCatalogue.BuiltIn;
        var offences = new List<string>();
        for (var stage = 1; stage <= QuizTableContent.StageTotal; stage++)
        {
            // Stages count from 1, so stage n needs at least n foods. This is settled before
            // FoodOf is asked for a food beyond the list.
            if (stage > catalogue.Foods.Count)
            {
                offences.Add($"stage {stage} has no food");
                continue;
            }

            var food = catalogue.FoodOf(stage);
            // Type 1 needs three pictures, types 0 and 2 need four; any other type is an offence.
            var needed = food.FoodType == 1 ? 3 : 4;
            if (food.FoodType is < 0 or > 2 || food.Sprites.Count < needed)
                offences.Add($"stage {stage}: {food.Name} of type {food.FoodType} has {food.Sprites.Count} pictures");
            offences.AddRange(food.Sprites.Where(sprite => !catalogue.Contains(sprite)).Select(sprite => $"stage {stage}: no picture {sprite}"));
        }

        Offences.AssertNone("foods", offences);
    }

    [Fact]
    public void The_words_faces_and_backdrop_tints_are_enough_for_a_meal()
    {
        var config = ShippedConfig.Load();
        Assert.True(config.EatWords.Length >= 8, "a handful of comment words at least");
        Assert.All(config.EatWords, word => Assert.InRange(word.Length, 2, 12));
        Assert.True(PictureCatalogue.BuiltIn.Expressions.Count >= 3, "faces 0 and 1 plus at least one face after a meal");
        Assert.NotEmpty(config.FinishColors);
        // Each tint must parse as a hex colour; a failure shows the text that did not.
        Assert.All(config.FinishColors, hex => Assert.True(Color.TryParseHex(hex, out _), hex));
    }
}
