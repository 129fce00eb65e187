/*
 * Copies clip entries from the static sound catalogue into the same-named fields of the two
 * controllers it is handed, effects to one and background music to the other. It keeps no state
 * and plays nothing. The copy is written out field by field, so a clip added to the catalogue gets
 * no assignment here until it has its own line.
 */
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Scene;

/// <summary>Sets every clip of the two sound controllers from the sound catalogue.</summary>
internal static class SoundSetup
{
    /// <summary>
    /// Both controllers must exist already; a null one throws at its first assignment, and as the
    /// music comes last, the effects would be set by then.
    /// </summary>
    public static void Apply(SoundController sound, BGMController music)
    {
        sound.eff_button = SoundCatalogue.eff_button;
        sound.eff_popup = SoundCatalogue.eff_popup;
        sound.eff_keyboard = SoundCatalogue.eff_keyboard;
        sound.eff_quiz = SoundCatalogue.eff_quiz;
        sound.eff_quiz2 = SoundCatalogue.eff_quiz2;
        sound.eff_hint_1 = SoundCatalogue.eff_hint_1;
        sound.eff_hint_2 = SoundCatalogue.eff_hint_2;
        sound.eff_hint_3 = SoundCatalogue.eff_hint_3;
        sound.eff_tada = SoundCatalogue.eff_tada;
        sound.eff_right = SoundCatalogue.eff_right;
        sound.eff_right_cheer = SoundCatalogue.eff_right_cheer;
        sound.eff_right_clear = SoundCatalogue.eff_right_clear;
        sound.eff_wrong = SoundCatalogue.eff_wrong;
        // The spread builds a new collection with the same clips in the same order, so replacing
        // an entry in the controller's list leaves the catalogue's unchanged.
        sound.eff_wrong_sub = [.. SoundCatalogue.eff_wrong_sub];
        sound.eff_right_cat = SoundCatalogue.eff_right_cat;
        sound.eff_wrong_cat = SoundCatalogue.eff_wrong_cat;
        sound.eff_cat_list = [.. SoundCatalogue.eff_cat_list];
        sound.eff_cat_move = SoundCatalogue.eff_cat_move;
        sound.eff_sshot = SoundCatalogue.eff_sshot;
        sound.eff_food = SoundCatalogue.eff_food;
        sound.eff_eat_1 = SoundCatalogue.eff_eat_1;
        sound.eff_drink_1 = SoundCatalogue.eff_drink_1;
        sound.eff_eat_2 = SoundCatalogue.eff_eat_2;
        sound.eff_drink_2 = SoundCatalogue.eff_drink_2;
        sound.eff_clear_1 = SoundCatalogue.eff_clear_1;
        sound.eff_clear_2 = SoundCatalogue.eff_clear_2;
        sound.eff_happ_1 = SoundCatalogue.eff_happ_1;
        sound.eff_happ_2 = SoundCatalogue.eff_happ_2;
        sound.eff_box1 = SoundCatalogue.eff_box1;
        sound.eff_box2 = SoundCatalogue.eff_box2;
        // The only assignment to the music controller, copied as a list like the two effect lists
        // above.
        music.BGMSound = [.. SoundCatalogue.BGMSound];
    }
}
