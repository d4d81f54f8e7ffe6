namespace Velkor.Game;

/// <summary>Every HTTP request of the game. None throws, each ends in time, and without a server they fail at once.</summary>
/// <example><code>
/// var call = Web.Post&lt;Root&gt;(Endpoints.Leaderboard, new GetLeaderBoard { week_id = week });
/// yield return call.Done;
/// if (call.Reply is { Succeeded: true } board) ...
/// </code></example>
public static class Web
{
    public const float UsualSeconds = 25, ShortSeconds = 10;
    const int MaxReplyBytes = 256 * 1024, MaxDownloadBytes = 8 * 1024 * 1024;

    // Built by the first request, away from the game's thread. The server is on this machine or next to it: no proxy.
    static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Posts a record to one of the <see cref="Endpoints"/>, having filled in the common fields that it has.</summary>
    public static WebCall<TReply> Post<TReply>(string endpoint, object record, float seconds = UsualSeconds) where TReply : class
    {
        if (record is DeviceRequest request) CommonFields.Fill(request);
        return PostForm<TReply>(endpoint, [(Endpoints.RecordField, WireJson.Write(record))], seconds);
    }

    /// <summary>Posts plain fields to one of the <see cref="WebScripts"/>.</summary>
    public static WebCall<TReply> PostScript<TReply>(string script, params (string Name, object Value)[] fields)
        where TReply : class => PostForm<TReply>(WebScripts.Folder + script, fields);

    /// <summary>Posts plain fields to a path of the game server.</summary>
    public static WebCall<TReply> PostForm<TReply>(
        string path, IEnumerable<(string Name, object Value)> fields, float seconds = UsualSeconds) where TReply : class
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}")));
        return new(Send(Device.Server.Url + path, form, seconds, MaxReplyBytes));
    }

    /// <summary>Downloads a file, such as a picture, from an http or https address that the server gave.</summary>
    public static WebCall Get(string address, float seconds = UsualSeconds) =>
        new(Send(address, null, seconds, MaxDownloadBytes));

    /// <summary>Finds out whether the server can be reached, and says so in <see cref="GameManager.userOnline"/>.</summary>
    public static Routine Probe()
    {
        var call = Get(Device.Server.Url + Endpoints.Probe, ShortSeconds);
        yield return call.Done;
        State.userOnline = call.Outcome == WebOutcome.Answered;
    }

    internal static Uri? ParseAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static Task<(WebOutcome, byte[])> Send(string address, HttpContent? form, float seconds, int maxBytes) =>
        Device.Server.Exists && ParseAddress(address) is { } uri
            ? Task.Run(() => Exchange(uri, form, seconds, maxBytes))
            : Task.FromResult<(WebOutcome, byte[])>((WebOutcome.NetworkError, []));

    static async Task<(WebOutcome, byte[])> Exchange(Uri uri, HttpContent? form, float seconds, int maxBytes)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
        try
        {
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            if (!response.IsSuccessStatusCode) return (WebOutcome.HttpError, []);

            await response.Content.LoadIntoBufferAsync(maxBytes, patience.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            return (body.Length == 0 ? WebOutcome.Empty : WebOutcome.Answered, body);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return (WebOutcome.NetworkError, []);
        }
    }
}
