/*
 * Controls the account panel: when it opens, which block it shows and when it closes. Open turns
 * on the outer group and the modal state, and Show picks one block; QXID_CloseButtonAction undoes
 * both and announces the profile. Start ties the network client's signals to the handlers, so the
 * path from block to block follows the server's replies. The fields are filled by
 * AccountPanelLayout, and have to be before the panel is used. What is known of the player sits in
 * State, and the properties here turn it into answers such as IsSignedIn.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>The account panel of the landing screen and the garage: one window that shows one block at a time.</summary>
public sealed partial class QXID_UI : Singleton<QXID_UI>
{
    public const string SampleAddress = "player@example.invalid";

    /// <summary>The garage's Back button, which is hidden while the panel is open.</summary>
    public Node? backButton_GO;

    internal Node multiplayer_Getinfo_GO = null!, QXID_popup = null!, notNowPopup_GO = null!, guestUserButton_GO = null!;
    internal Node registrationOrLoginBlock_GO = null!, userHasAccountBlock_GO = null!, verificationCodeBlock_GO = null!;
    internal Node displayNameBlock_GO = null!, avatarLogo_GO = null!;
    internal Label userHasAccount_Info_Text = null!;
    internal Image userHasAccount_Portrait = null!;

    public bool IsOpen => multiplayer_Getinfo_GO.Active;

    /// <summary>
    /// Needs a stored account id, a validated account and a real name, so a player with an account
    /// but the default name does not count as signed in.
    /// </summary>
    public static bool IsSignedIn => Prefs.Has("QXID") && State.validated != 0 && HasName;

    /// <summary>
    /// The default name is a placeholder and counts as no name, just as a blank one does.
    /// </summary>
    static bool HasName => !string.IsNullOrWhiteSpace(State.playerName) && State.playerName != GameManager.DefaultName;

    static bool IsValidated => State.validated == 1 && State.isGuestUser == 0;

    /// <summary>Shows the sign-in page.</summary>
    public void Open() => Open(registrationOrLoginBlock_GO);

    /// <summary>The header's sign-in button.</summary>
    public void QXIDSignInButtonAction()
    {
        Network.StartRoutine(Network.MultiplayerFirstPingToTheServer());
        // A validated player who is no guest skips the sign-in page, and the call below asks only
        // for what is missing. Everyone else starts at the sign-in page.
        if (IsValidated)
        {
            (State.currentWeekLeaderBoardClicked, State.previousWeekLeaderBoardClicked) = (true, false);
            DefaultGenderToggleAction();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Opens the panel at whatever the player still lacks for racing others: an account, or a name.</summary>
    public void DefaultGenderToggleAction()
    {
        // Guests and signed-in players lack nothing, so a panel that is open closes. For the rest,
        // a validated account without a name leads to the name block and anything else to sign-in.
        if (State.isGuestUser == 1 || IsSignedIn)
        {
            QXID_CloseButtonAction();
            return;
        }
        State.genderPopupGameStart = 1;
        Open(State.validated == 1 && !HasName ? displayNameBlock_GO : registrationOrLoginBlock_GO);
    }

    public void QXID_CloseButtonAction()
    {
        // Several paths end here, some with the panel already closed. Returning early keeps them
        // from clearing a modal state that the panel does not hold.
        if (!IsOpen)
            return;
        backButton_GO?.Active = true;
        multiplayer_Getinfo_GO.Active = Input.IsModal = false;
        Network.AnnounceProfile();
    }

    public void CheckGuestUserButtonActive() => guestUserButton_GO.Active = State.isGuestUser == 0;

    internal void OkContinueRegistration() => Show(registrationOrLoginBlock_GO);

    internal void NotNow_ButtonAction()
    {
        if (State.isGuestUser == 0 || State.validated == 0)
            (notNowPopup_GO.Active, QXID_popup.Active) = (true, false);
    }

    internal void NotNowPopupCloseButtonAction() => QXID_CloseButtonAction();

    protected override void Start()
    {
        Network.OnUserHasAccount.Listen(this, EnableUserHasAccountBlock);
        Network.OnEmailVerified.Listen(this, OTPverifiedSuccessfully);
        Network.OnCodeVerifiedSuccessfully.Listen(this, OTPverifiedSuccessfully);
        Network.OnCodeSent.Listen(this, EnableSubmitCodeBlock);
        Network.OnInvalidMailID.Listen(this, MailidMistmatch);
        Network.OnInvalidOTP.Listen(this, InvalidOTPInputed);
        Network.OnUserUniqueNameSetted.Listen(this, UserNameSettedSuccessfully);
    }

    protected override void OnDestroy()
    {
        // The modal flag lives in Input and outlasts this component, so a panel destroyed while
        // open has to release it.
        if (IsOpen)
            Input.IsModal = false;
    }

    protected override void Update()
    {
        CountDownResendWait();
        ShowSignInProgress();
        // While the network blocker is up, a dismissal does not close the panel, so a running
        // request keeps the block it reports to.
        if (Input.ModalWasDismissed && !Network.blocker.Active)
            QXID_CloseButtonAction();
    }

    void Open(Node block)
    {
        multiplayer_Getinfo_GO.Active = Input.IsModal = true;
        backButton_GO?.Active = false;
        Show(block);
    }

    void Show(Node block)
    {
        (notNowPopup_GO.Active, QXID_popup.Active) = (false, true);
        // Exactly one sibling stays active, provided the block is a direct child of the group that
        // holds the blocks. The guest popup was hidden just above, so this is also the way back
        // from it.
        foreach (var each in block.Parent!.Children)
            each.Active = each == block;
        CheckGuestUserButtonActive();
    }

    void EnableUserHasAccountBlock()
    {
        // The answer may arrive after the player has moved to another block or closed the panel,
        // and must not pull them back.
        if (!registrationOrLoginBlock_GO.IsLive)
            return;
        userHasAccount_Info_Text.Text = Network.msgString;
        userHasAccount_Portrait.Picture = Picture.Named($"avatars/{State.avatarLogo_Index}");
        Show(userHasAccountBlock_GO);
    }

    // Only a player the account check has answered for is asked for a name here; anyone else is asked on the way into
    // the lobby, or at the next sign-in.
    void OTPverifiedSuccessfully()
    {
        // Sign-in can also finish with the panel closed, in which case there is no block to
        // change.
        if (!IsOpen)
            return;
        if (!HasName && State.userTypeForLogin is MultiplayerFirstPingResponse.NewUser or MultiplayerFirstPingResponse.RegisteredUser)
            Show(displayNameBlock_GO);
        else
            QXID_CloseButtonAction();
    }

    static void LogRegistration(string step, string action = "submit") =>
        Analytics.LogEvent("multiplayer_registration", step, action);
}
