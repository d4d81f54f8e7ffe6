namespace Velkor.Game;

// The bar from start to finish with a pin for each car of a career or multiplayer race.
public sealed partial class GamePlayUI
{
    // A pin creeps a little past the finish, and then rests above it.
    const float PinOvershoot = 20, FinishedPinY = 30;
    const float PinAlpha = 0.8f;

    static readonly Color ownPinColor = new(0.3846f, 1, 0, 0.5019f);

    /// <summary>By racer, or by room slot.</summary>
    public Node[] careerRacePreviewMapModePins_Recttransform = [];

    internal Node careerRacemode_PreviewMap_Recttransform = null!, previewMapParent = null!;

    Node[] Pins => careerRacePreviewMapModePins_Recttransform;

    /// <param name="playerIndex">A place in the running order.</param>
    public void PreviewMapAllign(int playerIndex) =>
        PlacePin(State.careerRacePlayersRankIndex[playerIndex], State.careerRaceModeCarsZPos[playerIndex],
            State.careerRaceModeDistance, hasFinished: false);

    /// <param name="playerIndex">A room slot.</param>
    public void PreviewMapAllignInMultiplayer(int playerIndex, float distanceZ)
    {
        if (playerIndex < 0 || playerIndex >= Pins.Length) return;
        PlacePin(playerIndex, distanceZ, State.multiplayerTargetDistance,
            hasFinished: playerIndex == Network.OwnSlot && Network.playerCompletedTheRaceArray[playerIndex]);
    }

    void PreparePreviewMap()
    {
        if (ThisRace.Mode == GameModeIndex.CareerRace) After(0.1f, PreviewMapSlotAssign);
        else if (ThisRace.IsMultiplayer) After(0.1f, PreviewMapSlotAssignForMultiplayer);
    }

    void PreviewMapSlotAssign()
    {
        int racers = State.careerRaceModeCarsZPos.Length;
        for (int racer = 0; racer < racers; racer++)
            Pins[racer].Active = true;
        if (racers > 0) MarkAsOwn(Pins[racers - 1], ownPinColor.WithAlpha(PinAlpha));
    }

    void PreviewMapSlotAssignForMultiplayer()
    {
        for (int slot = 0; slot < Network.userIDsArray.Length; slot++)
        {
            Pins[slot].Active = Network.networkStatusCodeArray[slot] == 1;
            if (slot == Network.OwnSlot) MarkAsOwn(Pins[slot], ownPinColor);
            else Pins[slot].Faded(PinAlpha);
        }
    }

    static void MarkAsOwn(Node pin, Color color) => pin.Tinted(color).Scaled(1.3f).BringToFront();

    void PlacePin(int pin, float z, float raceKilometres, bool hasFinished)
    {
        float length = raceKilometres * 1000;
        float targetPosition = previewMapParent.Rect.Height * (length - z) / length;
        bool rests = targetPosition <= -PinOvershoot || (targetPosition <= 0 && hasFinished);
        Pins[pin].AnchoredPosition = Pins[pin].AnchoredPosition.WithY(rests ? FinishedPinY : -targetPosition);
    }
}
