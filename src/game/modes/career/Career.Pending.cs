/*
 * Sets the career race distance from the level number: 2 up to level 3, 5 from level 30, unchanged
 * outside the range.
 */
namespace Velkor.Game;

public sealed partial class GameManager
{
    public void SetCareerRaceModeParameters() => careerRaceModeDistance = careerRaceModeLevelNumber switch
    {
        < 0 or >= CareerRaceCount => careerRaceModeDistance,
        <= 3 => 2,
        <= 19 => 3,
        <= 29 => 4,
        _ => 5,
    };
}

public sealed partial class careerRaceModeGamePlay : Singleton<careerRaceModeGamePlay>
{
    public void OpponentsSlotSwap(int playerIndex) { }
}
