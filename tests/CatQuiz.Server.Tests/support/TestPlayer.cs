namespace CatQuiz.Server.Tests.Support;

/// <summary>A registered player: a client that sends its token, and its id.</summary>
internal sealed record TestPlayer(HttpClient Client, string PlayerId)
{
    public string Slot => $"/services/slots/{PlayerId}_DATA";
}
