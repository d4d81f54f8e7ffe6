using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Velkor.Server;

sealed record Profile(string Name, int Avatar, string Gender)
{
    /// <summary>What the game calls a player who has not chosen a name.</summary>
    public const string DefaultName = "VELKOR";

    public static Profile From(string name, int avatar, string gender) => new(
        name == DefaultName ? "" : PlayerText.Clean(name),
        RoomRules.IsAvatar(avatar) ? avatar : 0,
        gender == WireGender.Female ? WireGender.Female : WireGender.Male);
}

/// <param name="Id">Random, and known only to its owner: it is the one proof that a request carries.</param>
/// <param name="Email">Set only once a verification code has proved it.</param>
sealed record Account(int Id, string? GamerId, string? Email, Profile Profile, RaceTotals Races, int UnclaimedCash)
{
    public bool IsGuest => GamerId is null && Email is null;
}

sealed class Accounts(Database database)
{
    public Account? WithId(int id) => One($"SELECT * FROM accounts WHERE id = {id}");

    public Account? WithEmail(string email) => One($"SELECT * FROM accounts WHERE email = {email}");

    /// <summary>The platform player's account, else the one with the id unless that is another platform player's.</summary>
    public Account? Find(int id, string gamerId) => gamerId == ""
        ? WithId(id)
        : One($"SELECT * FROM accounts WHERE gamer_id = {gamerId}")
            ?? One($"SELECT * FROM accounts WHERE id = {id} AND gamer_id IS NULL");

    /// <summary>Finds or creates the account, and links it to the platform player if there is one.</summary>
    public Account SignIn(int id, string gamerId, Profile profile) => database.Atomically(() =>
    {
        var account = Find(id, gamerId) ?? Create(profile);
        if (gamerId != "") database.Execute($"UPDATE accounts SET gamer_id = {gamerId} WHERE id = {account.Id}");

        // A fresh install signs in with the default profile, which must not replace a chosen one.
        if (profile.Name != "" && (account.IsGuest || account.Profile.Name == "")) SetProfile(account.Id, profile);
        return WithId(account.Id)!;
    });

    public void SetProfile(int id, Profile profile) => database.Execute(
        $"UPDATE accounts SET name = {profile.Name}, avatar = {profile.Avatar}, gender = {profile.Gender} WHERE id = {id}");

    public void SetEmail(int id, string email) => database.Execute($"UPDATE accounts SET email = {email} WHERE id = {id}");

    public void CountRace(int id) => database.Execute($"UPDATE accounts SET played = played + 1 WHERE id = {id}");

    public void CountWin(int id) => database.Execute($"UPDATE accounts SET won = won + 1 WHERE id = {id}");

    public void HoldCash(int id, int cash) =>
        database.Execute($"UPDATE accounts SET unclaimed = MIN(unclaimed + {cash}, {int.MaxValue}) WHERE id = {id}");

    /// <summary>False when there is nothing to claim, so that a second request is not paid again.</summary>
    public bool ClaimCash(int id) =>
        database.Execute($"UPDATE accounts SET unclaimed = 0 WHERE id = {id} AND unclaimed > 0") == 1;

    Account Create(Profile profile)
    {
        while (true)
        {
            int id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            int added = database.Execute($"""
                INSERT OR IGNORE INTO accounts (id, name, avatar, gender)
                VALUES ({id}, {profile.Name}, {profile.Avatar}, {profile.Gender})
                """);
            if (added == 1) return WithId(id)!;
        }
    }

    Account? One(FormattableString sql) => database.Query(sql, Read).FirstOrDefault();

    static Account Read(SqliteDataReader row) => new(
        row.GetInt32(0), row[1] as string, row[2] as string,
        new Profile(row.GetString(3), row.GetInt32(4), row.GetString(5)),
        new RaceTotals(row.GetInt32(6), row.GetInt32(7)), row.GetInt32(8));
}
