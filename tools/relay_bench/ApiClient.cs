using System.Net;
using System.Net.Sockets;

namespace Velkor.RelayBench;

/// <summary>The server's HTTP side, without a game. A reply that cannot be read throws.</summary>
/// <param name="from">The local address to connect from (127.0.0.2 is another machine on loopback), or any.</param>
public sealed class ApiClient(Uri server, IPAddress? from = null) : IDisposable
{
    /// <summary>Also what a <see cref="ScriptedPlayer"/> opens its socket with, so both come from the same address.</summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = from is null ? null : (context, cancel) => ConnectFrom(from, context.DnsEndPoint, cancel),
    })
    { BaseAddress = server };

    static async ValueTask<Stream> ConnectFrom(IPAddress from, DnsEndPoint to, CancellationToken cancel)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(to, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public Task<T> Post<T>(string endpoint, object record) where T : class =>
        Form<T>(endpoint, (Endpoints.RecordField, WireJson.Write(record)));

    public async Task<T> Form<T>(string path, params (string Name, object Value)[] fields) where T : class
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}")));
        using var response = await Http.PostAsync(path, form);
        string body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return WireJson.Read<T>(body) ?? throw new InvalidDataException($"{path} answered {body}");
    }

    /// <summary>Signs in as the platform player of this name, and returns the account's id.</summary>
    public async Task<int> SignIn(string name) =>
        (await Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost { gamer_id = name, displayname = name })).qx_id;

    public async Task<string> SocketToken(int account) => (await Post<GetVivoxLoginAccessResponse>(
        Endpoints.Token, new GetVivoxLoginAccess { qx_id = account, tokentype = TokenTypes.Socket })).token;

    public void Dispose() => Http.Dispose();
}
