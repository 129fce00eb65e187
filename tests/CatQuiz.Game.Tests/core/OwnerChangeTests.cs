/*
 * Listens to the change events of Settings and Progress and compares the keys told with the keys
 * expected, in order. The cases are small texts: Store seeds the preferences from "name=value"
 * words, Steps and Write turn the rest into calls, and Words splits the expected keys. The
 * preferences have to be seeded before the owner is built. The last test covers Progress.Restore,
 * which holds its changes back until the outermost restore ends.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

/// <summary>Both owners tell a change once per stored value that really changed, with its key; a restore tells
/// each key it wrote once, when it ends. Gifts at stage indices 0 and 3, places at 0 and 2, five stages.</summary>
public sealed class OwnerChangeTests
{
    private readonly MemoryPreferenceStore prefs = new();

    /// <summary>
    /// What counts is the stored value, not its meaning. A stored IsSound=5 already reads as on,
    /// yet turning it on is told; EffectsLevel=-3 reads as 0, yet setting 0 is told. A level of 150
    /// is cut to 100, which an empty store already gives, so nothing is told. An empty version is
    /// not recorded.
    /// </summary>
    public static TheoryData<string, string, string> SettingWrites => new()
    {
        // stored before, the writes, the keys told
        { "", "toggle IsSound", "IsSound" },
        { "", "turn IsSound on; turn IsBGM on", "" },
        { "IsVibration=0", "turn IsVibration on; turn IsVibration on", "IsVibration" },
        { "IsSound=5", "turn IsSound on", "IsSound" },
        { "", "level MusicLevel 40; level MusicLevel 40; level EffectsLevel 150", "MusicLevel" },
        { "EffectsLevel=-3", "level EffectsLevel 0", "EffectsLevel" },
        { "", "mark AppFirstOpen; mark AppFirstOpen; mark IsReview", "AppFirstOpen IsReview" },
        { "FirstIntroFlag=10", "mark FirstIntroFlag", "" },
        { "", "seen 1.4.0; seen 1.4.0; seen 1.5.0", "ReleaseSeenVersion ReleaseSeenVersion" },
        { "", "seen ", "" },
    };

    [Theory]
    [MemberData(nameof(SettingWrites))]
    public void Settings_tell_each_real_change_once(string stored, string writes, string told)
    {
        Store(stored);
        var settings = new Settings(prefs);
        var heard = new List<string>();
        settings.Changed += key => heard.Add(key.Name);

        foreach (var write in Steps(writes))
        {
            // A version is text and not a key, so this verb is handled before the key lookup.
            // "seen " splits into the verb and an empty version.
            if (write[0] == "seen")
            {
                settings.MarkReleaseSeen(write[1]);
                continue;
            }

            var key = Key(write[1]);
            Action act = write[0] switch
            {
                "toggle" => () => settings.Toggle(key),
                "turn" => () => settings.Turn(key, write[2] == "on"),
                "level" => () => settings.SetLevel(key, int.Parse(write[2], System.Globalization.CultureInfo.InvariantCulture)),
                _ => () => settings.MarkHappened(key),
            };
            act();
        }

        Assert.Equal(Words(told), heard);
    }

    /// <summary>
    /// Zero or less reads as off or not happened, and anything above as on. Levels are held to 0 to
    /// 100, so 250 gives 100 and -20 gives 0.
    /// </summary>
    [Theory]
    [InlineData("IsSound=-1", false, 100, false)]
    [InlineData("IsSound=7 EffectsLevel=250 AppFirstOpen=3", true, 100, true)]
    [InlineData("EffectsLevel=-20 AppFirstOpen=-10", true, 0, false)]
    public void Settings_guard_what_a_damaged_store_holds(string stored, bool soundOn, int effects, bool opened)
    {
        Store(stored);
        var settings = new Settings(prefs);

        Assert.Equal((soundOn, effects, opened), (settings.SoundOn, settings.EffectsLevel, settings.HasHappened(PreferenceKeys.AppFirstOpen)));
        // Volume is the level over 100, but 0 while sound is off: the first case has level 100 and
        // still a volume of 0.
        Assert.Equal(soundOn ? effects / 100f : 0f, settings.EffectsVolume);
    }

    [Fact]
    public void A_key_of_another_group_is_refused()
    {
        var settings = new Settings(prefs);
        // Each call passes a key that exists but belongs to another kind of setting. The refusal
        // must come before the write, which the last check confirms by finding none of the keys
        // stored.
        Assert.Throws<ArgumentException>(() => settings.Turn(PreferenceKeys.MusicLevel, true));
        Assert.Throws<ArgumentException>(() => settings.SetLevel(PreferenceKeys.IsSound, 1));
        Assert.Throws<ArgumentException>(() => settings.MarkHappened(PreferenceKeys.MyCatName));
        Assert.False(prefs.HasKey("MusicLevel") || prefs.HasKey("IsSound") || prefs.HasKey("MyCatName"));
    }

    /// <summary>
    /// Writing the default, such as the name 보리냥, loving 0.1 or gift 0, is no change. The grant
    /// case has no clears and still earns the entries at stage index 0. Numbered keys are told
    /// under their common name, without the number.
    /// </summary>
    public static TheoryData<string, string> ProgressWrites => new()
    {
        // the write, the keys told
        { "name 보리냥", "" },
        { "name 나비", "MyCatName" },
        { "loving 0.1", "" },
        { "loving 0.25", "MyCatLoving" },
        { "gift 0", "" },
        { "place 1", "MyPlace" },
        { "listnew 2", "GiftListNew" },
        { "grant", "GetGiftNumber GiftListNew GiftNewMark MyGift GetPlaceNumber" },
        { "clear 3", "MyCatLoving StageComplete StageCompleteWord StageCompleteFace StageCompleteAddLoving StageCompleteTotalLoving" },
    };

    [Theory]
    [MemberData(nameof(ProgressWrites))]
    public void Progress_tells_each_real_change_once(string write, string told)
    {
        var progress = new Progress(prefs, new MemoryDebugLog(), 5, [0, 3], [0, 2]);
        var heard = new List<ProgressChange>();
        progress.Changed += heard.Add;

        Write(progress, write);

        Assert.Equal(Words(told), heard.Select(c => c.Key.Name));
        // Changes made outside a restore must not carry the Restored flag.
        Assert.DoesNotContain(heard, c => c.Restored);
    }

    [Fact]
    public void A_restore_tells_every_key_it_wrote_once_when_it_ends()
    {
        var progress = new Progress(prefs, new MemoryDebugLog(), 5, [0, 3], [0, 2]);
        var heard = new List<ProgressChange>();
        progress.Changed += heard.Add;
        var loads = new List<(int ToldBefore, string[] Keys)>();
        // Notes how many single changes had been heard when Restored was raised, which shows the
        // order of the two events.
        progress.Restored += keys => loads.Add((heard.Count, [.. keys.Select(k => k.Name)]));

        // A restore that writes nothing raises no Restored event.
        progress.Restore(() => { });
        Assert.Empty(loads);
        progress.Restore(() =>
        {
            // This is the default name, no change in ordinary play, but MyCatName is still among
            // the keys told when the restore ends.
            progress.NameCat("보리냥");
            progress.ForgetAll();
            // A nested restore joins the outer one: nothing is told when it ends, and one Restored
            // event covers both.
            progress.Restore(() => progress.RestoreStage(1, 10, new StageMeal(2, 1, 0.1f, 0.2f)));
            Assert.Empty(heard);
        });

        Assert.All(heard, c => Assert.True(c.Restored));
        var keys = heard.Select(c => c.Key.Name).ToList();
        // Distinct keeps the first of each key in order, so equality means no key was told twice,
        // however often it was written.
        Assert.Equal(keys.Distinct(), keys);
        Assert.Equal(["MyCatName", "RankNewMark", "AlbumNewMark", "GiftNewMark", "PlaceNewMark", "StageComplete"], keys.Take(6));
        Assert.Contains("GetPlaceNumber", keys);
        // The stage was restored after ForgetAll, so its value must survive; in the reverse order
        // it would be wiped.
        Assert.Equal(10, prefs.GetInt("StageComplete1"));
        var load = Assert.Single(loads);
        // The single changes come first and Restored last, with the same keys in the same order.
        Assert.Equal(keys.Count, load.ToldBefore);
        Assert.Equal(keys, load.Keys);

        // After the restore, a change is told at once again, without the flag and without another
        // Restored event.
        heard.Clear();
        progress.NameCat("나비");
        Assert.Equal([new ProgressChange(PreferenceKeys.MyCatName, Restored: false)], heard);
        Assert.Single(loads);
    }

    private static void Write(Progress progress, string write)
    {
        var words = write.Split(' ');
        var argument = words.Length > 1 ? words[1] : "";
        // Words that are no whole number, such as a name or 0.25, give 0 here; their cases use the
        // argument text instead.
        var number = int.TryParse(argument, out var n) ? n : 0;
        switch (words[0])
        {
            case "name": progress.NameCat(argument); break;
            case "loving": progress.SetLoving(float.Parse(argument, System.Globalization.CultureInfo.InvariantCulture)); break;
            case "gift": progress.ChooseGift(number); break;
            case "place": progress.ChoosePlace(number); break;
            case "listnew": progress.MarkListEntry(PreferenceKeys.GiftListNew, number, true); break;
            case "grant": progress.GrantWhatClearsEarn(); break;
            // Stands for "clear", so a misspelt verb in a case would also record a clear.
            default: progress.RecordClear(number, new StageMeal(1, 2, 0.1f, 0.3f)); break;
        }
    }

    private void Store(string stored)
    {
        // "IsSound=7 EffectsLevel=250" becomes two stored integers. Values are written to the
        // store directly, past the owners' limits, which is how a damaged store is made.
        foreach (var pair in Words(stored))
        {
            var (name, value) = (pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
            prefs.SetInt(name, value);
        }
    }

    /// <summary>
    /// A semicolon and a space part the writes, single spaces the words within one: "turn IsSound
    /// on; turn IsBGM on" gives two steps of three words.
    /// </summary>
    private static IEnumerable<string[]> Steps(string writes) => writes.Split("; ").Select(w => w.Split(' '));

    /// <summary>
    /// Finds the key by the name of its public static field in PreferenceKeys, so renaming a field
    /// breaks the cases that spell it. An unknown name ends in a null reference exception.
    /// </summary>
    private static PreferenceKey Key(string name) => (PreferenceKey)typeof(PreferenceKeys).GetField(name)!.GetValue(null)!;

    /// <summary>
    /// Dropping empty entries makes "" an empty array, which is how a case says that nothing is
    /// stored or told.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
