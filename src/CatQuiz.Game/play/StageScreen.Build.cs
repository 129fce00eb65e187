using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Play;

public sealed partial class StageScreen
{
    private const int Columns = 4;
    private const string GiftIconName = "GiftBoxSmall";
    private const string PlaceIconName = "PlaceBoxSmall";

    /// <summary>Builds the map once: the buttons with their covers and clicks, the icons, the snake rows and their
    /// path pieces, and the current stage (changes state).</summary>
    public void MakeStages()
    {
        var total = this.Config.StageTotal;
        var last = -1;
        for (var i = 0; i < total; i++)
        {
            var n = i + 1;
            var button = StageBtn_Obj.Clone(StageBox);
            button.Name = "BtnStage" + n;
            button.SetActive(true);
            button.Children[0].GetComponent<Label>()!.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (IsCleared(n))
            {
                Cover(button, Sprite_Cover_Complete);
                SetStart(button, n);
                last = i;
            }

            btn_list.Add(button);
        }

        AddIcons();
        LayOutRows(total);

        LastClearStage = last;
        if (last < total - 1)
        {
            Cover(btn_list[last + 1], Sprite_Cover_Current);
            SetStart(btn_list[last + 1], last + 2);
        }
    }

    /// <summary>After a first clear: cleared buttons replay their stage, the first uncleared one becomes playable
    /// (with the current cover only when <paramref name="isLoad"/>; otherwise the cat's walk gives it).</summary>
    public void RefreshStage(bool isLoad)
    {
        for (var i = 0; i < btn_list.Count; i++)
        {
            var n = i + 1;
            if (IsCleared(n))
            {
                Cover(btn_list[i], Sprite_Cover_Complete);
                SetStart(btn_list[i], n);
                LastClearStage = i;
                continue;
            }

            LastClearStage = i - 1;
            if (isLoad)
            {
                Cover(btn_list[i], Sprite_Cover_Current);
            }

            SetStart(btn_list[i], n);
            return;
        }
    }

    /// <summary>After the clear records were replaced: every cover, click and icon again; stages past the first
    /// uncleared one are locked.</summary>
    public void ReLoadStage(bool isLoad)
    {
        foreach (var icon in gift_list.Concat(place_list))
        {
            icon.Name = "Removed";
            icon.SetActive(false);
            icon.Destroy();
        }

        gift_list.Clear();
        place_list.Clear();

        var firstOpen = true;
        LastClearStage = -1;
        for (var i = 0; i < btn_list.Count; i++)
        {
            var n = i + 1;
            var button = btn_list[i];
            if (IsCleared(n))
            {
                Cover(button, Sprite_Cover_Complete);
                SetStart(button, n);
                LastClearStage = i;
            }
            else if (firstOpen)
            {
                firstOpen = false;
                if (isLoad)
                {
                    Cover(button, Sprite_Cover_Current);
                }

                SetStart(button, n);
            }
            else
            {
                Cover(button, Sprite_Cover_Default);
                button.GetComponent<Button>()!.ClearClicks();
            }
        }

        AddIcons();
    }

    /// <summary>A gift icon on button <paramref name="idx"/>, already opened when its stage is cleared.</summary>
    public void AddGiftIcon(int idx)
    {
        if (!OnMap(idx, "gift"))
        {
            return;
        }

        var icon = GiftBox_Obj.Clone(btn_list[idx]);
        icon.Name = GiftIconName;
        icon.SetActive(true);
        gift_list.Add(icon);
        if (IsCleared(idx + 1))
        {
            OpenGift(icon);
        }
    }

    /// <summary>A place icon on button <paramref name="idx"/>, shown visited when its stage is cleared.</summary>
    public void AddPlaceIcon(int idx)
    {
        if (!OnMap(idx, "place"))
        {
            return;
        }

        var icon = PlaceBox_Obj.Clone(btn_list[idx]);
        icon.Name = PlaceIconName;
        icon.SetActive(true);
        place_list.Add(icon);
        if (IsCleared(idx + 1))
        {
            icon.GetComponent<Image>()!.Sprite = Sprite_Empty_Place_Box;
        }
    }

    /// <summary>Opens the gift icon of stage <paramref name="idx"/>; true when that stage awards a gift.</summary>
    public bool open_gift_pop(int idx)
    {
        foreach (var g in this.Config.GiftStage)
        {
            if (idx == g + 1 && g < btn_list.Count && btn_list[g].FindChild(GiftIconName) is { } icon)
            {
                OpenGift(icon);
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows the place icon of stage <paramref name="idx"/> visited; true when that stage awards a place.</summary>
    public bool open_place_pop(int idx)
    {
        foreach (var p in this.Config.PlaceStage.Skip(1))
        {
            if (idx == p + 1 && p < btn_list.Count && btn_list[p].FindChild(PlaceIconName) is { } icon)
            {
                icon.GetComponent<Image>()!.Sprite = Sprite_Empty_Place_Box;
                return true;
            }
        }

        return false;
    }

    private void AddIcons()
    {
        foreach (var g in this.Config.GiftStage)
        {
            AddGiftIcon(g);
        }

        foreach (var p in this.Config.PlaceStage.Skip(1))
        {
            AddPlaceIcon(p);
        }
    }

    /// <summary>Odd rows run right to left; one path piece per row. The rows never change after this, so the grid
    /// lays them out once and each button is then pivoted on its centre (it pulses about it).</summary>
    private void LayOutRows(int total)
    {
        for (var i = 0; i < total; i++)
        {
            int row = i / Columns, j = i % Columns;
            if (j == 0)
            {
                var piece = (row % 2 == 0 ? Line_Right : Line_Left).Clone(LineBox);
                piece.SetActive(true);
            }

            if (row % 2 == 1)
            {
                var button = btn_list[i];
                button.SetSiblingIndex(Math.Min(button.SiblingIndex + 3 - j, StageBox.Children.Count - 1));
            }
        }

        foreach (var grid in new[] { StageBox, LineBox })
        {
            var layout = grid.GetComponent<GridLayout>()!;
            layout.Rebuild();
            layout.Enabled = false;
        }

        foreach (var button in btn_list)
        {
            var r = button.Rect;
            r.AnchoredPosition += new Vector2(r.SizeDelta.X * 0.5f, -r.SizeDelta.Y * 0.5f);
            r.Pivot = new Vector2(0.5f, 0.5f);
        }

        PlaceUpdateButton(total);
    }

    /// <summary>The update button waits where the last row's path piece leads down, one row below the last; the
    /// board ends a margin below it.</summary>
    private void PlaceUpdateButton(int total)
    {
        var grid = StageBox.GetComponent<GridLayout>()!;
        var rows = Math.Max(1, (total + Columns - 1) / Columns);
        var pitch = grid.CellSize + grid.Spacing;
        var lastRowRunsRight = (rows - 1) % 2 == 0;
        var end = grid.Padding.X + grid.CellSize.X / 2 + (lastRowRunsRight ? Columns - 1 : 0) * pitch.X;
        var half = BtnUpdate.SizeDelta.X / 2 - grid.CellSize.X / 2;
        var y = -(grid.Padding.Y + rows * pitch.Y + grid.CellSize.Y / 2);
        BtnUpdate.AnchoredPosition = new Vector2(lastRowRunsRight ? end - half : end + half, y);
        ScrollPanel.Height = -y + BtnUpdate.SizeDelta.Y / 2 + grid.Padding.W;
    }

    private bool OnMap(int idx, string what)
    {
        if (idx >= 0 && idx < btn_list.Count)
        {
            return true;
        }

        Platform.Log.Log($"[StageScreen] the {what} of stage {idx + 1} lies past the map's {btn_list.Count} stages; skipped");
        return false;
    }

    private void OpenGift(SceneObject icon)
    {
        if (icon.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }

        icon.Rect.Rotation = 0f;
        icon.Rect.Scale = Vector2.One;
        icon.GetComponent<Image>()!.Sprite = Sprite_Empty_Box;
    }

    private bool IsCleared(int stage) => this.Progress.IsCleared(stage);

    private static void Cover(SceneObject button, string sprite) => button.GetComponent<Image>()!.Sprite = sprite;

    private void SetStart(SceneObject button, int stage) =>
        button.GetComponent<Button>()!.SetClick(() => GoStageStart(stage, true));
}
