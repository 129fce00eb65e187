/*
 * Holds three things together: the clip fields of the two sound controllers, the fields of
 * SoundCatalogue and the .wav files on disk. Reflection finds the fields, so a new controller
 * field is tested without being listed here. The checks run both ways, from field to clip to file
 * and from file back to catalogue, so both missing and leftover entries fail.
 */
using System.Reflection;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Audio;

public class SoundCatalogueTests
{
    /// <summary>Every clip field of the two sound controllers (one clip or a list of clips).</summary>
    private static readonly string[] ControllerFieldNames = [.. ClipFieldsOf(typeof(BGMController)), .. ClipFieldsOf(typeof(SoundController))];

    public static TheoryData<string> ControllerFields => new(ControllerFieldNames);

    [Theory]
    [MemberData(nameof(ControllerFields))]
    public void Every_controller_field_has_clips_with_files(string field)
    {
        // ClipsOf gives an empty list for a field the catalogue lacks. NotEmpty has to catch that,
        // since Assert.All passes on an empty list.
        var clips = SoundAssets.ClipsOf(field);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.True(File.Exists(SoundAssets.PathOf(clip)), $"{field}: no file for '{clip}'"));
    }

    [Fact]
    public void The_built_scene_gives_every_controller_field_its_catalogue_clips()
    {
        var scene = new TestGame(online: false).Scene;

        foreach (var (controller, fields) in new (object, IEnumerable<string>)[]
        {
            (scene.Sound, ClipFieldsOf(typeof(SoundController))), (scene.Music, ClipFieldsOf(typeof(BGMController))),
        })
        {
            foreach (var field in fields)
            {
                // A field holds one string or a list; the single string is wrapped so that both
                // compare with ClipsOf as sequences, order included.
                var value = controller.GetType().GetField(field)!.GetValue(controller);
                Assert.Equal(SoundAssets.ClipsOf(field), value is string clip ? [clip] : (IEnumerable<string>)value!);
            }
        }
    }

    [Fact]
    public void The_catalogue_has_no_field_the_controllers_lack()
    {
        // A catalogue field under a name neither controller has would be filled in but never reach
        // a controller, for instance after a rename on one side.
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
        // File names are compared without their extension, as the catalogue stores clips; PathOf
        // adds ".wav" again.
        var used = SoundAssets.Fields().SelectMany(SoundAssets.ClipsOf).ToHashSet();
        var stray = Directory.GetFiles(SoundAssets.Folder, "*.wav")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => !used.Contains(name!))
            .ToList();

        Assert.Empty(stray);
    }

    /// <summary>
    /// Only public instance fields typed exactly string or List&lt;string&gt; count. A clip field
    /// declared with another type drops out of the controller checks, and its catalogue entry is
    /// then reported as unknown.
    /// </summary>
    private static IEnumerable<string> ClipFieldsOf(Type controller) =>
        controller.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(string) || f.FieldType == typeof(List<string>))
            .Select(f => f.Name);
}
