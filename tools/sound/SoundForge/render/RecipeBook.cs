/*
 * Ties each catalogue name to the method that makes its clip, along with its loop flag and peak
 * level. The makers are stored as delegates, so building the table renders nothing; a sound is
 * made only when a recipe's Make is called. Names come from the game's own catalogue class, so
 * renaming a member there breaks the build here instead of leaving a clip under an old name. The
 * two rates are constants, and the effect rate is exactly twice the music rate.
 */
using CatQuiz.Game.Audio;
using SoundForge.Clips;
using SoundForge.Music;

namespace SoundForge.Render;

/// <summary>Every clip the game uses, under the name the game's sound catalogue gives it (the file is compiled in).</summary>
internal static class RecipeBook
{
    /// <summary>Effects keep the full band for their sparkle and air.</summary>
    public const int EffectRate = 44100;

    /// <summary>The music is mono at half rate to keep the file small.</summary>
    public const int MusicRate = 22050;

    /// <summary>
    /// An entry without PeakDb gets Master.PeakDb, -1 dB, and one without Loops is trimmed and
    /// faded by Master. At -6 dB the wrong-answer buzz peaks at about 0.501 * 32767 = 16422,
    /// against 29204 for a default clip. The indexed names are read when this class is initialised,
    /// so an index beyond the catalogue's list fails there, before any recipe can be used.
    /// </summary>
    public static readonly IReadOnlyList<Recipe> All =
    [
        new(SoundCatalogue.eff_button, UiClips.ButtonTick),
        new(SoundCatalogue.eff_popup, UiClips.PopupPop),
        new(SoundCatalogue.eff_keyboard, UiClips.KeyTap),
        new(SoundCatalogue.eff_sshot, UiClips.CameraShutter),
        new(SoundCatalogue.eff_quiz, QuizClips.QuizChime),
        new(SoundCatalogue.eff_quiz2, QuizClips.QuizWhoosh),
        new(SoundCatalogue.eff_hint_1, QuizClips.HintSparkle1),
        new(SoundCatalogue.eff_hint_2, QuizClips.HintSparkle2),
        new(SoundCatalogue.eff_hint_3, QuizClips.HintSparkle3),
        new(SoundCatalogue.eff_tada, QuizClips.Tada),
        new(SoundCatalogue.eff_right, AnswerClips.RightDing),
        new(SoundCatalogue.eff_right_cheer, AnswerClips.RightCheer),
        new(SoundCatalogue.eff_right_clear, AnswerClips.StageClearFanfare),
        new(SoundCatalogue.eff_wrong, AnswerClips.WrongBuzz, PeakDb: -6),
        new(SoundCatalogue.eff_wrong_sub[0], AwwClips.Crowd),
        new(SoundCatalogue.eff_wrong_sub[1], AwwClips.Kids),
        new(SoundCatalogue.eff_wrong_sub[2], AwwClips.UhOh),
        new(SoundCatalogue.eff_wrong_sub[3], AwwClips.Sigh),
        new(SoundCatalogue.eff_cat_list[0], CatClips.MeowHungry, PeakDb: -2),
        new(SoundCatalogue.eff_cat_list[1], CatClips.MeowSigh, PeakDb: -2),
        new(SoundCatalogue.eff_cat_list[2], CatClips.MeowChirp, PeakDb: -4),
        new(SoundCatalogue.eff_right_cat, CatClips.HappyTrill, PeakDb: -3),
        new(SoundCatalogue.eff_wrong_cat, CatClips.SadMew),
        new(SoundCatalogue.eff_cat_move, CatClips.Steps),
        new(SoundCatalogue.eff_food, FeedingClips.FoodServe),
        new(SoundCatalogue.eff_eat_1, FeedingClips.MunchBite),
        new(SoundCatalogue.eff_eat_2, FeedingClips.MunchChew),
        new(SoundCatalogue.eff_drink_1, FeedingClips.DrinkLap),
        new(SoundCatalogue.eff_drink_2, FeedingClips.DrinkGulp),
        new(SoundCatalogue.eff_clear_1, CelebrationClips.ClearJingle),
        new(SoundCatalogue.eff_clear_2, CelebrationClips.ClearShimmer),
        new(SoundCatalogue.eff_happ_1, CelebrationClips.HappyJingle),
        new(SoundCatalogue.eff_happ_2, CelebrationClips.HappyConfetti),
        new(SoundCatalogue.eff_box1, CelebrationClips.BoxOpen),
        new(SoundCatalogue.eff_box2, CelebrationClips.BoxClose),
        new(SoundCatalogue.BGMSound[0], MainTheme.Render, Loops: true),
    ];
}
