namespace Velkor.Game;

/// <summary>Raising the shown car's speed, handling and brakes: a bar each in its information panel, a card each in the row.</summary>
sealed class Upgrades(Garage garage)
{
    internal readonly UpgradeGauge[] gauges = [.. UpgradeTrack.All().Select(track => new UpgradeGauge(track))];
    internal Drawer upgradeButtonPanel = null!;
    internal Label carName_Text = null!;

    int Car => garage.selectedCarIndex;

    internal void BuyUpgrade(UpgradeTrack track)
    {
        if (CanUpgrade(track) && garage.popups.TryPay(track.Price(Car), track))
            UpgradeAction(track);
    }

    internal void CarPropertiesSlider()
    {
        carName_Text.Text = garage.ShownCarName;
        foreach (var gauge in gauges)
            gauge.Show(Car);
    }

    /// <summary>The step that a video paid for, on the track that the player could not afford.</summary>
    internal void RewardOnFreeUpgrade(UpgradeTrack? track)
    {
        if (track is not null && CanUpgrade(track))
        {
            UpgradeAction(track);
            track.UseFreeUpgrade(Car);
        }
    }

    bool CanUpgrade(UpgradeTrack track) => !garage.IsShownCarLocked && !track.IsMaxed(Car);

    void UpgradeAction(UpgradeTrack track)
    {
        int price = track.Price(Car);
        track.Step(Car);
        UiSounds.Upgrade();
        gauges.First(gauge => gauge.Track == track).ShowStep(Car);
        garage.carSettings.ShowTopSpeed();
        LookForParticularCarFullUpgrade();

        int level = track.Level[Car];
        Analytics.LogEvent("garage_customise", $"{track.Name}_upgraded", $"{garage.ShownCarName}_{level}");
        garage.popups.RecordSpend(price, $"{garage.ShownCarName}_{track.Name}_{level}");
    }

    void LookForParticularCarFullUpgrade()
    {
        if (!garage.carSettings.IsFullyUpgraded)
            return;
        Vessa.SayUnlessBusy("Sounds/VoiceOver/OnBoarding/OurGearsArePackedAndReadyToGo");
        GaragePopups.RateUsFiveStarPopup();
        garage.carSettings.LookForCarMaxedEffect();
    }
}
