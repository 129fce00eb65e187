/*
 * Checks that DeepLinkInbox keeps links until a handler subscribes, then passes them on once each,
 * the start link first.
 */
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Tests.Services;

public sealed class DeepLinkInboxTests
{
    [Theory]
    [InlineData(null, new string[0], new string[0])]
    [InlineData("catquiz://stage/3", new string[0], new[] { "catquiz://stage/3" })]
    [InlineData("catquiz://stage/3", new[] { "catquiz://gift" }, new[] { "catquiz://stage/3", "catquiz://gift" })]
    [InlineData(null, new[] { "catquiz://a", "catquiz://b" }, new[] { "catquiz://a", "catquiz://b" })]
    public void LinksWaitForTheHandlerAndArriveOnceInOrder(string? startLink, string[] handedOver, string[] heard)
    {
        var inbox = new DeepLinkInbox(startLink);
        var received = new List<string>();
        if (handedOver.Length > 0)
        {
            // Only the first link is delivered before subscribing; the rest follow afterwards, so
            // one expected list covers both the stored and the direct path.
            inbox.Deliver(handedOver[0]);
        }

        inbox.Subscribe(received.Add);
        foreach (var link in handedOver.Skip(1))
        {
            inbox.Deliver(link);
        }

        inbox.Subscribe(null);
        Assert.Equal(heard, received);
    }
}
