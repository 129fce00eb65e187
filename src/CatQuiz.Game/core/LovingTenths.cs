namespace CatQuiz.Game.Core;

/// <summary>The cat's loving grows in whole tenths of a point, counted so that the total keeps one decimal however
/// many gains add to it (adding float gains drifts: after some 34 stages a total would read 351.4001).</summary>
public static class LovingTenths
{
    /// <summary>The total after adding <paramref name="tenths"/> tenths of a point; pure.</summary>
    public static float Plus(float total, int tenths) =>
        (float)(Math.Round(total * 10.0 + tenths, MidpointRounding.ToEven) / 10.0);
}
