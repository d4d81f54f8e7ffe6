namespace Velkor.Game;

static class GaragePopupsLayout
{
    const float Width = 980, Height = 500, ParkedX = 2000;

    public static Node Build(Garage garage) =>
        Kit.Canvas("Popups", GarageScene.PopupsOrder,
            Kit.Blocker("GarageBG").Keep(out garage.garageBG_Image),
            LockPopup(garage),
            CashPopup(garage),
            Dialogue("ChallengeModeLockPopup", "LOCKED", Padlock(),
                Message("Complete the previous challenges to unlock this one."),
                Acknowledgement("Answers", garage))
                .Keep(out garage.challengeModeLockPopup).With(new Modal(garage.ClosePopup)),
            Kit.Blocker("UnclaimedCashBG").Keep(out garage.unclaimedCashBlocker),
            Dialogue("UnclaimedCashPopup", "WINNINGS", Prize("items/cash_pile"),
                Message("").Keep(out garage.unclaimedCashPopup_Text),
                Kit.Answers("Answers", Kit.Button("Claim_Button", "CLAIM", Claim, ButtonLook.Primary)))
                .Keep(out garage.userUnlaimedCashPopup).With(new Modal()));

    static void Claim() => HeaderPanelUI.UnclaimedCashClaimButtonAction();

    static Node LockPopup(Garage garage) =>
        Dialogue("CarLockPopup", "LOCKED", Padlock(),
            Message("").Keep(out garage.carLockPopup_Text),
            Kit.Answers("BuyForm",
                Kit.Button("Cancel_Button", "CANCEL", garage.ClosePopup).Audible(),
                Kit.Answer("Ok_Button", "BUY", garage.CarLockedPopUp_OK)).Keep(out garage.buyForm),
            Acknowledgement("InfoForm", garage).Keep(out garage.infoForm))
            .Keep(out garage.carLockPopup).With(new Modal(garage.ClosePopup));

    static Node CashPopup(Garage garage)
    {
        return Dialogue("InsufficientCashPopup", "NOT ENOUGH CASH", Prize("items/cash"),
            Offer("FreeUpgrade", "this upgrade for <color=#FFC13E>FREE</color>", "FREE UPGRADE", garage.FreeUpgradeButton)
                .Keep(out garage.freeUpgradeTransform),
            Offer("FreeCash", "<color=#FFC13E>500 CASH</color>", "FREE CASH", garage.FreeCashReward)
                .Keep(out garage.freeCashTransform),
            Kit.Button("CashPopup_Button", "OK", garage.ClosePopup).Audible().Sized(280, 92).At(Anchor.Bottom, -225, 90))
            .Keep(out garage.insufficientCashPopup).With(new Modal(garage.ClosePopup));

        static Node Offer(string name, string reward, string action, Action watch) =>
            Kit.Group(name,
                Message($"Win more cash on the road,\nor watch a video and get\n{reward}."),
                Kit.Button($"{name}_Button", action, watch, ButtonLook.Video).With(new VideoOffer()).Sized(430, 92)
                    .At(Anchor.Bottom, 150, 90));
    }

    static Node Dialogue(string name, string heading, Node picture, params ReadOnlySpan<Node?> content) =>
        Kit.Popup(name, (Width, Height), (ParkedX, 0),
            Kit.PopupTitle(heading, width: 640),
            Kit.Glow("Glow", 340, Theme.Amber.WithAlpha(0.3f)).With(picture).At(-300, 44))
            .With(content).Parked(ParkedX, 0);

    static Node Message(string text) => Kit.Text("Text", text, Theme.Body.Sized(38)).Sized(590, 220).At(140, 44);

    static Node Acknowledgement(string name, Garage garage) =>
        Kit.Answers(name, Kit.Answer("LockOk_Button", "OK", garage.ClosePopup));

    static Node Padlock() => Kit.Icon("Lock", "lock", 170, Theme.Amber);

    static Node Prize(string picture) => Kit.Picture("Prize", picture, 220, 220);
}
