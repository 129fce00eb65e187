/*
 * Checks how the game's singletons register, are looked up and are replaced, with each kind
 * treating a duplicate in its own way. A second manager or keyboard is refused with a warning and
 * lives on, while a second ad component takes its object with it. The small tests put components
 * on two objects under a headless host, then start or step it so that registration and destruction
 * can happen. The last two run whole games and show that a static lookup answers for the game
 * current on the calling thread.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

/// <summary>The singletons of a game: each game has its own, found and registered by the rules of their kind.</summary>
public sealed class SingletonRegistryTests
{
    private sealed class Manager : SingletonComponent<Manager>;

    private sealed class Ad() : AdComponent<Ad>(new NoNetwork(), AdFormat.Banner)
    {
        protected override string ProductionId => "unit";
    }

    private sealed class NoNetwork : IAdNetwork
    {
        /// <summary>
        /// Completes at once with no ad and an error text, so loading never waits for anything.
        /// </summary>
        public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed) => completed(null, "none");

        public IBannerView CreateBanner(string unitId) => throw new NotSupportedException();
    }

    /// <summary>
    /// The engine is made current before anything is added, because the static lookups depend on
    /// the current one.
    /// </summary>
    private static (HeadlessHost Host, SceneObject First, SceneObject Second) TwoObjects(bool firstActive = true)
    {
        var host = new HeadlessHost();
        host.Engine.MakeCurrent();
        var first = new SceneObject("First", host.Root);
        var second = new SceneObject("Second", host.Root);
        first.SetActive(firstActive);
        return (host, first, second);
    }

    private static int Warnings(HeadlessHost host, string text) => host.Platform.DebugLog.Lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void The_first_manager_registers_and_a_second_is_refused_with_a_warning_and_stays_alive()
    {
        var (host, first, second) = TwoObjects();
        var one = first.AddComponent<Manager>();
        var two = second.AddComponent<Manager>();
        host.Start();

        Assert.Same(one, Manager.Instance);
        Assert.True(Manager.Exists);
        Assert.False(two.SetInstance());
        Assert.True(one.SetInstance());
        // One warning comes from the second manager's own registration and one from the explicit
        // call above. Calling SetInstance on the registered manager succeeds and adds none.
        Assert.Equal(2, Warnings(host, "[SingletonComponent] Instance already set for type Manager"));
        Assert.False(second.IsDestroyed);
        Assert.Same(one, Manager.Instance);
    }

    [Fact]
    public void A_lookup_finds_an_active_manager_not_an_inactive_one_and_warns_when_there_is_none()
    {
        var (host, first, _) = TwoObjects(firstActive: false);
        var inactive = new Manager();
        first.AddComponent(inactive);

        Assert.Null(Manager.Instance);
        Assert.False(Manager.Exists);
        // Read after both Instance and Exists, so a count of 1 shows that only the lookup warns.
        Assert.Equal(1, Warnings(host, "[SingletonComponent] Returning null instance for component of type Manager."));

        first.SetActive(true);
        // The failed lookup is not remembered: once its object is active, the same component is
        // found.
        Assert.Same(inactive, Manager.Instance);
        Assert.True(Manager.Exists);
    }

    [Fact]
    public void A_destroyed_manager_counts_as_none_and_the_next_lookup_finds_the_other()
    {
        var (host, first, second) = TwoObjects();
        first.AddComponent<Manager>();
        var two = second.AddComponent<Manager>();
        host.Start();

        first.Destroy();
        // The step lets the destruction finish before the lookups below.
        host.Step();

        Assert.False(Manager.Exists);
        Assert.Same(two, Manager.Instance);
        // The lookup above already made this manager the instance, so registering it again
        // succeeds.
        Assert.True(two.SetInstance());
    }

    [Fact]
    public void A_second_ad_component_removes_its_own_object_and_the_first_stays_the_instance()
    {
        var (host, first, second) = TwoObjects();
        var one = first.AddComponent(new Ad());
        second.AddComponent(new Ad());
        host.Start();
        // The step after the start lets the refused component's object be destroyed.
        host.Step();

        Assert.Same(one, Ad.instance);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void A_second_keyboard_is_refused_with_a_warning_and_every_key_keeps_reporting_to_the_first()
    {
        // Both objects are inactive, yet the first keyboard must still register and the second
        // must still be refused.
        var (host, first, second) = TwoObjects(firstActive: false);
        second.SetActive(false);
        var one = first.AddComponent<VirtualKeyboard>();
        second.AddComponent<VirtualKeyboard>();
        host.Start();

        Assert.Same(one, VirtualKey._Keybord);
        Assert.Equal(1, Warnings(host, "[VirtualKeyboard] a keyboard is registered already"));
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public async Task Two_games_on_two_threads_each_find_their_own_singletons_and_keyboard()
    {
        // Both threads meet here twice: once when both games have started and once when both are
        // past the splash. Both games are therefore alive when the statics are read, and a value
        // shared between them would show up as the other game's.
        var barrier = new Barrier(2);
        string Play(string name)
        {
            var game = new TestGame(prefs: p => p.SetString("MyCatName", name)).Start();
            barrier.SignalAndWait();
            game.RunPastSplash();
            barrier.SignalAndWait();
            // The name and three checks go into one string, so a failure shows which lookup
            // crossed over. With no banner registered, the fallback makes the last check true; it
            // fails only for a banner of another engine.
            return string.Join(' ', Global.Instance!.MyCatName, ReferenceEquals(Global.Instance, game.Scene.Global),
                ReferenceEquals(VirtualKey._Keybord, game.Scene.Popups.Keyboard.GetComponent<VirtualKeyboard>()),
                ReferenceEquals(AdMob_Banner.instance?.Object.Engine ?? game.Host.Engine, game.Host.Engine));
        }

        // LongRunning asks for a dedicated thread, so each game has its own from start to end.
        var a = Task.Factory.StartNew(() => Play("나비"), TaskCreationOptions.LongRunning);
        var b = Task.Factory.StartNew(() => Play("보리"), TaskCreationOptions.LongRunning);

        Assert.Equal(["나비 True True True", "보리 True True True"], await Task.WhenAll(a, b));
    }

    [Fact]
    public void Of_two_games_on_one_thread_the_one_that_ran_last_is_found()
    {
        var first = new TestGame(prefs: p => p.SetString("MyCatName", "나비")).Start();
        var second = new TestGame(prefs: p => p.SetString("MyCatName", "보리")).Start();
        // The second game started last, so it is the current one.
        Assert.Equal("보리", Global.Instance!.MyCatName);

        // Stepping a game makes it current again for this thread, and the lookup follows without
        // any new registration.
        first.Host.Step();
        Assert.Same(first.Scene.Global, Global.Instance);
        Assert.Equal("나비", Global.Instance!.MyCatName);

        second.Host.Step();
        Assert.Same(second.Scene.Global, Global.Instance);
    }
}
