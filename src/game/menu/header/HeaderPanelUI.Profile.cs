/*
 * Shows the player's profile and statistics, and decides on closing whether edits go to the
 * server. Opening copies the shared state into the labels through ShowProfile and ShowStatistics
 * before the panel slides in. The editing methods store their changes at once and raise
 * editedPlayerProfileInfo, which PlayerProfileCloseButton reads and then clears. ShowProfile also
 * runs after single edits, to keep the bar and the panel alike.
 */
namespace Velkor.Game;

// The profile panel and its statistics.
public sealed partial class HeaderPanelUI
{
    /// <summary>
    /// The place in the array is the avatar's number, from 0 to one below RoomRules.Avatars, and
    /// the pictures are looked up once for the class.
    /// </summary>
    public static readonly Picture[] profilePicturesSprites =
        [.. Enumerable.Range(0, RoomRules.Avatars).Select(avatar => Picture.Named($"avatars/{avatar}"))];

    internal MenuPopup playerProfilePanel = null!;
    internal Label playerName_Text = null!, playerNameInPlayerProfile_Text = null!, mailId_PlayerProfile = null!;
    internal Image profileImage_Sprite = null!, profileImagePlayerProfile_Sprite = null!;
    internal Label userXPlevel_Text = null!, playerProfileUserXPlevel_Text = null!, yourReferalCode_Text = null!;
    internal Node QXID_Button_PlayerProfile = null!, signedInMark = null!;
    internal Slider playerProfile_Slider = null!;
    internal Label challengeModeCompletedForPlayerProfile_Text = null!, userPurchasedExpensiveCar = null!;
    internal Label totalNumberOfRaces = null!, totalNumberOfOverTakes = null!;
    internal Label maxSpeedReached = null!, maxSurvivalTime_Text = null!;
    internal Label totalDistanceTravelled_Text = null!, highestDistanceTravelledInSingleRace_Text = null!;

    public void PlayerProfileAction()
    {
        State.anyButtonClicked = State.playerProfileInteracted = true;
        UiSounds.PanelSlide();
        LogClick("player_profile");
        ShowProfile();
        ShowStatistics();
        playerProfilePanel.Open();
    }

    /// <summary>Edits are stored on the device as they are made; closing sends them to the server.</summary>
    public void PlayerProfileCloseButton()
    {
        UiSounds.PanelSlide();
        // The open editors are closed before the flag is tested below, because closing the avatar
        // chooser or confirming the name raises it.
        if (avatarSelectionPannel.IsOpen) AvatarCloseButtonAction();
        playerProfilePanel.Close();
        if (playerName_InputField.Node.Active) PlayerNameEdit_OkButtonAction();
        // This only hides the address field. An address is stored by UpdateEmailInputField, and
        // only when it is valid.
        MailIdEditAndConfirm(editMailId: false);
        // While qxid is 0 nothing is sent, yet the flag is still cleared; the edits remain on the
        // device.
        if (editedPlayerProfileInfo && State.qxid != 0)
        {
            State.playerProfileUpdatedInHeaderPanel = true;
            Network.StartRoutine(Network.UserUniqueName());
        }

        editedPlayerProfileInfo = false;
    }

    /// <summary>Shows the name, avatar, account and e-mail address of the shared state, in the bar and in the profile.</summary>
    public void ShowProfile()
    {
        // An empty name leaves the labels as they were.
        if (State.playerName != "") playerName_Text.Text = playerNameInPlayerProfile_Text.Text = State.playerName;
        // A number outside the array gives null and falls back to the first avatar.
        profileImage_Sprite.Picture = profileImagePlayerProfile_Sprite.Picture =
            profilePicturesSprites.ElementAtOrDefault(State.avatarLogo_Index) ?? profilePicturesSprites[0];
        mailId_PlayerProfile.Text = State.userMailAddress;
        signedInMark.Active = QXID_UI.IsSignedIn;
        QXID_Button_PlayerProfile.Active = !QXID_UI.IsSignedIn;
    }

    /// <summary>The best ordinary car that the player owns, or the special car that ranks just above it.</summary>
    static int MostValuableCar()
    {
        // The cars count upward in rank, so the last match wins. If no ordinary car is unlocked,
        // the earlier value stays.
        for (int car = 0; car < CarIndex.Count; car++)
            if (Owns(car) && !State.IsSpecialCar(car)) State.mostExpensiveCar = car;

        // The first bound that is not exceeded decides: the car at DadIroze is paired with VavuvO,
        // the one right after it with Devirev, and those beyond Maximus with Zarozuvadi.
        int special = State.mostExpensiveCar switch
        {
            <= CarIndex.DadIroze => CarIndex.VavuvO,
            <= CarIndex.Maximus => CarIndex.Devirev,
            _ => CarIndex.Zarozuvadi,
        };
        // The answer is also stored in the shared state, so calling this changes more than the
        // label.
        return State.mostExpensiveCar = Owns(special) ? special : State.mostExpensiveCar;

        static bool Owns(int car) => State.carLocked[car] == LockStatus.Unlocked;
    }

    void ShowStatistics()
    {
        userXPlevel_Text.Text = $"{CONTROLLER.userCurrentXpLevelProgress}";
        playerProfileUserXPlevel_Text.Text = $"EXPERIENCE LEVEL {CONTROLLER.userCurrentXpLevelProgress}";
        // The maximum goes first, so that the slide to the score is measured against the present
        // level.
        playerProfile_Slider.Max = State.nextLevelScore;
        playerProfile_Slider.ValueTo(State.totalScore, 1);
        yourReferalCode_Text.Text = State.yourReferalCode == "" ? "-" : State.yourReferalCode;
        challengeModeCompletedForPlayerProfile_Text.Text = $"{State.challengeModeLastUnlockedLevel}";
        totalNumberOfRaces.Text = $"{State.totalNumberofRaces}";
        totalNumberOfOverTakes.Text = $"{State.totalNumberOfOverTakes}";
        userPurchasedExpensiveCar.Text = State.carName[MostValuableCar()];
        maxSpeedReached.Text = $"{State.userCarMaximumSpeedforPlayerProfile}";

        // Rounded to whole seconds before splitting: 125.4 becomes 125 and shows as 02 : 05.
        // Minutes are not carried into hours, so 3725 shows as 62 : 05.
        int survived = Maths.RoundToInt(State.maxSurvivalTimeForPlayerProfile);
        maxSurvivalTime_Text.Text = $"{survived / 60:00} : {survived % 60:00}";

        // Both distances are held in kilometres and converted only for display. Rounding the total
        // drops trailing zeros where the format of the longest keeps them: 12.5 shows as 12.5 KM
        // and 12.50 KM.
        var (total, longest) = (State.totalDistanceTravelled, State.highestDistanceTravelledInSingleRace);
        (totalDistanceTravelled_Text.Text, highestDistanceTravelledInSingleRace_Text.Text) = State.speedInMiles
            ? ($"{State.ChangeKmToMiles(total):F2}", $"{State.ChangeKmToMiles(longest):F2}")
            : ($"{Math.Round(total, 2)} KM", $"{longest:F2} KM");
    }
}
