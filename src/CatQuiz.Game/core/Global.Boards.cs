using System.Globalization;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    public const string LeaderboardTitle = "순위";
    public const string AchievementTitle = "업적";

    private LeaderboardPost? board;

    /// <summary>The player's entry on the leaderboard, kept in step with the local score.</summary>
    public LeaderboardPost Board => board ??= new LeaderboardPost(Progress, Outside.Services, config.Pages.LeaderboardId, Platform.Log);

    /// <summary>Posts the loving to the leaderboard as loving × 10 rounded; a total that is not finite or beyond
    /// what the player's clears and solved days can give is not posted (logged).</summary>
    public void RecordBoard(float score)
    {
        if (Progress.BoardScoreOf(score) is not { } points)
        {
            Platform.Log.Log("[Leaderboard] a loving of " + score.ToString(CultureInfo.InvariantCulture) + " is not a score; nothing was posted");
            return;
        }

        Board.Record(points);
    }

    /// <summary>Level analytics for stages 1 to 10 and every tenth stage after them.</summary>
    public void LevelLoging(int level)
    {
        if (level > 10 && level % 10 != 0)
        {
            return;
        }

        Outside.Services.LogEvent("Stage_Lv" + level.ToString(CultureInfo.InvariantCulture), "Clear", 100);
        Outside.Services.LogLevelUp(level);
    }

    /// <summary>Opens the achievements panel; it shows this device's progress, so it needs no network and no
    /// sign-in.</summary>
    public void ShowAchievement() => Popups.ShowAchievements();

    /// <summary>The settings screen's "기기 연결" button: shows this installation's code and takes another's.</summary>
    public void ShowDeviceLink() => Popups.ShowDeviceLink(true);

    /// <summary>Joins this installation to the player of <paramref name="code"/> (the popup's join button and
    /// <c>--link CODE</c>); the toast tells how it went.</summary>
    public void JoinDevice(string code)
    {
        if (code.Length == 0)
        {
            MyShowToastMethod("연결할 기기의 코드를 입력해 주세요.");
            return;
        }

        Outside.Services.JoinWithCode(code, joined =>
        {
            Platform.Log.Log(joined ? "[GameServices] joined another installation's player" : "[GameServices] the link code was refused");
            MyShowToastMethod(joined ? "기기를 연결했어요. 이제 저장한 게임을 불러올 수 있어요." : "코드가 맞지 않거나 시간이 지났어요.");
            if (joined)
            {
                Popups.ShowDeviceLink(false);
            }
        });
    }

    /// <summary>The common start of the leaderboard and achievements: leaves the game as far as the app-open ad is
    /// concerned, needs the network with a server (not with the local profile), and signs in if needed.</summary>
    private bool BeginServicePanel()
    {
        OpenAdFlag = true;
        if (!Outside.Services.IsOnThisMachine && NetwordTest(true))
        {
            return false;
        }

        if (Outside.Services.PlayerName.Length == 0)
        {
            ConneterGoogle();
        }

        return true;
    }
}
