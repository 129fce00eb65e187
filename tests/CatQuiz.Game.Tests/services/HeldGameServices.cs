using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Services;

/// <summary>Game services whose slot answers wait until the test releases them, over a slot kept in memory with
/// revisions, and whose leaderboard answers a page the test sets, or, as a server does, the best score posted
/// (<see cref="KeepsScores"/>); signed in from the start.</summary>
internal sealed class HeldGameServices : IGameServices
{
    private readonly Queue<Action> held = new();

    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? DeepLinkReceived { add { } remove { } }

    public long Revision { get; set; }

    public byte[]? Data { get; set; }

    /// <summary>The leaderboard page every load answers; null answers a failed load.</summary>
    public LeaderboardPage? Board { get; set; }

    /// <summary>The board answers the player's best kept score instead of <see cref="Board"/>.</summary>
    public bool KeepsScores { get; init; }

    /// <summary>The player's best score the board holds, when it <see cref="KeepsScores"/>.</summary>
    public long? Kept { get; set; }

    /// <summary>Whether a post is taken; a refused one is still counted in <see cref="Posts"/>.</summary>
    public bool TakesPosts { get; set; } = true;

    /// <summary>Every score posted, in order.</summary>
    public List<long> Posts { get; } = [];

    public bool IsSignedIn => true;

    public string PlayerId { get; set; } = "p1";

    public string PlayerName => PlayerId;

    public int Waiting => held.Count;

    /// <summary>Answers the oldest held call.</summary>
    public void Release() => held.Dequeue()();

    public void SignIn(Action<bool> signedIn) => signedIn(true);

    public void LogEvent(string name)
    {
    }

    public void LogEvent(string name, string parameter, int value)
    {
    }

    public void LogLevelUp(int level)
    {
    }

    public void PostScore(string leaderboardId, ScoreEntry entry, Action<bool> posted)
    {
        Posts.Add(entry.Score);
        if (TakesPosts)
        {
            Kept = Math.Max(Kept ?? 0, entry.Score);
        }

        posted(TakesPosts);
    }

    public void LoadLeaderboard(string leaderboardId, Action<LeaderboardPage?> loaded)
    {
        if (!KeepsScores)
        {
            loaded(Board);
            return;
        }

        LeaderboardEntry? me = Kept is { } best ? new(1, "보리냥", best) : null;
        loaded(new LeaderboardPage(me is null ? [] : [me], me));
    }

    public void OpenSlot(string name, Action<SavedSlot?> opened) => held.Enqueue(() => opened(new SavedSlot(name, Revision)));

    public void CommitSlot(SavedSlot slot, byte[] data, string description, Action<bool> written) => held.Enqueue(() =>
    {
        bool current = slot.Revision == Revision;
        if (current)
        {
            Revision++;
            Data = data;
        }

        written(current);
    });

    public void ReadSlot(SavedSlot slot, Action<byte[]?> read) => held.Enqueue(() => read(Data));

    public void CreateLinkCode(Action<string?> created) => created(null);

    public void JoinWithCode(string code, Action<bool> joined) => joined(false);

    public void ShareScreenshot()
    {
    }

    public void ShareScreenshot(string text)
    {
    }

    public void ShareText(string text)
    {
    }
}
