using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Stamps the achievements as the progress reaches them: during play each one newly reached is toasted once; at
/// start and after a cloud load the ones the progress already reaches are stamped without a toast (they were
/// earned before, or on another device). With a publisher server the reached ones are reported after each new one
/// and after the sign-in at start (the server keeps each once, so a report may repeat).
/// </summary>
public sealed class AchievementWatch : SingletonComponent<AchievementWatch>
{
    private static readonly PreferenceKey[] Watched =
    [
        PreferenceKeys.StageComplete, PreferenceKeys.GetGiftNumber, PreferenceKeys.GetPlaceNumber,
        PreferenceKeys.DailySolved, PreferenceKeys.DailyBestStreak, PreferenceKeys.RecordProblems, PreferenceKeys.DailyPastSolved,
    ];

    /// <summary>The toast of a newly reached achievement, before its name.</summary>
    public const string ReachedToast = "새 업적을 달성했어요! ";

    private bool stamping;

    /// <summary>A stage was just cleared without a hint (changes state).</summary>
    public void ClearedWithoutHint() => Stamp(this.Progress.AchievementFacts(this.Today, clearedWithoutHint: true), toast: true, flush: true);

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
    }

    protected override void OnFirstRun() => Stamp(this.Progress.AchievementFacts(this.Today), toast: false, flush: true);

    protected override void OnDestroyed()
    {
        this.Progress.Changed -= OnProgressChanged;
        base.OnDestroyed();
    }

    private void OnProgressChanged(ProgressChange change)
    {
        if (!stamping && Watched.Contains(change.Key))
        {
            // during play the step that wrote is flushed with the rest of it; a load has flushed before it tells
            Stamp(this.Progress.AchievementFacts(this.Today), toast: !change.Restored, flush: change.Restored);
        }
    }

    private void Stamp(AchievementFacts facts, bool toast, bool flush)
    {
        stamping = true;
        try
        {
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
