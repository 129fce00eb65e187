/*
 * Checks how ServerAddresses.On joins the configured paths to a chosen server: a path gets the
 * server in front, a whole https address keeps its host, and without a server a path becomes
 * empty.
 */
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public class ServerAddressesTests
{
    private static readonly ServerConfig Settings = new()
    {
        Server = "https://built-in.example",
        QuizServerURL = "/quiz/version",
        QuizUser = "catquiz",
        NoticeURL = ["/notice/ko.txt?x=1", "https://other.example/notice/en.txt"],
        CrossImageURL = ["ftp://old/img/", "//host/img/"],
        ReleaseURL = "/release/current",
    };

    /// <summary>
    /// The trailing slash of the server is dropped, since each path brings its own; the port stays.
    /// </summary>
    [Theory]
    [InlineData("https://quiz.example.org:8443/", "https://quiz.example.org:8443/quiz/version", "https://quiz.example.org:8443/notice/ko.txt?x=1", "https://quiz.example.org:8443")]
    [InlineData(null, "", "", "")]
    public void Paths_go_to_the_chosen_server_or_nowhere_and_whole_addresses_keep_their_host(
        string? server, string quiz, string koreanNotice, string origin)
    {
        var on = ServerAddresses.On(Settings, server);

        Assert.Equal(origin, on.Server);
        Assert.Equal(quiz, on.QuizServerURL);
        Assert.Equal(origin.Length > 0 ? origin + "/release/current" : "", on.ReleaseURL);
        Assert.Equal([koreanNotice, "https://other.example/notice/en.txt"], on.NoticeURL);
        // An ftp address and one starting with two slashes come out empty, with or without a
        // server.
        Assert.Equal(["", ""], on.CrossImageURL);
        Assert.Equal("catquiz", on.QuizUser);
        // Settings is shared by the cases, so On must leave it unchanged and return its results in
        // another object.
        Assert.Equal("/quiz/version", Settings.QuizServerURL);
    }
}
