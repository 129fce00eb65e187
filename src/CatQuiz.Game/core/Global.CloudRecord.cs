
namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>What a loaded record may hold in this game: its stages, and the stage-clear screen's comment words
    /// and cat faces that a meal indexes.</summary>
    public SaveRecordLimits RecordLimits => new(StageTotal, Finish.WordCount, Finish.FaceCount);

    /// <summary>The cloud-save text of a record (<see cref="SaveRecordText.Write"/>). Pure.</summary>
    public string ObjectToJson(SaveRecord obj) => SaveRecordText.Write(obj, (obj as SaveData)?.Daily, (obj as SaveData)?.Played, (obj as SaveData)?.PastDays, (obj as SaveData)?.AchievementDays);

    /// <summary>The record read from a cloud-save text; members missing from the text keep the empty record's
    /// values and a text that is not JSON gives the empty record. Pure; a load checks <see cref="ReadCloudRecord"/>
    /// instead.</summary>
    public T JsonToObject<T>(string text) where T : SaveRecord, new()
    {
        var record = new T();
        SaveRecordText.Read(text, record);
        return record;
    }

    /// <summary>The record of a loaded text when it is whole and sound for this game; otherwise null and the reason
    /// in <paramref name="fault"/>. Pure.</summary>
    public SaveData? ReadCloudRecord(string text, out string? fault)
    {
        var record = new SaveData();
        fault = SaveRecordText.Read(text, record) ?? SaveRecordRules.FindFault(record, RecordLimits);
        if (fault is null)
        {
            record.Daily = SaveRecordText.ReadDaily(text, out fault);
        }

        if (fault is null)
        {
            record.Played = SaveRecordText.ReadPlayed(text, out fault);
        }

        if (fault is null)
        {
            record.PastDays = SaveRecordText.ReadPastDays(text, out fault);
        }

        if (fault is null)
        {
            record.AchievementDays = SaveRecordText.ReadAchievements(text, out fault);
        }

        return fault is null ? record : null;
    }
}
