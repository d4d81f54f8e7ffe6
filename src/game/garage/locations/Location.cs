/*
 * Holds the choice of the next race's location and the purchase of locked ones. Both ways in end
 * in Select, which saves the choice, sets night mode, redraws the cards and refreshes the garage's
 * panels. The cards are added by LocationLayout in the order of their place, and Buy relies on
 * that when it indexes them.
 */
namespace Velkor.Game;

/// <summary>The five places to race in: choosing one, and buying those that are locked.</summary>
public sealed class Location(Garage garage) : Component
{
    public const string YetToRace = "Yet to Race!";

    internal static readonly string[] analyticsNames = ["green", "city", "mountainday", "mountainnight", "snow"];

    internal readonly List<LocationCard> cards = [];
    internal Drawer panel = null!;
    internal UiParticles overflowParticles = null!, blowParticles = null!;

    public static bool IsLocked(int place) => State.locationLocked[place] == LockStatus.Locked;

    /// <summary>Makes a location the next race's, and saves that, whether it is open or not.</summary>
    public void Select(int place)
    {
        Saved.SetLastSelectedLocation(State.userLastSelectedLocation = place);
        // MountainNight turns night mode on even while it is locked. Another locked location
        // leaves the mode as it was, and an open one turns it off.
        if (place == LocationIndex.MountainNight)
            State.nightMode = 1;
        else if (!IsLocked(place))
            State.nightMode = 0;

        UiSounds.Choice(IsLocked(place));
        foreach (var card in cards)
            card.Show(isChosen: card.Place == place);
        garage.SceneInformationPanelSlideInOut();
        garage.LongestDistanceOneWayTwoWay();
        Remark(place);
    }

    public void Buy(int place)
    {
        int price = State.locationMoney[place];
        // The lock is tested first, so TryPay is not reached for a location that is already owned.
        if (!IsLocked(place) || !garage.popups.TryPay(price))
            return;
        // The lock must be open in the state before Select runs below, since the sound, the night
        // mode and the cards all ask IsLocked.
        State.SetLocationLockStatus(place, LockStatus.Unlocked);
        Saved.SetLocationLockStatus(place, LockStatus.Unlocked);
        CommonBuyParticlesEffects();
        if (place == LocationIndex.MountainNight)
            Vessa.Say("Sounds/VoiceOver/OnBoarding/NightDriveIsAboutCommunicatingWithLights");
        // Starts the lock's shake before Select redraws the cards. Show leaves a lock alone while
        // it is moving, so in the other order the lock would vanish without its animation.
        cards[place].BreakLock();
        Select(place);
        Analytics.LogEvent("garage_customise", "location_unlocked", analyticsNames[place]);
        garage.popups.RecordSpend(price, $"location_{analyticsNames[place]}");
    }

    /// <summary>The confetti of an unlock.</summary>
    public void CommonBuyParticlesEffects()
    {
        overflowParticles.Play();
        blowParticles.Play();
    }

    static void Remark(int place)
    {
        if (place == LocationIndex.MountainNight)
        {
            Vessa.SayOnce(ref State.userTappedTheNightLocationForTheFirstInThatSession,
                "Sounds/VoiceOver/OnBoarding/LoveDrivingAtNight", interrupts: false);
        }
        else if (place == LocationIndex.Snow)
        {
            Vessa.SayOnce(ref State.userTappedTheSnowLocationForTheFirstInThatSession,
                "Sounds/VoiceOver/OnBoarding/SnowTheWhiteDevil", interrupts: false);
        }
    }
}
