namespace Velkor.Game;

// The panel at the foot of the screen that names the chosen mode and location.
public sealed partial class Garage
{
    const string LockedSuffix = " (LOCKED)";

    internal const float TextStripWidth = 260, TextStripSeconds = 0.4f;

    internal Drawer informationPanel = null!, gameText_InformationPanel = null!, locationText_InformationPanel = null!;
    internal Node locationSelection_GO = null!;
    internal Label selectedGameMode_Text = null!, selectedLocation_Text = null!;
    internal Label maximumDistanceInSingleRace_Text = null!, totalDistance_Text = null!;

    /// <summary>Names the chosen mode, and nothing else.</summary>
    public void GameModeSelectionPanel()
    {
        int mode = State.userLastSelectedGameMode;
        selectedGameMode_Text.Text = GameModeIndex.Titles[mode] + (GameMode.IsLocked(mode) ? LockedSuffix : "");
        locationSelection_GO.Active = false;
    }

    /// <summary>Names the chosen location too, with the player's distances there.</summary>
    public void LongestDistanceOneWayTwoWay()
    {
        int place = State.userLastSelectedLocation;
        var (total, best) = State.oneWay
            ? (State.longestDistanceInOneWay, State.maximumDistanceInSingleRaceOneWay)
            : (State.longestDistanceInTwoWay, State.maximumDistanceInSingleRaceTwoWay);
        selectedLocation_Text.Text = LocationIndex.Names[place] + (Location.IsLocked(place) ? LockedSuffix : "");
        totalDistance_Text.Text = Distance(total[place]);
        maximumDistanceInSingleRace_Text.Text = Distance(best[place]);
        locationSelection_GO.Active = true;
    }

    /// <summary>Dips the panel, and brings it back on the screens that have it, with the strip that names the screen.</summary>
    public void SceneInformationPanelSlideInOut()
    {
        informationPanel.Reopen(screen is GarageScreen.ModePanel or GarageScreen.LocationPanel);
        gameText_InformationPanel.Show(screen == GarageScreen.ModePanel);
        locationText_InformationPanel.Show(screen == GarageScreen.LocationPanel);
    }

    static string Distance(float km) =>
        km <= 0 ? Location.YetToRace : State.speedInMiles ? $"{State.ChangeKmToMiles(km):F2} MI" : $"{km:F2} KM";
}
