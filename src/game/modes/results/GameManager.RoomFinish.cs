namespace Velkor.Game;

// What a player gets on crossing the line of a multiplayer race: points, and something to read while the others finish.
public sealed partial class GameManager
{
    const int CleanDrivePoints = 50, RacesPerRoundOfTips = 35;

    public void CalculateTheMultiplayerPoints() =>
        pointsEarnedInMultiplayer = totalOvertakes + (multiplayerCleanDrive ? CleanDrivePoints : 0);

    /// <summary>Counts the race, and puts a tip on the blocker. The tips' theme moves on as the count grows.</summary>
    public void GameTipsTextAssign()
    {
        int races = numberOfMultiplayerRacesPlayedForGameTips;
        races = races >= RacesPerRoundOfTips - 1 ? 0 : races + 1;
        Saved.SetTotalNumberOfRacesInMultiplayerForGameTips(numberOfMultiplayerRacesPlayedForGameTips = races);
        var theme = races switch { <= 4 => 0..2, <= 9 => 2..4, <= 14 => 4..7, <= 20 => 7..9, <= 29 => 9..12, _ => 12..15 };
        Network.blocker_GameTips_Text.Text = Rng.Pick(multiplayerGameTipsString[theme]);
    }
}
