/*
 * Takes the account panel through registration, guest entry and sign-in against a real GameServer
 * running in the test. The server writes its verification codes to a StringWriter, where the tests
 * read them back in place of an email. Fill and Submit act on the panel, and Submit waits until
 * the network blocker has gone, so the answer has arrived before the next step. The results are
 * read from State and Prefs.
 */
using System.Text.RegularExpressions;
using Velkor.Game;
using Velkor.Server;

namespace Velkor.Tests;

public sealed class AccountPanelTests : NetworkTest
{
    readonly StringWriter console = new();
    readonly GameServer server;

    public AccountPanelTests()
    {
        // The server must exist before UseServer can take its address, and the panel is opened
        // only after both.
        server = GameServer.Start(new ServerOptions(DataFolder) { Console = console });
        UseServer(server.Address);
        Scene.Add(AccountPanelLayout.Build());
        Tick();
        QXID_UI.Required.Open();
        Run(0.5f);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Registering_by_code_takes_the_right_code_then_a_name_then_an_avatar()
    {
        // Waiting for the first ping lets the account check finish first, which is what leads on
        // to the name and avatar steps.
        Await(Network.MultiplayerFirstPingToTheServer());
        Fill("MailId_InputField", "ann@example.org");
        Submit("Code_Button");
        string code = Regex.Match(console.ToString(), @"\d{4,}").Value;
        // A wrong code must leave the player unvalidated and the panel on the same step, so that
        // the right one can follow.
        Fill("Code_InputField", "1");
        Submit("SubmitCode_Button");
        Assert.Contains(UiProbe.Labels(), label => label.Text == "Invalid verification code");
        Assert.Equal(0, State.validated);

        Fill("Code_InputField", code);
        Submit("SubmitCode_Button");
        // A name of spaces is refused like an empty one.
        Fill("Name_InputField", "  ");
        Submit("SubmitName_Button");
        Assert.Contains("Please input a name", Toasts);

        Fill("Name_InputField", "Ann");
        Submit("SubmitName_Button");
        Submit("Avatar5");
        Submit("AvatarSubmit_Button");
        Assert.False(QXID_UI.Required.IsOpen || Input.IsModal);
        Assert.Equal((1, "Ann", 5), (Prefs.GetInt("VU"), Prefs.GetText("playerName"), Prefs.GetInt("LogoIndex")));
    }

    /// <summary>
    /// Nothing waits for the first ping here, so the code is accepted early: the panel closes with
    /// the default name, and signing in later must ask for the name.
    /// </summary>
    [Fact]
    public void A_code_verified_before_the_account_check_answered_leaves_the_name_for_the_next_sign_in()
    {
        Fill("MailId_InputField", "cy@example.org");
        Submit("Code_Button");
        Fill("Code_InputField", Regex.Match(console.ToString(), @"\d{6}").Value);
        Submit("SubmitCode_Button");
        Assert.False(QXID_UI.Required.IsOpen || Input.IsModal);
        Assert.Equal((1, GameManager.DefaultName), (State.validated, State.playerName));

        HeaderPanelUI.SignIn();
        Await(() => !Network.blocker.Active);
        Run(0.5f);
        Assert.True(Scene.Find("DisplayName").IsLive);
    }

    [Fact]
    public void Returning_to_an_address_does_not_roll_back_what_was_earned_since()
    {
        Prefs.SetInt("OBAC", 1);
        State.AddCash(100);
        ProveAddress();
        int account = State.qxid;

        NetworkClient.DropAccount();
        State.AddCash(900);
        ProveAddress();
        // The same address leads back to the same account, where 100 was stored. The device's 100
        // + 900 = 1000 must stand, neither replaced by 100 nor added to it.
        Assert.Equal((account, 1000), (State.qxid, State.userCoins));

        // The address is the account's own by now, and a code must still come.
        ProveAddress();
        Assert.DoesNotContain(UiProbe.Labels(), label => label.Text == "Invalid verification code");

        void ProveAddress()
        {
            QXID_UI.Required.Open();
            Run(0.5f);
            Fill("MailId_InputField", "ann@example.org");
            Submit("Code_Button");
            // Each request prints another code, so the last one on the console is the current one.
            Fill("Code_InputField", Regex.Matches(console.ToString(), @"\d{6}")[^1].Value);
            Submit("SubmitCode_Button");
        }
    }

    [Fact]
    public void A_guest_gets_an_account_and_stays_a_guest()
    {
        Submit("NotNow_Button");
        Fill("GuestName_InputField", "Bo");
        Submit("GuestSubmit_Button");
        Assert.False(QXID_UI.Required.IsOpen);
        // A guest has a real account number, yet is marked as a guest and not as validated.
        Assert.Equal((true, 1, 0), (Prefs.GetInt("QXID") > 0, Prefs.GetInt("GU"), Prefs.GetInt("VU")));
    }

    [Fact]
    public void Progress_made_during_an_upload_is_still_unsynced_after_it()
    {
        Await(Network.SendEmailForVerification(asGuest: true));
        State.AddCash(1);
        var upload = Network.StartRoutine(Network.SavePlayerGameProgressToServer());
        // This coin comes after the upload has begun, so the upload cannot vouch for it: HUSP must
        // stay at 1 until a second upload has carried it.
        State.AddCash(1);
        Await(() => !upload.IsRunning);
        Assert.Equal(1, Prefs.GetInt("HUSP"));
        Await(Network.SavePlayerGameProgressToServer());
        Assert.Equal(0, Prefs.GetInt("HUSP"));
    }

    /// <summary>
    /// Sets the text directly, without key presses.
    /// </summary>
    static void Fill(string field, string text) => Scene.Find<TextField>(field).Text = text;

    static void Submit(string button)
    {
        Click(Scene.Find(button));
        Await(() => !Network.blocker.Active);
        Run(0.5f);
    }
}
