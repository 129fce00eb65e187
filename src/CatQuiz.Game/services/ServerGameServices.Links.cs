/*
 * Ties installations to one player through link codes. Joining sends no token, since the code
 * alone identifies the player; TakeGrant stores the new grant before the fields change, and a
 * refused code leaves the current player and opened slots untouched.
 */
namespace CatQuiz.Game.Services;

public sealed partial class ServerGameServices
{
    public void CreateLinkCode(Action<string?> created)
    {
        if (token is null)
        {
            created(null);
            return;
        }

        calls.Send("POST", "/services/link-code", token, null, answer => created(ServiceCalls.Text(ServiceCalls.Json(answer), "code")));
    }

    public void JoinWithCode(string code, Action<bool> joined) =>
        calls.Send("POST", "/services/link", null, new LinkRequest(code), answer => TakeGrant(answer, (id, newToken) =>
        {
            if (id is not null)
            {
                playerId = id;
                token = newToken;
                openedData.Clear();
            }

            joined(id is not null);
        }));
}
