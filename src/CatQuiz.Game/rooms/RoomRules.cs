using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// What sets one room's list apart from the others (album, gift room, place room): its entries
/// <see cref="First"/>..<see cref="Last"/>, when an entry counts as won, the button name prefix, the new-mark key
/// family, the container and template, the thumbnails (entry n + <see cref="ThumbnailOffset"/>), the caption under
/// each picture, the tap operation and the empty-room message (none for the place room); a room that shows what
/// comes next also names the stage that gives each entry (<see cref="StageOf"/>) and the template of a locked card.
/// </summary>
public sealed record RoomRules(
    int First,
    int Last,
    Func<int, bool> IsWon,
    string ButtonName,
    PreferenceKey NewMark,
    SceneObject Container,
    SceneObject Template,
    IReadOnlyList<string> Thumbnails,
    int ThumbnailOffset,
    Func<int, string> Caption,
    Action<int> Tap,
    SceneObject? EmptyMessage,
    Func<int, int>? StageOf = null,
    SceneObject? LockedTemplate = null);
