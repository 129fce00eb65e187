using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// Every key of the preference store with its kind and default. Conventions: a grant or new-mark flag holds 100,
/// a one-time marker 10, a switch 1 or 0; readers test "greater than 0".
/// </summary>
public static class PreferenceKeys
{
    /// <summary>The value of a set grant or new-mark flag.</summary>
    public const int Granted = 100;

    /// <summary>The value of a one-time marker once its event has happened.</summary>
    public const int Happened = 10;

    // settings and the cat
    public static readonly PreferenceKey MyCatName = new("MyCatName", PreferenceKind.Text, "보리냥");
    /// <summary>0.1 when the game starts; the cloud-save record reads it with 0 instead.</summary>
    public static readonly PreferenceKey MyCatLoving = new("MyCatLoving", PreferenceKind.Float, 0.1f);
    public static readonly PreferenceKey MyGift = new("MyGift", PreferenceKind.Int, 0);
    public static readonly PreferenceKey MyPlace = new("MyPlace", PreferenceKind.Int, 0);
    public static readonly PreferenceKey IsSound = new("IsSound", PreferenceKind.Int, 1);
    public static readonly PreferenceKey IsBGM = new("IsBGM", PreferenceKind.Int, 1);
    public static readonly PreferenceKey IsVibration = new("IsVibration", PreferenceKind.Int, 1);

    // one-time markers and versions
    public static readonly PreferenceKey IsSaveDataRefresh1 = new("IsSaveDataRefresh1", PreferenceKind.Int, 0);
    public static readonly PreferenceKey FirstIntroFlag = new("FirstIntroFlag", PreferenceKind.Int, 0);
    public static readonly PreferenceKey AppFirstOpen = new("AppFirstOpen", PreferenceKind.Int, 0);
    public static readonly PreferenceKey IsReview = new("IsReview", PreferenceKind.Int, 0);
    public static readonly PreferenceKey QuizVersion = new("QuizVersion", PreferenceKind.Int, 100);
    public static readonly PreferenceKey SaveQuizVersion = new("SaveQuizVersion", PreferenceKind.Text, "");
    public static readonly PreferenceKey DataSaveTime = new("DataSaveTime", PreferenceKind.Text, "");

    // main-screen new-marks
    public static readonly PreferenceKey RankNewMark = new("RankNewMark", PreferenceKind.Int, 0);
    public static readonly PreferenceKey AlbumNewMark = new("AlbumNewMark", PreferenceKind.Int, 0);
    public static readonly PreferenceKey GiftNewMark = new("GiftNewMark", PreferenceKind.Int, 0);
    public static readonly PreferenceKey PlaceNewMark = new("PlaceNewMark", PreferenceKind.Int, 0);

    // cross-promotion rotation
    public static readonly PreferenceKey CrossCheckDate = new("m_iCrossCheckDate", PreferenceKind.Int, 0);
    public static readonly PreferenceKey CrossCsr = new("m_iCrossCsr", PreferenceKind.Int, 0);

    // per stage (suffix: stage number from 1)
    public static readonly PreferenceKey StageComplete = new("StageComplete", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey StageCompleteWord = new("StageCompleteWord", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey StageCompleteFace = new("StageCompleteFace", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey StageCompleteAddLoving = new("StageCompleteAddLoving", PreferenceKind.Float, 0f, IsFamily: true);
    public static readonly PreferenceKey StageCompleteTotalLoving = new("StageCompleteTotalLoving", PreferenceKind.Float, 0f, IsFamily: true);
    public static readonly PreferenceKey AlbumListNew = new("AlbumListNew", PreferenceKind.Int, 0, IsFamily: true);

    // per gift (suffix: gift number from 1)
    public static readonly PreferenceKey GetGiftNumber = new("GetGiftNumber", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey GiftListNew = new("GiftListNew", PreferenceKind.Int, 0, IsFamily: true);

    // per place (suffix: place index from 0)
    public static readonly PreferenceKey GetPlaceNumber = new("GetPlaceNumber", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey PlaceListNew = new("PlaceListNew", PreferenceKind.Int, 0, IsFamily: true);

    // the daily problem (suffix of the families: the day as yyyyMMdd)
    public static readonly PreferenceKey DailySolved = new("DailySolved", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey DailyHints = new("DailyHints", PreferenceKind.Int, 0, IsFamily: true);
    public static readonly PreferenceKey DailyStreak = new("DailyStreak", PreferenceKind.Int, 0);
    public static readonly PreferenceKey DailyBestStreak = new("DailyBestStreak", PreferenceKind.Int, 0);
    public static readonly PreferenceKey DailySolvedCount = new("DailySolvedCount", PreferenceKind.Int, 0);
    /// <summary>A past day solved later than its own day (suffix: the day); it counts neither in the streak nor
    /// among the days solved on time.</summary>
    public static readonly PreferenceKey DailyPastSolved = new("DailyPastSolved", PreferenceKind.Int, 0, IsFamily: true);
    /// <summary>The first day this player had the daily problem, as yyyyMMdd: past days from it can be played.</summary>
    public static readonly PreferenceKey DailyFirstDay = new("DailyFirstDay", PreferenceKind.Int, 0);
    public static readonly PreferenceKey SaveDailyPack = new("SaveDailyPack", PreferenceKind.Text, "");
    public static readonly PreferenceKey DailyPackSha = new("DailyPackSha", PreferenceKind.Text, "");

    // the player's record, counted from the version that brought it (single counts; the last day as yyyyMMdd)
    public static readonly PreferenceKey RecordStages = new("RecordStages", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordProblems = new("RecordProblems", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordFirstTry = new("RecordFirstTry", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordTextHints = new("RecordTextHints", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordPictureHints = new("RecordPictureHints", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordLetterHints = new("RecordLetterHints", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordDaysPlayed = new("RecordDaysPlayed", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordLastDay = new("RecordLastDay", PreferenceKind.Int, 0);
    public static readonly PreferenceKey RecordSeconds = new("RecordSeconds", PreferenceKind.Int, 0);

    // sound levels in percent, beside the switches
    public static readonly PreferenceKey MusicLevel = new("MusicLevel", PreferenceKind.Int, 100);
    public static readonly PreferenceKey EffectsLevel = new("EffectsLevel", PreferenceKind.Int, 100);

    // the leaderboard: the last score the game services confirmed, with the player it was posted for ("67 playerid")
    public static readonly PreferenceKey LeaderboardConfirmed = new("LeaderboardConfirmed", PreferenceKind.Text, "");

    // the release check: the last day it asked the publisher (yyyyMMdd) and the newest version it offered
    public static readonly PreferenceKey ReleaseCheckDay = new("ReleaseCheckDay", PreferenceKind.Int, 0);
    public static readonly PreferenceKey ReleaseSeenVersion = new("ReleaseSeenVersion", PreferenceKind.Text, "");

    // the text size: 1 draws every text larger (크게), 0 as designed (보통)
    public static readonly PreferenceKey TextLarge = new("TextLarge", PreferenceKind.Int, 0);

    // achievements (suffix: the achievement's number from 1): the day it was reached as yyyyMMdd, 0 while it is not
    public static readonly PreferenceKey AchievementReached = new("AchievementReached", PreferenceKind.Int, 0, IsFamily: true);

    /// <summary>Reads an int key with its table default; does not change state.</summary>
    public static int Read(this IPreferenceStore store, PreferenceKey key) => store.GetInt(Single(key, PreferenceKind.Int), key.IntDefault);

    /// <summary>Reads entry <paramref name="number"/> of an int family with its default; does not change state.</summary>
    public static int Read(this IPreferenceStore store, PreferenceKey family, int number) =>
        store.GetInt(Entry(family, number, PreferenceKind.Int), family.IntDefault);

    /// <summary>Reads a float key with its table default; does not change state.</summary>
    public static float ReadFloat(this IPreferenceStore store, PreferenceKey key) => store.GetFloat(Single(key, PreferenceKind.Float), key.FloatDefault);

    /// <summary>Reads a float key with <paramref name="absent"/> for an absent key instead of the table default;
    /// does not change state.</summary>
    public static float ReadFloat(this IPreferenceStore store, PreferenceKey key, float absent) => store.GetFloat(Single(key, PreferenceKind.Float), absent);

    /// <summary>Reads entry <paramref name="number"/> of a float family with its default; does not change state.</summary>
    public static float ReadFloat(this IPreferenceStore store, PreferenceKey family, int number) =>
        store.GetFloat(Entry(family, number, PreferenceKind.Float), family.FloatDefault);

    /// <summary>Reads a string key with its table default; does not change state.</summary>
    public static string ReadText(this IPreferenceStore store, PreferenceKey key) => store.GetString(Single(key, PreferenceKind.Text), key.TextDefault);

    /// <summary>
    /// Writes an int key (pending until the next flush) and answers whether that changed what a read gives (an absent
    /// key reads as its default); throws for a key of another kind or a family.
    /// </summary>
    public static bool Write(this IPreferenceStore store, PreferenceKey key, int value) =>
        Replace(store, Single(key, PreferenceKind.Int), key.IntDefault, value, static (s, name, absent) => s.GetInt(name, absent), static (s, name, v) => s.SetInt(name, v));

    /// <summary>Writes entry <paramref name="number"/> of an int family (pending) and answers whether that changed it.</summary>
    public static bool Write(this IPreferenceStore store, PreferenceKey family, int number, int value) =>
        Replace(store, Entry(family, number, PreferenceKind.Int), family.IntDefault, value, static (s, name, absent) => s.GetInt(name, absent), static (s, name, v) => s.SetInt(name, v));

    /// <summary>Writes a float key (pending) and answers whether that changed it; throws for a key of another kind or a family.</summary>
    public static bool WriteFloat(this IPreferenceStore store, PreferenceKey key, float value) =>
        Replace(store, Single(key, PreferenceKind.Float), key.FloatDefault, value, static (s, name, absent) => s.GetFloat(name, absent), static (s, name, v) => s.SetFloat(name, v));

    /// <summary>Writes entry <paramref name="number"/> of a float family (pending) and answers whether that changed it.</summary>
    public static bool WriteFloat(this IPreferenceStore store, PreferenceKey family, int number, float value) =>
        Replace(store, Entry(family, number, PreferenceKind.Float), family.FloatDefault, value, static (s, name, absent) => s.GetFloat(name, absent), static (s, name, v) => s.SetFloat(name, v));

    /// <summary>Writes a string key (pending) and answers whether that changed it; throws for a key of another kind or a family.</summary>
    public static bool WriteText(this IPreferenceStore store, PreferenceKey key, string value) =>
        Replace(store, Single(key, PreferenceKind.Text), key.TextDefault, value, static (s, name, absent) => s.GetString(name, absent), static (s, name, v) => s.SetString(name, v));

    /// <summary>
    /// Writes <paramref name="value"/> under <paramref name="name"/> and answers whether it differs from what was read
    /// there before (a float NaN equals NaN). The readers and writers are static, so a write allocates nothing.
    /// </summary>
    private static bool Replace<T>(IPreferenceStore store, string name, T absent, T value,
        Func<IPreferenceStore, string, T, T> read, Action<IPreferenceStore, string, T> write)
    {
        var was = read(store, name, absent);
        write(store, name, value);
        return !EqualityComparer<T>.Default.Equals(was, value);
    }

    /// <summary>The name of a single key of that kind; a family or a key of another kind is a programming error.</summary>
    private static string Single(PreferenceKey key, PreferenceKind kind)
    {
        Check(key, kind, family: false);
        return key.Name;
    }

    /// <summary>The name of a family's entry of that kind; a single key or a key of another kind is a programming error.</summary>
    private static string Entry(PreferenceKey family, int number, PreferenceKind kind)
    {
        Check(family, kind, family: true);
        return family.For(number);
    }

    private static void Check(PreferenceKey key, PreferenceKind kind, bool family)
    {
        if (key.Kind != kind)
            throw new InvalidOperationException($"{key.Name} holds {key.Kind} values, not {kind}");
        if (key.IsFamily != family)
            throw new InvalidOperationException(family ? $"{key.Name} is a single key, not a family" : $"{key.Name} is a family: name the entry's number");
    }
}
