/*
 * Checks which account the server gives to a platform id, an account id or an e-mail address, and
 * what survives a restart. The tests send requests through Api and move the server's clock with
 * Skip. Verification codes are read from the server's printed output, and a qx_id of 0 means that
 * no account was found.
 */
using System.Text.RegularExpressions;
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class AccountTests : ServerTest
{
    const string Email = "ada@example.org";

    [Fact]
    public async Task A_platform_player_finds_the_same_account_from_a_fresh_install_and_after_a_restart()
    {
        var stranger = await CheckAccount(gamerId: "ada");
        Assert.Equal(("S", 0, 1, "N", "N"),
            (stranger.status, stranger.qx_id, stranger.usertype, stranger.maintenance, stranger.unclaimed));

        int id = await Api.SignIn("ada");
        // The name would break a query that pasted it in as text, and must come back unchanged.
        // The control character added to it below must be dropped.
        const string name = "Ada'); DROP TABLE accounts;";
        var profile = new UserUniqueNamePost { qx_id = id, displayname = $"{name}\a", avatar_index = 7, gender = "F" };
        await Api.Post<SendEmailResponse>(Endpoints.UpdateProfile, profile);
        Server.Restart();

        // The display name sent with this sign-in must not replace the one in the stored profile.
        Assert.Equal(id, (await SignIn(new() { gamer_id = "ada", displayname = "VELKOR" })).qx_id);
        var known = await CheckAccount(gamerId: "ada");
        Assert.Equal((id, 2), (known.qx_id, known.usertype));
        Assert.Equal((name, 7, "F"), (known.displayname, known.avatar_index, known.gender));
    }

    [Fact]
    public async Task An_account_id_left_over_from_another_player_or_server_opens_nothing()
    {
        int ada = await Api.SignIn("ada");

        Assert.Equal(0, (await CheckAccount(ada, gamerId: "bob")).qx_id);
        Assert.NotEqual(ada, (await SignIn(new() { qx_id = ada, gamer_id = "bob" })).qx_id);
        // Flipping the lowest bit gives a neighbouring id that is sure to differ from Ada's, such
        // as 7 for 6.
        Assert.Equal("E", (await CheckAccount(ada ^ 1)).status);
        Assert.Equal("", await Api.SocketToken(ada ^ 1));
    }

    [Fact]
    public async Task An_address_leads_to_its_account_only_with_a_code_that_is_used_once()
    {
        int owner = (await SignIn(new() { guest = 1, email_id = Email })).qx_id;
        int code = LastCode();
        Assert.Equal(owner, (await Verify(owner, code)).qx_id);
        Assert.False((await Verify(0, code)).Succeeded);

        // Neither capitals nor the request's own claim to be validated may open the owner's
        // account. The sign-in gets a different one, and only the new code leads back to the
        // owner.
        int other = (await SignIn(new() { email_id = Email.ToUpperInvariant(), validated = 1 })).qx_id;
        Assert.NotEqual(owner, other);
        var check = new MultiplayerFirstPingPost { email_id = Email, validated = 1 };
        Assert.Equal(0, (await Api.Post<MultiplayerFirstPingResponse>(Endpoints.CheckAccount, check)).qx_id);
        Assert.Equal(owner, (await Verify(other, LastCode())).qx_id);
    }

    [Fact]
    public async Task A_code_allows_few_attempts_however_often_it_is_resent_and_expires()
    {
        // Each round asks for a new code and then guesses wrong. The count must outlast the
        // resending, so afterwards even the code printed last is refused.
        for (int attempt = 0; attempt < VerificationCodes.MaxAttempts; attempt++)
        {
            await SignIn(new() { email_id = Email });
            Assert.False((await Verify(0, 1)).Succeeded);
        }
        Assert.False((await SignIn(new() { email_id = Email })).Succeeded);
        Assert.False((await Verify(0, LastCode())).Succeeded);

        // One lifetime lifts the ban, and a second one makes the code just sent expire.
        Server.Skip(VerificationCodes.Lifetime);
        Assert.True((await SignIn(new() { email_id = Email })).Succeeded);
        Server.Skip(VerificationCodes.Lifetime);
        Assert.False((await Verify(0, LastCode())).Succeeded);

        // The line break would let an address write a line of its own into the output, where codes
        // are printed.
        Assert.False((await SignIn(new() { email_id = "forged\nVerification code for a@b.c" })).Succeeded);
    }

    [Fact]
    public async Task A_damaged_database_is_set_aside()
    {
        // The server is stopped first so that it doesn't hold the file while it is overwritten.
        // Afterwards sign-in must work and one damaged copy must remain.
        Server.Stop();
        File.WriteAllText(Path.Combine(Server.Folder, Database.FileName), new string('x', 5000));
        Server.Restart();

        Assert.NotEqual(0, await Api.SignIn("ada"));
        Assert.Single(Directory.GetFiles(Server.Folder, "*.damaged-*"));
    }

    Task<SendEmailResponse> SignIn(SendEmailPost request) => Api.Post<SendEmailResponse>(Endpoints.SignIn, request);

    Task<SendEmailResponse> Verify(int account, int code) =>
        Api.Post<SendEmailResponse>(Endpoints.VerifyCode, new VerifyOTPPost { qx_id = account, email_id = Email, otp = code });

    /// <summary>
    /// Takes the last six digits in a row of all that was printed, so it must be called after the
    /// sign-in whose code is wanted.
    /// </summary>
    int LastCode() => int.Parse(Regex.Matches(Server.Printed, @"\d{6}")[^1].Value);
}
