/*
 * Turns a StartupProblem into the title and body shown to the player. The body is picked by the
 * problem's kind and the language, has the path and reason fitted into it, and ends with the log's
 * path when one is given. The language comes from the caller, who must pass the same choice for
 * title and body. Long lines are not wrapped here.
 */
using CatQuiz.Game.Core;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// The words a player reads when the game cannot start: what is wrong and what to do, in Korean on a Korean system
/// and in English otherwise; pure.
/// </summary>
internal static class StartupMessages
{
    /// <summary>
    /// The particle 를 is right only after a vowel, so a Global.Title that ends in a consonant would
    /// need 을 here and in the reinstall message.
    /// </summary>
    public const string TitleKorean = Global.Title + "를 시작할 수 없어요";
    public const string TitleEnglish = "CatQuiz cannot start";

    public static string Title(bool korean) => korean ? TitleKorean : TitleEnglish;

    /// <summary>The message for <paramref name="problem"/>; <paramref name="logPath"/> is named when the log holds more.</summary>
    public static string For(StartupProblem problem, bool korean, string? logPath)
    {
        var path = problem.ProblemPath ?? "";
        // The reason lands in brackets inside a sentence, so line breaks become spaces and closing
        // full stops go: "Access denied." reads "(Access denied)".
        var reason = problem.Message.ReplaceLineEndings(" ").Trim().TrimEnd('.');
        // The two discard arms must stay last: they take any kind without its own pair, so a new
        // kind compiles but reads as an unexpected error.
        var text = (problem.Kind, korean) switch
        {
            (StartupProblemKind.NoGraphics, false) =>
                $"No OpenGL graphics could be started for the game's window ({reason}). Update the graphics driver " +
                "(on Linux, install Mesa's OpenGL drivers, e.g. the package libgl1-mesa-dri) and start the game again.",
            (StartupProblemKind.NoGraphics, true) =>
                $"게임 창에 쓸 OpenGL 그래픽을 시작할 수 없어요 ({reason}). 그래픽 드라이버를 업데이트한 뒤 " +
                "(리눅스에서는 Mesa OpenGL 드라이버, 예: libgl1-mesa-dri 패키지 설치) 다시 실행해 주세요.",
            (StartupProblemKind.DataFolder, false) =>
                $"The data folder {path} cannot be made ({reason}). Check that its parent folder exists and can be " +
                "written, or choose another folder with --data-dir.",
            (StartupProblemKind.DataFolder, true) =>
                $"기록을 저장할 폴더 {path}을(를) 만들 수 없어요 ({reason}). 상위 폴더가 있고 쓸 수 있는지 확인하거나 " +
                "--data-dir로 다른 폴더를 지정해 주세요.",
            (StartupProblemKind.CacheFolder, false) =>
                $"The cache folder {path} cannot be made ({reason}). If a file has that name, move or delete it, " +
                "then start the game again.",
            (StartupProblemKind.CacheFolder, true) =>
                $"임시 파일 폴더 {path}을(를) 만들 수 없어요 ({reason}). 같은 이름의 파일이 있다면 옮기거나 지운 뒤 " +
                "다시 실행해 주세요.",
            (StartupProblemKind.DamagedInstall, false) =>
                $"The game's own files are missing or damaged ({Join(path, reason)}). Install CatQuiz again.",
            (StartupProblemKind.DamagedInstall, true) =>
                $"게임 파일이 없거나 손상되었어요 ({Join(path, reason)}). {Global.Title}를 다시 설치해 주세요.",
            (_, false) => $"The game stopped because of an unexpected error ({reason}). Start it again; if this repeats, reinstall it.",
            (_, true) => $"예상하지 못한 오류로 게임이 멈췄어요 ({reason}). 다시 실행해 보고, 계속되면 다시 설치해 주세요.",
        };
        return logPath is null ? text : text + (korean ? $"\n\n자세한 기록: {logPath}" : $"\n\nThe log: {logPath}");
    }

    /// <summary>
    /// Names the path only when the reason does not: "/game/fonts" and "the folder is missing" give
    /// "/game/fonts: the folder is missing". The comparison is case-sensitive.
    /// </summary>
    private static string Join(string path, string reason) => path.Length == 0 || reason.Contains(path, StringComparison.Ordinal) ? reason : path + ": " + reason;
}
