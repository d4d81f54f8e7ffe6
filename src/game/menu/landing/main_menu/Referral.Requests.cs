/*
 * Fetches the player's referral code, redeems a friend's code and claims the bonus for friends who
 * joined. The routines run from MainMenu.Dispatch, except the code fetch, which Start also runs
 * directly when no code is stored. The last good fetch stays in referAndEarnResponse, whose user
 * number and counts the other two requests send back. Prefs keeps the code, user, bonus and
 * redeemed mark between launches.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velkor.Game;

// What refer-and-earn asks of the server.
sealed partial class Referral
{
    const string ReferralFailed = "Unexpected error has occured please try again later";
    const string ReferralSource = "refer_earn_redeem";

    ReferandEarnServerResponse referAndEarnResponse = new();

    /// <summary>
    /// Multiplied as long and then capped: 30,000 friends at 100,000 would be 3,000,000,000, which
    /// becomes 2,147,483,647 instead of wrapping negative.
    /// </summary>
    int UnclaimedBonus => int.CreateSaturating((long)ReferralBonus * referAndEarnResponse.newRedeemCount);

    static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    internal Routine GetReferalCodeAtTheFirstLaunch()
    {
        string user = $"{Prefs.FindInt(ReferralUserKey)}";
        // Without a stored user number the device id goes alone. With one, a dash and the number's
        // hash follow it.
        string androidID = Device.Facts.DeviceId + (user == "" ? "" : $"-{Md5Sum(user)}");
        var call =
            Web.PostScript<ReferandEarnServerResponse>(WebScripts.ReferralCode, ("userUniqueId", user), ("androidId", androidID));
        yield return call.Done;
        if (call.Reply is not { Succeeded: true } reply) yield break;

        referAndEarnResponse = reply;
        State.yourReferalCode = reply.referralCode;
        // The first code and user number stored are kept, while State takes the code of each good
        // reply.
        if (!Prefs.Has(ReferralCodeKey)) Prefs.SetText(ReferralCodeKey, reply.referralCode);
        if (!Prefs.Has(ReferralUserKey)) Prefs.SetInt(ReferralUserKey, reply.userUniqueId);
        // A bonus that is not a number of zero or more is skipped, leaving the earlier one in
        // force.
        if (ReadBonus(reply.referralBonus) is not null)
            Prefs.SetText(ReferralBonusKey, State.referAndEarnAwardingBonus = reply.referralBonus);
        if (reply.alreadyRedeemCode) Prefs.SetInt(RedeemedKey, 1);
    }

    internal Routine InitializeReferalCode()
    {
        yield return Wait.For(GetReferalCodeAtTheFirstLaunch());
        ShowReferral();
        // Failure is judged by the stored code, so a failed refresh stays silent for a player who
        // already has one.
        if (!Prefs.Has(ReferralCodeKey)) menu.ShowMessage(ReferralFailed);
    }

    internal Routine RedeemReferalCode()
    {
        var call = Web.PostScript<ServerResponse>(WebScripts.ClaimReferral,
            ("androidId", Device.Facts.DeviceId),
            ("userUniqueId", referAndEarnResponse.userUniqueId),
            ("friendCode", State.redeemCodeInputText));
        yield return call.Done;
        // A missing reply gets the general message popup. A refusal is shown beside the field in
        // the server's own words, escaped so that they cannot act as rich text.
        if (call.Reply is null) menu.ShowMessage(ReferralFailed);
        else if (call.Reply.Succeeded) YourFriendCodeIsSuccessFullyRedeemed();
        else RefuseCode($"{RichText.Escape(call.Reply.message)}!");
    }

    void YourFriendCodeIsSuccessFullyRedeemed()
    {
        State.Earn(ReferralBonus, ReferralSource);
        Prefs.SetInt(RedeemedKey, 1);
        redeemSuccess_Text.Text =
            $"Your friend's code Successfully Redeemed! You got <color=#FDBA12>{ReferralBonus:n0}</color> cash.";
        redeemSuccessPopup.Open();
        ReferandEarnCloseButton();
    }

    internal Routine ResetRedeemCodeInit()
    {
        // Worked out before the wait, so the sum paid matches the count sent even if another reply
        // replaces the response meanwhile.
        int bonus = UnclaimedBonus;
        var call = Web.PostScript<ServerResponse>(WebScripts.ResetClaimCount,
            ("androidId", Device.Facts.DeviceId),
            ("newRedeemCount", referAndEarnResponse.newRedeemCount),
            ("userUniqueId", referAndEarnResponse.userUniqueId));
        yield return call.Done;
        if (call.Reply is not { Succeeded: true })
        {
            menu.ShowMessage(RichText.Escape(call.Reply?.message ?? "Unexpected error has occured, please try again after some time"));
            yield break;
        }

        State.Earn(bonus, ReferralSource);
        // Must be zero before the redraw, which hides the claim and brings the share button back.
        referAndEarnResponse.newRedeemCount = 0;
        ShowReferral();
    }
}
