/*
 * Checks the server's form-based web scripts and some neighbouring endpoints: referral codes,
 * promotions, feedback, challenge reports and the remote configuration, and how senseless requests
 * are refused. Script posts named fields to a script in the shared folder and reads the typed
 * answer; Referrer and Redeem build on it for the two sides of a referral. The referral test
 * depends on its order, since each step changes the counts that the next one checks.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class WebScriptTests : ServerTest
{
    [Fact]
    public async Task A_referral_pays_each_side_once()
    {
        var ada = await Referrer("ada-phone");
        await Referrer("bob");
        // Ada cannot redeem her own code, and Bob is refused an unknown one. Neither failure uses
        // up his single chance: the valid code then works once and is refused the second time.
        Assert.False(await Redeem("ada-phone", ada.referralCode));
        Assert.False(await Redeem("bob", "NOSUCH"));
        Assert.True(await Redeem("bob", ada.referralCode));
        Assert.False(await Redeem("bob", ada.referralCode));
        Assert.True((await Referrer("bob")).alreadyRedeemCode);

        // A device name followed by the lower-case hex MD5 of the user id must lead to the same
        // account as the plain name. It returns the same code, with one redemption in total and
        // one that is still new.
        string digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{ada.userUniqueId}")));
        var again = await Referrer($"ada-phone-{digest}", $"{ada.userUniqueId}");
        Assert.Equal((ada.referralCode, 1, 1), (again.referralCode, again.totalRedeemCount, again.newRedeemCount));

        // One new redemption is waiting to be claimed. Claiming 2 is more than there are and -1 is
        // no count, so both are refused and leave it in place; the first claim of 1 is paid, and
        // the second finds nothing left.
        foreach (var (friends, paid) in ((int, bool)[])[(2, false), (-1, false), (1, true), (1, false)])
        {
            var claim = await Script<ServerResponse>(
                WebScripts.ResetClaimCount,
                ("androidId", "ada-phone"), ("userUniqueId", ada.userUniqueId), ("newRedeemCount", friends));
            Assert.Equal(paid, claim.Succeeded);
        }
    }

    [Fact]
    public async Task Promotions_come_from_their_file_and_there_are_none_without_it()
    {
        // Without the file the popups are an empty list and the special notification reports
        // failure, but both requests are still answered.
        Assert.Empty((await Api.Form<PopupRoot>(Endpoints.Promotions, ("qx_id", 0))).popups);
        Assert.False((await Script<SpecialNotificationResponse>(WebScripts.InAppMessaging, ("special", "event"))).Succeeded);

        // The file is written while the server runs, and the next requests must show it without a
        // restart. The null text2 must not spoil the popup.
        File.WriteAllText(Path.Combine(Server.Folder, Promotions.FileName), """
            { "popups": [{ "type": 2, "screen_index": 3, "text2": null }], "special": { "imgUrl": "http://localhost/a.png" } }
            """);
        Assert.Equal(3, Assert.Single((await Api.Form<PopupRoot>(Endpoints.Promotions, ("qx_id", 0))).popups).screen_index);
        Assert.True((await Script<SpecialNotificationResponse>(WebScripts.InAppMessaging, ("special", "event"))).Succeeded);
    }

    [Fact]
    public async Task Feedback_challenge_reports_and_the_remote_configuration_are_answered()
    {
        Assert.True((await Script<ServerResponse>(WebScripts.Feedback, ("feedback", "Fast!"), ("emailId", "a@b.org"))).Succeeded);
        Assert.NotEmpty((await Script<ServerResponse>(WebScripts.ChallengeData, ("challengeStatus", 0))).challengeId);

        // A missing switch reads as 0, which would turn the rewarded videos off.
        var config = await Api.Post<RemoteConfigConstants>(Endpoints.RemoteConfig, new RemoteConfigPostingConstants());
        Assert.Equal(1, config.enableAds);
    }

    [Fact]
    public async Task Requests_that_make_no_sense_are_refused_and_the_server_goes_on()
    {
        // In order: empty text, JSON that is cut off, null, an array in place of an object, a
        // number too large for an integer, a lone surrogate that is not valid text, and an object
        // where a string belongs.
        string[] records = ["", "{", "null", "[]", "{\"qx_id\":1e99}", "{\"gamer_id\":\"\\ud800\"}", "{\"gamer_id\":{}}"];
        foreach (string record in records)
            Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(new FormUrlEncodedContent([new("data", record)])));
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(new StringContent("not a form")));

        // The name alone is as long as the largest body allowed, so the record and form around it
        // push the request over the limit.
        var oversized = new SendEmailPost { displayname = new string('x', Router.MaxBodyBytes) };
        await Assert.ThrowsAsync<HttpRequestException>(() => Api.Post<SendEmailResponse>(Endpoints.SignIn, oversized));
        // Asking for the database by its file name must fail like any other refused request.
        await Assert.ThrowsAsync<HttpRequestException>(() => Api.Http.GetStringAsync(Database.FileName));
        // An answer from the probe shows that the server is still running after all the refusals.
        Assert.NotEmpty(await Api.Http.GetStringAsync(Endpoints.Probe));

        async Task<HttpStatusCode> StatusOf(HttpContent body) => (await Api.Http.PostAsync(Endpoints.SignIn, body)).StatusCode;
    }

    Task<T> Script<T>(string name, params (string, object)[] fields) where T : class =>
        Api.Form<T>(WebScripts.Folder + name, fields);

    /// <summary>
    /// Both asks for a device's referral state and, on first use, sets up the code that others can
    /// redeem. Tests leave the id out except to show that a known user is found again.
    /// </summary>
    Task<ReferandEarnServerResponse> Referrer(string device, string id = "") =>
        Script<ReferandEarnServerResponse>(WebScripts.ReferralCode, ("userUniqueId", id), ("androidId", device));

    /// <summary>
    /// The user id is sent as 0, so the redeeming side is told apart by its device alone.
    /// </summary>
    async Task<bool> Redeem(string device, string code) => (await Script<ServerResponse>(
        WebScripts.ClaimReferral, ("androidId", device), ("userUniqueId", 0), ("friendCode", code))).Succeeded;
}
