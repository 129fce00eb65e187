using System.Numerics;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class StageScreen
{
    /// <summary>The cat marker's width at the update button (it stands beside the wide button).</summary>
    public const float UpdateCatWidth = 784f;

    /// <summary>How far below the top of the view the next stage ends up.</summary>
    private const float ViewOffset = 500f;

    /// <summary>The scroll range: the board's height less the view's; does not change state.</summary>
    public float ScrollRange => Math.Max(0f, ScrollPanel.Height - Scroll.Rect.Height);

    /// <summary>
    /// Scrolls to the next stage and places the cat there: after a first clear it walks there for 1 s, the button
    /// pulses, takes the current cover and the stage starts by itself; otherwise the cat stands there at once.
    /// With every stage cleared the cat goes to the update button instead and nothing starts (changes state).
    /// </summary>
    public void PostionCat()
    {
        var walk = is_finish;
        var range = ScrollRange;
        if (LastClearStage >= this.Config.StageTotal - 1)
        {
            Scroll.ScrollPosition = range;
            IconCat.SizeDelta = IconCat.SizeDelta with { X = UpdateCatWidth };
            var target = MapPoint(BtnUpdate);
            if (walk)
            {
                SoundController.Instance!.SoundPlayClip(SoundController.Instance.eff_cat_move);
                Cat.PlayWalk();
                IconCat.MoveLocalTo(target, 1f).OnComplete(EndWalk);
            }
            else
            {
                IconCat.LocalPosition = target;
            }

            is_finish = false;
            return;
        }

        var k = LastClearStage + 1;
        var button = btn_list[k].Rect;
        Scroll.ScrollPosition = ScrollFor(button.AnchoredPosition.Y, range);
        IconCat.Object.FindChild("MyCat")!.Rect.RotationY = site_ankle(k) ? 0f : 180f;
        if (walk)
        {
            BtnClose.SetActive(false);
            DoNotTouch.SetActive(true);
            SoundController.Instance!.SoundPlayClip(SoundController.Instance.eff_cat_move);
            Cat.PlayWalk();
            IconCat.MoveLocalTo(MapPoint(button), 1f).OnComplete(() => Pulse(k));
        }
        else
        {
            Cover(btn_list[k], Sprite_Cover_Current);
            IconCat.LocalPosition = MapPoint(button);
        }

        is_finish = false;
    }

    /// <summary>True when button <paramref name="num"/> lies in an odd row (its path runs right to left); pure.</summary>
    public bool site_ankle(int num)
    {
        var odd = true;
        for (var m = 0; m <= num; m += 4)
        {
            odd = !odd;
        }

        return odd;
    }

    /// <summary>The scroll position that shows a button at <paramref name="y"/> about 500 units below the top of
    /// the view, within the scroll range <paramref name="range"/>; pure.</summary>
    public static float ScrollFor(float y, float range)
    {
        if (range <= -(y + ViewOffset))
        {
            return range;
        }

        return y + ViewOffset > 0f ? 0f : -(y + ViewOffset);
    }

    private void Pulse(int k)
    {
        var button = btn_list[k].Rect;
        button.ScaleTo(1.2f, 0.3f, Ease.OutExpo).OnComplete(() =>
        {
            Cover(btn_list[k], Sprite_Cover_Current);
            button.ScaleTo(1f, 0.2f).OnComplete(() =>
            {
                EndWalk();
                GoStageStart(k + 1, false);
            });
        });
    }

    private void EndWalk()
    {
        BtnClose.SetActive(true);
        DoNotTouch.SetActive(false);
        Cat.PlayMove();
    }

    /// <summary>The cat's picture on the marker: its walk and its standing moves.</summary>
    private MyCatManager Cat => IconCat.Object.FindChild("MyCat")!.GetComponent<MyCatManager>()!;

    /// <summary>A rectangle's pivot in the board's own units (the cat marker's parent), so the walk keeps its way
    /// when the window changes size.</summary>
    private Vector2 MapPoint(RectTransform target)
    {
        if (!Matrix3x2.Invert(ScrollPanel.WorldMatrix, out var toBoard))
        {
            return IconCat.LocalPosition;
        }

        return Vector2.Transform(target.WorldPosition, toBoard);
    }
}
