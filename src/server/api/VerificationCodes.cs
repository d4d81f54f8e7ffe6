using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>The codes that prove an e-mail address. This server sends no mail: it prints them on its console.</summary>
sealed class VerificationCodes(TimeProvider clock, TextWriter console)
{
    public const int MaxAttempts = 5;
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly ExpiringTable<Pending> pending = new(clock, Lifetime);
    readonly Lock gate = new();

    /// <summary>Asking again repeats the code in force, so it buys no further attempts. False once those are spent.</summary>
    public bool Send(string email)
    {
        lock (gate)
        {
            if (pending.Find(email) is not { } code && !pending.TryAdd(email, code = new())) return false;
            if (code.Attempts >= MaxAttempts) return false;
            console.WriteLine($"Verification code for {email}: {code.Number}");
            return true;
        }
    }

    public bool Check(string email, int number)
    {
        lock (gate)
        {
            if (pending.Find(email) is not { Attempts: < MaxAttempts } code) return false;
            code.Attempts++;
            if (code.Number != number) return false;
            pending.Remove(email);
            return true;
        }
    }

    sealed class Pending
    {
        // Six digits with no leading zero, since the game sends the code as a number.
        public readonly int Number = RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        public int Attempts;
    }
}
