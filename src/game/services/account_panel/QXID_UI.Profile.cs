/*
 * Takes the player's name and avatar and sends them, for an account or for a guest. An account
 * goes through two blocks, name and then avatar, and both use SubmitProfile; avatarSubmission
 * remembers which one sent the request, so that UserNameSettedSuccessfully knows whether to go on
 * or close. A guest submits once and signs in without a code.
 */
namespace Velkor.Game;

// The display name and the avatar, of an account or of a guest.
public sealed partial class QXID_UI
{
    internal readonly List<Image> crosses = [];
    internal Label userUniqueName_status_TMP = null!;

    bool avatarSubmission;

    internal void UpdateUserUniqueName(string name)
    {
        // Stored at each change and not on submit, so the requests can read State.playerName
        // directly.
        Prefs.SetText("playerName", State.playerName = name);
        userUniqueName_status_TMP.Text = "";
        crosses.ForEach(cross => cross.Alpha = 0);
    }

    internal void SubmitUserUniqueName() => SubmitProfile(fromAvatarBlock: false);

    internal void SubmitAvatarIndex() => SubmitProfile(fromAvatarBlock: true);

    internal void GuestUserNameSubmit()
    {
        if (LacksName())
            return;
        // The sign-in request reads the guest flag from State, so it must be set before the
        // routine starts.
        Saved.SetPlayerIsGuestUser(State.isGuestUser = 1);
        State.userMailAddress = "";
        Network.AnnounceProfile();
        LogRegistration("guest_user");
        Network.StartRoutine(Network.SendEmailForVerification(asGuest: true));
    }

    void SubmitProfile(bool fromAvatarBlock)
    {
        // The avatar block follows an accepted name, so the name is not checked again there.
        if (!fromAvatarBlock && LacksName())
            return;
        avatarSubmission = fromAvatarBlock;
        LogRegistration(fromAvatarBlock ? "avatar" : "display_name");
        // Left at true, this would make the request quiet: no blocker, and no signal to move the
        // panel on.
        State.playerProfileUpdatedInHeaderPanel = false;
        Network.StartRoutine(Network.UserUniqueName());
    }

    void UserNameSettedSuccessfully()
    {
        userUniqueName_status_TMP.Text = "The diplay name has been set successfully!";
        if (avatarSubmission)
            QXID_CloseButtonAction();
        else
            Show(avatarLogo_GO);
    }

    bool LacksName()
    {
        if (HasName)
            return false;
        Toast.Show("Please input a name");
        crosses.ForEach(cross => cross.FadeTo(1, 0.3f));
        return true;
    }
}
