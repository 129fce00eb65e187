using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Stamps the achievements as the progress reaches them: during play each one newly reached is toasted once; at
/// start and after a cloud load the ones the progress already reaches are stamped without a toast (they were
/// earned before, or on another device). With a publisher server the reached ones are reported after each new one
/// and after the sign-in at start (the server keeps each once, so a report may repeat). A write reads again only the
/// facts it can move, a cloud load is stamped once when it has told all it wrote, and nothing is read once every
/// achievement has its day.
/// </summary>
public sealed class AchievementWatch : SingletonComponent<AchievementWatch>
{
    /// <summary>The toast of a newly reached achievement, before its name.</summary>
    public const string ReachedToast = "새 업적을 달성했어요! ";

    private bool stamping;

    /// <summary>A stage was just cleared without a hint (changes state).</summary>
    /// <remarks>The stored facts were read at the writes that moved them, so only the event is new.</remarks>
    public void ClearedWithoutHint() => StampWhatMoved(AchievementFact.None, clearedWithoutHint: true, toast: true, flush: true);

    /// <summary>Reports every reached achievement to a signed-in publisher server; nothing without one or before
    /// any is reached. A failed report is logged and made again with the next (changes nothing here).</summary>
    public void Report()
    {
        var services = this.Outside.Services;
        var reached = Achievements.All.Where(a => this.Progress.AchievementDate(a.Number) is not null).Select(a => a.Id).ToList();
        if (services.IsOnThisMachine || !services.IsSignedIn || reached.Count == 0)
        {
            return;
        }

        var log = Platform.Log;
        services.ReportAchievements(reached, taken =>
            log.Log(taken ? "[Achievements] reported " + reached.Count : "[Achievements] the report was not taken; it goes again with the next"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Progress.Changed += OnProgressChanged;
        this.Progress.Restored += OnProgressRestored;
    }

    protected override void OnFirstRun() => StampWhatMoved(AchievementFact.All, clearedWithoutHint: false, toast: false, flush: true);

    protected override void OnDestroyed()
    {
        this.Progress.Changed -= OnProgressChanged;
        this.Progress.Restored -= OnProgressRestored;
        base.OnDestroyed();
    }

    // during play the step that wrote is flushed with the rest of it; a load is stamped once, when it has told all it wrote
    private void OnProgressChanged(ProgressChange change)
    {
        if (!change.Restored)
        {
            StampWhatMoved(Progress.AchievementFactsMovedBy(change.Key), clearedWithoutHint: false, toast: true, flush: false);
        }
    }

    // a load has flushed before it tells; what it brings was earned before, or on another device
    private void OnProgressRestored(IReadOnlyList<PreferenceKey> keys)
    {
        var moved = AchievementFact.None;
        foreach (var key in keys)
        {
            moved |= Progress.AchievementFactsMovedBy(key);
        }

        StampWhatMoved(moved, clearedWithoutHint: false, toast: false, flush: true);
    }

    private void StampWhatMoved(AchievementFact moved, bool clearedWithoutHint, bool toast, bool flush)
    {
        if (stamping || (moved == AchievementFact.None && !clearedWithoutHint) || this.Progress.EveryAchievementReached())
        {
            return;
        }

        stamping = true;
        try
        {
            var facts = this.Progress.AchievementFacts(this.Today, clearedWithoutHint, read: moved);
            var reached = Achievements.Stamp(this.Progress, facts, this.Today);
            if (reached.Count == 0)
            {
                return;
            }

            if (flush)
            {
                this.Progress.Flush();
            }

            Report();
            foreach (var achievement in reached)
            {
                Platform.Log.Log("[Achievements] reached " + achievement.Id);
                if (toast)
                {
                    this.Global.ShowToastWhenSeen(ReachedToast + achievement.Name);
                }
            }
        }
        finally
        {
            stamping = false;
        }
    }
}
