namespace Velkor.Game;

/// <summary>The result of a race for places, in the career or in a room. It stands in for the usual results.</summary>
public sealed partial class CareerRaceModeUIGameOver : Component
{
    const float FlipSeconds = 0.3f;

    static readonly Color wonColor = new(0.1883f, 0.6415f, 0.0332f), lostColor = new(1, 0, 0);

    /// <summary>By place.</summary>
    internal ResultRow[] rows = [];

    /// <summary>The race's own canvas, which the result takes the place of.</summary>
    internal Canvas gameplay_Canvas = null!;

    internal Node gameover_RectTransform = null!, emblemHolder = null!, table = null!;
    internal Label gameModeTitle_Text = null!, careerMissionissionStatus_Text = null!;
    internal Label earnedInThisRace_Text = null!, yourCash_Text = null!;

    bool slotAnimationUpdateOnce = true, isSettled;

    protected override void Start()
    {
        GameOver.Required.gameOver_Panel.Destroy();
        if (ThisRace.IsMultiplayer) Network.OnRaceResult.Listen(this, Settle);
    }

    protected override void Update()
    {
        if (State.gameOver && slotAnimationUpdateOnce && ThisRace.HasRacers) Open();
        if (!ThisRace.IsMultiplayer) return;
        if (State.playerProfileDataUpdateOnce) LogForPlayerProfile();
        MultiplayerTimerStamp();
    }

    // A result that is over pays even if the game closes before it opens.
    protected override void OnQuit()
    {
        if (State.gameOver && ThisRace.HasRacers) Settle();
    }

    /// <summary>Pays the result and saves what it opens, once, before any of it is shown.</summary>
    void Settle()
    {
        if (isSettled) return;
        isSettled = true;
        if (ThisRace.IsMultiplayer) SettleRoom();
        else SettleCareer();
    }

    void Open()
    {
        Settle();
        slotAnimationUpdateOnce = gameplay_Canvas.Enabled = false;
        Node.TryGetAbove<Canvas>()!.Enabled = gameover_RectTransform.Active = true;
        if (ThisRace.IsMultiplayer)
        {
            Scene.TryFind($"{NetworkClient.PreviewSlotPath}/CareerRaceMode_GamePlay_PreviewMap_UI")?.Destroy();
            gameover_RectTransform.SlideXTo(0, 0).Then(SlotAnimationMultiplayer);
        }
        else
        {
            gameover_RectTransform.SlideXTo(0, 0.1f).Then(SlotAnimation);
        }
    }

    void FlipRows(int count)
    {
        table.Size = CareerResultsLayout.TableSize(count);
        var flips = Node.Sequence();
        foreach (var (place, row) in rows.Index())
        {
            row.Node.Active = place < count;
            if (place < count) flips.Append(row.Node.LocalRotateTo(Vector3.Zero, FlipSeconds));
        }
    }

    void ShowVerdict(string status, bool isWin) =>
        (careerMissionissionStatus_Text.Text, careerMissionissionStatus_Text.Color) = (status, isWin ? wonColor : lostColor);

    /// <param name="place">Null for a player who did not finish.</param>
    void ShowEmblem(int? place) => emblemHolder.With(CareerResultsLayout.Emblem(place)).PopIn();

    void ShowPay(int cash) => (earnedInThisRace_Text.Text, yourCash_Text.Text) = ($"{cash}", $"{State.userCoins}");

    static void LogForPlayerProfile()
    {
        RaceRecords.Required.Save(withOvertakes: ThisRace.IsMultiplayer);
        State.playerProfileDataUpdateOnce = false;
    }
}
