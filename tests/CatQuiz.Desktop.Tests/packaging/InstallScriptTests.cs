using System.Diagnostics;
using System.Runtime.Versioning;
using CatQuiz.Tests.Support;

namespace CatQuiz.Desktop.Tests.Packaging;

/// <summary>The Linux tarball's install.sh, run for a made-up user with the program folder in awkward places: the menu
/// entry's Exec line is bare where it can be (xdg-open reads only that outside GNOME and KDE) and quoted and escaped
/// where the path needs it, and GLib's reading of it (where gio is installed) starts the program with the link.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class InstallScriptTests
{
    private const string Entry = "com.catquiz.CatQuiz.desktop";

    /// <summary>The program folder below the scratch folder "@", and the Exec value expected for its CatQuiz.</summary>
    public static TheoryData<string, string> Folders => new()
    {
        { "plain/catquiz", "@/plain/catquiz/CatQuiz" },
        { "게임/catquiz", "@/게임/catquiz/CatQuiz" },
        { "a=b,c+d/catquiz", "@/a=b,c+d/catquiz/CatQuiz" },
        { "100%/catquiz", "@/100%%/catquiz/CatQuiz" },
        { "Ann Lee/catquiz", "\"@/Ann Lee/catquiz/CatQuiz\"" },
        { "it's~(mine)&yours;#1", "\"@/it's~(mine)&yours;#1/CatQuiz\"" },
        { "$HOME`id`", "\"@/\\\\$HOME\\\\`id\\\\`/CatQuiz\"" },
        { "say \"hi\"", "\"@/say \\\\\"hi\\\\\"/CatQuiz\"" },
        { "back\\slash", "\"@/back\\\\\\\\slash/CatQuiz\"" },
        { "tab\there", "\"@/tab\\there/CatQuiz\"" },
        { "two\nlines 50%", "\"@/two\\nlines 50%%/CatQuiz\"" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public async Task TheMenuEntryStartsTheProgramWhereverItIsInstalled(string folder, string expected)
    {
        using var scratch = new TestFolder();
        var unpacked = Unpacked(scratch, "ran");
        var program = Path.Combine(scratch.Path, folder);
        var home = scratch.File("home");

        var (code, errors) = await Run("sh", [Path.Combine(unpacked, "install.sh")], home, program);
        Assert.True(code == 0, errors);

        var installed = Path.Combine(home, ".local/share/applications", Entry);
        var exec = File.ReadLines(installed).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal));
        Assert.Equal("Exec=" + expected.Replace("@", scratch.Path, StringComparison.Ordinal) + " %u", exec);

        // GLib looks the program up before it turns %% back into %, so it cannot start one whose path holds a %.
        if (OnPath("gio") && !folder.Contains('%', StringComparison.Ordinal))
        {
            (code, errors) = await Run("gio", ["launch", installed, "catquiz://x/y"], home, program);
            Assert.True(code == 0, errors);
            Assert.Equal([Path.Combine(program, "CatQuiz"), "catquiz://x/y"], await Said(scratch.File("ran")));
        }
    }

    /// <summary>An unpacked tarball whose CatQuiz writes the path it was started by and its arguments to MARK.</summary>
    private static string Unpacked(TestFolder scratch, string mark)
    {
        var linux = RepoFolder.PathOf("tools/package/linux");
        var unpacked = scratch.File("unpacked");
        Directory.CreateDirectory(Path.Combine(unpacked, "share/applications"));
        Directory.CreateDirectory(Path.Combine(unpacked, "share/metainfo"));
        Directory.CreateDirectory(Path.Combine(unpacked, "share/icons/hicolor/48x48/apps"));
        File.Copy(Path.Combine(linux, "install.sh"), Path.Combine(unpacked, "install.sh"));
        File.Copy(Path.Combine(linux, Entry), Path.Combine(unpacked, "share/applications", Entry));
        File.WriteAllText(Path.Combine(unpacked, "share/metainfo/com.catquiz.CatQuiz.metainfo.xml"), "<component/>");
        File.WriteAllBytes(Path.Combine(unpacked, "share/icons/hicolor/48x48/apps/com.catquiz.CatQuiz.png"), [0x89]);
        var game = Path.Combine(unpacked, "CatQuiz");
        File.WriteAllText(game, $"#!/bin/sh\nprintf '%s\\0' \"$0\" \"$@\" > '{scratch.File(mark)}'\n");
        File.SetUnixFileMode(game, File.GetUnixFileMode(game) | UnixFileMode.UserExecute);
        return unpacked;
    }

    private static async Task<(int Code, string Errors)> Run(string tool, string[] arguments, string home, string program)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Clear();
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["HOME"] = home;
        start.Environment["CATQUIZ_PROGRAM_DIR"] = program;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await output;
        return (process.ExitCode, await errors);
    }

    /// <summary>What the stand-in program wrote, once it has (gio launch returns before its child is done).</summary>
    private static async Task<string[]> Said(string mark)
    {
        for (var wait = 0; wait < 100 && !(File.Exists(mark) && File.ReadAllText(mark).EndsWith('\0')); wait++)
        {
            await Task.Delay(100);
        }

        return File.ReadAllText(mark).TrimEnd('\0').Split('\0');
    }

    private static bool OnPath(string tool) => File.Exists("/usr/bin/" + tool) || File.Exists("/bin/" + tool);
}
