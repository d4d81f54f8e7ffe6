namespace Velkor.RelayBench;

/// <summary>The server's HTTP side, without a game. A reply that cannot be read throws.</summary>
public sealed class ApiClient(Uri server) : IDisposable
{
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };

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
