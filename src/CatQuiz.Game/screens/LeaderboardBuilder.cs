/*
 * Builds the leaderboard's objects under the panel it is given and hands each one to the
 * LeaderboardBoard, which later decides what is visible. Build makes the rows from top to bottom,
 * then the line and the own row below them, then the states that share the rows' place. Row and
 * State return their objects hidden, so a row appears only through LeaderboardRow.Show and a state
 * only through ShowLoading or ShowPage. Both of those touch every reference set here, so Build
 * must finish before either is called.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The leaderboard inside the service panel: twenty rows under the title, the player's own row under them, and the
/// loading, empty and offline states over the rows' place.
/// </summary>
internal static class LeaderboardBuilder
{
    public const int RowCount = 20;
    /// <summary>
    /// Top is the distance from the parent's top edge down to the first row and Pitch the step
    /// between rows; positions negate them because y grows upward.
    /// </summary>
    public const float Top = 210f;
    public const float Pitch = 80f;

    private const float RowWidth = 1160f;
    private static readonly Color Stripe = Color.TryParseHex("#FBEBD5", out var c) ? c : Color.White;
    private static readonly Color Highlight = Color.TryParseHex("#FFE08A", out var h) ? h : Color.White;

    public static LeaderboardBoard Build(SceneObject inner, Action retry)
    {
        var root = Ui.Fill(inner, "Leaderboard");
        var board = root.AddComponent<LeaderboardBoard>();
        for (var i = 0; i < RowCount; i++)
        {
            // Row i starts at -210 - 80i, so Row1 is at -210 and Row20 at -1730; odd i gives the
            // even-numbered names the stripe. The board fills Rows by index, so they must be added
            // in rank order.
            board.Rows.Add(Row(root, "Row" + (i + 1), -Top - i * Pitch, i % 2 == 1));
        }

        // 210 + 20 * 80 = 1810. The no-score line (from 1820) and the own row (from 1850) overlap
        // below it, which works because ShowPage shows one only without an own entry and the other
        // only with one.
        var listBottom = Top + RowCount * Pitch;
        var dots = Ui.Node(root, "NoScore", Ui.Top, new Vector2(0, -listBottom - 10), new Vector2(RowWidth, 110));
        Ui.Text(dots, "스테이지를 깨면 순위에 올라요.", 50, SceneArt.InkSoft);
        board.NoScore = dots;
        board.OwnRow = Row(root, "OwnRow", -listBottom - 40, stripe: false);

        // Halfway down the list: -(210 + 1600 / 2) = -1010.
        var middle = -(Top + (listBottom - Top) / 2f);
        board.Loading = Ui.Node(root, "Loading", Ui.Top, new Vector2(0, middle), new Vector2(RowWidth, 120));
        Ui.Text(board.Loading, "순위를 불러오는 중…", 56, SceneArt.InkSoft);
        board.Empty = State(root, "Empty", middle, PictureNames.CatFaceSmile, "아직 순위가 없어요",
            "스테이지를 깨고 첫 번째 주인공이 되어 보세요!");
        board.Offline = State(root, "Offline", middle, PictureNames.CatFaceSad, "순위를 불러오지 못했어요",
            "인터넷 연결을 확인하고 다시 불러와 주세요.");
        Ui.PillButton(board.Offline, "BtnRetry", Ui.Center, new Vector2(0, -330), new Vector2(560, 160), PictureNames.ButtonSky, null, "다시 불러오기", retry);
        return board;
    }

    private static LeaderboardRow Row(SceneObject parent, string name, float y, bool stripe)
    {
        var obj = Ui.Node(parent, name, Ui.Top, new Vector2(0, y), new Vector2(RowWidth, Pitch - 6));
        var row = obj.AddComponent<LeaderboardRow>();
        if (stripe)
        {
            Ui.Tint(Ui.Fill(obj, "Stripe"), Stripe).RaycastTarget = false;
        }

        // Made after the stripe so that the highlight covers it on the player's own row.
        row.Mine = Ui.Fill(obj, "Mine");
        var mark = Ui.Picture(row.Mine, PictureNames.PanelInset, sliced: true);
        mark.Color = Highlight;
        mark.RaycastTarget = false;
        var tag = Ui.Node(row.Mine, "Tag", Ui.Right, new Vector2(-350, 0), new Vector2(96, 60));
        Ui.Picture(tag, PictureNames.ButtonOrange, sliced: true).RaycastTarget = false;
        Ui.Text(tag, "나", 44, SceneArt.Ink, title: true);

        var rank = Ui.Node(obj, "Rank", Ui.Left, new Vector2(30, 0), new Vector2(110, Pitch - 6));
        // The order matters: LeaderboardRow.Show lights the medal at index i for rank i + 1.
        string[] medals = [PictureNames.MedalGold, PictureNames.MedalSilver, PictureNames.MedalBronze];
        row.Medals = [.. medals.Select(m =>
        {
            // The object is named by what follows the first slash of the picture name; without a
            // slash IndexOf gives -1 and the whole name is kept.
            var medal = Ui.Node(rank, m[(m.IndexOf('/') + 1)..], Ui.Center, new Vector2(0, -4), new Vector2(68, 76));
            Ui.Picture(medal, m, keepAspect: true).RaycastTarget = false;
            return medal;
        })];
        row.Rank = Ui.Text(Ui.Fill(rank, "Number"), "", 50, SceneArt.Ink, title: true);
        row.Rank.Rect.OffsetMin = new Vector2(0, 10);

        row.Name = Ui.Text(Ui.Node(obj, "Name", Ui.Left, new Vector2(170, 0), new Vector2(560, Pitch - 6)), "", 52, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
        // A posted name may contain markup, so it is shown literally; Hearts keeps rich text
        // because Show colours the heart with a tag.
        row.Name.RichText = false;
        Ui.OneLine(row.Name);
        row.Hearts = Ui.Text(Ui.Node(obj, "Hearts", Ui.Right, new Vector2(-30, 0), new Vector2(300, Pitch - 6)), "", 50, SceneArt.Ink, alignment: TextAnchor.MiddleRight);
        obj.SetActive(false);
        return row;
    }

    /// <summary>A state drawn over the rows' place: a cat face, a title and a line under it.</summary>
    private static SceneObject State(SceneObject parent, string name, float y, string face, string title, string line)
    {
        // Raised by half its 600 height, so the block is centred on y: for -1010 it runs from -710
        // to -1310.
        var state = Ui.Node(parent, name, Ui.Top, new Vector2(0, y + 300), new Vector2(RowWidth, 600));
        Ui.Picture(Ui.Node(state, "Face", Ui.Center, new Vector2(0, 130), new Vector2(300, 300)), face, keepAspect: true);
        Ui.Text(Ui.Node(state, "Title", Ui.Center, new Vector2(0, -80), new Vector2(RowWidth, 100)), title, 66, SceneArt.Ink, title: true);
        Ui.Text(Ui.Node(state, "Line", Ui.Center, new Vector2(0, -180), new Vector2(RowWidth, 80)), line, 50, SceneArt.InkSoft);
        state.SetActive(false);
        return state;
    }
}
