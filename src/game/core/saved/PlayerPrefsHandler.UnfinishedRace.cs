namespace Velkor.Game;

// The endless run that is kept while the game is in the background, in case it is closed there.
public sealed partial class PlayerPrefsHandler
{
    const string UnfinishedRaceKey = "PUFP", HasUnfinishedRaceKey = "UHPDG";

    public bool HasUnfinishedRace => Prefs.GetInt(HasUnfinishedRaceKey) == 1;

    /// <summary>The run is offered at the next launch, not in this one.</summary>
    public void StoreUnfinishedRace(UserProgressSavingConstant race) => WriteUnfinishedRace(race.ToJson());

    /// <summary>For a run that goes on after all: the shared state still knows whether it was itself resumed.</summary>
    public void DeleteUnfinishedRaceRecord() => WriteUnfinishedRace("");

    /// <summary>For a run that is over or declined.</summary>
    public void DeleteUnfinishedRace()
    {
        DeleteUnfinishedRaceRecord();
        State.userHadPreviousDiscontinuedGame = false;
        State.gameStartInitialZPos = 0;
    }

    static void WriteUnfinishedRace(string json)
    {
        State.playerUnFinishedProgressString = json;
        Prefs.SetText(UnfinishedRaceKey, json);
        Prefs.SetInt(HasUnfinishedRaceKey, json == "" ? 0 : 1);
    }

    void LoadUnfinishedRace()
    {
        if (HasUnfinishedRace) State.userHadPreviousDiscontinuedGame = true;
        Load(UnfinishedRaceKey, ref State.playerUnFinishedProgressString);

        var json = State.playerUnFinishedProgressString;
        if ((HasUnfinishedRace || json != "") && UserProgressSavingConstant.Parse(json) is null) DeleteUnfinishedRace();
    }
}
