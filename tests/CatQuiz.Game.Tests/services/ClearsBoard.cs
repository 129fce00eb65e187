using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Services;

/// <summary>A screen a later feature might add: it shows the number of cleared stages and is told of nothing but
/// what it subscribed to in its creation step.</summary>
internal sealed class ClearsBoard : Component
{
    public int Shown { get; private set; } = -1;

    public int Rebuilds { get; private set; }

    protected override void OnCreate() => this.Progress.Changed += change =>
    {
        if (change.Restored && change.Key == PreferenceKeys.StageComplete)
        {
            Shown = this.Progress.ClearedCount();
            Rebuilds++;
        }
    };
}
