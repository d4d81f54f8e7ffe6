namespace Velkor.Game;

/// <summary>
/// The rate-and-follow ladder: a rating, then one social network after another, then the store page for good; and the
/// feedback form that a player who does not care for it is offered. This file has the ladder.
/// </summary>
sealed partial class RateAndFollow(MainMenu menu)
{
    const int FollowReward = 500;
    const float LadderSlide = 0.2f;

    internal MenuPopup ladderPopup = null!;
    internal Label rateUs_Text = null!, ladderPopup_Text = null!, ladderButton_Text = null!, ladderNetwork_Text = null!;
    internal Image rateUs_Icon = null!, ladderNetwork_Tile = null!;
    internal Node ladderStars = null!, rateUsNo_Button = null!;

    /// <summary>Null on the rungs that ask for a rating.</summary>
    static SocialNetwork? NetworkToFollow => SocialNetwork.All.ElementAtOrDefault(State.rateUsLevelComplete - 1);

    static string LadderCaption => NetworkToFollow is { } network ? network.IsChannel ? "SUBSCRIBE US" : "FOLLOW US" : "RATE US";

    public void RateUsButton()
    {
        RateUsYesButtonAction();
        LogLadder(_ => "clicked");
        if (NetworkToFollow is null) Saved.SetRateUsButtonInteracted(State.rateUsFiveStarInteracted = 1);
    }

    public void RateUsFiveStarAction()
    {
        UiSounds.Click();
        ladderPopup.Close(0);
        if (NetworkToFollow is { } network)
        {
            network.OpenPage();
            menu.ShowMessage($"You got {FollowReward} cash!");
            State.followUsRewarded = true;
            LogLadder(followed => $"{followed.Prefix}_followus");

            // Paid with the step: the player is in the browser now, and may never come back to the message.
            State.Earn(FollowReward, "social_reward");
            Climb();
        }
        else if (State.rateUsLevelComplete == 0)
        {
            ReviewRatingManager.instance?.RequestReview();
            Analytics.LogEvent("rate_us", "rate_us_yes", "rate_us_5star");
            Climb();
        }
        else
            Device.Links.Open(WebAddresses.StorePage);
    }

    /// <summary>Puts off the ladder's popup, or the feedback form that it leads to.</summary>
    public void RateUsLaterButtonAction()
    {
        RateUsCloseButton();
        feedbackPanel.Close(LadderSlide);
        menu.sidePanels.LeftMiddleUIAnimIn();
        LogLadder(network => $"{network.Prefix}_later");
    }

    public void RateUsCloseButton()
    {
        UiSounds.PanelSlide();
        ladderPopup.Close(LadderSlide);
    }

    static void LogLadder(Func<SocialNetwork, string> value)
    {
        if (NetworkToFollow is { } network) Analytics.LogEvent("social_media", network.Word, value(network));
        else MainMenu.LogClick("rate_us");
    }

    void RateUsYesButtonAction()
    {
        UiSounds.PanelSlide();
        UiSounds.Click();
        State.anyButtonClicked = true;

        var network = NetworkToFollow;
        ladderStars.Active = rateUsNo_Button.Active = network is null;
        ladderNetwork_Tile.Node.Active = network is not null;
        ladderButton_Text.Text = LadderCaption;
        ladderPopup_Text.Text = network is null
            ? "Are you enjoying VELKOR? \nEncourage us with <color=#FFC13E>5 STAR</color> rating!"
            : $"{(network.IsChannel ? "Subscribe" : "Follow")} us on {network.Name} & get {FollowReward} Cash!";
        if (network is not null) (ladderNetwork_Text.Text, ladderNetwork_Tile.Color) = (network.Name, network.Color);
        ladderPopup.Open(LadderSlide);
        Analytics.LogEvent("rate_us", "rate_us_yes", "clicked");
    }

    void Climb()
    {
        Saved.SetRateUsLevel(++State.rateUsLevelComplete);
        SocialMediaIconSwap();
    }

    internal void SocialMediaIconSwap()
    {
        rateUs_Text.Text = LadderCaption;
        rateUs_Icon.Picture = Picture.Named(NetworkToFollow is null ? "icons/star" : "icons/thumbs_up");
    }
}
