/*
 * Assembles the daily screen's scene objects in code and hands them to the components that run it;
 * no game state is read here. Build makes the root and its DailyScreen first, because the section
 * builders fill that component's public fields and bind its methods to buttons. Labels start
 * empty: DailyScreen.Refresh, DailyCalendar.Show and DailyCelebration.Show write them later and
 * fail on a field left null. The celebration and the share card go on the popup canvas, outside
 * the screen's root, so hiding the root does not hide them.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Daily;

/// <summary>
/// 오늘의 초성's screen: the title bar, today's panel (the date, the clue, the play or share button), the streak
/// line and the month calendar; the cat's celebration over it, and the share card.
/// </summary>
internal static class DailyScreenBuilder
{
    /// <summary>
    /// Seven columns take 7 × 180 = 1260 of the calendar panel's 1320, leaving 30 at either side.
    /// </summary>
    private const float CellWidth = 180f;
    /// <summary>
    /// Six rows take 900 below the 250 kept for the month and weekday names, so the grid ends at
    /// 1150 of the panel's 1180.
    /// </summary>
    private const float CellHeight = 150f;

    /// <summary>Today's panel: its top under the title bar and its height, which keeps the status line clear of
    /// the play and share buttons.</summary>
    private const float TodayTop = -300f;
    /// <summary>
    /// The streak row and the calendar are placed from this: the panel ends at −900, the row starts
    /// at −930 and the calendar at −1060, so a greater height pushes both down.
    /// </summary>
    private const float TodayHeight = 600f;

    /// <summary>The month arrows' diameter.</summary>
    private const float ArrowSize = 130f;

    public static DailyScreen Build(SceneObject screenCanvas, SceneObject popupCanvas, SceneObject main, PlayScreen play, GameConfig config)
    {
        var root = Ui.Fill(screenCanvas, "DailyScreen");
        var daily = root.AddComponent<DailyScreen>();
        daily.MainScreen = main;
        daily.Play = play;
        // The play screen hides this one while a day is played; this event brings it back, since
        // Celebrate activates the root before showing the popup.
        play.DailyMode.Finished += daily.Celebrate;
        TitleBar.Build(root, DailyMode.DailyTitle, PictureNames.IconDaily, daily.Back);

        BuildToday(root, daily);
        BuildStreak(root, daily);
        daily.Calendar = BuildCalendar(root);
        daily.Calendar.DayTapped += daily.ChooseDay;
        daily.Celebration = BuildCelebration(popupCanvas, config);
        daily.Card = DailyShareCardBuilder.Build(popupCanvas, config);
        // The screen stays hidden until DailyScreen.Open. Its activation runs Refresh, which needs
        // the labels, buttons and calendar assigned above.
        root.SetActive(false);
        return daily;
    }

    private static void BuildToday(SceneObject root, DailyScreen daily)
    {
        var panel = Panel(root, "Today", TodayTop, new Vector2(1320, TodayHeight));
        daily.Text_Date = Ui.Text(Ui.Node(panel, "Text_Date", Ui.Top, new Vector2(0, -30), new Vector2(1200, 90)), "", 66, SceneArt.InkSoft, title: true);
        daily.Text_Clue = Ui.Text(Ui.Node(panel, "Text_Clue", Ui.Top, new Vector2(0, -120), new Vector2(1200, 150)), "", 128, SceneArt.OrangeDark, title: true);
        daily.Text_Status = Ui.Text(Ui.Node(panel, "Text_Status", Ui.Top, new Vector2(0, -280), new Vector2(1200, 70)), "", 52, SceneArt.Ink);
        // Play and share occupy nearly the same place; Refresh shows one of them, by whether today
        // is solved.
        daily.BtnPlay = Ui.PillButton(panel, "BtnDailyPlay", Ui.Bottom, new Vector2(0, 40), new Vector2(560, 160), PictureNames.ButtonOrange, PictureNames.IconPlay, "풀기", daily.PlayToday);
        // The line runs from 350 to 406 below the panel's top. The share button's top is at 600 −
        // 24 − 160 = 416, just clear of it; the play button's is at 400, but the two are not shown
        // together, as the hint appears only once the day is solved.
        daily.Text_Hint = Ui.OneLine(Ui.Text(Ui.Node(panel, "Text_Hint", Ui.Top, new Vector2(0, -350), new Vector2(1200, 56)), "", 40, SceneArt.InkSoft));
        // OpenCard has two overloads; the one without a day is bound here and opens today's card.
        daily.BtnShare = Ui.PillButton(panel, "BtnDailyShare", Ui.Bottom, new Vector2(0, 24), new Vector2(560, 160), PictureNames.ButtonSky, PictureNames.IconShare, "자랑하기", daily.OpenCard);
    }

    private static void BuildStreak(SceneObject root, DailyScreen daily)
    {
        var row = Ui.Node(root, "Streak", Ui.Top, new Vector2(0, TodayTop - TodayHeight - 30), new Vector2(1320, 100));
        Ui.Picture(Ui.Node(row, "Icon", Ui.Left, new Vector2(60, 0), new Vector2(90, 90)), PictureNames.IconFire, keepAspect: true);
        var text = Ui.Text(Ui.Node(row, "Text_Streak", Ui.Center, new Vector2(50, 0), new Vector2(1120, 90)), "", 56, SceneArt.Ink, title: true);
        Ui.Halo(text);
        daily.Text_Streak = text;
    }

    private static DailyCalendar BuildCalendar(SceneObject root)
    {
        var panel = Panel(root, "Calendar", TodayTop - TodayHeight - 160, new Vector2(1320, 1180));
        var calendar = panel.AddComponent<DailyCalendar>();
        calendar.Text_Month = Ui.Text(Ui.Node(panel, "Text_Month", Ui.Top, new Vector2(0, -40), new Vector2(700, 100)), "", 70, SceneArt.Ink, title: true);
        // DailyCalendar.Show hides this arrow at the month of the first daily problem and the next
        // one at the current month, so Prev and Next check no bounds themselves.
        calendar.BtnPrev = MonthArrow(panel, "BtnPrevMonth", Ui.TopLeft, 1, "◀", calendar.Prev);
        calendar.BtnNext = MonthArrow(panel, "BtnNextMonth", Ui.TopRight, -1, "▶", calendar.Next);

        const string weekdays = "일월화수목금토";
        for (var i = 0; i < 7; i++)
        {
            var colour = i == 0 ? SceneArt.OrangeDark : SceneArt.InkSoft;
            Ui.Text(Ui.Node(panel, "Weekday" + i, Ui.Top, new Vector2((i - 3) * CellWidth, -180), new Vector2(CellWidth, 70)), weekdays[i].ToString(), 48, colour, title: true);
        }

        for (var c = 0; c < DailyMonth.Cells; c++)
        {
            // The column is c % 7 and the row the whole-number c / 7; the half row gives the
            // cell's centre. Cell 0 lies at (−540, −325), cell 41 at (540, −1075).
            var cell = Ui.Node(panel, "Day" + c, Ui.Top, new Vector2((c % 7 - 3) * CellWidth, -250 - (c / 7 + 0.5f) * CellHeight), new Vector2(CellWidth, CellHeight));
            cell.Rect.Pivot = Ui.Center;
            // An invisible picture over the whole cell to receive taps; the marks above it turn
            // their raycasts off so that they don't take them.
            Ui.Picture(cell, PictureNames.White).Color = Color.Clear;
            // The handler needs its own copy: a for loop's variable is shared by its lambdas, so
            // every tap would otherwise report 42, a day outside the month shown.
            var index = c;
            cell.AddComponent<Button>().Clicked += () => calendar.Tap(index);
            // DailyCalendar.Show finds "Today", "Paw", "Past" and "Day" by these names and does
            // not expect a missing one, so rename them in both places.
            var today = Ui.Node(cell, "Today", Ui.Center, Vector2.Zero, new Vector2(140, 140));
            Ui.Picture(today, PictureNames.RoundButter).RaycastTarget = false;
            var paw = Ui.Node(cell, "Paw", Ui.Center, new Vector2(0, -8), new Vector2(112, 112));
            Ui.Picture(paw, PictureNames.Paw, keepAspect: true).RaycastTarget = false;
            var past = Ui.Node(cell, "Past", Ui.Center, new Vector2(0, -8), new Vector2(100, 100));
            Ui.Picture(past, PictureNames.Check, keepAspect: true).RaycastTarget = false;
            Ui.Text(Ui.Node(cell, "Day", Ui.TopLeft, new Vector2(44, -30), new Vector2(80, 56)), "", 44, DailyCalendar.DayInk, title: true);
            // The position in this list is the day's offset from the grid's first Sunday, for Show
            // and Tap alike. In a month starting on a Wednesday, cell 3 is the 1st.
            calendar.Cells.Add(cell);
        }

        return calendar;
    }

    /// <summary>A round button as large as the arrow it shows, beside the month's name: <paramref name="side"/> 1
    /// at the panel's left edge, −1 at its right.</summary>
    private static SceneObject MonthArrow(SceneObject panel, string name, Vector2 corner, int side, string arrow, Action click)
    {
        var size = new Vector2(ArrowSize, ArrowSize);
        // The centre is 60 + 65 = 125 in from the side, leaving a margin of 60, and 90 down, level
        // with the middle of the month's name.
        var button = Ui.Node(panel, name, corner, new Vector2(side * (60 + ArrowSize / 2f), -90), size);
        button.Rect.Pivot = Ui.Center;
        Ui.Shadow(button, PictureNames.RoundButter, size);
        var face = Ui.Fill(button, "Face");
        Ui.Picture(face, PictureNames.RoundButter);
        var caption = Ui.Text(Ui.Fill(face, "Caption"), arrow, ArrowSize * 0.46f, SceneArt.Ink, title: true);
        caption.Rect.OffsetMin = new Vector2(side > 0 ? -6 : 6, 6);
        // Equal offsets at both corners move the caption without resizing it: 6 up and 6 towards
        // the side the arrow points to.
        caption.Rect.OffsetMax = caption.Rect.OffsetMin;
        Ui.Clicks(button, click);
        return button;
    }

    private static DailyCelebration BuildCelebration(SceneObject canvas, GameConfig config)
    {
        var shell = PopupShell.Build(canvas, "DailyCelebration", new Vector2(1200, 1500), DailyCelebration.Title);
        var celebration = shell.Root.AddComponent<DailyCelebration>();
        // The shell's own title label is kept so that Show can swap in the past day's title.
        celebration.Text_Title = shell.Inner.FindChild("Title")!.GetComponent<Label>()!;
        var light = Ui.Node(shell.Inner, "Light", Ui.Center, new Vector2(0, 180), new Vector2(900, 900));
        Ui.Picture(light, PictureNames.LightBurst).RaycastTarget = false;
        celebration.Light = light.Rect;
        celebration.Cat = CatPicture(shell.Inner, new Vector2(0, 120), 560, config).Rect;
        celebration.Text_Answer = Ui.Text(Ui.Node(shell.Inner, "Text_Answer", Ui.Bottom, new Vector2(0, 520), new Vector2(1000, 90)), "", 64, SceneArt.Ink, title: true);
        // One parent for the loving, the streak and the flame, so Show hides them together for a
        // past day; Text_Past then takes their place at the same height.
        var reward = Ui.Fill(shell.Inner, "Reward");
        celebration.Reward = reward;
        celebration.Text_Bonus = Ui.Text(Ui.Node(reward, "Text_Bonus", Ui.Bottom, new Vector2(-220, 400), new Vector2(420, 90)), "", 64, SceneArt.Ink, title: true);
        celebration.Text_Streak = Ui.Text(Ui.Node(reward, "Text_Streak", Ui.Bottom, new Vector2(260, 400), new Vector2(420, 90)), "", 64, SceneArt.OrangeDark, title: true);
        Ui.Picture(Ui.Node(reward, "Fire", Ui.Bottom, new Vector2(60, 400), new Vector2(90, 90)), PictureNames.IconFire, keepAspect: true);
        celebration.Text_Past = Ui.Text(Ui.Node(shell.Inner, "Text_Past", Ui.Bottom, new Vector2(0, 400), new Vector2(1000, 90)), "", 60, SceneArt.OrangeDark, title: true);
        shell.Buttons(("확인", PictureNames.ButtonOrange, celebration.Close));
        return celebration;
    }

    /// <summary>The cat sitting, wearing the chosen gift.</summary>
    public static SceneObject CatPicture(SceneObject parent, Vector2 position, float size, GameConfig config)
    {
        var cat = Ui.Node(parent, "Cat", Ui.Center, position, new Vector2(size, size));
        // Show scales the cat up from 0.6; the central pivot makes it grow in place. The outfit
        // hangs on the body inside this node, so it scales along.
        cat.Rect.Pivot = Ui.Center;
        var body = Ui.Fill(cat, "Body");
        Ui.Picture(body, PictureNames.CatBody, keepAspect: true).RaycastTarget = false;
        CatOutfitBuilder.Dress(body, GiftPictures.BodyHost, size, config);
        return cat;
    }

    private static SceneObject Panel(SceneObject root, string name, float top, Vector2 size)
    {
        var panel = Ui.Node(root, name, Ui.Top, new Vector2(0, top), size);
        // With the pivot at the top, the given position is the panel's upper edge, as the sums
        // that stack the sections assume.
        panel.Rect.Pivot = Ui.Top;
        Ui.Shadow(panel, PictureNames.Panel, size, sliced: true);
        Ui.Picture(Ui.Fill(panel, "Panel"), PictureNames.Panel, sliced: true);
        return panel;
    }
}
