using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// Keeps the player's leaderboard entry in step with the local score: a score is posted when the game services
/// have not confirmed that very score for this player yet (a stage cleared offline, a cloud load, another account),
/// and a post that worked is remembered through <see cref="Progress"/>, so the same score is never posted twice.
/// Callbacks run on the main thread, as the services deliver them.
/// </summary>
public sealed class LeaderboardPost(Progress progress, IGameServices services, string board, IDebugLog log)
{
    /// <summary>The posts on their way, by score, with what waits for each.</summary>
    private readonly Dictionary<long, List<Action>> waiting = [];

    /// <summary>Posts <paramref name="score"/> whatever was confirmed before (a first clear, a day solved), and
    /// remembers it when the services took it (changes state).</summary>
    public void Record(long score) => Send(score, () => { });

    /// <summary>
    /// Posts the local score when the services have not confirmed it for this player, then runs
    /// <paramref name="done"/> with whether a post was sent; at once when there is nothing to post or no signed-in
    /// player (changes state).
    /// </summary>
    public void PostIfChanged(Action<bool> done)
    {
        if (progress.BoardScore is not { } score || !services.IsSignedIn || progress.IsBoardConfirmed(services.PlayerId, score))
        {
            done(false);
            return;
        }

        Send(score, () => done(true));
    }

    /// <summary>
    /// Signs in when needed, posts a changed score, then loads the board for <paramref name="show"/>. A board
    /// without the player's entry while the player has a score that was not just posted (the services lost it) is
    /// posted to once more and loaded again (changes state).
    /// </summary>
    public void Open(Action<LeaderboardPage?> show)
    {
        WhenSignedIn(() => PostIfChanged(posted => services.LoadLeaderboard(board, page =>
        {
            if (posted || page is not { Me: null } || progress.BoardScore is null || !services.IsSignedIn)
            {
                show(page);
                return;
            }

            log.Log("[Leaderboard] the board has no entry for this player's score; posting it again");
            progress.ForgetBoardConfirmation();
            PostIfChanged(_ => services.LoadLeaderboard(board, show));
        })));
    }

    private void WhenSignedIn(Action then)
    {
        if (services.IsSignedIn)
        {
            then();
            return;
        }

        services.SignIn(_ => then());
    }

    /// <summary>Posts <paramref name="score"/>; a post of the same score still on its way is waited for instead.</summary>
    private void Send(long score, Action done)
    {
        if (waiting.TryGetValue(score, out var others))
        {
            others.Add(done);
            return;
        }

        waiting[score] = [done];
        var player = services.PlayerId;
        var entry = new ScoreEntry(score, progress.ClearedCount(), progress.CatName, progress.DailySolvedCount);
        services.PostScore(board, entry, posted =>
        {
            log.Log(posted ? "Success recording the leaderboard" : "Fail recording the leaderboard");
            if (posted)
            {
                progress.ConfirmBoard(player, score);
            }

            if (waiting.Remove(score, out var callbacks))
            {
                foreach (var callback in callbacks)
                {
                    callback();
                }
            }
        });
    }
}
