/*
 * Runs through both ladders from the first level to the last, loading each level as a real race. A
 * race is let start, then its remaining time or distance is cut to almost nothing, and the result
 * screen is checked for that level's text.
 */
using Velkor.Game;

namespace Velkor.Tests;

/// <summary>Every level in its own scene and traffic, cut short once all its screens are up.</summary>
public sealed class LadderSweepTests : CarTest
{
    [Fact]
    public void Every_challenge_runs_to_a_result()
    {
        State.numberOfChallengeModePlayed = 10;
        State.challengeModeCleanDriveChallengePopupShown = true;
        for (int level = 0; level < GameManager.ChallengeCount; level++)
        {
            State.challengeId = level;
            // This has to come before Load, which is handed the direction and location from State.
            State.SetChallengeModeParameters();
            Load(GameModeIndex.Challenge, oneWay: State.oneWay, location: State.challengeModeLocation);
            // Waits until 3.5 seconds of the level's time have gone before looking for the goal.
            RunUntil(() => State.gameStarted && State.challengeModeTimer < ChallengeLevel.Chosen.Seconds - 3.5f);
            Assert.True(Shows(new ChallengeTexts(level).Reminder), $"Challenge {level + 1} shows no goal.");

            // With no time left the level must end, and its result must be up within 2 seconds.
            State.challengeModeTimer = 0;
            RunUntil(() => GameOver.Required.gameOver_Panel.Active, atMostSeconds: 2);
            Assert.StartsWith($"Challenge : {level + 1}, ", State.challengeStatusGameOverString);
        }
    }

    [Fact]
    public void Every_career_race_runs_to_a_result()
    {
        for (int race = 0; race < GameManager.CareerRaceCount; race++)
        {
            (State.careerRaceModeLevelNumber, State.userCoins) = (race, 0);
            Load(GameModeIndex.CareerRace, location: CareerLadder.LocationOf(race));
            RunUntil(() => State.gameStarted);
            State.careerRaceModeDistance = 0.01f;
            // The coins were set to 0 before the load, so the first ones show that the race has
            // been paid. The 2 seconds after that let the results appear.
            RunUntil(() => State.userCoins > 0, atMostSeconds: 10);
            Run(2);
            Assert.True(Shows($"LEVEL {race + 1} - ") && CareerLadder.RivalsOf(race)
                .All(rival => Shows(rival.Name)), $"Race {race + 1}");
        }
    }

    static bool Shows(string text) => UiProbe.Labels().Exists(label => label.PlainText.Contains(text));
}
