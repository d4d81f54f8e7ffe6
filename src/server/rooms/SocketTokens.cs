using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>The random, single-use and short-lived tokens that tie a socket to an account.</summary>
sealed class SocketTokens(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(60);

    readonly ExpiringTable<Account> issued = new(clock, Lifetime);
    readonly Lock gate = new();

    public string? Issue(Account account)
    {
        string token = RandomNumberGenerator.GetHexString(48);
        lock (gate) return issued.TryAdd(token, account) ? token : null;
    }

    public Account? Redeem(string token)
    {
        lock (gate)
        {
            var account = issued.Find(token);
            issued.Remove(token);
            return account;
        }
    }
}
