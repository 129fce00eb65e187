using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// Chooses the quiz table at start-up (the game state's quiz-data load). Offline, the built-in table is played
/// and nothing is asked. Online without a stored download, the built-in table is played and the server is asked
/// for the current table when "QuizVersion" says one was installed before (101 or more), else for its version.
/// Online with a stored download, that table is played and the version is checked. A stored table that cannot
/// be decrypted or played is dropped: logged, "SaveQuizVersion" cleared and flushed, and the start goes on as
/// without one, so the table is downloaded again.
/// </summary>
public static class QuizTableLoader
{
    /// <summary>Chooses the table; may clear and flush "SaveQuizVersion" (see the class). Throws
    /// <see cref="QuizDataException"/> when the built-in table is needed and cannot be read.</summary>
    public static QuizTableChoice Load(
        IPreferenceStore prefs, string builtInText, AESCrypto cipher, bool offline, int stageTotal, IDebugLog log)
    {
        if (offline)
        {
            return new(CSVReader.Read(builtInText, cipher), false, QuizUpdateStep.None);
        }

        if (prefs.ReadText(PreferenceKeys.SaveQuizVersion).Length >= CSVReader.StoredTableMinLength)
        {
            if (ReadStored(prefs, cipher, stageTotal, log) is { } stored)
            {
                return new(stored, true, QuizUpdateStep.CheckStage);
            }

            prefs.WriteText(PreferenceKeys.SaveQuizVersion, PreferenceKeys.SaveQuizVersion.TextDefault);
            prefs.Flush();
        }

        var next = prefs.GetInt(PreferenceKeys.QuizVersion.Name, PreferenceKeys.QuizVersion.IntDefault) > PreferenceKeys.QuizVersion.IntDefault
            ? QuizUpdateStep.DownDataStage
            : QuizUpdateStep.CheckStage;
        return new(CSVReader.Read(builtInText, cipher), false, next);
    }

    private static List<StageRow>? ReadStored(
        IPreferenceStore prefs, AESCrypto cipher, int stageTotal, IDebugLog log)
    {
        try
        {
            var table = CSVReader.ReadData(prefs, cipher)!;
            if (QuizTableRules.FindFault(table, stageTotal) is not { } fault)
            {
                return table;
            }

            log.Log($"[ Quiz Data: stored table dropped, {fault} ]");
        }
        catch (QuizDataException e)
        {
            log.Log($"[ Quiz Data: stored table dropped, {e.Message} ]");
        }

        return null;
    }
}
