/*
 * Checks where a shared picture is kept and how its place is shown to the player. One test
 * shortens paths purely as strings; the other shares a real file without a clipboard, inside a
 * temp folder unique to the test instance.
 */
using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Hosting;

namespace CatQuiz.Desktop.Tests.Platform;

public sealed class DesktopShareTargetTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catquiz-share-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A trailing slash on the home makes no difference, /home/miaow does not count as lying under
    /// /home/mia although the text starts alike, and an empty home leaves the path whole.
    /// </summary>
    [Theory]
    [InlineData("/home/mia/Pictures/CatQuiz-1.png", "/home/mia", "~/Pictures/CatQuiz-1.png")]
    [InlineData("/home/mia/Pictures/CatQuiz-1.png", "/home/mia/", "~/Pictures/CatQuiz-1.png")]
    [InlineData("/home/miaow/Pictures/CatQuiz-1.png", "/home/mia", "/home/miaow/Pictures/CatQuiz-1.png")] // another home that starts alike
    [InlineData("/srv/pictures/CatQuiz-1.png", "", "/srv/pictures/CatQuiz-1.png")]
    public void A_place_under_the_home_folder_is_shown_from_the_tilde(string path, string home, string shown) =>
        Assert.Equal(shown, DesktopShareTarget.Shown(path, home));

    [Fact]
    public void Without_a_clipboard_the_picture_is_kept_and_the_text_is_said_not_copied()
    {
        var picture = Path.Combine(folder, "shared_img.png");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(picture, [1, 2, 3]);
        var pictures = Path.Combine(folder, "Pictures");
        // The variable holds for the whole process, so the finally block clears it even when an
        // assertion fails.
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", pictures);
        try
        {
            // The fixed clock makes the kept file's name predictable: 10:15:00 on 25 December 2026
            // becomes 20261225-101500.
            var kept = new DesktopShareTarget(null, () => new DateTime(2026, 12, 25, 10, 15, 0), new MemoryDebugLog()).Share(picture, "재미있는 초성 퀴즈");

            Assert.NotNull(kept);
            Assert.Equal(Path.Combine(pictures, "CatQuiz-20261225-101500.png"), kept.Path);
            Assert.Equal([1, 2, 3], File.ReadAllBytes(kept.Path));
            Assert.False(kept.TextCopied);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", null);
        }
    }
}
