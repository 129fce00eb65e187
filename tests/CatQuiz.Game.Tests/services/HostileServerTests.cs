/*
 * Starts the whole game against a loopback server whose answers are set per case, and checks that
 * start-up still finishes. Each theory case gets its own server: the fixture hook starts it, the
 * test fills its answers through Arrange, and only then does the game start and ask. The test then
 * drives web answers and game steps by hand against the wall clock, pressing whatever popup turns
 * up, and finally checks what was shown, kept and opened.
 */
using System.Diagnostics;
using CatQuiz.Engine.Net;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Services;

/// <summary>
/// Start-up against a publisher's server that answers with hostile texts and pictures, over real loopback HTTP:
/// the chain never crashes or hangs, always ends in one intro motion (once a shown notice is closed), and opens
/// nothing it should not.
/// </summary>
[Collection(LoopbackCollection.Name)]
public sealed class HostileServerTests : IAsyncLifetime
{
    /// <summary>
    /// A promotion of one app whose {LINK} each case fills in. HugeRotation also replaces the
    /// literal {UnitTotal}1{/UnitTotal}, so rewording that piece here would leave the rotation at 1
    /// without any error.
    /// </summary>
    private const string OneApp = "{AppTotal}1{/AppTotal}{AppBanner_0}promo.png{/AppBanner_0}{AppPackage_0}com.other{/AppPackage_0}"
        + "{AppLink_0}{LINK}{/AppLink_0}{UnitTotal}1{/UnitTotal}{Unit_0}0{/Unit_0}";

    private HostileServer server = null!;

    public enum Attack
    {
        TwoBillionApps,
        HugeRotation,
        HugePicture,
        ScriptLinks,
        EmptyBodies,
        FiftyMegabytes,
        SlowDrip,
    }

    public async Task InitializeAsync() => server = await HostileServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Theory]
    [InlineData(Attack.TwoBillionApps)]
    [InlineData(Attack.HugeRotation)]
    [InlineData(Attack.HugePicture)]
    [InlineData(Attack.ScriptLinks)]
    [InlineData(Attack.EmptyBodies)]
    [InlineData(Attack.FiftyMegabytes)]
    [InlineData(Attack.SlowDrip)]
    public void The_start_up_chain_ends_in_one_intro_motion_and_opens_nothing(Attack attack)
    {
        // The server reads its properties when a request arrives, so they must be set before the
        // game starts asking.
        Arrange(attack);
        using var web = new HttpWebRequests("CatQuizTests/1.0");
        var game = new TestGame(online: true, prefs =>
        {
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, 10);
        }, config: ConfigFor(server.BaseAddress), web: web);
        game.Start();

        var clock = Stopwatch.StartNew();
        var noticeClosed = false;
        // Real HTTP needs real time, hence the stopwatch. Running out of time does not fail here;
        // the loop just ends and the count of intro motions below reports it. In 14 seconds a drip
        // of one byte per 200 ms delivers about 70 bytes.
        while (game.IntroMotions == 0 && clock.Elapsed < TimeSpan.FromSeconds(14))
        {
            web.Pump();
            game.Host.Step();
            if (!noticeClosed && game.Scene.Popups.DialogPopup2.ActiveSelf)
            {
                // Presses the button that carries the link instead of just dismissing the notice,
                // so the javascript link is really tried. The flag keeps this to one press and is
                // checked at the end.
                game.Scene.Cross.PopDialog2.BtnUpdate();
                noticeClosed = true;
            }

            if (game.Scene.Popups.AppCrossPopup.ActiveSelf)
            {
                game.Scene.Cross.PopCross.BtnGoApp();
            }

            Thread.Sleep(2);
        }

        // Two more game seconds give a second intro motion the chance to appear, so the count of
        // exactly 1 catches a repeat as well as a chain that never ended.
        game.Host.Advance(2f);
        Assert.Equal(1, game.IntroMotions);
        Assert.Empty(game.Host.Platform.Opened);
        Assert.False(game.Scene.Global.OpenAdFlag);
        // ScriptLinks is the one case with a usable text and picture: its links are refused, yet
        // the sprite must still load.
        Assert.Equal(attack == Attack.ScriptLinks, game.Scene.Cross.CrossSprite is not null);
        Assert.InRange(game.Scene.Cross.m_iTotalApp, 0, AppCross.MaxApps);
        Assert.Equal(attack == Attack.ScriptLinks, noticeClosed);
    }

    private void Arrange(Attack attack)
    {
        // Every case starts with an ordinary picture, so a missing sprite comes from the attack
        // and not from an empty answer. HugePicture swaps in 30000 by 30000, which is 900 million
        // pixels.
        var picture = TestPng.Declaring(600, 900, 4000);
        server.Picture = picture;
        switch (attack)
        {
            case Attack.TwoBillionApps:
                server.Cross = "{AppTotal}2000000000{/AppTotal}{UnitTotal}1{/UnitTotal}{Unit_0}0{/Unit_0}";
                break;
            case Attack.HugeRotation:
                server.Cross = OneApp.Replace("{LINK}", "https://example.com", StringComparison.Ordinal)
                    .Replace("{UnitTotal}1{/UnitTotal}", "{UnitTotal}2000000000{/UnitTotal}", StringComparison.Ordinal);
                break;
            case Attack.HugePicture:
                server.Cross = OneApp.Replace("{LINK}", "https://example.com", StringComparison.Ordinal);
                server.Picture = TestPng.Declaring(30000, 30000, 4000);
                break;
            case Attack.ScriptLinks:
                server.Notice = "{노출}1{/노출}{제목}알림{/제목}{내용}업데이트{/내용}{버튼개수}2{/버튼개수}{버튼1}닫기{/버튼1}"
                    + "{버튼2}받기{/버튼2}{버튼2링크}javascript:alert(1){/버튼2링크}";
                server.Cross = OneApp.Replace("{LINK}", "javascript:alert(2)", StringComparison.Ordinal);
                break;
            case Attack.EmptyBodies:
                break;
            case Attack.FiftyMegabytes:
                // A filler size above 0 takes precedence over the Cross text. 50 MiB goes out as
                // 800 chunks of 64 KiB, unless the client hangs up first.
                server.CrossFillerBytes = 50 * 1024 * 1024;
                break;
            case Attack.SlowDrip:
                server.Cross = OneApp.Replace("{LINK}", "https://example.com", StringComparison.Ordinal);
                server.DripPicture = true;
                break;
        }
    }

    private static GameConfig ConfigFor(string baseAddress)
    {
        var config = ShippedConfig.On(baseAddress);
        config.Servers.QuizServerURL = "";
        return config;
    }
}
