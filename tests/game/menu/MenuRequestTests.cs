/*
 * Tries the landing's feedback, referral and promotion requests against a local fake server. The
 * game is launched with no server, as MenuTest's constructor sets it, and Device.Server is pointed
 * at the fake one afterwards, so the launch itself runs offline. A test then sends a request
 * through the screen, waits with Await for what the reply should show, and checks State, Prefs or
 * the draw order.
 */
using Microsoft.AspNetCore.Http;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The landing screen against a server whose replies are odd.</summary>
public sealed class MenuRequestTests : MenuTest
{
    const string BarePromotion = """{"status":"S","popups":[{"type":5,"text2":"Nothing to press"}]}""";

    readonly FakeServer server = new();

    public override void Dispose()
    {
        // The using block closes the server after the base has set Device.Server back to none, and
        // does so even if the base throws.
        using (server)
            base.Dispose();
    }

    [Fact]
    public void An_unreadable_reply_to_feedback_shows_the_failure_and_keeps_the_form()
    {
        LaunchToLanding();
        AnswerWith("<html>");
        Click("Feedback_Button");
        Scene.Find<TextField>("FeedBack_Panel/Email_InputField").Text = "racer@example.com";
        Scene.Find<TextField>("FeedBack_Panel/Description_InputField").Text = "More snow";
        // Clicking the node skips the 0.7 seconds that clicking by name adds, so Await starts
        // watching at once.
        Click(Button("Submit_Button"));
        Await(() => Shows("Due to server related issue"));

        Click("Ok_Button");
        // The form has to be there again once the message is closed, and the request has to count
        // as answered.
        Assert.True(Shows("Tell us what would make") && State.receivedResponseFromServer);
    }

    [Theory]
    [InlineData(false, "Computer")]
    [InlineData(true, "Android")]
    public void Feedback_names_the_platform_that_the_game_runs_as(bool onPhone, string platform)
    {
        // The platform is set before the launch, so the game starts as that device.
        Device.Facts = Device.Facts with { IsPhone = onPhone };
        LaunchToLanding();
        IFormCollection? feedback = null;
        // The handler reads the form before it replies. Once the thanks are on screen the form has
        // therefore been caught, which is why it can be used below without a null check.
        server.Answer = async http =>
        {
            if (http.Request.Path.Value!.Contains(WebScripts.Feedback)) feedback = await http.Request.ReadFormAsync();
            await http.Response.WriteAsync("""{"status":"S"}""");
        };
        Device.Server = ServerAddress.Hosted(server.Address);
        Click("Feedback_Button");
        Scene.Find<TextField>("FeedBack_Panel/Email_InputField").Text = "racer@example.com";
        Scene.Find<TextField>("FeedBack_Panel/Description_InputField").Text = "More snow";
        Click(Button("Submit_Button"));
        Await(() => Shows("Thanks for your valuable feedback."));

        // The osLevel is "0" on the phone as well as on the computer.
        Assert.Equal((platform, "0"), (feedback!["platform"].ToString(), feedback["osLevel"].ToString()));
    }

    [Theory]
    [InlineData("feedback")]
    [InlineData("referral")]
    [InlineData("redeem")]
    public void A_request_on_its_way_shows_its_wait_with_no_spinner_drawn_across_words(string request)
    {
        LaunchToLanding();
        // A POST is held until this source completes, while other requests are answered at once.
        // The handler captures the variable and not its value, so a new source put into it holds
        // the next POST.
        var reply = new TaskCompletionSource();
        server.Answer = async http =>
        {
            if (http.Request.Method == "POST") await reply.Task;
            await http.Response.WriteAsync("""{"status":"S"}""");
        };
        Device.Server = ServerAddress.Hosted(server.Address);
        switch (request)
        {
            case "feedback":
                Click("Feedback_Button");
                Scene.Find<TextField>("FeedBack_Panel/Email_InputField").Text = "racer@example.com";
                Scene.Find<TextField>("FeedBack_Panel/Description_InputField").Text = "More snow";
                Click(Button("Submit_Button"));
                Await(() => Shows("Loading... Please wait!"));
                break;
            case "referral":
                Click("Invite_Button");
                break;
            default:
                // Redeeming takes two requests. The one sent by opening the panel is let through,
                // and its loading panel has to go, before a fresh source holds the submitted code;
                // a completed source would let that pass too.
                Prefs.SetText("URC", "MINE");
                Click("Invite_Button");
                reply.SetResult();
                Await(() => !MainMenu.instance!.referAndEarnLoadingPanel.Active);
                reply = new TaskCompletionSource();
                Click("RedeemCode_Tab");
                Scene.Find<TextField>("Code_InputField").Text = "FRIEND1";
                Click("SubmitCode_Button");
                break;
        }
        Run(0.5f);

        // Without this check the next one would pass on a screen that shows no spinner at all.
        Assert.Contains(new DisplayList().Rebuild().InSight.ToArray(), entry => entry.Graphic.Node.Name == "Spinner");
        Assert.Empty(WordsUnderSpinners());
        // Releases the held handler, so that it is not still waiting when the server is closed.
        reply.SetResult();
    }

    /// <summary>The texts that a shown spinner turns across, with nothing opaque between them.</summary>
    static List<string> WordsUnderSpinners()
    {
        var shown = new DisplayList().Rebuild().InSight.ToArray();
        List<string> crossed = [];
        // The entries are in drawing order, so those before index s lie beneath the spinner.
        for (int s = 0; s < shown.Length; s++)
        {
            if (shown[s].Graphic.Node.Name != "Spinner" || !shown[s].Placement.Shows(shown[s].Graphic.Area)) continue;
            var spinner = shown[s].Placement.Visible(shown[s].Graphic.Area);
            for (int w = 0; w < s; w++)
            {
                // A word is passed over if it is empty, nearly invisible or clear of the spinner.
                // The two alphas multiply: 0.2 * 0.2 = 0.04 falls below the limit of 0.05.
                if (shown[w] is not { Graphic: Label { PlainText: not "" } label, Placement: var placement }
                    || placement.Alpha * label.Alpha < 0.05f || !placement.Visible(label.Area).Overlaps(spinner)) continue;
                // For a word at 3 and a spinner at 7, the entries 4 to 6 are searched. An image
                // there hides the word if it is fully opaque and its visible part holds the whole
                // of the spinner's; a partial cover does not count.
                if (!shown[(w + 1)..s].Any(entry => entry is { Graphic: Image { HidesItsArea: true }, Placement.Alpha: 1 }
                    && entry.Placement.Visible(entry.Graphic.Area).Holds(spinner))) crossed.Add(label.PlainText);
            }
        }
        return crossed;
    }

    [Fact]
    public void A_referral_bonus_that_is_no_number_leaves_the_previous_one()
    {
        Prefs.SetText("URC", "MINE");
        Prefs.SetText("URB", "7000");
        LaunchToLanding();
        AnswerWith("""{"status":"S","referralCode":"MINE","referralBonus":"lots","newRedeemCount":2}""");
        Click(Button("Invite_Button"));
        // The reply's bonus cannot be read, so the saved 7000 is used for its two new redeems: 2 *
        // 7000 = 14,000.
        Await(() => Shows("bonus - 14,000 cash"));
        Assert.Equal("7000", Prefs.GetText("URB"));

        Click(Button("ClaimBonus_Button"));
        Await(() => !Shows("bonus - 14,000 cash"));
        Assert.Equal(14_000, Prefs.GetInt("userCoins"));
    }

    [Fact]
    public void A_promotion_with_no_buttons_of_its_own_can_be_closed_even_when_it_arrives_during_a_hint()
    {
        // NOGL set to 1 brings up the daily rewards hint, which has to be showing before the
        // promotion arrives.
        Prefs.SetInt("NOGL", 1);
        Prefs.SetInt("IDP_CanShow_Immediate", 1);
        LaunchToLanding();
        Assert.True(Shows("Collect your Daily Rewards!"));
        AnswerWith(BarePromotion);
        InternalDeeplinkingPopup.Required.show();
        Await(() => Shows("Nothing to press"));

        Click("Close_Button");
        Run(1);
        // Closing the promotion must bring the hint back with its button still working, or the
        // player would be stuck behind it.
        Assert.True(Shows("Collect your Daily Rewards!"));
        Click("DailyBonus_Button");
        Assert.True(State.dailyRewardsActive);
    }

    /// <summary>
    /// Called after LaunchToLanding in these tests; the body is set before the game learns the
    /// address, so no request can meet a server without its answer.
    /// </summary>
    void AnswerWith(string body)
    {
        server.AnswerWith(body);
        Device.Server = ServerAddress.Hosted(server.Address);
    }
}
