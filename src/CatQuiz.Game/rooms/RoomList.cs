using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The one set of rules by which the album, the gift room and the place room build their button lists: a list is
/// the unbroken run of won entries from the first; every button has a "Thumbnail" picture, a "Caption" and the
/// children "New" and "Checked". A build only adds buttons and never hides a mark; a rebuild starts over and shows
/// no mark.
/// </summary>
public static class RoomList
{
    /// <summary>
    /// Adds a button for every won entry past the ones listed; with <paramref name="isNew"/> the added buttons are
    /// marked new (and their keys set), otherwise they show their stored marks; listed buttons show a stored mark.
    /// Then the empty message follows the list. Changes the scene and (with isNew) the store.
    /// </summary>
    public static void Make(RoomRules rules, List<SceneObject> buttons, bool isNew, Progress progress)
    {
        for (var n = rules.First; n <= rules.Last && rules.IsWon(n); n++)
        {
            var position = n - rules.First;
            var marked = progress.IsListNew(rules.NewMark, n);
            if (position < buttons.Count)
            {
                if (marked)
                {
                    NewMark(buttons[position]).SetActive(true);
                }

                continue;
            }

            var button = Create(rules, n);
            buttons.Add(button);
            if (isNew)
            {
                NewMark(button).SetActive(true);
                progress.MarkListEntry(rules.NewMark, n, true);
            }
            else if (marked)
            {
                NewMark(button).SetActive(true);
            }
        }

        ShowEmptyMessage(rules, buttons);
    }

    /// <summary>Destroys every button and lists the won entries again without any new mark (changes the scene).</summary>
    public static void Reload(RoomRules rules, List<SceneObject> buttons)
    {
        foreach (var button in buttons)
        {
            button.SetActive(false);
            button.Destroy();
        }

        buttons.Clear();
        for (var n = rules.First; n <= rules.Last && rules.IsWon(n); n++)
        {
            buttons.Add(Create(rules, n));
        }

        ShowEmptyMessage(rules, buttons);
    }

    /// <summary>Hides every "New" mark and stores 0 for each listed entry (changes the scene and the store).</summary>
    public static void DeleteAllNewMark(RoomRules rules, List<SceneObject> buttons, Progress progress)
    {
        for (var position = 0; position < buttons.Count; position++)
        {
            NewMark(buttons[position]).SetActive(false);
            progress.MarkListEntry(rules.NewMark, rules.First + position, false);
        }
    }

    /// <summary>Hides every "Checked" mark (changes the scene).</summary>
    public static void HideChecks(List<SceneObject> buttons)
    {
        foreach (var button in buttons)
        {
            Checked(button).SetActive(false);
        }
    }

    public static SceneObject NewMark(SceneObject button) => button.FindChild("New")!;

    public static SceneObject Checked(SceneObject button) => button.FindChild("Checked")!;

    private static SceneObject Create(RoomRules rules, int n)
    {
        var button = rules.Template.Clone(rules.Container);
        button.Name = rules.ButtonName + n;
        var thumbnail = n + rules.ThumbnailOffset;
        button.FindChild("Thumbnail")!.GetComponent<Image>()!.Sprite =
            thumbnail >= 0 && thumbnail < rules.Thumbnails.Count ? rules.Thumbnails[thumbnail] : "";
        button.FindChild("Caption")!.GetComponent<Label>()!.Text = rules.Caption(n);
        button.GetComponent<Button>()!.Clicked += () => rules.Tap(n);
        NewMark(button).SetActive(false);
        Checked(button).SetActive(false);
        button.SetActive(true);
        return button;
    }

    private static void ShowEmptyMessage(RoomRules rules, List<SceneObject> buttons) =>
        rules.EmptyMessage?.SetActive(buttons.Count == 0);
}
