using CatQuiz.Desktop.Assets;
using Xunit;

namespace CatQuiz.Desktop.Tests.Assets;

public class PictureBudgetTests
{
    private sealed class Art(string name) : IDisposable
    {
        public string Name { get; } = name;

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }

    private readonly Dictionary<string, int> _loads = [];

    private PictureBudget<Art> Budget(long budget) =>
        new(name =>
        {
            // Counted before the null return, so a failed load shows up too.
            _loads[name] = _loads.GetValueOrDefault(name) + 1;
            return name == "missing" ? null : new Art(name);
        }, _ => 60, budget);

    /// <summary>Draws the background every frame for three seconds while the ad card is not drawn.</summary>
    private static void ThreeSecondsOfTheBackground(PictureBudget<Art> pictures)
    {
        for (var frame = 0; frame < 3 * 59; frame++)
        {
            pictures.Get("bg");
            pictures.EndFrame();
        }
    }

    [Theory]
    [InlineData(100, true)]   // over the budget: the card no screen draws is released
    [InlineData(1000, false)] // within it: kept, however long unseen
    public void A_picture_no_screen_draws_is_released_over_the_budget_and_reloads_when_a_screen_shows_it_again(long budget, bool released)
    {
        using var pictures = Budget(budget);
        var card = pictures.Get("ad_card")!;
        pictures.EndFrame();
        ThreeSecondsOfTheBackground(pictures);

        // Two pictures make 120 bytes: over 100, so the undrawn card goes and 60 remain, but well
        // under 1000.
        Assert.Equal(released, card.Disposed);
        Assert.Equal(!released, pictures.IsKept("ad_card"));
        Assert.True(pictures.IsKept("bg"));

        var shownAgain = pictures.Get("ad_card")!;
        Assert.False(shownAgain.Disposed);
        Assert.Equal(released ? 2 : 1, _loads["ad_card"]);
        Assert.Equal(1, _loads["bg"]);
    }

    [Fact]
    public void A_picture_drawn_lately_stays_over_the_budget_and_a_missing_one_is_not_tried_again()
    {
        using var pictures = Budget(10);
        var card = pictures.Get("ad_card")!;
        pictures.Get("missing");
        // No Get for the card in these 59 frames, yet it must survive although its 60 bytes exceed
        // the limit of 10.
        for (var frame = 0; frame < 59; frame++)
        {
            pictures.EndFrame();
        }

        Assert.Null(pictures.Get("missing"));
        Assert.False(card.Disposed);
        Assert.Equal(1, _loads["missing"]);
        // Only the card counts; the missing picture adds no bytes.
        Assert.Equal(60, pictures.Bytes);
    }

    [Fact]
    public void A_released_picture_goes_at_once_within_the_budget_and_loads_again_when_asked_for()
    {
        using var pictures = Budget(1000);
        var card = pictures.Get("ad_card")!;
        pictures.Get("bg");
        pictures.Get("missing");

        Assert.True(pictures.Release("ad_card"));
        Assert.False(pictures.Release("ad_card"));
        Assert.False(pictures.Release("missing"));
        Assert.False(pictures.Release("never_asked_for"));

        Assert.True(card.Disposed);
        Assert.Equal(60, pictures.Bytes);
        Assert.False(pictures.Get("ad_card")!.Disposed);
        Assert.Equal(2, _loads["ad_card"]);
        // The refused Release must not make the cache forget the failure, so the loader is not
        // called again.
        Assert.Null(pictures.Get("missing"));
        Assert.Equal(1, _loads["missing"]);
    }
}
