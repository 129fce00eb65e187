namespace CatQuiz.Game.Audio;

/// <summary>
/// The clip behind every sound field of <c>SoundController</c> and <c>BGMController</c>, by clip name: the file
/// name of assets/sounds/&lt;name&gt;.wav without its extension. The scene copies these into the two controllers.
/// The files are rendered by tools/sound/SoundForge; assets/sounds/README.md describes each one.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>The title music, a seamless loop; the game plays entry 0.</summary>
    public static readonly IReadOnlyList<string> BGMSound = ["bgm_main"];

    public const string eff_button = "button_tick";
    public const string eff_popup = "popup_pop";
    public const string eff_keyboard = "key_tap";

    /// <summary>Played together with <see cref="eff_quiz2"/> when a problem appears.</summary>
    public const string eff_quiz = "quiz_chime";
    public const string eff_quiz2 = "quiz_whoosh";

    public const string eff_hint_1 = "hint_sparkle_1";
    public const string eff_hint_2 = "hint_sparkle_2";
    public const string eff_hint_3 = "hint_sparkle_3";
    public const string eff_tada = "tada";

    public const string eff_right = "right_ding";
    public const string eff_right_cheer = "right_cheer";
    public const string eff_right_clear = "stage_clear_fanfare";
    public const string eff_wrong = "wrong_buzz";

    /// <summary>One of these follows <see cref="eff_wrong"/>, chosen at random from the first four.</summary>
    public static readonly IReadOnlyList<string> eff_wrong_sub = ["aww_crowd", "aww_kids", "aww_uh_oh", "aww_sigh"];

    public const string eff_right_cat = "cat_happy_trill";
    public const string eff_wrong_cat = "cat_sad_mew";

    /// <summary>
    /// The cat's meows, one per remark of its idle bubbles in the same order ("배고파ㅜ", "배고프다..", "배고팡!!");
    /// touching the cat and the stage-clear result pick among the first three, the first-run explanation plays entry 0.
    /// </summary>
    public static readonly IReadOnlyList<string> eff_cat_list = ["cat_meow_hungry", "cat_meow_sigh", "cat_meow_chirp"];

    public const string eff_cat_move = "cat_steps";
    public const string eff_sshot = "camera_shutter";
    public const string eff_food = "food_serve";
    public const string eff_eat_1 = "munch_bite";
    public const string eff_drink_1 = "drink_lap";
    public const string eff_eat_2 = "munch_chew";
    public const string eff_drink_2 = "drink_gulp";

    /// <summary>The stage-clear result plays the clear pair together, and half a second later the happy pair.</summary>
    public const string eff_clear_1 = "clear_jingle";
    public const string eff_clear_2 = "clear_shimmer";
    public const string eff_happ_1 = "happy_jingle";
    public const string eff_happ_2 = "happy_confetti";

    /// <summary>Gift-box sounds the scene carries; no game path plays them.</summary>
    public const string eff_box1 = "box_open";
    public const string eff_box2 = "box_close";
}
