/*
 * Checks the rules that turn a level, a car or a count of races into parameters, texts and stars,
 * without driving a race. The constructor launches the game, and each test then sets State, calls
 * one rule and reads the result.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class LadderRuleTests : GameTest
{
    public LadderRuleTests() => Launch();

    [Fact]
    public void A_level_writes_only_what_its_objective_uses_and_no_level_writes_nothing()
    {
        // The levels are applied in turn with no reset, so the checks see what several of them
        // left behind. -1 comes last and must not disturb it.
        foreach (int level in (int[])[93, 64, 100, -1])
        {
            State.challengeId = level;
            State.SetChallengeModeParameters();
        }

        // Three checkpoints over a distance of 6 lie 6 / (3 + 1) = 1.5 apart, with the last entry
        // at the full distance.
        Assert.Equal([1.5f, 3, 4.5f, 6], State.checkPointsDistanceArray);
        Assert.Equal((3, 40, 6, 1), (State.challengeModeCheckPoints, State.challengeModeTimer, State.challengeDistance,
            State.nightMode));
        Assert.Equal((100, 160, 90), (State.HIGH_SPEED_MARK, State.challengeHighSpeedToMaintain, State.timeAllotedforChallenge));
    }

    /// <summary>
    /// Level numbers count from 0 and the text from 1. The texts are compared whole, so 2 km must
    /// read 1.24 MI and the wording must match as well.
    /// </summary>
    [Theory]
    [InlineData(6, false, "Challenge : 7, DRIVE 2 KM IN 90 SECONDS WITHOUT DASHING AND CRASHING ")]
    [InlineData(6, true, "Challenge : 7, DRIVE 1.24 MI IN 90 SECONDS WITHOUT DASHING OR CRASHING ")]
    [InlineData(25, true, "Challenge : 26, MAINTAIN ABOVE 93.21 MPH AND BELOW 105.63 MPH FOR 40 SECONDS")]
    public void A_summary_is_in_the_chosen_unit(int level, bool inMiles, string summary)
    {
        State.speedInMiles = inMiles;
        Assert.Equal(summary, new ChallengeTexts(level).Summary);
    }

    /// <summary>
    /// Race 9 gives 5 stars to one car and 3 to another, and race 4 gives the first car fewer than
    /// race 9.
    /// </summary>
    [Theory]
    [InlineData(CarIndex.Dez, 4, 3)]
    [InlineData(CarIndex.Dez, 9, 5)]
    [InlineData(CarIndex.VavuvO, 9, 3)]
    [InlineData(CarIndex.Devirev, 25, 4)]
    [InlineData(CarIndex.Rizizu, 49, 2)]
    [InlineData(CarIndex.Zarozuvadi, 49, 1)]
    public void Stars_weigh_the_race_against_the_car(int car, int race, int stars)
    {
        (State.userLastSelectedCar, State.careerRaceModeLevelNumber) = (car, race);
        Assert.Equal(stars, State.GetCareerModeDifficultyValue());
    }

    /// <summary>
    /// The count goes up by one and starts again at 0 after 34. The largest int must also give 0
    /// and not overflow to a negative number.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "Game performance")]
    [InlineData(9, 10, "Play with your friends!")]
    [InlineData(34, 0, "Crash Penalty Time")]
    [InlineData(int.MaxValue, 0, "Crash Penalty Time")]
    public void The_tips_move_on_with_the_count_of_races(int before, int after, string theme)
    {
        State.numberOfMultiplayerRacesPlayedForGameTips = before;
        State.GameTipsTextAssign();
        Assert.Equal(after, Prefs.GetInt("TotalNumberOfRacesPlayedInMultiplayerTips", -1));
        Assert.Contains(theme, Network.blocker_GameTips_Text.Text);
    }
}
