namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>How many stages are cleared, in any order. Reads the store only.</summary>
    public int ClearedStageCount()
    {
        var prefs = Platform.Preferences;
        int cleared = 0;
        for (int n = 1; n <= StageTotal; n++)
        {
            cleared += prefs.Read(PreferenceKeys.StageComplete, n) > 0 ? 1 : 0;
        }

        return cleared;
    }
}
