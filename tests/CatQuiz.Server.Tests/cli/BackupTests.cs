/*
 * Runs the backup and restore commands in-process through ServerCli and checks their exit codes: 0
 * for success, 1 for work that was refused or failed, 2 for a command line that lacks an argument.
 * The first test carries a player's token and slot from one server to another through the backup;
 * the second feeds the restore unusable input.
 */
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Cli;

public class BackupTests
{
    [Fact]
    public async Task A_backup_restored_into_a_new_folder_serves_the_same_slots()
    {
        string backup = Path.Combine(Path.GetTempPath(), "catquiz-backup-" + Guid.NewGuid().ToString("N") + ".db");
        string token;
        string slot;
        await using (var server = await TestServer.StartAsync())
        {
            var player = await server.RegisterAsync();
            // Kept beyond the first server's life: the same token must open the same slot on the
            // restored one, which proves that accounts came across along with the saves.
            token = player.Client.DefaultRequestHeaders.Authorization!.Parameter!;
            slot = player.Slot;
            Assert.True((await player.Client.PutAsJsonAsync(slot, new { baseRevision = 0, data = Records.Sound("백업냥") })).IsSuccessStatusCode);

            // Taken while the server is still running on that folder. The repeat is refused
            // because the backup file now exists, and the restore because the folder already holds
            // a database.
            Assert.Equal(0, await ServerCli.RunAsync(["backup", backup, "--data", server.DataDir]));
            Assert.Equal(1, await ServerCli.RunAsync(["backup", backup, "--data", server.DataDir]));
            Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", backup, "--data", server.DataDir]));
        }

        string restored = Path.Combine(Path.GetTempPath(), "catquiz-restored-" + Guid.NewGuid().ToString("N"));
        Assert.Equal(0, await ServerCli.RunAsync(["restore-backup", backup, "--data", restored]));
        // No player is registered here, so the answer can come only from the restored data.
        await using (var again = await TestServer.StartAsync("--data", restored))
        {
            var answer = await again.Authorized(token).GetFromJsonAsync<JsonElement>(slot);
            Assert.Equal(Records.Sound("백업냥"), answer.GetProperty("data").GetString());
        }

        File.Delete(backup);
    }

    [Fact]
    public async Task Only_a_sound_database_is_restored()
    {
        string folder = Path.Combine(Path.GetTempPath(), "catquiz-restored-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(Path.GetTempPath(), "catquiz-not-a-backup-" + Guid.NewGuid().ToString("N"));
        await File.WriteAllTextAsync(file, "not a database");
        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", file, "--data", folder]));
        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", file + ".missing", "--data", folder]));
        // With the file name left out the command cannot be understood, hence 2 rather than the 1
        // of a bad or missing file.
        Assert.Equal(2, await ServerCli.RunAsync(["restore-backup", "--data", folder]));
        // Failed restores must leave no database behind, or a server started on that folder would
        // pick it up.
        Assert.False(File.Exists(Path.Combine(folder, "catquiz-server.db")));
        File.Delete(file);
    }
}
