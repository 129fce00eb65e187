using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Desktop.Host;

/// <summary>Turns the fill of the test scene's images once every two seconds of frame time.</summary>
internal sealed class TestSceneSweep : Component
{
    public IReadOnlyList<Image> Images { get; set; } = [];

    protected override void OnFrame()
    {
        var amount = (Time.Now / 2f) % 1f;
        foreach (var image in Images)
        {
            image.FillAmount = 0.05f + (0.95f * amount);
        }
    }
}
