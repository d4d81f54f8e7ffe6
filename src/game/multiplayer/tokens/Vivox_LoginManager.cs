/*
 * Requests one token at a time from the token endpoint and announces the result by signal. A
 * caller sets tokenType and then runs the routine, which posts the request, waits for the reply,
 * stores the token in the field for its type and raises the matching signal. Listeners read the
 * token from that field, so it is stored before the signal is raised.
 */
namespace Velkor.Game;

/// <summary>Fetches the server's tokens: the one that opens a socket, and those for an outside voice service.</summary>
public sealed class Vivox_LoginManager : Singleton<Vivox_LoginManager>
{
    /// <summary>One of <see cref="TokenTypes"/>; the caller sets it before it starts a request.</summary>
    public string tokenType = "";

    /// <summary>
    /// A failed request leaves the earlier token of its kind in place.
    /// </summary>
    public string loginToken = "", joinToken = "", socketAuthToken = "";

    readonly string uniqueId = Guid.NewGuid().ToString();

    public readonly Signal OnCanLoginInVivox = new(), OnSocketAuthTokenReceivedFromServer = new();
    public readonly Signal OnSocketAuthTokenErrorFromServer = new();

    public Routine GetVivoxAccessTokenFromRemoteServer()
    {
        // Copied because tokenType is shared and may change while the routine waits; the reply
        // must be matched with the type that was sent.
        string type = tokenType;
        var request = new GetVivoxLoginAccess
        {
            qx_id = State.qxid,
            tokentype = type,
            unique_id = uniqueId,
            channel_name = Network.lobbyId,
        };
        var call = Web.Post<GetVivoxLoginAccessResponse>(Endpoints.Token, request, Web.ShortSeconds);
        yield return call.Done;

        // The token is null when the call failed, the reply was unreadable or unsuccessful, or it
        // carried none. A voice request then matches no case and ends without a signal.
        switch (type, call.Reply is { Succeeded: true } reply ? reply.token : null)
        {
            case (TokenTypes.VoiceLogin, { } token):
                loginToken = token;
                OnCanLoginInVivox.Raise();
                break;
            case (TokenTypes.VoiceJoin, { } token):
                joinToken = token;
                OnCanLoginInVivox.Raise();
                break;
            case (TokenTypes.Socket, { } token):
                socketAuthToken = token;
                OnSocketAuthTokenReceivedFromServer.Raise();
                break;
            case (not (TokenTypes.VoiceLogin or TokenTypes.VoiceJoin), null):
                Network.HideBlocker();
                OnSocketAuthTokenErrorFromServer.Raise();
                break;
        }
    }
}
