namespace Velkor.Game;

/// <summary>What Vessa says during a race. This file is her remarks on the driving: one every few seconds at most.</summary>
public sealed partial class RaceCommentary(CarController car)
{
    const float gamePlayEventBufferTime = 3;
    const int ComboStepsPerRemark = 5;
    const int DaytimeComboLines = 11; // the rest are about the night

    // The folders of the voice clips.
    const string General = "General", OnBoarding = "OnBoarding", Apreciate = "Apreciate";
    const string Failed = "Failed", Chase = "Chase", Crashed = "Crashed";

    enum Remark { None, Praise, Combo, TopSpeed, ChaseHalfTime, LowTime, Comfort }

    readonly int mode = State.userLastSelectedGameMode;
    readonly float chaseModeHalfTime = State.userLastSelectedLocation == LocationIndex.Snow ? 45 : 30;

    Remark pending;
    float gamePlayEventHappenedTime;
    string lastPlayedVoiceOverClip = "";
    int eventCombos; // the combo that was last remarked on
    float timeForTheChallengeForTheRunTimeEvent;
    bool userCrossed80PercentOfSpeed, topSpeedRemarked, chaseModeMiddleEventHappened, challengeModeMiddleUserComfortEventHappened;

    bool MaySpeak => Time.Now - gamePlayEventHappenedTime > gamePlayEventBufferTime;

    public void Praise() => pending = Remark.Praise;

    public void ComboEnded() => eventCombos = 0;

    public void WarnOfLowTime()
    {
        if (MaySpeak) pending = Remark.LowTime;
    }

    /// <summary>A remark that comes too soon after the last is dropped: later it would no longer fit.</summary>
    public void CheckForGamePlayEventsForVoiceOver()
    {
        if (mode <= GameModeIndex.TimeTrial)
        {
            WatchCombo();
            WatchTopSpeed();
            WatchChaseClock();
            WatchChallengeProgress();
        }
        if (pending != Remark.None && MaySpeak && Say(pending)) gamePlayEventHappenedTime = Time.Now;
        pending = Remark.None;
    }

    void WatchCombo()
    {
        if (pending == Remark.None && State.overtakeCombos >= eventCombos + ComboStepsPerRemark)
            (pending, eventCombos) = (Remark.Combo, State.overtakeCombos);
    }

    // An even chance each time the mark is crossed, until it has been said.
    void WatchTopSpeed()
    {
        float thisCar80PercentSpeed = 0.8f * car.thisCarMaxSpeed;
        if (State.userCarSpeed < thisCar80PercentSpeed)
        {
            userCrossed80PercentOfSpeed = false;
        }
        else if (pending == Remark.None && !userCrossed80PercentOfSpeed && !topSpeedRemarked)
        {
            userCrossed80PercentOfSpeed = true;
            if (Roll() <= 50) (pending, topSpeedRemarked) = (Remark.TopSpeed, true);
        }
    }

    void WatchChaseClock()
    {
        bool isDue = mode == GameModeIndex.Chase && State.chaseModeTimer <= chaseModeHalfTime && !chaseModeMiddleEventHappened;
        if (isDue && pending == Remark.None && Roll() <= 20)
            (pending, chaseModeMiddleEventHappened) = (Remark.ChaseHalfTime, true);
    }

    void WatchChallengeProgress()
    {
        bool isChallengeTypeIsDistanceBased = mode == GameModeIndex.Challenge && State.challengeModeType
            is ChallengeKind.DriveDistance or ChallengeKind.CleanDrive or ChallengeKind.CrossFinishLine;
        if (!isChallengeTypeIsDistanceBased || pending != Remark.None || challengeModeMiddleUserComfortEventHappened) return;

        bool halfTheTimeIsGone = State.challengeModeTimer <= timeForTheChallengeForTheRunTimeEvent / 2;
        if (halfTheTimeIsGone && State.userTravelledDistance / State.challengeDistance is >= 0.55f and <= 0.75f)
            (pending, challengeModeMiddleUserComfortEventHappened) = (Remark.Comfort, true);
    }

    /// <summary>Tells whether she found something to say.</summary>
    bool Say(Remark remark)
    {
        if (LineFor(remark) is not { } line) return false;
        lastPlayedVoiceOverClip = line.Name;
        if (remark == Remark.Praise) Sounds.PlayOnce(line.Clip);
        else Sounds.gamePlayVoiceOverAudioSource.Play(line.Clip);
        return true;
    }

    Line? LineFor(Remark remark) => remark switch
    {
        Remark.Praise => FreshLine(Apreciate, State.voiceOverArrayForApreciating, State.runTimeApreciatingVoiceIndex),
        Remark.LowTime => FreshLine(General, State.generalVoiceOver, State.challengeEndTimerVoiceOver),
        Remark.Combo => ComboLine(),
        Remark.TopSpeed => new(General, "FullThrottle"),
        Remark.ChaseHalfTime => ChaseHalfTimeLine(),
        _ => new(OnBoarding, "YouCanCrossTheLine"),
    };

    // Rather than repeat herself after two tries, she keeps quiet.
    Line? FreshLine(string folder, string[] names, int[] choices)
    {
        string name = names[Rng.Pick(choices)];
        if (name == lastPlayedVoiceOverClip) name = names[Rng.Pick(choices)];
        return name == lastPlayedVoiceOverClip ? null : new(folder, name);
    }

    Line ComboLine()
    {
        var names = State.comboOvertakeApreciateVoiceOver;
        int choices = State.nightMode == 1 ? names.Length : DaytimeComboLines;
        int entry = Rng.Range(0, choices);
        if (names[entry] == lastPlayedVoiceOverClip) entry = Rng.Range(0, choices);

        if (State.mobilePlayUserControl == ControlScheme.SteeringWheel && Roll() <= 10)
            return new(General, "ArtOfPerfectSteering");
        return ComboLine(entry);
    }

    static Line ComboLine(int entry) => new(entry switch { 10 or 11 => General, 12 => OnBoarding, _ => Apreciate },
        State.comboOvertakeApreciateVoiceOver[entry]);

    /// <summary>
    /// Loads the clips of the remarks on the driving with the race, since loading one reads its file, which would otherwise
    /// happen in the middle of the driving.
    /// </summary>
    public static void LoadRemarks()
    {
        foreach (int choice in State.runTimeApreciatingVoiceIndex)
            _ = new Line(Apreciate, State.voiceOverArrayForApreciating[choice]).Clip;
        foreach (int choice in State.challengeEndTimerVoiceOver)
            _ = new Line(General, State.generalVoiceOver[choice]).Clip;
        for (int entry = 0; entry < State.comboOvertakeApreciateVoiceOver.Length; entry++)
            _ = ComboLine(entry).Clip;
        _ = new Line(General, "FullThrottle").Clip;
        _ = new Line(General, "ArtOfPerfectSteering").Clip;
    }

    static Line ChaseHalfTimeLine() => State.numberOfSuccessfulChases switch
    {
        0 => new(General, "HurryUp"),
        1 => Roll() switch
        {
            < 16 => new(General, "SeeYouAtTheFinishLine"),
            < 31 => new(OnBoarding, "NeverLookBack"),
            _ => new(General, "DoYourBestBeatTheRest"),
        },
        _ => new(General, "BelieveInTheAcceleratorNotInBrakes"),
    };

    static int Roll() => Rng.Range(0, 100);

    readonly record struct Line(string Folder, string Name)
    {
        // Remarks come all through a race, so each line's path is made once.
        static readonly Dictionary<Line, AudioClip> clips = [];

        public AudioClip Clip => clips.TryGetValue(this, out var clip)
            ? clip
            : clips[this] = AudioClip.Load($"Sounds/VoiceOver/{Folder}/{Name}");
    }
}
