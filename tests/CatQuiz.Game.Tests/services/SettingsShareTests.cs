/*
 * Presses the settings screen's share action and checks both what reaches the share target and
 * what the toast says. Game wires a ShareProbe into local services, so the outcome of a share is
 * chosen by the test and nothing leaves the machine. The probe keeps the picture and text it
 * received, while its kept and copied answers select the toast.
 */
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The settings screen's 공유: the game's share picture goes out with its text, and the toast says what became of both.</summary>
public sealed class SettingsShareTests
{
    /// <summary>
    /// A few made-up bytes are enough, since the picture is only compared byte for byte.
    /// </summary>
    private static readonly byte[] ShareCard = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    /// <summary>
    /// There are three toasts because copying matters only once the picture is kept: kept and
    /// copied, kept but not copied, and not kept at all.
    /// </summary>
    [Theory]
    [InlineData(true, true, "사진을 저장하고 공유 문구를 복사했어요.\n~/Pictures/CatQuiz-20261225-101500.png")]
    [InlineData(true, false, "사진을 저장했어요. 공유 문구는 복사하지 못했어요.\n~/Pictures/CatQuiz-20261225-101500.png")]
    [InlineData(false, false, "사진을 저장하지 못했어요.")]
    public void The_share_picture_goes_to_the_share_target_and_the_toast_tells_where(bool kept, bool copied, string toast)
    {
        var target = new ShareProbe(kept, copied);
        var game = Game(target);

        game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!.DoShare();
        // The share is given two frames to reach the target and set its toast before either is
        // read.
        game.Host.Step(2);

        Assert.Equal(ShareCard, target.Picture); // the picture itself, not a capture of the screen
        // Only the beginning is fixed, so more text may follow the standard sentence.
        Assert.StartsWith(ScreenshotShare.ScreenshotText, target.Text, StringComparison.Ordinal);
        Assert.Equal(toast, game.Scene.Toast.Massage.Text);
    }

    [Fact]
    public void A_share_picture_that_ships_as_no_file_is_told_and_shares_nothing()
    {
        var target = new ShareProbe(kept: true, copied: true);
        var game = Game(target, shipped: false);

        game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!.DoShare();
        game.Host.Step(2);

        // The probe would have accepted the picture, so null shows that it was never called; the
        // toast is the same as for a target that keeps nothing.
        Assert.Null(target.Picture);
        Assert.Equal("사진을 저장하지 못했어요.", game.Scene.Toast.Massage.Text);
    }

    private static TestGame Game(ShareProbe target, bool shipped = true)
    {
        var game = new TestGame(online: false, services: host => new LocalGameServices(
            new LocalProfile(Path.Combine(host.Platform.Files.FolderOf(FileArea.Data), LocalProfile.FileName), host.Platform.Log),
            new AnalyticsLog(host.Platform.Files, new FixedClock(), host.Platform.Log),
            new ScreenshotShare(host.Platform.Files, target, host.Platform.Log),
            host.Platform.Log));
        // The sprite's name comes from the built scene, so the picture can be registered only
        // after construction; it is done before the game starts.
        if (shipped)
        {
            game.Host.Platform.SpriteCatalog.AddShipped(game.Scene.Global.ShareImage, ShareCard);
        }

        game.Start();
        // Swaps the main screen for the settings screen and steps once, so the share is pressed on
        // an active screen.
        game.Scene.Screens.MainScreen.SetActive(false);
        game.Scene.Screens.SettingScreen.SetActive(true);
        game.Host.Step();
        return game;
    }

    /// <summary>A share target that keeps what it was given and answers as told.</summary>
    private sealed class ShareProbe(bool kept, bool copied) : IShareTarget
    {
        public byte[]? Picture { get; private set; }

        public string Text { get; private set; } = "";

        public SharedPicture? Share(string picturePath, string text)
        {
            // Read during the call, so the probe has the bytes even if the file is changed or
            // removed afterwards.
            Picture = File.ReadAllBytes(picturePath);
            Text = text;
            // Null is the answer for a picture that was not kept; otherwise the short path with
            // the tilde is the one the toast shows.
            return kept ? new SharedPicture("/home/player/Pictures/CatQuiz-20261225-101500.png", "~/Pictures/CatQuiz-20261225-101500.png", copied) : null;
        }

        public bool ShareText(string text) => copied;
    }
}
