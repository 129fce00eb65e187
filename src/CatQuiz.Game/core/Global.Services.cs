namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>Activates the game-services client and starts the sign-in; the result is only logged.</summary>
    public void ConneterGoogle() => Outside.Services.SignIn(OnSignInResult);

    /// <summary>Opens the leaderboard (leaves the game, so the next resume keeps the app-open ad).</summary>
    public void ShowLeaderboard()
    {
        OpenAdFlag = true;
        if (NetwordTest(true))
        {
            return;
        }

        Outside.Services.ShowLeaderboard();
    }

    /// <summary>Posts the loving to the leaderboard as the score x 10, truncated toward zero.</summary>
    public void RecordBoard(float score)
    {
        var points = (long)(score * 10f);
        Outside.Services.PostScore(config.Pages.LeaderboardId, points, posted =>
            Platform.Log.Log(posted ? "Success recording the leaderboard" : "Fail recording the leaderboard"));
    }

    /// <summary>Level analytics for stages 1 to 10 and every tenth stage after them.</summary>
    public void LevelLoging(int level)
    {
        if (level > 10 && level % 10 != 0)
        {
            return;
        }

        Outside.Services.LogEvent("Stage_Lv" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), "Clear", 100);
        Outside.Services.LogLevelUp(level);
    }

    /// <summary>Opens the game's page on the store.</summary>
    public void GoMarket() => OpenPage(config.Pages.Market.Replace("{0}", project_id, StringComparison.Ordinal));

    /// <summary>Opens the maker's page on the store.</summary>
    public void GoCompany() => OpenPage(config.Pages.Company);

    /// <summary>Opens the terms page: the Korean one when the system speaks Korean, else the English one.</summary>
    public void GoProvision()
    {
        var pages = config.Pages.Provision;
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
    /// the app-open ad away.</summary>
    public void OpenLink(string address)
    {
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
