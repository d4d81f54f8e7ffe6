/*
 * Picks and plays the spoken words over the results screen. RaceEnded stores the kind of ending
 * and its time; PlayVoiceOverQueue, which is meant to be called repeatedly, waits out a delay,
 * chooses the lines and starts a routine on the car that plays them in turn. The stored ending
 * doubles as the flag for work to do: Silent means that nothing is left to say.
 */
namespace Velkor.Game;

/// <summary>The kinds of ending that Vessa has words for.</summary>
public enum RaceEnding { ChallengeCompleted, Failed, ChallengeTimedOut, ChaseCompleted, ChaseFailed, TimeTrialOver, Silent }

// What is said over the results.
public sealed partial class RaceCommentary
{
    const float EndingDelay = 1.5f;
    const float CloseCallKilometres = 0.05f, GoodRunKilometres = 1;
    /// <summary>
    /// Where the shared arrays are cut: chaseEndScreenVoiceOver holds the won lines in entries 0 to
    /// 7 and the lost ones from 8 on.
    /// </summary>
    const int ChallengePraiseLines = 25, ChaseWonLines = 8, TimeUpLines = 2;

    RaceEnding typeOfGameOver = RaceEnding.Silent;
    float gameOverTime;

    public void RaceEnded(RaceEnding ending) => (typeOfGameOver, gameOverTime) = (ending, Time.Now);

    public void PlayVoiceOverQueue()
    {
        // A suggestion to visit the garage, a record and the very first race bring words of their own.
        if (State.canUpgradeYourCar || State.fromGamePlaytoGarageBuyCar) typeOfGameOver = RaceEnding.Silent;
        // At exactly 1.5 seconds it still waits; the ending stays stored, so a later call can
        // speak.
        if (typeOfGameOver == RaceEnding.Silent || Time.Now - gameOverTime <= EndingDelay) return;
        if (State.isHighScore || State.totalNumberofRaces == 1 || mode == GameModeIndex.CareerRace) return;

        car.StartRoutine(StartPlayingQueuedVoiceOver(EndingLines()));
        // Cleared once the routine has its lines, or the next call would start them again.
        typeOfGameOver = RaceEnding.Silent;
    }

    static Routine StartPlayingQueuedVoiceOver(Line[] lines)
    {
        yield return Wait.Tick;
        foreach (var line in lines)
        {
            Sounds.voiceOverFailed.Play(line.Clip);
            // A consolation can have several lines on this one source, so each waits for the last
            // to finish.
            yield return Wait.Until(() => !Sounds.voiceOverFailed.IsPlaying);
        }
    }

    /// <summary>
    /// Silent never gets here, as the caller returns on it, so the default arm serves Failed.
    /// </summary>
    Line[] EndingLines() => typeOfGameOver switch
    {
        RaceEnding.ChallengeCompleted => [ChallengePraise()],
        RaceEnding.ChallengeTimedOut => [new(Failed, Rng.Pick(State.failed))],
        RaceEnding.TimeTrialOver => [new(Failed, Rng.Pick(State.failed[..TimeUpLines]))],
        RaceEnding.ChaseCompleted => [new(Apreciate, Rng.Pick(State.chaseEndScreenVoiceOver[..ChaseWonLines]))],
        RaceEnding.ChaseFailed => [new(Crashed, Rng.Pick(State.chaseEndScreenVoiceOver[ChaseWonLines..]))],
        _ => Consolation(),
    };

    static Line ChallengePraise()
    {
        // The last challenge, counted from zero, has a line of its own.
        if (State.challengeId == GameManager.ChallengeCount - 1) return new(Apreciate, "YouAreAnAchiever");
        if (Roll() >= 30) return new(Apreciate, Rng.Pick(State.voiceOverArrayForApreciating[..ChallengePraiseLines]));
        // A second, separate roll: 70 in 100 get praise above, 4.5 get this line and 25.5 the one
        // below.
        if (Roll() < 15) return new(Apreciate, "ChallengeCompleted");
        return new(OnBoarding, State.onBoardingVoiceOver[Rng.Pick(State.challengeTryChallengeVoiceIndexes)]);
    }

    Line[] Consolation()
    {
        // An empty array makes the routine say nothing.
        if (mode == GameModeIndex.Endless && State.userTravelledDistance > GoodRunKilometres) return [];

        // With a target of 3 km, 2.96 driven leaves 0.04, which is within 0.05 and counts as a
        // near miss.
        bool wasCloseCall = mode == GameModeIndex.Challenge
            && State.challengeModeType is ChallengeKind.ReachFinishLine or ChallengeKind.DriveDistance
            && State.challengeDistance - State.userTravelledDistance <= CloseCallKilometres;
        if (wasCloseCall) return [new(Failed, "JustMiss")];

        int[] mainVoiceOverIndex = Rng.Pick(
        [
            State.setOneVoiceOverIndex, State.setTwoVoiceOverIndex, State.setThreeVoiceOverIndex, State.setFourVoiceOverIndex,
            State.setFiveVoiceOverIndex, State.setSixVoiceOverIndex, State.setSevenVoiceOverIndex, State.setEightVoiceOverIndex,
        ]);
        // A set is a list of indexes into the losing lines, spoken in the order of the set.
        return [.. mainVoiceOverIndex.Select(entry => new Line(Crashed, State.voiceOverArrayForLoosing[entry]))];
    }
}
