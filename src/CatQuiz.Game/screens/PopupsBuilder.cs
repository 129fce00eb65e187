/*
 * Assembles popups on a canvas and hands them to PopupManager, which the rest of the game reads
 * them from. Each block of Build takes a hidden PopupShell, adds the component that supplies its
 * text or action where it needs one, wires the buttons, and stores the result in a manager field.
 * Those fields start out null, so Build has to run before PopupManager.All or AnyOpen is read.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>The simple popups: give up, quit, review, stage update, information, cloud load and a new release; the naming popup
/// comes from its own builder, the hint and award popups from theirs beside their screens.</summary>
internal static class PopupsBuilder
{
    /// <summary>
    /// Within a block the component is added before the buttons, because the click delegates bind
    /// to that instance.
    /// </summary>
    public static void Build(SceneObject canvas, PopupManager popups)
    {
        var update = PopupShell.Build(canvas, "StageUpdatePopup", new Vector2(1160, 900), "새 스테이지 준비 중");
        update.Root.AddComponent<StageUpdateText>().Message = update.Message("");
        // The first button goes on the left. At panel width 1160 each is (1160 - 260) / 2 = 450
        // wide, centred at -245 and +245, which leaves a gap of 40.
        update.Buttons(("업데이트 확인", PictureNames.ButtonMint, update.Common.GoUpdate), ("닫기", PictureNames.ButtonSky, update.Common.BtnClose));
        popups.StageUpdatePopup = update.Root;

        var giveUp = PopupShell.Build(canvas, "GiveUpPopup", new Vector2(1120, 760), "그만둘까요?");
        giveUp.Root.AddComponent<GiveUpText>().Message = giveUp.Message("");
        // Leaving goes through this component, while staying only needs the shell's own close.
        var exit = giveUp.Root.AddComponent<GiveUpExit>();
        giveUp.Buttons(("그만두기", PictureNames.ButtonPink, exit.GoMain), ("계속하기", PictureNames.ButtonMint, giveUp.Common.BtnClose));
        popups.GiveUpPopup = giveUp.Root;

        // Stored twice: the object for the manager's list of popups, the component for callers
        // that need its behaviour.
        var naming = CatNamingPopupBuilder.Build(canvas);
        popups.CatNamingPopup = naming.Object;
        popups.CatNaming = naming;

        popups.CopyRightPopup = BuildInformation(canvas);

        var load = PopupShell.Build(canvas, "DataLoadPopup", new Vector2(1160, 820), "게임 불러오기");
        load.Message("저장해 둔 게임을 불러오면\n이 기기의 기록은 덮어써져요.");
        load.Buttons(("불러오기", PictureNames.ButtonOrange, load.Common.LoadDataOverride), ("닫기", PictureNames.ButtonSky, load.Common.BtnClose));
        popups.DataLoadPopup = load.Root;

        var quit = PopupShell.Build(canvas, "QuitPopup", new Vector2(1120, 720), "게임 종료");
        var farewell = Ui.Fitted(quit.Message(""));
        quit.Root.AddComponent<NamesTheCat>().Set(farewell, CatNameTexts.Quit);
        quit.Buttons(("종료", PictureNames.ButtonPink, quit.Common.QuitApp), ("취소", PictureNames.ButtonMint, quit.Common.BtnClose));
        popups.QuitPopup = quit.Root;

        var review = PopupShell.Build(canvas, "ReviewPopup", new Vector2(1160, 860), "응원해 주세요!");
        review.Message(Global.Title + "가 재미있나요?\n별점과 한마디를 남겨 주시면\n큰 힘이 돼요.");
        review.Buttons(("평가하기", PictureNames.ButtonOrange, review.Common.GoReview), ("나중에", PictureNames.ButtonSky, review.Common.BtnClose));
        popups.ReviewPopup = review.Root;

        // The manager keeps the component here, not the root, so this popup is absent from All and
        // AnyOpen tests it separately.
        var release = PopupShell.Build(canvas, "ReleasePopup", new Vector2(1160, 820), "새 버전이 나왔어요");
        var offer = release.Root.AddComponent<ReleasePopup>();
        offer.Message = release.Message("");
        release.Buttons(("받으러 가기", PictureNames.ButtonOrange, offer.GoDownload), ("나중에", PictureNames.ButtonSky, release.Common.BtnClose));
        popups.Release = offer;
    }

    /// <summary>A popup with a title, a message and a close button.</summary>
    private static PopupShell Framed(SceneObject canvas, string name, string title, string message)
    {
        var shell = PopupShell.Build(canvas, name, new Vector2(1160, 820), title);
        if (message.Length > 0)
        {
            // The default bottom margin of 260 clears pill buttons, which reach 70 + 170 = 240.
            // With only a corner close button, 120 is enough.
            shell.Message(message, bottom: 120);
        }

        shell.CloseButton(shell.Common.BtnClose);
        return shell;
    }

    private static SceneObject BuildInformation(SceneObject canvas)
    {
        var info = PopupShell.Build(canvas, "CopyRightPopup", new Vector2(1160, 1080), "정보");
        var version = Ui.Node(info.Inner, "Version", Ui.Top, new Vector2(0, -210), new Vector2(900, 90));
        info.Root.AddComponent<CopyInforPop>().version = Ui.Text(version, "", 64, SceneArt.OrangeDark, title: true);
        // The top margin of 330 starts the message below the version line, leaving 1080 - 330 -
        // 280 = 470 for its height.
        info.Message(
            "글꼴: 배민 주아체, 나눔스퀘어라운드 (SIL OFL 1.1)\n그림: Fluent Emoji 3D (MIT)\n\n고양이와 함께해 주셔서 고마워요!",
            top: 330, bottom: 280, size: 44);
        // A single button is 560 wide and centred.
        info.Buttons(("확인", PictureNames.ButtonMint, info.Common.BtnClose));
        return info.Root;
    }
}
