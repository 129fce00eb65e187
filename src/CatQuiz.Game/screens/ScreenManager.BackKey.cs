namespace CatQuiz.Game.Screens;

public sealed partial class ScreenManager
{
    /// <summary>The back-key table in its order of precedence, handed over once the whole scene is built.</summary>
    public IReadOnlyList<BackKeyRow> BackKeyRows { get; set; } = [];

    /// <summary>Runs the first matching row of the back-key table; returns its number (changes state).</summary>
    public int HandleBackKey()
    {
        foreach (var row in BackKeyRows)
        {
            if (row.When())
            {
                row.Act();
                // Stopping here lets one press undo one layer: with the record over the service
                // panel on the main screen, successive presses return 26, 23, then 15, which opens
                // the quit popup, then 13, which closes it.
                return row.Number;
            }
        }

        return 0;
    }
}
