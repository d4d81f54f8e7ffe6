/*
 * Offers cash for a rewarded video and plays the coin flight to the header. FreeCash shows the ad
 * if one is ready, and otherwise a wait message along with a request. FreeCashHighlightUpdate
 * keeps the button's look in step with that readiness, and CashAnimation moves the coins that
 * LandingLayout.FlyingCash stored.
 */
namespace Velkor.Game;

/// <summary>
/// The cash that the landing screen hands out: for watching a video and for achievements, with the coins that fly to the
/// header. This file has the video's.
/// </summary>
public sealed partial class CashRewards(MainMenu menu)
{
    const float PointerBounce = 22;

    static readonly Color noVideo = Color.Grey(0.5f);

    internal Image freeCash_Image = null!;
    internal Label freeCash_Text = null!;
    internal Node pointerImage = null!;
    internal Image[] flyingCoins = [];

    /// <summary>
    /// Null equals neither true nor false, so the first update always sets the look.
    /// </summary>
    bool? previousStatusForFreeCash;

    public void FreeCash()
    {
        if (State.isRewardedVideoAvailableToShow)
        {
            UiSounds.Click();
            State.anyButtonClicked = true;
            Ads.ShowRewardedAd(RewardType.FreeCash, "RV_MainMenuFreeCash");
        }
        else
        {
            menu.ShowMessage(NetworkClient.PleaseWait);
            menu.Request(MainMenu.WebRequest.FreeCashVideo);
        }

        MainMenu.LogClick("free_cash");
    }

    /// <summary>Sends six coins from a node to the header's cash.</summary>
    public void CashAnimation(Node from)
    {
        menu.cashParticles.Play();
        var cashIcon = HeaderPanelUI.Required.money_Icon;
        foreach (var (number, coin) in flyingCoins.Index())
        {
            coin.Node.KillTweens();
            // The move runs on the node and the fade on the image, so both are stopped; a leftover
            // fade would hide the coin in its new flight.
            Tweens.Kill(coin);
            (coin.Alpha, coin.Node.Position) = (1, from.Position);
            // Flights last from 0.6 s for the first coin to 1.6 s for the sixth, so they land one
            // after another.
            coin.Node.MoveTo(cashIcon.Position, 0.6f + 0.2f * number).Delayed(0.2f).Then(() =>
            {
                coin.FadeTo(0, 0.3f);
                UserCashAnimation(cashIcon);
            });
        }
    }

    static void UserCashAnimation(Node icon)
    {
        icon.KillTweens();
        // Seven passes, an odd number, end at 1.3, so a last tween brings the icon back to 1.
        icon.Scaled(1).ScaleTo(1.3f, 0.1f).Looped(Loop.Yoyo, 7).Then(() => icon.ScaleTo(1, 0.1f));
    }

    internal void FreeCashHighlightUpdate()
    {
        bool isLoaded = State.isRewardedVideoAvailableToShow;
        // Set before the early return because dailyRewardsActive can change while the video's
        // status does not.
        pointerImage.Active = isLoaded && !State.dailyRewardsActive;
        if (isLoaded == previousStatusForFreeCash) return;
        previousStatusForFreeCash = isLoaded;

        freeCash_Image.ColorTo(isLoaded ? Color.White : noVideo, 0.2f);
        freeCash_Text.ColorTo(isLoaded ? Color.White : noVideo, 0.2f);
        var cash = freeCash_Image.Node;
        cash.KillTweens();
        pointerImage.KillTweens();
        if (!isLoaded) return;

        // A killed tween may have stopped off centre, so the picture and the pointer start from
        // (0, 0) again.
        cash.At(0, 0).Sequence().Append(cash.ShakePosition(new Vector3(10, 0, 0), 0.5f)).Pause(0.5f).Looped();
        pointerImage.At(0, 0).SlideXTo(-PointerBounce, 0.5f).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
    }
}
