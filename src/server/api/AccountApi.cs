/*
 * Answers the requests that look up an account, sign in, prove an e-mail address or change a
 * profile. Signing in with an address also sends a code, and VerifyCode later exchanges that code
 * for the account tied to the address. Successful replies go through Describe, which fills in the
 * account's fields and the server-wide flags, while Refusal builds the error replies without them.
 */
using System.Net.Mail;

namespace Velkor.Server;

/// <summary>Finding, creating and editing accounts.</summary>
sealed class AccountApi(ServerState state)
{
    const int PosterPlaces = 3;
    const int MaxEmailLength = 254;

    readonly Accounts accounts = state.Accounts;
    /// <summary>
    /// SignIn sends codes through this instance and VerifyCode checks them against it, so both must
    /// run on the same AccountApi.
    /// </summary>
    readonly VerificationCodes codes = new(state.Options.Clock, state.Options.Console);

    public Reply Check(MultiplayerFirstPingPost request)
    {
        var account = accounts.Find(request.qx_id, request.gamer_id);
        // False both for a guest and for no account, so either is reported as a new user.
        bool registered = account is { IsGuest: false };
        int week = state.Leaderboard.CurrentWeek;
        var winners = state.Leaderboard.Top(PosterPlaces, week - 1, asker: 0);
        // Describe marks the reply as a success, so the error status further down has to be set
        // after it.
        var reply = Describe(account, new MultiplayerFirstPingResponse
        {
            usertype = registered ? MultiplayerFirstPingResponse.RegisteredUser : MultiplayerFirstPingResponse.NewUser,
            msg = registered ? "Welcome back! You already have an account on this server." : "",
            unclaimed = YesNo.Of(account?.UnclaimedCash > 0),
            unclaimed_cash = account?.UnclaimedCash ?? 0,
            total_race_played = account?.Races.Played ?? 0,
            total_race_won = account?.Races.Won ?? 0,
            week_id = week,
            pWeekWin = new() { winners = winners, dataExist = YesNo.Of(winners.Count > 0) },
        });

        // A platform player can still sign in afresh; anybody else must be told to forget the id.
        if (account is null && request.qx_id != 0 && request.gamer_id == "") reply.status = Status.Error;
        return reply;
    }

    /// <summary>The address plays no part in choosing the account: that takes its verification code.</summary>
    public Reply? SignIn(SendEmailPost request, string sender)
    {
        // Null becomes a 400 in the router. An empty gamer_id is allowed through.
        if (request.gamer_id != "" && !FormFields.IsIdentifier(request.gamer_id)) return null;

        string email = Normalised(request.email_id);
        // Without an address the sign-in goes ahead with no code. With one, a bad address or a
        // refused code returns before accounts.SignIn is reached.
        if (email != "")
        {
            if (!IsEmail(email)) return Refusal("Please input valid email address!");
            if (codes.Send(email, sender) is { } refusal) return Refusal(refusal);
        }
        var profile = Profile.From(request.displayname, request.avatar_index, request.gender);
        return Describe(accounts.SignIn(request.qx_id, request.gamer_id, profile), new SendEmailResponse());
    }

    public Reply VerifyCode(VerifyOTPPost request, string sender)
    {
        string email = Normalised(request.email_id);
        // A right code is used up by this check, so the same request sent twice fails the second
        // time; a wrong one counts towards the sender's five attempts at this address.
        if (!codes.Check(email, request.otp, sender)) return Refusal("Invalid verification code");

        // An account that already has the address wins over the id in the request, which is how a
        // player gets back to an account from another device. Otherwise the requested id is signed
        // in and the address is tied to it.
        var account = accounts.WithEmail(email) ?? accounts.SignIn(request.qx_id, gamerId: "", Profile.From("", 0, ""));
        accounts.SetEmail(account.Id, email);
        var reply = Describe(account, new SendEmailResponse());

        // "Y" makes the game restore at once, which would roll back a device that is ahead of its own account's copy.
        if (account.Id == request.qx_id) reply.has_progress = YesNo.No;
        return reply;
    }

    public Reply UpdateProfile(UserUniqueNamePost request)
    {
        accounts.SetProfile(request.qx_id, Profile.From(request.displayname, request.avatar_index, request.gender));
        // Read back after the write, so that the reply shows the stored profile and an unknown id
        // is refused.
        return accounts.WithId(request.qx_id) is { } account
            ? Describe(account, new SendEmailResponse())
            : Refusal("Unknown account");
    }

    /// <summary>
    /// With no account the reply carries id 0, blank texts and no progress, and still counts as a
    /// success.
    /// </summary>
    T Describe<T>(Account? account, T reply) where T : ProfileReply
    {
        reply.qx_id = account?.Id ?? 0;
        reply.displayname = account?.Profile.Name ?? "";
        reply.avatar_index = account?.Profile.Avatar ?? 0;
        reply.gender = account?.Profile.Gender ?? "";
        reply.has_progress = YesNo.Of(account is not null && state.Snapshots.Version(account.Id) > 0);
        return state.Success(reply);
    }

    static SendEmailResponse Refusal(string reason) => new() { status = Status.Error, msg = reason };

    static string Normalised(string email) => email.Trim().ToLowerInvariant();

    static bool IsEmail(string text) =>
        text.Length <= MaxEmailLength && !text.Any(char.IsControl)
        && MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;
}
