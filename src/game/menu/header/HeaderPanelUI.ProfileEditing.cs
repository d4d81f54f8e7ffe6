/*
 * Lets the player change the name, avatar and e-mail address in the profile panel. Each text has a
 * field and a plain label that take turns: an edit button shows the field, and confirming brings
 * the label back. Name and address go to the shared state and to storage as soon as they are
 * accepted. The flag editedPlayerProfileInfo carries the news of an edit to the closing of the
 * panel, which does the sending.
 */
namespace Velkor.Game;

// Changing the display name, the gender, the avatar and the e-mail address.
public sealed partial class HeaderPanelUI
{
    const float EditSeconds = 0.2f;

    internal TextField playerName_InputField = null!, mailId_InputField = null!;
    internal Node playerNameText_GO = null!, playerNameEditOK_Button = null!, mailIdText_GO = null!;
    internal Image confirmationMail_Image = null!;
    internal MenuPopup avatarSelectionPannel = null!;

    bool editedPlayerProfileInfo;

    /// <summary>
    /// Stores the name at each change, before it is confirmed, so there is no earlier name to
    /// return to. The labels follow only when ShowProfile runs.
    /// </summary>
    public static void PlayerNameChangeInPlayerProfileOnChange(string name) =>
        Prefs.SetText("playerName", State.playerName = name);

    public void PlayerNameEditButtonAction()
    {
        ShowNameField(true);
        playerName_InputField.Text = State.playerName;
        playerName_InputField.Focus();
    }

    public void PlayerNameEdit_OkButtonAction()
    {
        ShowNameField(false);
        ShowProfile();
        editedPlayerProfileInfo = true;
    }

    public void MarkProfileEdited() => editedPlayerProfileInfo = true;

    public void ProfilePictureEditButtonAction() => avatarSelectionPannel.Open(EditSeconds);

    public static void SignIn() => QXID_UI.Required.QXIDSignInButtonAction();

    /// <summary>
    /// Closing the chooser counts as an edit even if the same avatar is kept.
    /// </summary>
    public void AvatarCloseButtonAction()
    {
        avatarSelectionPannel.Close(EditSeconds);
        editedPlayerProfileInfo = true;
    }

    public void EditMailIdButtonAction()
    {
        MailIdEditAndConfirm(editMailId: true);
        mailId_InputField.Text = State.userMailAddress;
        // The mark is set here for the address already stored, so it does not show the verdict on
        // an earlier entry.
        ShowMailValidity(State.userMailAddress);
        mailId_InputField.Focus();
    }

    /// <summary>Runs when the typing ends: an address is often valid before it is complete.</summary>
    public void UpdateEmailInputField(string address)
    {
        // There are three outcomes. A valid address is stored and the field closes; an empty one
        // closes the field and keeps the old address; anything else shakes the mark and leaves the
        // field open for correction.
        if (EmailAddress.IsValid(address))
        {
            Saved.SetUserEmailAddress(State.userMailAddress = address);
            Saved.SetGenderPopupShown(State.genderPopupGameStart = 1);
            ShowProfile();
        }
        else if (address != "")
        {
            // A shake that is still running is left to finish, so that shakes do not pile up and
            // displace the mark.
            if (!Tweens.IsTweening(confirmationMail_Image.Node))
                confirmationMail_Image.Node.ShakePosition(new Vector3(10, 10, 0), 0.5f, vibrato: 50, randomness: 10);
            return;
        }

        MailIdEditAndConfirm(editMailId: false);
    }

    internal void ShowMailValidity(string address) =>
        (confirmationMail_Image.Picture, confirmationMail_Image.Color) = EmailAddress.IsValid(address)
            ? (Picture.Named("icons/check"), Theme.Green)
            : (Picture.Named("icons/close"), Theme.Red);

    /// <summary>
    /// Field and mark are shown exactly when the plain text is hidden. Nothing is stored here, so
    /// it also serves to abandon an edit.
    /// </summary>
    void MailIdEditAndConfirm(bool editMailId)
    {
        mailId_InputField.Node.Active = confirmationMail_Image.Node.Active = editMailId;
        mailIdText_GO.Active = !editMailId;
    }

    void ShowNameField(bool editing)
    {
        playerName_InputField.Node.Active = playerNameEditOK_Button.Active = editing;
        playerNameText_GO.Active = !editing;
    }
}
