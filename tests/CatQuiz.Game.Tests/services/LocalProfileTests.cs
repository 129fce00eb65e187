/*
 * Checks that LocalProfile goes on storing and reading slots when its file cannot be opened,
 * inside a temporary folder that lives only as long as the test.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Tests.Services;

public sealed class LocalProfileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catquiz-profile-" + Guid.NewGuid().ToString("N"));

    public LocalProfileTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_profile_file_that_cannot_be_opened_leaves_the_profile_in_memory()
    {
        // A folder already sits at the file's path, so opening it as a file fails whatever rights
        // the user has.
        var blocked = Path.Combine(folder, LocalProfile.FileName);
        Directory.CreateDirectory(blocked);
        var log = new MemoryDebugLog();

        using var profile = new LocalProfile(blocked, log);

        // The first write, given 0, has to succeed and read back as revision 1.
        Assert.True(profile.WriteSlot("save", 0, [1, 2, 3], "stage 3"));
        var (revision, data) = profile.ReadSlot("save");
        Assert.Equal(1, revision);
        Assert.Equal([1, 2, 3], data);
        Assert.True(log.Contains("stay in memory"));
    }
}
