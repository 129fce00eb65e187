namespace CatQuiz.Server.Tests.Support;

/// <summary>Record texts for the slot tests.</summary>
internal static class Records
{
    /// <summary>A sound record of <paramref name="stages"/> cleared stages.</summary>
    public static string Sound(string name = "보리냥", int stages = 2)
    {
        string Ints(int v) => string.Join(',', Enumerable.Repeat(v, stages));
        return $"(\"MyCatName\":\"{name}\",\"MyCatLoving\":3.5,\"StageComplete\":[{Ints(10)}],\"StageCompleteWord\":[{Ints(1)}]," +
            $"\"StageCompleteFace\":[{Ints(3)}],\"StageCompleteAddLoving\":[{Ints(1)}],\"StageCompleteTotalLoving\":[{Ints(2)}])";
    }
}
