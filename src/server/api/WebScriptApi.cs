/*
 * Turns the posted form fields into replies, leaving the referral rules to state.Referrals and
 * storing feedback in state.Feedback. A refusal is an ordinary reply with Status.Error and a
 * message, built by Refusal, rather than an exception. The class keeps nothing between requests
 * but the shared ServerState.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Velkor.Server;

/// <summary>The landing screen's web scripts: referrals, feedback and the challenge report.</summary>
sealed class WebScriptApi(ServerState state)
{
    const string ReferralBonus = "100000";

    public Reply ReferralCode(HttpRequest request)
    {
        // A game that knows its user id appends that id's digest to the device id.
        string suffix = "-" + Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(request.Field("userUniqueId"))));
        string device = request.Field("androidId");
        // The suffix is a dash and 32 hex digits, cut only if it matches the posted user id: for
        // id 42, "abc-" plus the MD5 of "42" becomes "abc", while any other ending stays.
        if (device.EndsWith(suffix, StringComparison.Ordinal)) device = device[..^suffix.Length];
        // Tested after the cut, so that what is checked is exactly what Enrol receives.
        if (!FormFields.IsIdentifier(device))
            return new ReferandEarnServerResponse { status = Status.Error, message = "Unknown device" };

        var referrer = state.Referrals.Enrol(device);
        return new ReferandEarnServerResponse
        {
            status = Status.Success,
            userUniqueId = referrer.Id,
            referralCode = referrer.Code,
            referralBonus = ReferralBonus,
            totalRedeemCount = referrer.Friends,
            newRedeemCount = referrer.Unclaimed,
            alreadyRedeemCode = referrer.Redeemed,
        };
    }

    /// <summary>
    /// The code is trimmed and upper-cased before the lookup, so " ab12 " is tried as "AB12". A
    /// Redemption value without an arm of its own falls to the last message.
    /// </summary>
    public Reply RedeemFriendCode(HttpRequest request) =>
        state.Referrals.Redeem(request.Field("androidId"), request.Field("friendCode").Trim().ToUpperInvariant()) switch
        {
            Redemption.Accepted => Success(),
            Redemption.AlreadyRedeemed => Refusal("You have already redeemed a code"),
            Redemption.UnknownCode => Refusal("That is not a friend's code"),
            _ => Refusal("Please open this panel again"),
        };

    public Reply ClaimReferralBonus(HttpRequest request) =>
        state.Referrals.Claim(request.Field("androidId"), request.Number("userUniqueId"), request.Number("newRedeemCount"))
            ? Success()
            : Refusal("There is no bonus to claim");

    public Reply Feedback(HttpRequest request)
    {
        // One address serves two requests: "IP" is answered from the Host header, the name the
        // caller reached the server by, and returns before anything is stored.
        if (request.Field("request") == "IP")
            return new ServerResponse { status = Status.Success, url = $"http://{request.Host}/" };
        if (request.Field("feedback") == "") return Refusal("The feedback is empty");

        // Keeps every posted field under its own name, not just the feedback text.
        state.Feedback.Add(request.Form.Keys.ToDictionary(name => name, request.Field));
        return Success();
    }

    /// <summary>Gives an attempt its id. Nothing reads the reports, so they are not kept.</summary>
    public static Reply ChallengeData(HttpRequest request) => new ServerResponse
    {
        status = Status.Success,
        challengeId = request.Number("challengeStatus") == 0 ? Guid.NewGuid().ToString("N") : request.Field("challengeId"),
    };

    static ServerResponse Success() => new() { status = Status.Success };

    static ServerResponse Refusal(string reason) => new() { status = Status.Error, message = reason };
}
