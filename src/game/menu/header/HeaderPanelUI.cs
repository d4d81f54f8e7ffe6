/*
 * Keeps the header's coins and experience in step with State and handles its buttons. Start slides
 * the bar into place, fills the labels and, when the slide ends, lets the experience slider climb
 * to the current score. After that Update acts on two flags in State, canUpdateUserCoins and
 * storeSettingsClosed, and lowers them once served. Opening the settings cuts the camera's far
 * clip, and the second flag brings back the distance for the current scene.
 */
namespace Velkor.Game;

/// <summary>The bar across the top of the landing screen and the garage: the player, the cash and the settings.</summary>
public sealed partial class HeaderPanelUI : Singleton<HeaderPanelUI>
{
    public const float LandingFarClip = 1800, GarageFarClip = 300;

    const float CoveredFarClip = 1;

    public Label user_Coins = null!;
    internal Label user_Current_XP_level = null!, headerUserXPLevel_Text = null!;
    internal Slider userXPlevelSlider = null!;
    internal Node money_Icon = null!;

    // Only the landing screen makes an entrance.
    static float Pace => State.InGarage ? 0 : 1;

    public static void CameraFarClipIncrease()
    {
        if (Scenes.Current is SceneName.Landing or SceneName.Garage)
            Camera.Main?.FarClip = Scenes.Current == SceneName.Landing ? LandingFarClip : GarageFarClip;
    }

    public static void SettingsButtonAction()
    {
        State.anyButtonClicked = true;
        LogClick("settings");
        // The far clip is cut in Then, after the opening has played, because the scene can still
        // be seen until that moment.
        Settings.Required.Open().Then(() => Camera.Main?.FarClip = CoveredFarClip);
    }

    public static void UnclaimedCashClaimButtonAction()
    {
        if (State.userHasMultiplayerUnclaimedCash) Network.StartRoutine(Network.ClaimUnclaimedMultiplayerCash());
    }

    public void XPSliderLAteUpdate() => After(0.1f, () =>
    {
        ShowExperience();
        // Stops a climb left from an earlier call, which would otherwise go on changing the value
        // that restarts from 0.
        Tweens.Kill(userXPlevelSlider);
        (userXPlevelSlider.Max, userXPlevelSlider.Value) = (State.nextLevelScore, 0);
        userXPlevelSlider.ValueTo(State.totalScore, Pace).InRealTime();
    });

    protected override void Start()
    {
        State.testRide_Completed = false;
        // Makes the first Update write the coins.
        State.canUpdateUserCoins = true;
        Node.SlideYTo(0, 0.75f * Pace).InRealTime().Then(XPSliderLAteUpdate);
        ShowProfile();
        ShowExperience();
        Saved.SetLogoIndex(State.avatarLogo_Index);
        After(0.1f, UserXPinformation);
        Network.OnProfileChanged.Listen(this, ShowProfile);
    }

    protected override void Update()
    {
        if (State.canUpdateUserCoins) user_Coins.Text = $"{State.userCoins:n0}";
        if (State.storeSettingsClosed) CameraFarClipIncrease();
        State.canUpdateUserCoins = State.storeSettingsClosed = false;
    }

    static void UserXPinformation()
    {
        Analytics.SetUserProperty(FireBaseInit.XP_LEVEL, $"{CONTROLLER.userCurrentXpLevelProgress}");
        // The cast comes before the division, so 250 of 1000 gives 25 and not an integer
        // division's 0.
        Analytics.SetUserProperty(FireBaseInit.XP_PROGRESS, $"{(float)State.totalScore / State.nextLevelScore * 100}");
    }

    static void LogClick(string button) => Analytics.LogEvent(State.CurrentScreen(), button, "clicked");

    void ShowExperience()
    {
        user_Current_XP_level.Text = $"{CONTROLLER.userCurrentXpLevelProgress}";
        headerUserXPLevel_Text.Text = $"{State.totalScore} / {State.nextLevelScore}";
    }
}
