/*
 * Builds the canvas of the garage's popups and hands their live pieces, through Keep, to the
 * fields by which GaragePopups and Garage later fill and open them. Build therefore has to run
 * before any of them is used. Dialogue gives all four the same frame, and the small helpers supply
 * its text, picture and answers.
 */
namespace Velkor.Game;

static class GaragePopupsLayout
{
    const float Width = 980, Height = 500, ParkedX = 2000;

    /// <summary>
    /// Three of the popups close through ClosePopup, which also undims GarageBG and forgets the
    /// open popup. The one for unclaimed cash has a blocker of its own and a Modal without that
    /// action, so it stands outside the one-at-a-time rule.
    /// </summary>
    public static Node Build(Garage garage, GaragePopups popups) =>
        Kit.Canvas("Popups", GarageScene.PopupsOrder,
            Kit.Blocker("GarageBG").Keep(out popups.garageBG_Image),
            LockPopup(popups),
            CashPopup(popups),
            Dialogue("ChallengeModeLockPopup", "LOCKED", Padlock(),
                Message("Complete the previous challenges to unlock this one."),
                Acknowledgement("Answers", popups))
                .Keep(out popups.challengeModeLockPopup).With(new Modal(popups.ClosePopup)),
            Kit.Blocker("UnclaimedCashBG").Keep(out garage.unclaimedCashBlocker),
            Dialogue("UnclaimedCashPopup", "WINNINGS", Prize("items/cash_pile"),
                Message("").Keep(out garage.unclaimedCashPopup_Text),
                Kit.Answers("Answers", Kit.Button("Claim_Button", "CLAIM", Claim, ButtonLook.Primary)))
                .Keep(out garage.userUnlaimedCashPopup).With(new Modal()));

    static void Claim() => HeaderPanelUI.UnclaimedCashClaimButtonAction();

    /// <summary>
    /// Serves both the offer to buy and the plain explanation. BuyForm and InfoForm are both built,
    /// and OpenLockPopup makes just one of them active and replaces the empty text.
    /// </summary>
    static Node LockPopup(GaragePopups popups) =>
        Dialogue("CarLockPopup", "LOCKED", Padlock(),
            Message("").Keep(out popups.carLockPopup_Text),
            Kit.Answers("BuyForm",
                Kit.Button("Cancel_Button", "CANCEL", popups.ClosePopup).Audible(),
                Kit.Answer("Ok_Button", "BUY", popups.CarLockedPopUp_OK)).Keep(out popups.buyForm),
            Acknowledgement("InfoForm", popups).Keep(out popups.infoForm))
            .Keep(out popups.carLockPopup).With(new Modal(popups.ClosePopup));

    /// <summary>
    /// Both offers occupy the same place, and InsufficientCashPopUp shows exactly one: the free
    /// upgrade if the track still has one for this car, otherwise the cash.
    /// </summary>
    static Node CashPopup(GaragePopups popups)
    {
        return Dialogue("InsufficientCashPopup", "NOT ENOUGH CASH", Prize("items/cash"),
            Offer("FreeUpgrade", "this upgrade for <color=#FFC13E>FREE</color>", "FREE UPGRADE", popups.FreeUpgradeButton)
                .Keep(out popups.freeUpgradeTransform),
            Offer("FreeCash", "<color=#FFC13E>500 CASH</color>", "FREE CASH", popups.FreeCashReward)
                .Keep(out popups.freeCashTransform),
            Kit.Button("CashPopup_Button", "OK", popups.ClosePopup).Audible().Sized(280, 92).At(Anchor.Bottom, -225, 90))
            .Keep(out popups.insufficientCashPopup).With(new Modal(popups.ClosePopup));

        // The OK button, 280 wide around -225, ends at -85, and this one, 430 wide around 150,
        // starts at -65, which leaves 20 between them.
        static Node Offer(string name, string reward, string action, Action watch) =>
            Kit.Group(name,
                Message($"Win more cash on the road,\nor watch a video and get\n{reward}."),
                Kit.Button($"{name}_Button", action, watch, ButtonLook.Video).With(new VideoOffer()).Sized(430, 92)
                    .At(Anchor.Bottom, 150, 90));
    }

    /// <summary>
    /// Built already parked 2000 to the side, more than twice its width of 980, so it is out of the
    /// way until its Drawer shows it.
    /// </summary>
    static Node Dialogue(string name, string heading, Node picture, params ReadOnlySpan<Node?> content) =>
        Kit.Popup(name, (Width, Height), (ParkedX, 0),
            Kit.PopupTitle(heading, width: 640),
            Kit.Glow("Glow", 340, Theme.Amber.WithAlpha(0.3f)).With(picture).At(-300, 44))
            .With(content).Parked(ParkedX, 0);

    static Node Message(string text) => Kit.Text("Text", text, Theme.Body.Sized(38)).Sized(590, 220).At(140, 44);

    static Node Acknowledgement(string name, GaragePopups popups) =>
        Kit.Answers(name, Kit.Answer("LockOk_Button", "OK", popups.ClosePopup));

    static Node Padlock() => Kit.Icon("Lock", "lock", 170, Theme.Amber);

    static Node Prize(string picture) => Kit.Picture("Prize", picture, 220, 220);
}
