/*
 * Receives each HTTP request and picks its answer: a refusal, a live socket, the probe's reply or
 * an endpoint from a table keyed by path. The constructor creates the API objects once and fills
 * the table, with Record wrapping the handlers that take a JSON record from a form field. Answer
 * applies the connection and rate limits first, then reads the form, and Run calls the endpoint
 * and writes its reply as JSON. A null reply, from the wrapper or from the handler, becomes a 400.
 */
using Microsoft.AspNetCore.Http;

namespace Velkor.Server;

/// <summary>Sends each request to whatever answers its path.</summary>
sealed class Router
{
    /// <summary>
    /// GameServer gives this to Kestrel as its limit of 131,072 bytes. A larger form fails while it
    /// is being read, which ReadForm turns into false and Answer into a 400.
    /// </summary>
    public const int MaxBodyBytes = 128 * 1024;

    /// <summary>Answers a form post; null means that the form made no sense.</summary>
    delegate Reply? Endpoint(HttpRequest request);

    // How long a refused game is asked to wait before it tries again.
    const int SecondsToRetryWhenFull = 10, SecondsToRetryWhenTooFast = 1;

    /// <summary>
    /// Filled in the constructor and only read afterwards, so concurrent requests need no lock.
    /// Keys have no leading slash, and their case must match.
    /// </summary>
    readonly Dictionary<string, Endpoint> endpoints;
    readonly RoomHub rooms;
    readonly TextWriter console;
    readonly AddressLimits senders;
    /// <summary>
    /// A live view of the dictionary that GameServer changes as connections come and go, so it must
    /// not be copied here.
    /// </summary>
    readonly IReadOnlyDictionary<string, bool> refused;

    /// <param name="refused">The connections that came past a cap, by their id.</param>
    public Router(ServerState state, RoomHub rooms, IReadOnlyDictionary<string, bool> refused)
    {
        this.rooms = rooms;
        this.refused = refused;
        senders = state.Senders;
        console = state.Options.Console;
        // One instance serves all requests, because it holds the verification codes between the
        // request that sends one and the request that checks it.
        var accounts = new AccountApi(state);
        var progress = new ProgressApi(state);
        var multiplayer = new MultiplayerApi(state);
        var scripts = new WebScriptApi(state);
        var promotions = new Promotions(state.Options);
#pragma warning disable format
        // The compiler picks the Record overload by the handler's signature: SignIn and VerifyCode
        // also take the sender, the other wrapped handlers only the record. Handlers listed
        // without Record take the request itself or ignore it.
        endpoints = new()
        {
            [Endpoints.CheckAccount]      = Record<MultiplayerFirstPingPost>(accounts.Check),
            [Endpoints.SignIn]            = Record<SendEmailPost>(accounts.SignIn),
            [Endpoints.VerifyCode]        = Record<VerifyOTPPost>(accounts.VerifyCode),
            [Endpoints.UpdateProfile]     = Record<UserUniqueNamePost>(accounts.UpdateProfile),
            [Endpoints.CheckProgress]     = Record<SyncIndexPost>(progress.Check),
            [Endpoints.GetProgress]       = Record<PlayerProgressToServerPost>(progress.Download),
            [Endpoints.PutProgress]       = Record<PlayerProgressToServerPost>(progress.Upload),
            [Endpoints.ClaimCash]         = Record<ClaimUnclaimedCashPost>(multiplayer.ClaimCash),
            [Endpoints.Leaderboard]       = Record<GetLeaderBoard>(multiplayer.Week),
            [Endpoints.Token]             = Record<GetVivoxLoginAccess>(multiplayer.Token),
            [Endpoints.MultiplayerConfig] = multiplayer.Config,
            [Endpoints.RemoteConfig]      = _ => Promotions.RemoteConfig,
            [Endpoints.Promotions]        = _ => promotions.Popups(),

            [WebScripts.Folder + WebScripts.InAppMessaging]  = _ => promotions.Special(),
            [WebScripts.Folder + WebScripts.ReferralCode]    = scripts.ReferralCode,
            [WebScripts.Folder + WebScripts.ClaimReferral]   = scripts.RedeemFriendCode,
            [WebScripts.Folder + WebScripts.ResetClaimCount] = scripts.ClaimReferralBonus,
            [WebScripts.Folder + WebScripts.Feedback]        = scripts.Feedback,
            [WebScripts.Folder + WebScripts.ChallengeData]   = WebScriptApi.ChallengeData,
        };
#pragma warning restore format
    }

    /// <summary>
    /// The order of the tests matters. A request on a refused connection is turned away before
    /// TryRequest, so it does not draw on its sender's request allowance. Sockets and the probe are
    /// rate limited but come before the table, so they need neither POST nor a form. After that an
    /// unknown path gives 404, a wrong method 405 and an unreadable form 400, and no body is read
    /// for the first two.
    /// </summary>
    public async Task Answer(HttpContext http)
    {
        string path = http.Request.Path.Value?.TrimStart('/') ?? "";
        string sender = http.Request.Sender();
        if (refused.ContainsKey(http.Connection.Id)) Full(http.Response);
        else if (!senders.TryRequest(sender)) TooFast(http.Response);
        else if (path == Endpoints.Socket && http.WebSockets.IsWebSocketRequest)
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            // Awaited for as long as the game stays connected, since the server ends the socket's
            // request once Answer returns.
            await new Connection(rooms, sender, socket).Run();
        }
        else if (path == Endpoints.Probe) await Write(http.Response, new ServerResponse { status = Status.Success });
        else if (!endpoints.TryGetValue(path, out var endpoint)) http.Response.StatusCode = StatusCodes.Status404NotFound;
        else if (!HttpMethods.IsPost(http.Request.Method)) http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        else if (!await ReadForm(http.Request)) http.Response.StatusCode = StatusCodes.Status400BadRequest;
        else await Run(endpoint, path, http);
    }

    /// <summary>
    /// The fault is printed with its path and thrown on, which leaves Kestrel to answer with a 500.
    /// Only the endpoint call is covered, not the writing of the reply.
    /// </summary>
    async Task Run(Endpoint endpoint, string path, HttpContext http)
    {
        Reply? reply;
        try
        {
            reply = endpoint(http.Request);
        }
        catch (Exception fault)
        {
            console.WriteLine($"Could not answer {path}: {fault}");
            throw;
        }
        if (reply is null) http.Response.StatusCode = StatusCodes.Status400BadRequest;
        else await Write(http.Response, reply);
    }

    // The server, or this address's share of it, has no room for another connection. This one is closed after the answer.
    static void Full(HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        response.Headers.RetryAfter = $"{SecondsToRetryWhenFull}";
        // Without this header the refused connection could stay open until the idle timeout of ten
        // seconds, and it would keep its place among the refused ones all that time.
        response.Headers.Connection = "close";
    }

    /// <summary>
    /// The connection stays open, unlike in Full: it is within the cap, and only its sender's
    /// request rate is too high.
    /// </summary>
    static void TooFast(HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status429TooManyRequests;
        response.Headers.RetryAfter = $"{SecondsToRetryWhenTooFast}";
    }

    static async Task<bool> ReadForm(HttpRequest request)
    {
        try
        {
            // Reading the form here keeps it on the request, so that endpoints can use
            // request.Form later without waiting for the network. A body of another content type
            // is not read and counts as malformed.
            if (request.HasFormContentType) await request.ReadFormAsync();
            return request.HasFormContentType;
        }
        catch (Exception malformed) when (malformed is InvalidDataException or IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sets the content type first, because headers can no longer change once the body has begun.
    /// </summary>
    static Task Write(HttpResponse response, Reply reply)
    {
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(WireJson.Write(reply));
    }

    /// <summary>
    /// Reads the record anew for each request; the handler runs only if that gives a record, and
    /// otherwise null stands for a form that made no sense.
    /// </summary>
    static Endpoint Record<T>(Func<T, Reply?> answer) where T : class => request =>
        WireJson.Read<T>(request.Field(Endpoints.RecordField)) is { } record ? answer(record) : null;

    /// <summary>For an answer that counts what it keeps against the address that asks.</summary>
    static Endpoint Record<T>(Func<T, string, Reply?> answer) where T : class => request =>
        WireJson.Read<T>(request.Field(Endpoints.RecordField)) is { } record ? answer(record, request.Sender()) : null;
}

/// <summary>
/// Field and Number use request.Form, so they rely on Answer having read the form before the
/// endpoint runs.
/// </summary>
static class FormFields
{
    /// <summary>A field's first value (some forms repeat a field), or "".</summary>
    public static string Field(this HttpRequest request, string name) => request.Form[name].FirstOrDefault() ?? "";

    /// <summary>
    /// A missing field, text such as "12a" and a number beyond the range of int, such as
    /// 3000000000, all give 0, so callers cannot tell them from a real 0.
    /// </summary>
    public static int Number(this HttpRequest request, string name) =>
        int.TryParse(request.Field(name), out int number) ? number : 0;

    /// <summary>Whom the request's limits are counted against.</summary>
    public static string Sender(this HttpRequest request) => AddressLimits.SenderOf(request.HttpContext.Connection.RemoteIpAddress);

    /// <summary>Device and platform ids are opaque, but they are stored, so their length is bounded.</summary>
    public static bool IsIdentifier(string text) => text.Length is > 0 and <= 128;
}
