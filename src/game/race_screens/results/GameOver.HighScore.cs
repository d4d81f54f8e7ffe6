/*
 * Celebrates a new record or shows the old one, for challenges and endless runs; other modes
 * change nothing here. NewHighestScore picks the record and CompareWith acts on State.isHighScore,
 * which must be settled beforehand, as no scores are compared here.
 */
namespace Velkor.Game;

// A new record, or the one to beat.
public sealed partial class GameOver
{
    const int ChallengeHighScoreClips = 2;
    const int HighestRollThatAsksForRating = 30;

    internal Node gameOverPanel_Transform = null!, highScoreRibbonParticlesReference_GO = null!;
    internal Node newHighScore_Transform = null!, highestScoreStarRotate = null!, previousHighscore_GO = null!;
    internal Label previousHighScore_Text = null!;
    internal UiParticles highScore_Particles = null!;

    void NewHighestScore()
    {
        int location = State.userLastSelectedLocation;
        if (IsChallenge)
        {
            CompareWith(State.newHighScoreForChallengeMode[State.challengeId], ChallengeHighScoreClips);
        }
        else if (ThisRace.Mode == GameModeIndex.Endless)
        {
            // One-way and two-way runs keep separate records, one per location.
            int[] records = State.oneWay ? State.newHighScoreOneWayForEndless : State.newHighScoreTwoWayForEndless;
            CompareWith(records[location], State.voiceOverForHighScore.Length);
            // Rolls 0 to 30 pass, so with 0 to 99 possible the question comes 31 times in 100 once
            // the other conditions hold.
            if (State.isHighScore && State.newHighScoreOneWayForEndless[location] != 0
                && Rng.Range(0, 100) <= HighestRollThatAsksForRating) RateUsFiveStarPopup();
        }
    }

    void CompareWith(int record, int clips)
    {
        // The clip count is the exclusive upper end of the roll, so a challenge with 2 draws entry
        // 0 or 1. On a first race the old record stays hidden.
        if (State.isHighScore) Celebrate(State.voiceOverForHighScore[Rng.Range(0, clips)]);
        else (previousHighscore_GO.Active, previousHighScore_Text.Text) = (!State.isFirstRace, $"{record}");
    }

    void Celebrate(string clip)
    {
        newHighScore_Transform.Active = true;
        newHighScore_Transform.PopIn(0.2f);
        highScore_Particles.Play();
        Templates.Spawn(RaceScreens.ConfettiTemplate, highScoreRibbonParticlesReference_GO);
        gameOverPanel_Transform.ShakePosition(new Vector3(10), 0.5f, vibrato: 14, randomness: 10);
        highestScoreStarRotate.RotateBy(new Vector3(0, 0, 350), 2);
        Sounds.PlayOnce(AudioClip.Load($"Sounds/VoiceOver/Apreciate/HighScore/{clip}"));
    }
}
