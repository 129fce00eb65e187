/*
 * Collects logged lines in call order for a test to compare.
 */
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Tests.QuizData;

internal sealed class RecordingLog : IDebugLog
{
    public List<string> Lines { get; } = [];

    public void Log(string line) => Lines.Add(line);
}
