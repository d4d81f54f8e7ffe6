using System.Security.Cryptography;

namespace Velkor.Server;

/// <param name="Redeemed">This device has used its one friend's code.</param>
/// <param name="Unclaimed">Friends whose bonus has not been claimed yet.</param>
sealed record Referrer(int Id, string Code, bool Redeemed, int Friends, int Unclaimed);

enum Redemption { Accepted, UnknownDevice, UnknownCode, AlreadyRedeemed }

/// <summary>Refer and earn: one code for each device.</summary>
sealed class Referrals(Database database)
{
    // No 0, O, 1 or I: the code is read out and typed by hand.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 8;

    public Referrer Enrol(string device)
    {
        while (true)
        {
            if (Of(device) is { } known) return known;
            int id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            string code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
            database.Execute($"INSERT OR IGNORE INTO referrers (id, device, code) VALUES ({id}, {device}, {code})");
        }
    }

    public Redemption Redeem(string device, string friendCode) => database.Atomically(() =>
    {
        if (Of(device) is not { } player) return Redemption.UnknownDevice;
        if (player.Redeemed) return Redemption.AlreadyRedeemed;

        int credited = database.Execute($"""
            UPDATE referrers SET friends = friends + 1, unclaimed = unclaimed + 1 WHERE code = {friendCode} AND id <> {player.Id}
            """);
        if (credited == 0) return Redemption.UnknownCode;

        database.Execute($"UPDATE referrers SET redeemed = 1 WHERE id = {player.Id}");
        return Redemption.Accepted;
    });

    /// <summary>Takes only the friends that the game is about to pay for; one who came since stays to be claimed.</summary>
    public bool Claim(string device, int id, int friends) => friends > 0 && database.Execute($"""
        UPDATE referrers SET unclaimed = unclaimed - {friends} WHERE device = {device} AND id = {id} AND unclaimed >= {friends}
        """) == 1;

    Referrer? Of(string device) => database.Query(
        $"SELECT id, code, redeemed, friends, unclaimed FROM referrers WHERE device = {device}",
        row => new Referrer(row.GetInt32(0), row.GetString(1), row.GetBoolean(2), row.GetInt32(3), row.GetInt32(4)))
        .FirstOrDefault();
}
