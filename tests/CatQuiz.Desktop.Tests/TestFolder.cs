/*
 * Gives a test a uniquely named directory under the system temp path, for files it must really
 * write and read.
 */
namespace CatQuiz.Desktop.Tests;

/// <summary>A private folder for one test, removed afterwards.</summary>
internal sealed class TestFolder : IDisposable
{
    /// <summary>
    /// The initialiser of Path runs before this body, so the name is already fixed here.
    /// </summary>
    public TestFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "catquiz-desktop-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
