/*
 * Checks the Unix modes of what the server and its commands write, and that a command refuses a
 * data folder owned by someone else. The first test reads the modes while a server is running on
 * the folder, because the -wal and -shm journals go away with the last connection. The second
 * needs root to hand a folder to another user.
 */
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Hosting;

/// <summary>The data folder's files hold players, devices and token hashes: only their owner reads them.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class OwnerOnlyFileTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Everyone = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>Made in a folder open to everyone, or made earlier readable by everyone and opened again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_database_its_journals_the_admin_token_and_a_backup_are_owner_only(bool madeEarlier)
    {
        string folder = TempPath("catquiz-modes-");
        Directory.CreateDirectory(folder);
        // Set after creation, because the process's umask would have taken bits away from a mode
        // given at creation.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        string database = Path.Combine(folder, "catquiz-server.db");
        string[] files = [database, database + "-wal", database + "-shm", Path.Combine(folder, "admin-token")];
        if (madeEarlier)
        {
            // One command creates the database and leaves no server running. The journals may be
            // gone again by then, hence the File.Exists filter below.
            Assert.Equal(0, await ServerCli.RunAsync(["versions", "--data", folder, "--Server:AdminToken="]));
            Assert.All(files.Where(File.Exists), file => File.SetUnixFileMode(file, Everyone));
        }

        string backup = TempPath("catquiz-backup-") + ".db";
        await using (var server = await TestServer.StartAsync("--data", folder, "--Server:AdminToken="))
        {
            await using var keeper = await LogKeeper.OpenAsync(database);
            await server.RegisterAsync();
            // GetUnixFileMode throws for a missing file, so this also proves that the four files
            // exist. The path is paired with the mode so that a failure names the file.
            Assert.All(files, file => Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file))));
            Assert.Equal(0, await ServerCli.RunAsync(["backup", backup, "--data", folder]));
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(backup));
        }

        File.Delete(backup);
    }

    [Fact]
    public async Task A_command_run_by_another_user_than_the_folders_owner_is_refused_and_writes_nothing()
    {
        // Only root may give a folder away, so for another user the test returns early and counts
        // as passed.
        if (Environment.UserName != "root")
        {
            return;
        }

        string folder = TempPath("catquiz-foreign-");
        Directory.CreateDirectory(folder);
        // With the folder open to everyone and the command run as root, no missing permission can
        // explain the refusal: it must come from the ownership.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        // A numeric id works without an account of that number on the machine.
        using (var chown = System.Diagnostics.Process.Start("chown", ["65534", folder]))
        {
            await chown.WaitForExitAsync();
            Assert.Equal(0, chown.ExitCode);
        }

        Assert.Equal(1, await ServerCli.RunAsync(["versions", "--data", folder]));
        Assert.Equal(1, await ServerCli.RunAsync(["backup", folder + ".db", "--data", folder]));
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Directory.Delete(folder);
    }

    private static string TempPath(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
}
