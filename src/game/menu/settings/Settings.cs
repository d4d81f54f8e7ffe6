/*
 * Slides the settings panel in from ParkedX and out again, and applies the choices for voice,
 * speed unit and key help. Open raises the flags, brings the switches up to date and shows the
 * canvas before the slide; SettingsCloseButton lowers settingsOpened and lets the canvas go once
 * the slide is over. Handlers write to State, and the node fields stay null until
 * SettingsLayout.Build has filled them.
 */
namespace Velkor.Game;

/// <summary>The settings panel of the landing screen, the garage and the pause menu. Every choice takes effect at once.</summary>
public sealed partial class Settings : Singleton<Settings>
{
    internal const float ParkedX = 3300, SwitchTravel = 52;

    internal Image settingsBGfade = null!;
    internal Node settingsGroups = null!, keyboardControlsImage = null!, savedGames = null!;
    internal Node[] arrowGuides = [];
    internal Node vessaVoiceOverAudioHLBG_GO = null!, vessaVoiceOverAudioHLdisable_GO = null!;
    internal Node milesToggle_onOff_Image = null!, garageBG_OnOff_Image = null!;

    Modal modal = null!;

    public Tween Open()
    {
        State.popUp = State.settingsOpened = true;
        modal.Open();
        ShowChoices();
        savedGames.Active &= !State.InRace;
        foreach (var guide in arrowGuides)
        {
            // Opening twice without a close would otherwise stack a second endless turn on the
            // first. Each loop adds 180 degrees in 7 seconds, so a full turn takes 14.
            guide.KillTweens();
            guide.RotateBy(new Vector3(0, 0, 180), 7).Eased(Ease.Linear).Looped(Loop.Incremental).InRealTime();
        }

        UiSounds.PanelSlide();
        SettingsCanvas.Required.Show();
        settingsBGfade.Dim(1, 0.8f).InRealTime();
        // A closing slide may still be running and would pull the panel back towards ParkedX.
        Node.KillTweens();
        return Node.SlideXTo(0, 0.5f).InRealTime();
    }

    public void SettingsCloseButton()
    {
        // With the key help on show, the button only steps back to the groups; the next press
        // closes the panel.
        if (keyboardControlsImage.Active)
        {
            ShowKeyboardHelp(false);
            return;
        }

        State.storeSettingsClosed = true;
        State.settingsOpened = false;
        modal.Close();
        HeaderPanelUI.CameraFarClipIncrease();
        Array.ForEach(arrowGuides, guide => guide.KillTweens());
        // The canvas stays on for 0.4 seconds, long enough for the 0.1 second slide and the 0.4
        // second fade.
        SettingsCanvas.Required.HideSoon();
        Node.KillTweens();
        Node.SlideXTo(ParkedX, 0.1f).InRealTime();
        UiSounds.PanelSlide();
        settingsBGfade.Undim(0.4f).InRealTime();
        MenuPopup.UpdatePopUpFlag();
    }

    public void ShowTheKeyBoardControls() => ShowKeyboardHelp(true);

    public void VessaVoiceOver()
    {
        Saved.SetVessaVoiceEnable(State.vessaVoiceEnabled = State.vessaVoiceEnabled == 0 ? 1 : 0);
        ApplyVessaVoice();
        ShowChoices();
    }

    public static void ApplyVessaVoice()
    {
        if (State.vessaVoiceEnabled == 1) Sounds.EnableVessaVoice();
        else Sounds.DisableVessaVoice();
    }

    public void DistanceMilesOrKilometersToggle()
    {
        UiSounds.Switch();
        State.speedInMilesUpdateOnce = true;
        State.speedInMiles = !State.speedInMiles;
        // Miles is the left word, so its handle goes to -52.
        milesToggle_onOff_Image.SlideXTo(State.speedInMiles ? -SwitchTravel : SwitchTravel, 0.2f).InRealTime();
    }

    protected override void Awake() => modal = Node.Add(new Modal(SettingsCloseButton));

    protected override void Start()
    {
        if (State.OnComputer) schemeButtons[ControlScheme.Tilt].Node.Find("Text").Get<Label>().Text = "KEYBOARD";
        After(0.1f, ApplyVessaVoice);
        After(0.2f, () => ChoosePlacement(State.lastSelectedControl));
    }

    // The garage and a restored progress change some of these behind the panel's back, so it looks at each opening.
    void ShowChoices()
    {
        ShowControlChoices();
        vessaVoiceOverAudioHLBG_GO.Active = State.vessaVoiceEnabled == 1;
        vessaVoiceOverAudioHLdisable_GO.Active = State.vessaVoiceEnabled != 1;
        garageBG_OnOff_Image.At(State.garageBGcolor != 0 ? -SwitchTravel : SwitchTravel, 0);
    }

    void ShowKeyboardHelp(bool shown) => (keyboardControlsImage.Active, settingsGroups.Active) = (shown, !shown);
}
