using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Rooms;

/// <summary>A stage-clear screen that records the meals it is asked to replay; three words, eight faces.</summary>
internal sealed class RecordingFinish : IFinishScreen
{
    public List<string> Replays { get; } = [];

    public int WordCount => 3;

    public int FaceCount => 8;

    public void NextStage()
    {
    }

    public void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving) =>
        Replays.Add(FormattableString.Invariant($"{stage} {amount} {wordIndex} {faceIndex} {addLoving} {totalLoving}"));
}
