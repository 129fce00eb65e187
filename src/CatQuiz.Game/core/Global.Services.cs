using CatQuiz.Engine.Platform;
using CatQuiz.Shared;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>Activates the game-services client and starts the sign-in; the result is only logged.</summary>
    public void ConneterGoogle() => Outside.Services.SignIn(OnSignInResult);

    /// <summary>The sign-in at start; with a server, the player's score follows it when the server has not
    /// confirmed it yet (stages cleared offline, another account), and the reached achievements.</summary>
    private void SignInAtStart() => Outside.Services.SignIn(signedIn =>
    {
        OnSignInResult(signedIn);
        if (signedIn && !Outside.Services.IsOnThisMachine)
        {
            Board.PostIfChanged(_ => { });
            AchievementWatch.Instance?.Report();
        }
    });

    /// <summary>The toast of a leaderboard that could not be loaded (a refused or unreadable answer, no answer).</summary>
    public const string LeaderboardFailedToast = "순위를 불러오지 못했어요. 잠시 후 다시 해 보세요.";

    /// <summary>
    /// Opens the in-game leaderboard panel: the top 20 and the player's own rank, after the player's score is
    /// posted when the services have not confirmed it yet; a load that fails shows the panel's offline state and
    /// says so in a toast.
    /// </summary>
    public void ShowLeaderboard()
    {
        if (!BeginServicePanel())
        {
            return;
        }

        var showPage = Popups.ShowLeaderboard(LeaderboardTitle);
        Board.Open(page =>
        {
            showPage(page);
            if (page is null)
            {
                MyShowToastMethod(LeaderboardFailedToast);
            }
        });
    }

    /// <summary>Opens the game's download page, where a newer version is found.</summary>
    public void GoMarket() => OpenPage(DownloadPage);

    /// <summary>Opens the publisher's page.</summary>
    public void GoCompany() => OpenPage(config.Pages.Developer);

    /// <summary>Opens the terms page: the Korean one when the system speaks Korean, else the English one.</summary>
    public void GoProvision()
    {
        var pages = config.Pages.Terms;
        var index = Platform.SystemLanguage == "Korean" ? 0 : 1;
        OpenPage(index < pages.Length ? pages[index] : "");
    }

    /// <summary>Writes the event to the debug log, then to analytics.</summary>
    public void AnalyticsLogEventSingle(string eventName)
    {
        Platform.Log.Log(eventName);
        Outside.Services.LogEvent(eventName);
    }

    /// <summary>Leaves the game through a notice or promotion link: no network test, the resume that follows keeps
    /// the app-open ad away. A link from a server text that is not http or https is only logged.</summary>
    public void OpenLink(string address)
    {
        if (!WebAddress.Is(address))
        {
            Platform.Log.Log("[Global] not an http or https link, not opened: " + LogText.Safe(address));
            return;
        }

        OpenAdFlag = true;
        Platform.OpenAddress(address);
    }

    private void OnSignInResult(bool success) => Platform.Log.Log(success ? "구글 로그인 성공" : "구글 로그인 실패");

    private void OpenPage(string address)
    {
        OpenAdFlag = true;
        if (NetwordTest(true))
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(address))
        {
            Platform.Log.Log("[Global] no address is set for this page");
            return;
        }

        Platform.OpenAddress(address);
    }
}
