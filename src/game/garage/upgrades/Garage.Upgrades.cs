/*
 * Raises one stat of the shown car, for cash through BuyUpgrade or free through
 * RewardOnFreeUpgrade. Both check CanUpgrade, then UpgradeAction steps the track and updates its
 * gauge.
 */
namespace Velkor.Game;

// Raising the shown car's speed, handling and brakes.
public sealed partial class Garage
{
    /// <summary>
    /// UpgradeAction finds a gauge by track reference, so callers must pass a track from here; one
    /// from another All() call makes First throw.
    /// </summary>
    internal readonly UpgradeGauge[] gauges = [.. UpgradeTrack.All().Select(track => new UpgradeGauge(track))];
    internal Drawer upgradeButtonPanel = null!;
    internal Label carName_Text = null!;

    internal void BuyUpgrade(UpgradeTrack track)
    {
        // The check comes first because Price needs a next level to look up.
        if (CanUpgrade(track) && TryPay(track.Price(selectedCarIndex), track))
            UpgradeAction(track);
    }

    bool CanUpgrade(UpgradeTrack track) => !IsShownCarLocked && !track.IsMaxed(selectedCarIndex);

    void CarPropertiesSlider()
    {
        carName_Text.Text = ShownCarName;
        foreach (var gauge in gauges)
            gauge.Show(selectedCarIndex);
    }

    void RewardOnFreeUpgrade()
    {
        if (upgradeCatergory is { } track && CanUpgrade(track))
        {
            UpgradeAction(track);
            track.UseFreeUpgrade(selectedCarIndex);
        }
        // Cleared even when nothing was upgraded, so a choice serves one reward.
        upgradeCatergory = null;
    }

    void UpgradeAction(UpgradeTrack track)
    {
        // Read before Step, which moves the price on to the next level.
        int price = track.Price(selectedCarIndex);
        track.Step(selectedCarIndex);
        UiSounds.Upgrade();
        gauges.First(gauge => gauge.Track == track).ShowStep(selectedCarIndex);
        carSettings.ShowTopSpeed();
        LookForParticularCarFullUpgrade();

        int level = track.Level[selectedCarIndex];
        Analytics.LogEvent("garage_customise", $"{track.Name}_upgraded", $"{ShownCarName}_{level}");
        RecordSpend(price, $"{ShownCarName}_{track.Name}_{level}");
    }

    void LookForParticularCarFullUpgrade()
    {
        if (!carSettings.IsFullyUpgraded)
            return;
        Vessa.SayUnlessBusy("Sounds/VoiceOver/OnBoarding/OurGearsArePackedAndReadyToGo");
        RateUsFiveStarPopup();
        carSettings.LookForCarMaxedEffect();
    }
}
