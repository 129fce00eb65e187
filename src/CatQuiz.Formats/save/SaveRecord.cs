namespace CatQuiz.Formats.Save;

/// <summary>
/// The cloud-save record: the cat's name and loving and, for each stage of the unbroken run of clears from
/// stage 1, its five per-stage values (entry k belongs to stage k+1). The fields are in the order of the members
/// of the record's text.
/// </summary>
public class SaveRecord
{
    public string MyCatName = "";

    public float MyCatLoving;

    public List<int> StageComplete = [];

    public List<int> StageCompleteWord = [];

    public List<int> StageCompleteFace = [];

    public List<float> StageCompleteAddLoving = [];

    public List<float> StageCompleteTotalLoving = [];
}
