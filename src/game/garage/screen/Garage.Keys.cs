namespace Velkor.Game;

// The keyboard on the garage's own screens: the left and right arrows step along the screen's row of choices as a tap on the
// neighbour would, and Enter goes on with the choice. Whatever popup, tip or panel holds the keyboard keeps the keys.
public sealed partial class Garage
{
    void HandleRowKeys()
    {
        HandOverLobbyFloor();
        if (Modals.Top is not null || State.popUp || LoadSceneController.IsLoading) return;
        int step = (Input.WasPressed(Key.Right) ? 1 : 0) - (Input.WasPressed(Key.Left) ? 1 : 0);
        if (step != 0 && StepAlongRow(step)) Input.Take(step > 0 ? Key.Right : Key.Left);
        if (Input.WasPressed(Key.Return) && MainAction is { Pressable: true, IsRunning: true } main)
        {
            Input.Take(Key.Return);
            main.Click();
        }
    }

    // The floor's cards are the lobby's row: they have the keyboard whenever the floor is on the screen and nothing is over it.
    void HandOverLobbyFloor()
    {
        var floor = multiplayer_Script.floorKeys;
        if (screen != GarageScreen.Lobby || !floor.IsRunning) floor.Close();
        else floor.OpenBeneath();
    }

    /// <summary>What Enter presses: Next, or on the career map its race button.</summary>
    Button? MainAction => screen switch
    {
        GarageScreen.CareerMap => CareerMap?.careerRace_Button,
        GarageScreen.Lobby => null,
        _ => nextButton,
    };

    CareerRaceModeUi? CareerMap => gameMode.careerRaceMode_Transform.TryGet<CareerRaceModeUi>();

    bool StepAlongRow(int step)
    {
        if (screen == GarageScreen.CarView)
        {
            if (customisation.OpenRow is not { } row || !row.CanStep(step)) return false;
            row.Step(step);
            return true;
        }
        var (taps, chosen) = RowOfTaps();
        int at = Array.IndexOf(taps, chosen) + step;
        if (chosen is null || at < 0 || at >= taps.Length) return false;
        taps[at].Get<Button>().Click();
        return true;
    }

    /// <summary>The buttons of the screen's row in order, and the chosen one's.</summary>
    (Node[] Taps, Node? Chosen) RowOfTaps() => screen switch
    {
        GarageScreen.ModePanel => (
            [.. gameMode.cards.OrderBy(card => card.face.Position.X).Select(card => card.face)],
            gameMode.cards[State.userLastSelectedGameMode].face),
        GarageScreen.LocationPanel => (
            [.. location.cards.OrderBy(card => card.face.Position.X).Select(card => card.face)],
            location.cards[State.userLastSelectedLocation].face),
        GarageScreen.ChallengeMap => (
            [.. challengeMode.careerModePinArray.Select(pin => pin.button.Node)],
            challengeMode.careerModePinArray[challengeMode.selectedCareerModePinIndex].button.Node),
        GarageScreen.CareerMap when CareerMap is { } map => (
            [.. map.pin_Image.Select(pin => pin.Node)], map.pin_Image[State.careerRaceModeLevelNumber].Node),
        _ => ([], null),
    };
}
