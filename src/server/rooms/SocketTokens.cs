using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>The random, single-use and short-lived tokens that tie a socket to an account.</summary>
sealed class SocketTokens(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(60);

    /// <summary>A game asks for one each time it connects; this is a connection every six seconds.</summary>
    public const int PerAccount = 10;

    readonly ExpiringTable<Account> issued = new(clock, Lifetime, PerAccount);
    readonly Lock gate = new();

    public string? Issue(Account account)
    {
        string token = RandomNumberGenerator.GetHexString(48);
        lock (gate) return issued.TryAdd(token, $"{account.Id}", account) ? token : null;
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
