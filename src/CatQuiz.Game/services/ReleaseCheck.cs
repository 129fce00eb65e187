using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

/// <summary>
/// Tells the player when the publisher has a newer release of this package. At most once a day (the local date in
/// "ReleaseCheckDay"), when online and with a server, the start asks for the latest release of the package's
/// platform; a release newer than the game and than every release offered before ("ReleaseSeenVersion") is offered
/// in its popup once, after the main screen's intro motion, when no other popup is open. A check that fails, a
/// strange answer or none published says nothing to the player.
/// </summary>
public sealed class ReleaseCheck(string releaseUrl, string platform) : Component
{
    /// <summary>The largest answer read.</summary>
    public const int MaxAnswerBytes = 4096;

    /// <summary>The popup offers a release this long after the intro motion began, once the logo has landed.</summary>
    public const float AfterMotionSeconds = 1.5f;

    public ReleasePopup Popup = null!;

    /// <summary>Whether the popup may show now: the main screen is up with nothing over it.</summary>
    public Func<bool> IsQuiet = null!;

    private bool motionStarted;

    /// <summary>The release to offer: <paramref name="published"/> when it can be offered and is newer than the game's
    /// <paramref name="appVersion"/> and than <paramref name="seenVersion"/> (none when ""), else null; nothing is
    /// newer than a game version that cannot be read. Pure.</summary>
    public static Release? Newer(Release? published, string appVersion, string seenVersion)
    {
        if (ReleaseVersion.Parse(published?.Version) is not { } version || !Release.IsDownloadAddress(published!.Url)
            || ReleaseVersion.Parse(appVersion) is not { } own)
        {
            return null;
        }

        return version.CompareTo(own) > 0 && version.CompareTo(ReleaseVersion.Parse(seenVersion)) > 0
            ? published
            : null;
    }

    /// <summary>The main screen's intro motion began: a release on offer may show (changes state).</summary>
    public void OnIntroMotion() => motionStarted = true;

    protected override void OnFirstRun()
    {
        if (releaseUrl.Length == 0 || platform.Length == 0 || this.Global.NetwordTest(false))
        {
            return;
        }

        var settings = this.Settings;
        var today = this.Today;
        if (settings.ReleaseCheckedOn(today))
        {
            return;
        }

        settings.MarkReleaseChecked(today);
        settings.Flush();
        StartSequence(Ask(), nameof(Ask));
    }

    private IEnumerator<Wait?> Ask()
    {
        var request = Platform.Web.Get(releaseUrl + "?platform=" + Uri.EscapeDataString(platform), MaxAnswerBytes);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            if (request.StatusCode != 404)
            {
                Platform.Log.Log("[Release] no answer (" + LogText.Safe(error) + ")");
            }

            yield break;
        }

        var settings = this.Settings;
        if (Newer(Release.Parse(request.Text), Platform.AppVersion, settings.ReleaseSeenVersion) is not { } release)
        {
            yield break;
        }

        Platform.Log.Log("[Release] " + LogText.Safe(release.Version) + " is out for " + platform);
        yield return Wait.Until(() => motionStarted);
        yield return Wait.Seconds(AfterMotionSeconds);
        yield return Wait.Until(IsQuiet);
        settings.MarkReleaseSeen(release.Version);
        settings.Flush();
        Popup.Offer(release);
    }
}
