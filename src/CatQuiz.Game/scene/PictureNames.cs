namespace CatQuiz.Game.Scene;

/// <summary>
/// The names of the fixed pictures the game is built from (the engine loads assets/pictures/NAME.png), the one table
/// through which code names them; every name is a picture of the catalogue. Per-stage, per-gift and per-place
/// pictures come from <see cref="PictureCatalogue"/> instead.
/// Nine-sliced pictures carry their borders in the catalogue.
/// </summary>
public static class PictureNames
{
    // plain shapes and panels (nine-sliced except White)
    public const string White = "ui/white";
    public const string Panel = "ui/panel";
    public const string PanelPopup = "ui/panel_popup";
    public const string PanelInset = "ui/panel_inset";
    public const string PanelToast = "ui/panel_toast";
    public const string Bubble = "ui/bubble";
    public const string BubbleRight = "ui/bubble_right";

    // buttons: wide ones are nine-sliced, round ones are not
    public const string ButtonOrange = "ui/button_orange";
    public const string ButtonMint = "ui/button_mint";
    public const string ButtonPink = "ui/button_pink";
    public const string ButtonSky = "ui/button_sky";
    public const string ButtonButter = "ui/button_butter";
    public const string RoundOrange = "ui/button_round_orange";
    public const string RoundMint = "ui/button_round_mint";
    public const string RoundPink = "ui/button_round_pink";
    public const string RoundSky = "ui/button_round_sky";
    public const string RoundButter = "ui/button_round_butter";
    public const string RoundLock = "ui/button_round_lock";
    public const string SwitchOn = "ui/switch_on";
    public const string SwitchOff = "ui/switch_off";

    // marks and badges
    public const string MarkO = "ui/mark_o";
    public const string MarkX1 = "ui/mark_x1";
    public const string MarkX2 = "ui/mark_x2";
    public const string StarFull = "ui/star_full";
    public const string StarEmpty = "ui/star_empty";
    public const string NewDot = "ui/new_dot";
    public const string Check = "ui/check";
    public const string AdBadge = "ui/ad_badge";
    public const string LightBurst = "ui/light_burst";
    public const string Sparkle = "ui/sparkle";
    public const string Logo = "ui/logo";

    // the leaderboard's first three places
    public const string MedalGold = "ui/medal_gold";
    public const string MedalSilver = "ui/medal_silver";
    public const string MedalBronze = "ui/medal_bronze";

    // feeding panel
    public const string GaugeFrame = "ui/gauge_frame";
    public const string GaugeFill = "ui/gauge_fill";
    public const string Hand = "icon/hand";

    // on-screen keyboard (nine-sliced)
    public const string Key = "ui/key";
    public const string KeyPressed = "ui/key_pressed";
    public const string KeySpecial = "ui/key_special";
    public const string KeySpecialPressed = "ui/key_special_pressed";
    public const string KeyAccent = "ui/key_accent";
    public const string KeyAccentPressed = "ui/key_accent_pressed";

    // stage map
    public const string PathLeft = "map/path_left";
    public const string PathRight = "map/path_right";
    public const string CoverLocked = "map/cover_locked";
    public const string CoverCurrent = "map/cover_current";
    public const string CoverCleared = "map/cover_cleared";
    public const string GiftClosed = "map/gift_closed";
    public const string GiftOpened = "map/gift_opened";
    public const string PlaceClosed = "map/place_closed";
    public const string PlaceOpened = "map/place_opened";

    // backgrounds: 0 behind the main, play and map screens, 1 behind the rooms, settings and stage clear
    public const string ScreenSky = "bg/screen_sky";
    public const string ScreenRoom = "bg/screen_room";

    // the cat and the person beside it
    public const string CatBody = "cat/body";
    public const string CatFaceSad = "cat/face_sad";
    public const string CatFacePout = "cat/face_pout";
    public const string CatFaceSmile = "cat/face_smile";
    public const string CatFaceGrin = "cat/face_grin";
    public const string CatFaceNeutral = "cat/face_neutral";
    public const string CatFaceJoy = "cat/face_joy";
    public const string CatFaceLove = "cat/face_love";
    public const string CatFaceWry = "cat/face_wry";
    public const string CatFaceWow = "cat/face_wow";
    public const string Paw = "cat/paw";
    public const string PersonWave = "person/wave";
    public const string PersonOk = "person/ok";
    public const string PersonNo = "person/no";

    // button icons
    public const string IconStage = "icon/stage";
    public const string IconPlay = "icon/play";
    public const string IconAlbum = "icon/album";
    public const string IconGift = "icon/gift";
    public const string IconPlace = "icon/place";
    public const string IconSettings = "icon/settings";
    public const string IconRank = "icon/rank";
    public const string IconScreenshot = "icon/screenshot";
    public const string IconSoundOn = "icon/sound_on";
    public const string IconMusicOn = "icon/music";
    public const string IconVibrationOn = "icon/vibration_on";
    public const string IconCloud = "icon/cloud";
    public const string IconShare = "icon/share";
    public const string IconReview = "icon/review";
    public const string IconInfo = "icon/info";
    public const string IconCompany = "icon/company";
    public const string IconTerms = "icon/terms";
    public const string IconRename = "icon/rename";
    public const string IconBack = "icon/back";
    public const string IconClose = "icon/close";
    public const string IconHintText = "icon/hint_text";
    public const string IconHintImage = "icon/hint_image";
    /// <summary>The letter hint: a "가" tile, drawn by the art tools like the daily icon.</summary>
    public const string IconHintLetter = "ui/icon_letter";
    public const string IconGiveUp = "icon/giveup";
    public const string IconUpdate = "icon/update";
    public const string IconNotice = "icon/notice";
    public const string IconHeart = "icon/heart";

    /// <summary>The player's record (나의 기록): a sheet with three growing bars.</summary>
    public const string IconRecord = "ui/icon_record";

    // the daily problem: its button wears a calendar page with ㅊㅅ, on the atlas page the main screen draws from (a
    // picture outside it costs the main screen two draw calls); its marks are pictures of their own, outside the atlas
    public const string IconDaily = "ui/icon_daily";
    public const string IconFire = "daily/fire";

    /// <summary>Folder of the picture hints: a quiz row's image cell names assets/pictures/quiz/NAME.png.</summary>
    public const string QuizFolder = "quiz/";
}
