using System.Text.RegularExpressions;
using CatQuiz.Game.Tests.Content;

namespace CatQuiz.Game.Tests;

/// <summary>
/// The game's folders import one way: a folder uses only the folders below it, so nothing low in the game reaches
/// up into a screen. The order, from the bottom: platform, core, scene (the shared UI pieces every builder uses),
/// quizdata, audio, hangul, services, screens, play, rooms, daily; the files at the top (the whole scene's builder) put it
/// all together. A file's namespace names its folder, so an import can only reach a folder by its namespace. A
/// screen is one folder: the builder of X (XBuilder) sits beside X, and scene/ holds no builder; an interface sits
/// in the lowest folder whose code names it, so a screen's interface is beside the screen unless a lower folder asks
/// it (platform's interfaces, the doors to the outside world that the hosts fill, stay in platform).
/// </summary>
public sealed partial class FolderImportTests
{
    private static readonly string[] Order = ["platform", "core", "scene", "quizdata", "audio", "hangul", "services", "screens", "play", "rooms", "daily"];

    [GeneratedRegex(@"^using (?:static )?CatQuiz\.Game\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex GameUsing();

    [GeneratedRegex(@"^namespace ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    /// <summary>Every file whose namespace is not CatQuiz.Game followed by its folders (compared without case:
    /// quizdata holds CatQuiz.Game.QuizData), as "file is in N".</summary>
    private static IEnumerable<string> MisplacedNamespaces(string gameFolder)
    {
        foreach (var file in Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameFolder, file).Replace('\\', '/');
            var folders = relative.Split('/')[..^1];
            if (folders.Length > 0 && folders[0] is "bin" or "obj")
            {
                continue;
            }

            var expected = string.Join('.', ["CatQuiz", "Game", .. folders]);
            var declared = Namespace().Match(File.ReadAllText(file)) is { Success: true } match ? match.Groups[1].Value : "no namespace";
            if (!declared.Equals(expected, StringComparison.OrdinalIgnoreCase))
            {
                yield return relative + " is in " + declared;
            }
        }
    }

    /// <summary>Every "using CatQuiz.Game.X" of a file in folder F whose X lies above F, as "file uses X".</summary>
    private static IEnumerable<string> UpwardImports(string gameFolder)
    {
        foreach (var file in Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameFolder, file).Replace('\\', '/');
            var folder = Array.IndexOf(Order, relative.Split('/')[0]);
            if (folder < 0)
            {
                continue;
            }

            foreach (Match use in GameUsing().Matches(File.ReadAllText(file)))
            {
                var used = Array.IndexOf(Order, use.Groups[1].Value.ToLowerInvariant());
                if (used > folder)
                {
                    yield return relative + " uses " + use.Groups[1].Value;
                }
            }
        }
    }

    /// <summary>Every builder away from what it builds ("scene/FooBuilder.cs builds Foo, which is in screens"), and every
    /// builder in scene/ ("scene/FooBuilder.cs is a builder in scene").</summary>
    private static IEnumerable<string> StrayBuilders(string gameFolder)
    {
        var files = Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(gameFolder, f).Replace('\\', '/'))
            .Where(f => f.Split('/')[0] is not ("bin" or "obj"))
            .ToList();
        var folderOf = files.GroupBy(f => Path.GetFileName(f).Split('.')[0]).ToDictionary(g => g.Key, g => g.Select(Path.GetDirectoryName).Distinct().ToList());
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!name.EndsWith("Builder", StringComparison.Ordinal))
            {
                continue;
            }

            var folder = Path.GetDirectoryName(file)!.Replace('\\', '/');
            if (folder == "scene")
            {
                yield return file + " is a builder in scene";
            }

            var built = name[..^"Builder".Length];
            if (folderOf.TryGetValue(built, out var homes) && !homes.Contains(Path.GetDirectoryName(file)))
            {
                yield return $"{file} builds {built}, which is in {string.Join(", ", homes.Select(h => h!.Replace('\\', '/')))}";
            }
        }
    }

    [GeneratedRegex(@"^\s*(?:public |internal )?(?:partial )?interface (\w+)", RegexOptions.Multiline)]
    private static partial Regex InterfaceDeclaration();

    [GeneratedRegex(@"//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();

    /// <summary>Every interface outside platform/ that does not sit in the lowest folder whose code (comments aside)
    /// names it ("core/IFoo.cs belongs in screens"); the files at the top count as above every folder.</summary>
    private static IEnumerable<string> StrayInterfaces(string gameFolder)
    {
        var files = Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories)
            .Select(f => (Path: Path.GetRelativePath(gameFolder, f).Replace('\\', '/'), Text: Comment().Replace(File.ReadAllText(f), "")))
            .Where(f => f.Path.Split('/')[0] is not ("bin" or "obj"))
            .ToList();
        int Level(string path) => Array.IndexOf(Order, path.Split('/')[0]) is var level and >= 0 ? level : Order.Length;
        foreach (var (path, text) in files.Where(f => !f.Path.StartsWith("platform/", StringComparison.Ordinal)))
        {
            foreach (Match declared in InterfaceDeclaration().Matches(text))
            {
                var name = declared.Groups[1].Value;
                var word = new Regex(@"\b" + name + @"\b");
                var lowest = files.Where(f => f.Path != path && word.IsMatch(f.Text)).Select(f => Level(f.Path)).DefaultIfEmpty(Level(path)).Min();
                if (lowest != Level(path))
                {
                    yield return path + " belongs in " + (lowest < Order.Length ? Order[lowest] : "the top");
                }
            }
        }
    }

    [Fact]
    public void Every_folder_of_the_game_imports_only_the_folders_below_it()
    {
        var game = RepoFiles.PathOf("src/CatQuiz.Game");
        Assert.Equal(Order.Order(), Directory.EnumerateDirectories(game).Select(Path.GetFileName).Where(f => f is not ("bin" or "obj")).Order());
        Assert.Empty(UpwardImports(game));
        Assert.Empty(MisplacedNamespaces(game));
        Assert.Empty(StrayBuilders(game));
        Assert.Equal([], StrayInterfaces(game).ToArray());
    }

    [Fact]
    public void A_builder_away_from_its_screen_or_in_scene_is_caught()
    {
        var folder = Directory.CreateTempSubdirectory("catquiz-builders-");
        try
        {
            string[] files =
            [
                "screens/SettingScreen.cs", "screens/SettingScreen.Levels.cs", "scene/SettingScreenBuilder.cs",
                "play/PlayScreen.cs", "play/PlayScreenBuilder.cs",
                "rooms/RoomShell.cs", "hangul/KeyboardBuilder.cs", "scene/Ui.cs",
            ];
            foreach (var file in files)
            {
                var path = Path.Combine(folder.FullName, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "");
            }

            Assert.Equal(
                ["scene/SettingScreenBuilder.cs builds SettingScreen, which is in screens", "scene/SettingScreenBuilder.cs is a builder in scene"],
                StrayBuilders(folder.FullName).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_interface_away_from_the_lowest_folder_naming_it_is_caught()
    {
        var folder = Directory.CreateTempSubdirectory("catquiz-interfaces-");
        try
        {
            (string File, string Text)[] files =
            [
                ("core/IStageMap.cs", "public interface IStageMap { }\n"),
                ("play/StageScreen.cs", "public sealed class StageScreen : IStageMap { }\n"),
                ("rooms/GiftPopup.cs", "public IStageMap Map;\n"),
                ("core/IGameScreens.cs", "public interface IGameScreens { }\n"),
                ("core/Global.cs", "IGameScreens Screens;\n"),
                ("screens/ScreenManager.cs", "class ScreenManager : IGameScreens { }\n"),
                ("rooms/IFinishScreen.cs", "public interface IFinishScreen { }\n"),
                ("play/PlayScreen.cs", "IFinishScreen finish;\n"),
                ("daily/IDailyScreen.cs", "public interface IDailyScreen { }\n"),
                ("daily/DailyScreen.cs", "class DailyScreen : IDailyScreen { }\n"),
                ("BackKeyTable.cs", "IDailyScreen daily;\n"),
                ("play/ILonely.cs", "internal interface ILonely { }\n"),
                ("core/ISaid.cs", "public interface ISaid { }\n"),
                ("platform/IClock.cs", "public interface IClock { }\n"),
                ("play/Said.cs", "/// <summary>Told by <c>ISaid</c> and <c>IClock</c>.</summary>\nclass Said : ISaid, IClock { }\n"),
                ("platform/Before.cs", "// asks the ISaid of core\n"),
            ];
            foreach (var (file, text) in files)
            {
                var path = Path.Combine(folder.FullName, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }

            Assert.Equal(
                ["core/ISaid.cs belongs in play", "core/IStageMap.cs belongs in play", "rooms/IFinishScreen.cs belongs in play"],
                StrayInterfaces(folder.FullName).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_screen_imported_by_core_is_caught()
    {
        var folder = Directory.CreateTempSubdirectory("catquiz-imports-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "core"));
            Directory.CreateDirectory(Path.Combine(folder.FullName, "play"));
            File.WriteAllText(Path.Combine(folder.FullName, "core", "Low.cs"), "using CatQuiz.Game.Platform;\nusing CatQuiz.Game.Screens;\n");
            File.WriteAllText(Path.Combine(folder.FullName, "play", "High.cs"), "using static CatQuiz.Game.Hangul.HAN_STATUS;\nusing CatQuiz.Game.Core;\n");

            Assert.Equal(["core/Low.cs uses Screens"], UpwardImports(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_file_whose_namespace_is_not_its_folder_is_caught()
    {
        var folder = Directory.CreateTempSubdirectory("catquiz-namespaces-");
        try
        {
            (string File, string Text)[] files =
            [
                ("Root.cs", "namespace CatQuiz.Game;\n"),
                ("quizdata/Table.cs", "using CatQuiz.Game.Core;\n\nnamespace CatQuiz.Game.QuizData;\n"),
                ("quizdata/Global.Quiz.cs", "using CatQuiz.Game.QuizData;\n\nnamespace CatQuiz.Game.Core;\n"),
                ("services/house/Card.cs", "namespace CatQuiz.Game.Services.House\n{\n}\n"),
                ("services/house/Lost.cs", "namespace CatQuiz.Game.Services;\n"),
                ("play/Bare.cs", "public static class Bare { }\n"),
            ];
            foreach (var (file, text) in files)
            {
                var path = Path.Combine(folder.FullName, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }

            Assert.Equal(
                ["play/Bare.cs is in no namespace", "quizdata/Global.Quiz.cs is in CatQuiz.Game.Core", "services/house/Lost.cs is in CatQuiz.Game.Services"],
                MisplacedNamespaces(folder.FullName).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
