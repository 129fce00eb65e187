/*
 * Covers how a stored album meal is read back and replayed. The first test calls AlbumMeal.Read
 * directly on a memory store, and the second goes through the album room with a recording
 * stage-clear screen and compares the durable store before and after.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;
using CatQuiz.Game.Rooms;

namespace CatQuiz.Game.Tests.Rooms;

public sealed class AlbumReplayTests
{
    /// <summary>
    /// With three words and eight faces, words 0 to 2 and faces 2 to 7 are accepted. A bad word
    /// becomes 0 and a bad face becomes 2, each on its own: word 3 with face 4 reads as 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5, "1 1 2 5 1.5 1.6", false)]
    [InlineData(7, 0, 2, "7 5 0 2 1.5 1.6", false)]
    [InlineData(7, 2, 7, "7 5 2 7 1.5 1.6", false)]
    // a damaged or loaded store: the word or face falls back, with a log line
    [InlineData(7, 3, 4, "7 5 0 4 1.5 1.6", true)]
    [InlineData(7, -1, 4, "7 5 0 4 1.5 1.6", true)]
    [InlineData(7, 1, 1, "7 5 1 2 1.5 1.6", true)]
    [InlineData(7, 1, 8, "7 5 1 2 1.5 1.6", true)]
    public void A_stored_meal_is_read_as_recorded_and_checked(int stage, int word, int face, string meal, bool logged)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("StageCompleteWord" + stage, word);
        prefs.SetInt("StageCompleteFace" + stage, face);
        prefs.SetFloat("StageCompleteAddLoving" + stage, 1.5f);
        prefs.SetFloat("StageCompleteTotalLoving" + stage, 1.6f);
        var log = new MemoryDebugLog();

        var read = AlbumMeal.Read(new Progress(prefs, log, 10, [], []), stage, wordCount: 3, faceCount: 8);

        Assert.Equal(meal, FormattableString.Invariant($"{read.Stage} {read.Stars} {read.Word} {read.Face} {read.AddLoving} {read.TotalLoving}"));
        Assert.Equal(logged, log.Lines.Count > 0);
    }

    [Fact]
    public void Replaying_shows_the_stored_meal_and_changes_nothing_stored_but_its_new_mark()
    {
        var game = RoomGame.Start(
            "StageComplete1=10", "StageComplete2=10", "StageCompleteWord2=1", "StageCompleteFace2=6",
            "StageCompleteAddLoving2=2.1000001f", "StageCompleteTotalLoving2=35f", "AlbumListNew1=100", "AlbumListNew2=100",
            "MyCatLoving=35f");
        var finish = new RecordingFinish();
        game.Album().Finish = finish;
        game.Scene.Main.GoAlbum();
        // The flush and the copy come after entering the album, so that writes made on the way in
        // do not count as changes made by the replay.
        game.Prefs.Flush();
        var before = game.Host.Platform.Prefs.Durable.ToDictionary();

        game.Album().ViewAlbum(2);
        game.Prefs.Flush();

        Assert.Equal(["2 5 1 6 2.1000001 35"], finish.Replays);
        Assert.True(game.Scene.Screens.FinishScreen.ActiveSelf);
        Assert.False(game.Scene.Screens.AlbumScreen.ActiveSelf);
        Assert.Equal("BtnFood1+N BtnFood2", game.Album().Describe());
        // Keeps the keys that are new or whose value differs from the copy; only the viewed meal's
        // mark may turn up, going from 100 to 0.
        var changed = game.Host.Platform.Prefs.Durable.Where(p => !before.TryGetValue(p.Key, out var v) || !Equals(v, p.Value));
        Assert.Equal(["AlbumListNew2=0"], changed.Select(p => p.Key + "=" + p.Value));
    }
}
