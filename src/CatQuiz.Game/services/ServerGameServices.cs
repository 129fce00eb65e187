using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Game services on the publisher server. Sign-in needs no form: the first contact registers this installation and
/// keeps its token (<see cref="DeviceToken"/>); later sign-ins check the token, and a revoked one registers afresh.
/// Slots, scores and link codes belong to the token's player. Analytics lines go to the data folder and, in
/// batches, to the server. A link code given at the start (<c>--link CODE</c>) is used by the first sign-in instead.
/// The token and the code are never logged.
/// </summary>
public sealed partial class ServerGameServices(
    ServiceCalls calls, DeviceToken account, AnalyticsLog analytics, ScreenshotShare share, IDebugLog log, string? linkOnSignIn = null) : IGameServices
{
    private readonly List<Action<bool>> waitingForSignIn = [];
    private string? token;
    private string playerId = "";

    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? DeepLinkReceived { add => DeepLink.Subscribe(value); remove { } }

    /// <summary>The link the game was started with, delivered to the first subscriber.</summary>
    public DeepLinkInbox DeepLink { get; init; } = new(null);

    public bool IsSignedIn => playerId.Length > 0;

    public string PlayerId => playerId;

    public string PlayerName => IsSignedIn ? "플레이어 " + playerId[..Math.Min(6, playerId.Length)] : "";

    public void SignIn(Action<bool> signedIn)
    {
        waitingForSignIn.Add(signedIn);
        if (waitingForSignIn.Count > 1)
        {
            return;
        }

        if (linkOnSignIn is { } code)
        {
            linkOnSignIn = null;
            JoinWithCode(code, joined =>
            {
                log.Log(joined ? "[GameServices] joined the player of the link code given at the start" : "[GameServices] the link code given at the start was refused");
                if (joined)
                {
                    SignedIn(playerId, token);
                }
                else
                {
                    waitingForSignIn.Clear();
                    SignIn(signedIn);
                }
            });
            return;
        }

        if (account.Read() is { } stored)
        {
            calls.Send("GET", "/services/me", stored.Token, null, answer =>
            {
                if (answer.StatusCode == 401)
                {
                    log.Log("[GameServices] this installation's token is no longer accepted; registering again");
                    account.Forget();
                    Register();
                    return;
                }

                SignedIn(answer.Error is null ? ServiceCalls.Text(ServiceCalls.Json(answer), "playerId") : null, stored.Token);
            });
            return;
        }

        Register();
    }

    public void ShareScreenshot() => share.ShareScreenshot();

    public void ShareScreenshot(string text) => share.ShareScreenshot(text);

    public void ShareText(string text) => share.ShareText(text);

    private void Register() => calls.Send("POST", "/services/register", null, null, answer => TakeGrant(answer, SignedIn));

    /// <summary>Stores a new device grant of an answer and hands over the player id (null when there is none).</summary>
    private void TakeGrant(WebRequest answer, Action<string?, string?> done)
    {
        var grant = ServiceCalls.Json(answer);
        if (ServiceCalls.Text(grant, "playerId") is { } id && ServiceCalls.Text(grant, "token") is { } newToken && account.Write(id, newToken))
        {
            done(id, newToken);
            return;
        }

        log.Log("[GameServices] the server gave no account: " + (answer.Error ?? "unreadable answer"));
        done(null, null);
    }

    private void SignedIn(string? id, string? newToken)
    {
        if (id is not null)
        {
            playerId = id;
            token = newToken;
            SendAnalytics();
        }

        var waiting = waitingForSignIn.ToList();
        waitingForSignIn.Clear();
        foreach (var callback in waiting)
        {
            callback(id is not null);
        }
    }
}
