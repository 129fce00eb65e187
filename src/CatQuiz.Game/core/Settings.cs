using CatQuiz.Engine.Platform;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Game.Core;

/// <summary>
/// The player's settings, over the kind-checked preference store, beside <see cref="Progress"/>: the three
/// switches ("IsSound", "IsBGM", "IsVibration", "TextLarge": on when greater than 0, written 1 or 0), the two sound levels
/// ("EffectsLevel", "MusicLevel": 0..100, clamped on read and write) and the one-time markers ("FirstIntroFlag",
/// "AppFirstOpen", "IsReview": happened when greater than 0, written 10), and what the release check remembers
/// ("ReleaseCheckDay": the last day it asked, yyyyMMdd; "ReleaseSeenVersion": the newest version it offered). Each
/// guard lives here once; a key of
/// another group is a programming error. Writes stay pending until <see cref="Flush"/>.
/// </summary>
/// <remarks>
/// A new setting is a key in <see cref="PreferenceKeys"/> added to one of the groups below (or a group of its
/// own with its guard here). Whatever shows or follows a setting subscribes to <see cref="Changed"/> in its
/// creation step, through the component's own game (<c>this.Settings</c>), and reads the setting again there.
/// </remarks>
public sealed class Settings(IPreferenceStore store)
{
    /// <summary>The on/off switches.</summary>
    public static IReadOnlyList<PreferenceKey> Switches { get; } = [PreferenceKeys.IsSound, PreferenceKeys.IsBGM, PreferenceKeys.IsVibration, PreferenceKeys.TextLarge];

    /// <summary>The sound levels, in percent.</summary>
    public static IReadOnlyList<PreferenceKey> Levels { get; } = [PreferenceKeys.EffectsLevel, PreferenceKeys.MusicLevel];

    /// <summary>The one-time markers.</summary>
    public static IReadOnlyList<PreferenceKey> Markers { get; } = [PreferenceKeys.FirstIntroFlag, PreferenceKeys.AppFirstOpen, PreferenceKeys.IsReview];

    /// <summary>Raised once for every write that changes a stored setting, with its key.</summary>
    public event Action<PreferenceKey>? Changed;

    public bool SoundOn => IsOn(PreferenceKeys.IsSound);

    public bool MusicOn => IsOn(PreferenceKeys.IsBGM);

    public bool VibrationOn => IsOn(PreferenceKeys.IsVibration);

    /// <summary>Whether every text is drawn larger (크게).</summary>
    public bool TextLarge => IsOn(PreferenceKeys.TextLarge);

    public int EffectsLevel => Level(PreferenceKeys.EffectsLevel);

    public int MusicLevel => Level(PreferenceKeys.MusicLevel);

    /// <summary>The effects' volume, 0..1: silence while the sound switch is off. Reads only.</summary>
    public float EffectsVolume => SoundLevel.Volume(SoundOn ? 1 : 0, EffectsLevel);

    /// <summary>The music's volume, 0..1: silence while the music switch is off. Reads only.</summary>
    public float MusicVolume => SoundLevel.Volume(MusicOn ? 1 : 0, MusicLevel);

    /// <summary>Whether a switch is on. Reads only.</summary>
    public bool IsOn(PreferenceKey @switch) => store.Read(Of(Switches, @switch)) > 0;

    /// <summary>Turns a switch on (1) or off (0) (pending).</summary>
    public void Turn(PreferenceKey @switch, bool on) => Put(Of(Switches, @switch), on ? 1 : 0);

    /// <summary>Turns a switch the other way and answers whether it is on now (pending).</summary>
    public bool Toggle(PreferenceKey @switch)
    {
        var on = !IsOn(@switch);
        Turn(@switch, on);
        return on;
    }

    /// <summary>A level, 0..100 whatever the store holds. Reads only.</summary>
    public int Level(PreferenceKey level) => SoundLevel.Guard(store.Read(Of(Levels, level)));

    /// <summary>Stores a level, clamped to 0..100 (pending).</summary>
    public void SetLevel(PreferenceKey level, int value) => Put(Of(Levels, level), SoundLevel.Guard(value));

    /// <summary>Whether a one-time marker's event has happened. Reads only.</summary>
    public bool HasHappened(PreferenceKey marker) => store.Read(Of(Markers, marker)) > 0;

    /// <summary>Marks a one-time marker's event as happened (pending).</summary>
    public void MarkHappened(PreferenceKey marker) => Put(Of(Markers, marker), PreferenceKeys.Happened);

    /// <summary>Whether the release check has asked the publisher on <paramref name="day"/>. Reads only.</summary>
    public bool ReleaseCheckedOn(DateOnly day) => store.Read(PreferenceKeys.ReleaseCheckDay) == DailyTableRules.DayOf(day);

    /// <summary>The newest release version offered to the player ("" for none). Reads only.</summary>
    public string ReleaseSeenVersion => store.ReadText(PreferenceKeys.ReleaseSeenVersion);

    /// <summary>Notes that the release check asked on <paramref name="day"/> (pending).</summary>
    public void MarkReleaseChecked(DateOnly day) =>
        Put(PreferenceKeys.ReleaseCheckDay, DailyTableRules.DayOf(day));

    /// <summary>Notes that the release of <paramref name="version"/> was offered (pending).</summary>
    public void MarkReleaseSeen(string version) => Tell(PreferenceKeys.ReleaseSeenVersion, store.WriteText(PreferenceKeys.ReleaseSeenVersion, version));

    /// <summary>Makes every pending write durable.</summary>
    public void Flush() => store.Flush();

    private void Put(PreferenceKey key, int value) => Tell(key, store.Write(key, value));

    private void Tell(PreferenceKey key, bool changed)
    {
        if (changed)
        {
            Changed?.Invoke(key);
        }
    }

    private static PreferenceKey Of(IReadOnlyList<PreferenceKey> group, PreferenceKey key) =>
        group.Contains(key) ? key : throw new ArgumentException(key.Name + " is not a key of this group of settings", nameof(key));
}
