/*
 * Passes a settings text and a new server address to ServerAddresses.Rebase, then parses the
 * result and reads it value by value. The http and https addresses get the new scheme, host and
 * port and keep path and query, inside arrays too, while the ftp address, the user name and the
 * number stay as they were.
 */
using System.Text.Json;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public class ServerAddressesTests
{
    [Fact]
    public void Every_publisher_address_moves_to_the_server_and_keeps_its_path()
    {
        const string settings = """
            { "StageTotal": 60, // a comment
              "Servers": { "QuizServerURL": "http://127.0.0.1:5080/quiz/version", "QuizUser": "catquiz",
                           "NoticeURL": ["http://127.0.0.1:5080/notice/ko.txt?x=1", "https://other.example/notice/en.txt"],
                           "CrossImageURL": ["ftp://old/img/"], "GameServicesURL": "" } }
            """;

        // Parse refuses comments by default, so the one in the input must be gone from the output.
        // The slash that ends the new address must not double the one that starts a path.
        var root = JsonDocument.Parse(ServerAddresses.Rebase(settings, "https://quiz.example.org:8443/")).RootElement;
        var servers = root.GetProperty("Servers");

        Assert.Equal(60, root.GetProperty("StageTotal").GetInt32());
        Assert.Equal("https://quiz.example.org:8443/quiz/version", servers.GetProperty("QuizServerURL").GetString());
        Assert.Equal("catquiz", servers.GetProperty("QuizUser").GetString());
        Assert.Equal(["https://quiz.example.org:8443/notice/ko.txt?x=1", "https://quiz.example.org:8443/notice/en.txt"],
            servers.GetProperty("NoticeURL").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal("ftp://old/img/", servers.GetProperty("CrossImageURL")[0].GetString());
        Assert.Equal("https://quiz.example.org:8443", servers.GetProperty("GameServicesURL").GetString());
    }
}
