namespace CatQuiz.Game.Rooms;

/// <summary>What the first showing of the progress, a cleared stage and the back key ask of the album, the gift room and the place room.</summary>
public interface IRoomScreen
{
    /// <summary>Builds the list; with <paramref name="isNew"/> false no entry is marked new.</summary>
    void MakeList(bool isNew);

    /// <summary>Clears the room's per-entry new marks (when the room is left).</summary>
    void DeleteAllNewMark();
}
