/*
 * Keeps the traffic direction of one mode and shows it on two tabs. ModeCard calls Show with true
 * only for a chosen, unlocked card, and Show then replays the saved direction through the same
 * actions as a tap.
 */
namespace Velkor.Game;

/// <summary>The choice between one-way and two-way traffic under a mode's card.</summary>
sealed class WayChoice(int mode)
{
    public Drawer selector = null!, twoWayNotification = null!;
    public Button oneWay_Button = null!, twoWay_Button = null!;

    static bool AllowsTwoWay => CONTROLLER.userCurrentXpLevelProgress >= State.needExpLevelToUnlockTwoWay;

    /// <summary>Showing it also puts the mode's saved direction back in force.</summary>
    public void Show(bool isShown)
    {
        selector.Show(isShown);
        twoWayNotification.Show(isShown && !AllowsTwoWay);
        if (!isShown) return;
        // A saved two-way choice below the needed level falls back to one-way, and Choose then
        // saves that over it.
        if (State.lastSelectedWay[mode] == TrafficWay.TwoWay && AllowsTwoWay) TwoWayButtonAction();
        else OneWayButtonAction();
    }

    public void OneWayButtonAction() => Choose(TrafficWay.OneWay);

    public void TwoWayButtonAction()
    {
        // A refused tap leaves the direction and the tabs as they were, and only shakes the
        // notice.
        if (!AllowsTwoWay)
        {
            var words = twoWayNotification.Node.Children[0];
            words.KillTweens();
            words.At(0, 0).Refuse(strength: 4);
            UiSounds.Locked();
            return;
        }

        Choose(TrafficWay.TwoWay);
        Vessa.SayOnce(ref State.twoWayEndlessTappedAfter5ExpLevel, "Sounds/VoiceOver/General/BewareOfOppositeSiders");
        UiSounds.Click();
    }

    /// <summary>
    /// State.oneWay is the direction in force across modes, while the other two writes remember it
    /// for this mode alone.
    /// </summary>
    void Choose(int way)
    {
        State.oneWay = way == TrafficWay.OneWay;
        State.SetLastSelectedWay(mode, way);
        Saved.SetLastSelectedWay(mode, way);
        oneWay_Button.ShowChosen(State.oneWay);
        twoWay_Button.ShowChosen(!State.oneWay);
    }
}
