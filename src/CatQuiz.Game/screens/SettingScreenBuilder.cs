/*
 * Builds the settings screen's widget tree and wires it to a SettingScreen component, which does
 * the work when a control is used. Build makes the title bar, then stacks four cards in a centred
 * column, passing a running y through Card so that each lands below the one before, and finally
 * puts the version under them. The card builders store the labels, images and sliders that
 * SettingScreen later writes to, and pass its methods as click callbacks. Texts left empty here
 * are filled by DefaultSetting.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The settings screen: under the title bar a column of cards (the cat's name with the rename button, the three
/// switches, the cloud save with its last time and the device link, and a row of round buttons for share, rating, maker, terms and
/// information), the version at the foot. The column stays in the middle of taller screens.
/// </summary>
internal static class SettingScreenBuilder
{
    private const float Width = 1320f;
    /// <summary>
    /// Added after every card, the last included, so it also separates the version line from the
    /// cards.
    /// </summary>
    private const float Gap = 44f;
    private const float KnobSize = 76f;

    public static SettingScreen Build(SceneObject canvas, ScreenManager screens)
    {
        var root = Ui.Fill(canvas, "SettingScreen");
        var setting = root.AddComponent<SettingScreen>();
        // Read once, so screens.MainScreen has to be set before this builder runs; GoMain
        // activates the object kept here.
        setting.MainScreen = screens.MainScreen;
        setting.ImgOn = PictureNames.SwitchOn;
        setting.ImgOff = PictureNames.SwitchOff;
        var bar = TitleBar.Build(root, "설정", PictureNames.IconSettings, setting.GoMain);
        Ui.RoundButton(bar, "BtnRecord", Ui.Right, new Vector2(-30, 0), 160, PictureNames.RoundMint, PictureNames.IconRecord, "", setting.OpenRecord)
            .Rect.Pivot = Ui.Right;
        // The record button covers 30 to 190 from the bar's right edge, so starting at 210 leaves
        // a gap of 20. The caption is only a starting text: ShowSetting rewrites it for the
        // TextLarge key.
        var textSize = Ui.PillButton(bar, "BtnTextSize", Ui.Right, new Vector2(-210, 0), new Vector2(290, 130), PictureNames.ButtonButter, null, TextSize.NormalCaption, setting.ChangeTextSize);
        textSize.Rect.Pivot = Ui.Right;
        setting.TextSizeCaption = Ui.OneLine(textSize.Find("Face/Caption")!.GetComponent<Label>()!);

        var area = Ui.Fill(root, "Area");
        // Keeps the area clear of the banner strip below and the title bar above; the column is
        // centred in what remains.
        area.Rect.OffsetMin = new Vector2(0, HouseBannerStrip.Height);
        area.Rect.OffsetMax = new Vector2(0, -TitleBar.Height);
        var column = Ui.Node(area, "Column", Ui.Center, Vector2.Zero, new Vector2(Width, 1900));

        // Each Card call moves y on, so the order of these calls is the order on screen. The cards
        // start at 0, 344, 958 and 1402.
        var y = 0f;
        BuildCat(Card(column, "CatCard", ref y, 300), setting);
        BuildSwitches(Card(column, "SwitchCard", ref y, 570), setting);
        BuildCloud(Card(column, "CloudCard", ref y, 400), setting);
        BuildEntries(Card(column, "MoreCard", ref y, 370), setting);

        // Here y is 1816, so this 80 high line ends at 1896, just inside the column's 1900. A
        // taller or an extra card needs a taller column.
        var version = Ui.Node(column, "Version", Ui.Top, new Vector2(0, -y), new Vector2(600, 80));
        setting.Version = Ui.Text(version, "", 50, SceneArt.InkSoft, title: true);
        setting.Version.OutlineColor = SceneArt.Cream;
        setting.Version.OutlineWidth = 4f;

        // Hidden once everything is wired; the screen then appears when its root is activated.
        root.SetActive(false);
        screens.SettingScreen = root;
        return setting;
    }

    /// <summary>A rounded card of the column, <paramref name="height"/> high, at the running <paramref name="y"/>.</summary>
    private static SceneObject Card(SceneObject column, string name, ref float y, float height)
    {
        var card = Ui.Node(column, name, Ui.Top, new Vector2(0, -y), new Vector2(Width, height));
        Ui.Shadow(card, PictureNames.Panel, card.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(card, "Panel"), PictureNames.Panel, sliced: true);
        // The caller's y becomes the next card's top: after the first card, 0 + 300 + 44 = 344.
        y += height + Gap;
        return card;
    }

    private static void BuildCat(SceneObject card, SettingScreen setting)
    {
        Ui.Picture(Ui.Node(card, "Face", Ui.Left, new Vector2(50, 0), new Vector2(210, 210)), PictureNames.CatFaceSmile, keepAspect: true);
        var caption = Ui.Node(card, "Caption", Ui.TopLeft, new Vector2(300, -50), new Vector2(520, 70));
        Ui.Text(caption, "우리 고양이 이름", 46, SceneArt.InkSoft, title: true, TextAnchor.MiddleLeft);
        var name = Ui.Node(card, "CatName", Ui.BottomLeft, new Vector2(300, 60), new Vector2(560, 110));
        setting.CatName = Ui.Text(name, "", 80, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
        // The player types this name, so it is shown literally, without reading markup, and kept
        // on one line beside the rename button.
        setting.CatName.RichText = false;
        Ui.OneLine(setting.CatName);
        var rename = Ui.PillButton(card, "BtnRename", Ui.Right, new Vector2(-44, 0), new Vector2(400, 160), PictureNames.ButtonOrange, PictureNames.IconRename, "이름 짓기", setting.ChangeCatName);
        rename.Rect.Pivot = Ui.Right;
    }

    private static void BuildSwitches(SceneObject card, SettingScreen setting)
    {
        // The rows must be built before the sliders, which look up "RowSound" and "RowBGM" by the
        // names SwitchRow derives from these arguments. The vibration row gets no slider.
        setting.ImgSound = SwitchRow(card, 0, "Sound", PictureNames.IconSoundOn, "효과음", setting.OnOff_Sound);
        setting.ImgBGM = SwitchRow(card, 1, "BGM", PictureNames.IconMusicOn, "배경음악", setting.OnOff_BGM);
        setting.ImgVibration = SwitchRow(card, 2, "Vibration", PictureNames.IconVibrationOn, "진동 (게임패드)", setting.OnOff_Vibration);
        (setting.EffectsSlider, setting.EffectsLevelText) = LevelSlider(card.FindChild("RowSound")!, setting.ChangeEffectsLevel, setting.KeepLevels);
        (setting.MusicSlider, setting.MusicLevelText) = LevelSlider(card.FindChild("RowBGM")!, setting.ChangeMusicLevel, setting.KeepLevels);
    }

    /// <summary>A level slider between a switch row's caption and its switch, with the level in percent after it.</summary>
    private static (Slider Slider, Label Text) LevelSlider(SceneObject line, Action<int> change, Action keep)
    {
        // The slider takes 450 to 810 of the row and the percentage 825 to 950, which leaves 10
        // before the switch picture at 960.
        var node = Ui.Node(line, "Level", Ui.Left, new Vector2(450, 0), new Vector2(360, 110));
        var slider = node.AddComponent<Slider>();
        // SettingScreen.Fade dims the slider through this group and does nothing if it is missing.
        node.AddComponent<CanvasGroup>();
        // An invisible surface over the whole slider. The track, fill and knob are taken out of
        // raycasts, so this one is left to receive the pointer, also beside the thin track.
        Ui.Tint(node, Color.White.WithAlpha(0f));
        // the knob's centre travels along "Way", a knob's radius inside each end, so it never leaves the slider
        var way = Ui.Node(node, "Way", Ui.Center, Vector2.Zero, new Vector2(360 - KnobSize, 110));
        var track = Ui.Tint(Ui.Node(way, "Track", Ui.Center, Vector2.Zero, new Vector2(360 - KnobSize, 22)), SceneArt.InkSoft.WithAlpha(0.28f));
        track.RaycastTarget = false;
        var fill = Ui.Tint(Ui.Fill(track.Object, "Fill"), SceneArt.OrangeDark);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var knob = Ui.Node(way, "Knob", Ui.Center, Vector2.Zero, new Vector2(KnobSize, KnobSize));
        knob.Rect.Pivot = Ui.Center;
        Ui.Picture(knob, PictureNames.RoundOrange, keepAspect: true).RaycastTarget = false;
        slider.Fill = fill;
        slider.Knob = knob.Rect;
        // Changed stores the level as the slider moves; Committed clicks and flushes it when the
        // gesture ends, so a drag does not flush at every step.
        slider.Changed += change;
        slider.Committed += keep;
        var text = Ui.OneLine(Ui.Text(Ui.Node(line, "LevelText", Ui.Left, new Vector2(825, 0), new Vector2(125, 110)), "", 46, SceneArt.Ink, alignment: TextAnchor.MiddleRight));
        // drawn right after the caption, so the row's text is drawn in one go
        text.Object.SetSiblingIndex(line.FindChild("Caption")!.SiblingIndex + 1);
        return (slider, text);
    }

    /// <summary>One switch row: icon, caption and the switch picture, which is the button.</summary>
    private static Image SwitchRow(SceneObject card, int row, string name, string icon, string caption, Action toggle)
    {
        // Rows start at -40, -210 and -380. With a height of 160 the third ends at 540, inside the
        // card's 570.
        var line = Ui.Node(card, "Row" + name, Ui.Top, new Vector2(0, -40 - row * 170), new Vector2(Width - 100, 160));
        Ui.Picture(Ui.Node(line, "Icon", Ui.Left, new Vector2(10, 0), new Vector2(120, 120)), icon, keepAspect: true);
        // This box reaches to 810, under the slider that starts at 450, so a caption in a row with
        // a slider has to stay shorter than 280.
        Ui.Text(Ui.Node(line, "Caption", Ui.Left, new Vector2(170, 0), new Vector2(640, 110)), caption, 64, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
        var toggleNode = Ui.Node(line, "Img" + name, Ui.Right, new Vector2(-10, 0), new Vector2(250, 140));
        // Every switch starts with the "on" picture; ShowSetting replaces it with the one for the
        // stored value.
        var image = Ui.Picture(toggleNode, PictureNames.SwitchOn, keepAspect: true);
        Ui.Clicks(toggleNode, toggle);
        // A rule goes below each row but the last of three, in the gap of 10 between rows; a
        // fourth row would need this bound raised.
        if (row < 2)
        {
            var rule = Ui.Node(line, "Rule", Ui.Bottom, new Vector2(0, -6), new Vector2(Width - 140, 4));
            Ui.Tint(rule, SceneArt.InkSoft.WithAlpha(0.2f)).RaycastTarget = false;
        }

        return image;
    }

    private static void BuildCloud(SceneObject card, SettingScreen setting)
    {
        Ui.Picture(Ui.Node(card, "Icon", Ui.TopLeft, new Vector2(50, -36), new Vector2(120, 120)), PictureNames.IconCloud, keepAspect: true);
        Ui.Text(Ui.Node(card, "Caption", Ui.TopLeft, new Vector2(200, -40), new Vector2(500, 110)), "게임 저장", 64, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
        var time = Ui.Node(card, "DataSaveTime", Ui.TopRight, new Vector2(-50, -40), new Vector2(560, 110));
        setting.DataSaveTime = Ui.Text(time, "", 44, SceneArt.Ink, alignment: TextAnchor.MiddleRight);
        // The hint fills the same box as the time, with the same size and alignment, so it stands
        // exactly where the time would. The time's text is empty until a first save.
        time.AddComponent<EmptyLabelHint>().Hint = Ui.Text(Ui.Fill(time, "Never"), "아직 저장한 적이 없어요", 44, SceneArt.Ink, alignment: TextAnchor.MiddleRight).Object;

        (string Name, string Colour, string Caption, Action Click)[] buttons =
        [
            ("BtnSave", PictureNames.ButtonMint, "저장하기", setting.DataSave),
            ("BtnLoad", PictureNames.ButtonSky, "불러오기", setting.DataLoad),
            ("BtnLink", PictureNames.ButtonButter, "기기 연결", setting.LinkDevice),
        ];
        // (1320 - 160) / 3 is about 386.7; with two gaps of 20 the buttons span 1200, leaving 60
        // at each side.
        var width = (Width - 160) / buttons.Length;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, picture, caption, click) = buttons[i];
            // Subtracting 1 centres exactly three buttons. The width follows the array's length
            // but this offset does not, so change both together.
            Ui.PillButton(card, name, Ui.Bottom, new Vector2((i - 1) * (width + 20), 50), new Vector2(width, 180), picture, null, caption, click)
                .Rect.Pivot = Ui.Bottom;
        }
    }

    private static void BuildEntries(SceneObject card, SettingScreen setting)
    {
        (string Name, string Colour, string Icon, string Caption, Action Click)[] entries =
        [
            ("BtnShare", PictureNames.RoundPink, PictureNames.IconShare, "공유", setting.DoShare),
            ("BtnRate", PictureNames.RoundButter, PictureNames.IconReview, "평가", setting.DoRateUs),
            ("BtnCompany", PictureNames.RoundMint, PictureNames.IconCompany, "개발사", setting.GoCompany),
            ("BtnTerms", PictureNames.RoundSky, PictureNames.IconTerms, "약관", setting.ViewProvision),
            ("BtnInfo", PictureNames.RoundOrange, PictureNames.IconInfo, "정보", setting.ViewCopyRight),
        ];
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, picture, icon, caption, click) = entries[i];
            // Subtracting 2 centres five buttons at x from -480 to 480. Each is 180 wide, so the
            // outer edges reach 570 of the card's half width of 660.
            var button = Ui.RoundButton(card, name, Ui.Center, new Vector2((i - 2) * 240, 45), 180, picture, icon, caption, click, onPaper: true);
            button.Rect.Pivot = Ui.Center;
        }
    }
}
