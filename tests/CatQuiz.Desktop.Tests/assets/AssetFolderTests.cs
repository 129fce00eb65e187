/*
 * Checks where the assets folder is looked for, with a lambda standing in for the disk so that no
 * real folders are needed.
 */
using CatQuiz.Desktop.Assets;

namespace CatQuiz.Desktop.Tests.Assets;

public sealed class AssetFolderTests
{
    /// <summary>
    /// The last row has no Contents parent, so its Resources folder is passed over; the folder
    /// beside the program is returned although the lambda says it is absent.
    /// </summary>
    [Theory]
    [InlineData("/opt/catquiz/", "/opt/catquiz/assets", "/opt/catquiz/assets")]
    [InlineData("/Applications/CatQuiz.app/Contents/MacOS/", "/Applications/CatQuiz.app/Contents/Resources/assets", "/Applications/CatQuiz.app/Contents/Resources/assets")]
    [InlineData("/Applications/CatQuiz.app/Contents/MacOS/", "/Applications/CatQuiz.app/Contents/MacOS/assets", "/Applications/CatQuiz.app/Contents/MacOS/assets")]
    [InlineData("/Applications/CatQuiz.app/Contents/MacOS/", "", "/Applications/CatQuiz.app/Contents/MacOS/assets")]
    [InlineData("/home/nabi/MacOS/", "/home/nabi/Resources/assets", "/home/nabi/MacOS/assets")]
    public void TheAssetsAreBesideTheProgramOrInTheBundlesResources(string program, string present, string expected)
    {
        Assert.Equal(expected, AssetFolder.Locate(program, folder => folder == present));
    }
}
