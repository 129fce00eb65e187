using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tests.Scene;

/// <summary>The current engine of a flow of work: the one made current, started, stepped or paused last there, and
/// none for another flow that never touched one.</summary>
public sealed class CurrentEngineTests
{
    [Fact]
    public async Task The_engine_run_last_in_a_flow_is_its_current_one_and_other_flows_keep_their_own()
    {
        var first = new HeadlessHost().Engine;
        var second = new HeadlessHost().Engine;

        first.MakeCurrent();
        Assert.Same(first, GameEngine.Current);
        second.Start();
        Assert.Same(second, GameEngine.Current);
        first.Frame(0.02f);
        Assert.Same(first, GameEngine.Current);
        second.SetPaused(true);
        Assert.Same(second, GameEngine.Current);

        var elsewhere = await Task.Run(() => GameEngine.Current);
        Assert.Same(second, elsewhere); // a task started here inherits this flow's engine
        var fresh = new Thread(() => elsewhere = GameEngine.Current) { IsBackground = true };
        fresh.UnsafeStart();
        fresh.Join();
        Assert.Null(elsewhere);
        Assert.Same(second, GameEngine.Current);
    }
}
