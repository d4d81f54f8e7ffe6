using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>
/// The codes that prove an e-mail address. This server sends no mail: it prints them on its console. Codes are bounded by the
/// address that asks for them, and wrong guesses are counted by who guesses at which e-mail address, so that nobody can use up
/// another player's codes or guesses.
/// </summary>
sealed class VerificationCodes(TimeProvider clock, TextWriter console)
{
    public const int MaxAttempts = 5;

    /// <summary>Codes that one address may have waiting: a household's players, and a few typing mistakes.</summary>
    public const int CodesPerSender = 20;

    /// <summary>E-mail addresses at which one address may be guessing.</summary>
    public const int GuessedPerSender = 20;

    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly ExpiringTable<Pending> pending = new(clock, Lifetime, CodesPerSender);
    readonly ExpiringTable<StrongBox<int>> wrongGuesses = new(clock, Lifetime, GuessedPerSender);
    readonly Lock gate = new();

    /// <summary>
    /// Asking again repeats the code in force, so it buys no further attempts. Answers why not, or null once the code is out.
    /// </summary>
    public string? Send(string email, string sender)
    {
        lock (gate)
        {
            if (wrongGuesses.Find(GuessKey(email, sender)) is { Value: >= MaxAttempts })
                return "Too many wrong codes, please try again later!";
            if (pending.Find(email) is not { } code && !pending.TryAdd(email, sender, code = new()))
                return "Too many codes asked for, please try again later!";
            console.WriteLine($"Verification code for {email}: {code.Number}");
            return null;
        }
    }

    public bool Check(string email, int number, string sender)
    {
        lock (gate)
        {
            string key = GuessKey(email, sender);
            if (wrongGuesses.Find(key) is not { } wrong && !wrongGuesses.TryAdd(key, sender, wrong = new())) return false;
            if (wrong.Value >= MaxAttempts) return false;
            if (pending.Find(email)?.Number != number)
            {
                wrong.Value++;
                return false;
            }
            pending.Remove(email);
            wrongGuesses.Remove(key);
            return true;
        }
    }

    static string GuessKey(string email, string sender) => $"{sender} {email}";

    sealed class Pending
    {
        // Six digits with no leading zero, since the game sends the code as a number.
        public readonly int Number = RandomNumberGenerator.GetInt32(100_000, 1_000_000);
    }
}
