namespace CatQuiz.Formats.Save;

/// <summary>What a record may hold: at most <paramref name="StageTotal"/> stages, word indices below
/// <paramref name="WordCount"/> (the meal's result words) and face indices from 2 below <paramref name="FaceCount"/>
/// (the cat's expressions; faces 0 and 1 are never a meal's result).</summary>
public sealed record SaveRecordLimits(int StageTotal, int WordCount, int FaceCount);
