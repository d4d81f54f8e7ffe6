/*
 * Runs the challenge map: it chooses a level, loads it into State and shows it. Start goes through
 * CheckPinStatus to the level now open, and a tap goes through CareerModeButtonClicked; both end
 * in Select, which moves the pin, the scroll, the car, the tips box and the strips together.
 * ChallengeMapLayout fills the node fields, and this must happen before Start. The selected index
 * and State.challengeId are written together and must stay equal.
 */
namespace Velkor.Game;

/// <summary>The map on which a challenge is chosen. It reads the ladder; only the results change it.</summary>
public sealed class ChallengeMode(Garage garage) : Component
{
    const int LastLevel = GameManager.ChallengeCount - 1;
    /// <summary>
    /// CarBehindPin is how far before its pin the car stops on the road.
    /// </summary>
    const float ScrollSeconds = 0.5f, CarBehindPin = 68;
    const float BoxMargin = 30, StemWidth = 5, StemGap = 62;

    // The car's picture points up, and is turned a little off the road's line.
    const float CarHeading = 93.35f;

    public int selectedCareerModePinIndex;

    /// <summary>
    /// One pin for each level, in order, so an index here is also a level.
    /// </summary>
    internal readonly ChallengePin[] careerModePinArray =
        [.. Enumerable.Range(0, GameManager.ChallengeCount).Select(level => new ChallengePin(level))];

    internal ScrollView myScrollRect = null!;
    internal Image userCar_Icon = null!;
    internal Node gameTipsBox_GO = null!, gameTips_DownArrow_GO = null!, gameTips_LeftArrow_GO = null!;
    internal Node lastFinishPointFlag_GO = null!;
    internal Label missionInformation = null!, missionLevel = null!, status = null!;
    internal Label currentMission_Text = null!, currentMissionHighScore_Text = null!;

    /// <summary>The strips at the foot: by location, day before night, and by <see cref="TrafficWay"/>.</summary>
    internal Drawer[] locations = [], times = [], ways = [];

    ChallengePin SelectedPin => careerModePinArray[selectedCareerModePinIndex];

    internal void CareerModeButtonClicked(int level)
    {
        // Must come before Select, which moves the index; afterwards SelectedPin would be the new
        // pin, and the old one would go on bobbing.
        SelectedPin.Calm();
        Select(level);
        // Written after Select, because ShowTipsBox has just put the plain title there.
        missionInformation.Text = new ChallengeTexts(level).TitleAfterTap;
        if (SelectedPin.Status == LevelLockStatus.Locked) garage.NextButtonAnimationkillFunction();
        else garage.EnableNext();
    }

    internal void GarageButtonAction()
    {
        Node.KillTweens();
        // The map is disabled only when the slide has ended, while the two calls below run at
        // once.
        Node.SlideXTo(-3000, 0.2f).Then(garage.ChallengeModeMapDisable);
        garage.gameMode.CloudsSlideOut();
        garage.ChallengeGarageButtonAction();
    }

    protected override void Start() => CheckPinStatus();

    /// <summary>
    /// With the statuses Completed, Completed, Current, Locked, lastWon is 1 and current is 2.
    /// LastIndexOf gives -1 if there is no match; then nothing is saved for it, and without a
    /// current level the last one is selected.
    /// </summary>
    void CheckPinStatus()
    {
        int lastWon = Array.LastIndexOf(State.careerStatusLocked, LevelLockStatus.Completed);
        int current = Array.LastIndexOf(State.careerStatusLocked, LevelLockStatus.Current);
        if (lastWon >= 0) Saved.SetLastCompletedChallengeInChallengeMode(State.lastCompletedLevelInChallengeMode = lastWon);
        if (current >= 0) Saved.SetChallengeIDstatus(State.challengeModeLastUnlockedLevel = current);
        lastFinishPointFlag_GO.Active = lastWon == LastLevel;
        Select(current >= 0 ? current : LastLevel);
    }

    void Select(int level)
    {
        // The id comes first, because SetChallengeModeParameters looks the level up by it. That
        // call in turn writes the location, the night and the way that the strips show below.
        State.challengeId = selectedCareerModePinIndex = level;
        State.SetChallengeModeParameters();
        SelectedPin.Select();
        myScrollRect.ScrollTo(SelectedPin.button.Node, ScrollSeconds);
        // For a locked level the car stays where it is.
        if (SelectedPin.Status != LevelLockStatus.Locked) DropCarAt(level);
        ShowTipsBox(level);
        ShowOnly(locations, State.challengeModeLocation);
        ShowOnly(times, State.nightMode);
        ShowOnly(ways, State.oneWay ? TrafficWay.OneWay : TrafficWay.TwoWay);
    }

    void ShowTipsBox(int level)
    {
        var texts = new ChallengeTexts(level);
        missionLevel.Text = $"CHALLENGE NO : {level + 1}";
        (missionInformation.Text, currentMission_Text.Text, currentMissionHighScore_Text.Text) =
            (texts.Title, texts.Mission, texts.HighScore);
        (status.Text, status.Color) = SelectedPin.Status switch
        {
            LevelLockStatus.Completed => ("COMPLETED", Theme.Green),
            LevelLockStatus.Current => ("UNLOCKED", Theme.Amber),
            _ => ("LOCKED", Theme.Red),
        };
        PlaceTipsBox(ChallengeRoute.At(level), isBeside: level >= ChallengeRoute.FirstOnTheClimb);
    }

    // It must cover no pin: on the climb it stands beside the road, and elsewhere above its bends, on a stem.
    void PlaceTipsBox(Vector2 pin, bool isBeside)
    {
        // The box is moved a quarter of the screen away from the pin. Above the bends its centre
        // is also kept far enough in: the box is 640 wide, so for a pin at x 100 the centre goes
        // to 320 + 30 = 350.
        var (reach, half) = (Canvas.ScreenSize / 4, gameTipsBox_GO.Size / 2);
        var place = isBeside
            ? pin + reach * Vector2.UnitX
            : Vector2.Max(pin + reach * Vector2.UnitY, half + new Vector2(BoxMargin, ChallengeRoute.AboveTheBends));
        gameTipsBox_GO.AnchoredPosition = place;
        (gameTips_LeftArrow_GO.Active, gameTips_DownArrow_GO.Active) = (isBeside, !isBeside);
        // The stem hangs from the box but stands over the pin: with the pin at 100 and the box at
        // 350 it is shifted by -250. It ends 62 above the pin's point: a box centred at 500 over a
        // pin at 200 gives 500 - 138 - 200 - 62 = 100.
        gameTips_DownArrow_GO.At(pin.X - place.X, 0).Size = new(StemWidth, place.Y - half.Y - pin.Y - StemGap);
    }

    // It falls onto the road once the map has scrolled there.
    void DropCarAt(int level)
    {
        var car = userCar_Icon.Node;
        // Stops what is left of an earlier drop, whose delayed steps would otherwise act on the
        // new one.
        car.KillTweens();
        car.AnchoredPosition = ChallengeRoute.At(level, -CarBehindPin);
        // Two points, 34 on either side of the car, give the direction of the road beneath it.
        var ahead = ChallengeRoute.At(level, -CarBehindPin / 2) - ChallengeRoute.At(level, -CarBehindPin * 1.5f);
        // Atan2 gives radians, and the division makes them degrees. On a level road the turn is 0
        // - 93.35, which points the upright picture to the right. The car starts large and
        // invisible.
        car.Turned(0, 0, MathF.Atan2(ahead.Y, ahead.X) / Maths.ToRadians - CarHeading).Scaled(5.5f).Faded(0);
        userCar_Icon.FadeTo(1, 0.3f).Delayed(ScrollSeconds);
        car.ScaleTo(1.5f, 0.2f).Delayed(ScrollSeconds).Then(() => car.PunchScale(new(0.2f), 0.3f, vibrato: 1, elasticity: 0.1f));
    }

    /// <summary>
    /// An index outside the strip hides all its entries.
    /// </summary>
    static void ShowOnly(Drawer[] strip, int shown)
    {
        foreach (var (index, entry) in strip.Index()) entry.Show(index == shown);
    }
}
