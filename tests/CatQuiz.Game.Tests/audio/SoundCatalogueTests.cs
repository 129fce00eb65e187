namespace CatQuiz.Game.Tests.Audio;

public class SoundCatalogueTests
{
    /// <summary>Every clip field of the two sound controllers, as the scene names them.</summary>
    private static readonly string[] ControllerFieldNames =
    [
        "BGMSound",
        "eff_button", "eff_popup", "eff_keyboard", "eff_quiz", "eff_quiz2",
        "eff_hint_1", "eff_hint_2", "eff_hint_3", "eff_tada",
        "eff_right", "eff_right_cheer", "eff_right_clear", "eff_wrong", "eff_wrong_sub",
        "eff_right_cat", "eff_wrong_cat", "eff_cat_list", "eff_cat_move", "eff_sshot",
        "eff_food", "eff_eat_1", "eff_drink_1", "eff_eat_2", "eff_drink_2",
        "eff_clear_1", "eff_clear_2", "eff_happ_1", "eff_happ_2", "eff_box1", "eff_box2",
    ];

    public static TheoryData<string> ControllerFields => new(ControllerFieldNames);

    [Theory]
    [MemberData(nameof(ControllerFields))]
    public void Every_controller_field_has_clips_with_files(string field)
    {
        var clips = SoundAssets.ClipsOf(field);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.True(File.Exists(SoundAssets.PathOf(clip)), $"{field}: no file for '{clip}'"));
    }

    [Fact]
    public void The_catalogue_has_no_field_the_controllers_lack()
    {
        var unknown = SoundAssets.Fields().Except(ControllerFieldNames).ToList();

        Assert.Empty(unknown);
    }

    // the game indexes these lists without checks: the cat's remarks and touches use entries 0 to 2, a wrong
    // answer one of entries 0 to 3, the music entry 0; repeated clips would make the choice pointless
    [Theory]
    [InlineData("eff_cat_list", 3)]
    [InlineData("eff_wrong_sub", 4)]
    [InlineData("BGMSound", 1)]
    public void Lists_hold_enough_different_clips(string field, int needed)
    {
        var clips = SoundAssets.ClipsOf(field);

        Assert.True(clips.Count >= needed, $"{field} holds {clips.Count} clips, needs {needed}");
        Assert.Equal(clips.Count, clips.Distinct().Count());
    }

    [Fact]
    public void Every_sound_file_is_catalogued()
    {
        var used = SoundAssets.Fields().SelectMany(SoundAssets.ClipsOf).ToHashSet();
        var stray = Directory.GetFiles(SoundAssets.Folder, "*.wav")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => !used.Contains(name!))
            .ToList();

        Assert.Empty(stray);
    }
}
