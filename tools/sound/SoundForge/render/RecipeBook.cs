using SoundForge.Clips;
using SoundForge.Music;

namespace SoundForge.Render;

/// <summary>Every clip the game uses, by the file name the game's sound catalogue refers to.</summary>
internal static class RecipeBook
{
    /// <summary>Effects keep the full band for their sparkle and air.</summary>
    public const int EffectRate = 44100;

    /// <summary>The music is mono at half rate to keep the file small.</summary>
    public const int MusicRate = 22050;

    public static readonly IReadOnlyList<Recipe> All =
    [
        new("button_tick", UiClips.ButtonTick),
        new("popup_pop", UiClips.PopupPop),
        new("key_tap", UiClips.KeyTap),
        new("camera_shutter", UiClips.CameraShutter),
        new("quiz_chime", QuizClips.QuizChime),
        new("quiz_whoosh", QuizClips.QuizWhoosh),
        new("hint_sparkle_1", QuizClips.HintSparkle1),
        new("hint_sparkle_2", QuizClips.HintSparkle2),
        new("hint_sparkle_3", QuizClips.HintSparkle3),
        new("tada", QuizClips.Tada),
        new("right_ding", AnswerClips.RightDing),
        new("right_cheer", AnswerClips.RightCheer),
        new("stage_clear_fanfare", AnswerClips.StageClearFanfare),
        new("wrong_buzz", AnswerClips.WrongBuzz, PeakDb: -6),
        new("aww_crowd", AwwClips.Crowd),
        new("aww_kids", AwwClips.Kids),
        new("aww_uh_oh", AwwClips.UhOh),
        new("aww_sigh", AwwClips.Sigh),
        new("cat_meow_hungry", CatClips.MeowHungry, PeakDb: -2),
        new("cat_meow_sigh", CatClips.MeowSigh, PeakDb: -2),
        new("cat_meow_chirp", CatClips.MeowChirp, PeakDb: -4),
        new("cat_happy_trill", CatClips.HappyTrill, PeakDb: -3),
        new("cat_sad_mew", CatClips.SadMew),
        new("cat_steps", CatClips.Steps),
        new("food_serve", FeedingClips.FoodServe),
        new("munch_bite", FeedingClips.MunchBite),
        new("munch_chew", FeedingClips.MunchChew),
        new("drink_lap", FeedingClips.DrinkLap),
        new("drink_gulp", FeedingClips.DrinkGulp),
        new("clear_jingle", CelebrationClips.ClearJingle),
        new("clear_shimmer", CelebrationClips.ClearShimmer),
        new("happy_jingle", CelebrationClips.HappyJingle),
        new("happy_confetti", CelebrationClips.HappyConfetti),
        new("box_open", CelebrationClips.BoxOpen),
        new("box_close", CelebrationClips.BoxClose),
        new("bgm_main", MainTheme.Render, Loops: true),
    ];
}
