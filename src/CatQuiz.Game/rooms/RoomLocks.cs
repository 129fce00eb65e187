using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// What comes next in a room: after its list, every entry not listed yet as a card of its own, the room's picture of
/// a prize still wrapped drawn as a silhouette (one shared picture, so a room of many such cards still draws in a
/// few calls) and "스테이지 N에서 받아요" under it. The cards stand apart from the list (they are not its buttons,
/// cannot be tapped and carry no mark), so the list rules and the choice in use are as they were.
/// </summary>
public static class RoomLocks
{
    /// <summary>The tint that turns a picture into its silhouette.</summary>
    public static readonly Color Silhouette = new(0.08f, 0.06f, 0.05f, 0.4f);

    /// <summary>"스테이지 5에서 받아요"; pure.</summary>
    public static string Caption(int stage) => $"스테이지 {stage}에서 받아요";

    /// <summary>
    /// Puts a locked card after the list for every entry past it, replacing the cards shown before, so they always
    /// follow the last button (changes the scene). A room without a locked template shows none, and neither does a
    /// room while its empty-room message stands in the middle of the panel (it says where the first one comes from).
    /// </summary>
    public static void Show(RoomRules rules, List<SceneObject> buttons, List<SceneObject> locked)
    {
        foreach (var card in locked)
        {
            card.SetActive(false);
            card.Destroy();
        }

        locked.Clear();
        if (rules.LockedTemplate is not { } template || rules.StageOf is not { } stageOf || rules.EmptyMessage?.ActiveSelf == true)
        {
            return;
        }

        for (var n = rules.First + buttons.Count; n <= rules.Last; n++)
        {
            var card = template.Clone(rules.Container);
            card.Name = "Locked" + n;
            card.FindChild("Caption")!.GetComponent<Label>()!.Text = Caption(stageOf(n));
            card.SetActive(true);
            locked.Add(card);
        }
    }
}
