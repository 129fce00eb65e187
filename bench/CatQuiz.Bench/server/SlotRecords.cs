namespace CatQuiz.Bench.Server;

/// <summary>Sound cloud-save record texts for the loads.</summary>
internal static class SlotRecords
{
    /// <summary>A record of <paramref name="stages"/> cleared stages.</summary>
    public static string Cleared(int stages)
    {
        string Ints(int v) => string.Join(',', Enumerable.Repeat(v, stages));
        return $"(\"MyCatName\":\"보리냥\",\"MyCatLoving\":300.5,\"StageComplete\":[{Ints(10)}],\"StageCompleteWord\":[{Ints(0)}]," +
            $"\"StageCompleteFace\":[{Ints(2)}],\"StageCompleteAddLoving\":[{Ints(5)}],\"StageCompleteTotalLoving\":[{Ints(7)}])";
    }
}
