/*
 * Shows the state of the career on the map and carries out the choice of a race. Start paints pins
 * and badges once from the lock states, then selects the current race through
 * CareerRaceModeButtonClicked, the same path that a tap on a pin takes. That method stores the
 * race in State before it refreshes the details, because the prize, the stars and the racers'
 * names are worked out by GameManager from there. The nodes it changes are supplied by
 * CareerMapLayout before Start runs.
 */
namespace Velkor.Game;

/// <summary>The ladder on which a career race is chosen. The choice reaches the race in the shared state, unsaved.</summary>
public sealed class CareerRaceModeUi : Component
{
    /// <summary>
    /// Must match the number of cards that CareerMapLayout.Details puts into the first row.
    /// </summary>
    const int RivalsInFirstRow = 3;
    const float RingSeconds = 0.3f;

    static readonly Color greenColorCode = new(0.2509f, 0.7568f, 0.2862f), yellowColorCode = new(0.996f, 0.7568f, 0.247f);

    /// <summary>By <see cref="LevelLockStatus"/>.</summary>
    static readonly Color[] stateColors =
        [new(0.1607f, 0.8196f, 0), new(0.9843f, 0.7137f, 0.0862f), new(0.8784f, 0.8784f, 0.8784f)];

    /// <summary>A connector is the one that leads to the pin, or the badge, with its index; the first has none.</summary>
    internal readonly Image[] pin_Image = new Image[GameManager.CareerRaceCount];
    /// <summary>
    /// Entry 0 stays null, as no connector leads to the first race.
    /// </summary>
    internal readonly Image[] pinConnector_Image = new Image[GameManager.CareerRaceCount];
    internal readonly Node[] chapters = new Node[CareerLadder.Badges.Count];
    internal readonly (Image Slot, Label Word, Image Connector)[] badges = new (Image, Label, Image)[CareerLadder.Badges.Count];

    internal readonly RacerCard[] rivalCards = new RacerCard[CareerLadder.MostRivals];
    internal readonly Node[] starRating_GO = new Node[GameManager.MostStars];
    internal ScrollView careerRaceRect = null!;
    internal Node ringHighlight = null!, avatarGroup_02_GO = null!;
    internal Node locationRewardParentSlot = null!, locationRewardSlot_01 = null!, locationRewardSlot_02 = null!;
    internal Label raceLevel_Text = null!, Reward_Text = null!, careerModePrice_Text = null!, careerRaceButton_Text = null!;
    internal Label location_Text = null!;
    internal Button careerRace_Button = null!;
    internal Image location_Image = null!;

    static int[] Ladder => State.careerRaceModeLocked;

    /// <summary>
    /// A locked race can be chosen as well: its details appear, and ShowOffer makes the race button
    /// unpressable.
    /// </summary>
    internal void CareerRaceModeButtonClicked(int race)
    {
        // Has to come first: GetCareerModeDifficultyValue and NameCareerRacers take the race from
        // here and not from an argument.
        State.careerRaceModeLevelNumber = race;
        var color = stateColors[Ladder[race]];
        (raceLevel_Text.Text, raceLevel_Text.Color) = ($"Race - {race + 1}", color);
        careerRaceRect.ScrollTo(chapters[CareerLadder.ChapterOf(race)], 0.5f);
        RingAnimation(race, color);
        ShowOffer(race);
        AssignAvatarGameInformation(CareerLadder.RivalsOf(race));
        AssignLocation(CareerLadder.LocationOf(race));
        StarRating();
    }

    protected override void Start()
    {
        // This is -1 when no race is current, for instance after the last one is won.
        int current = Array.IndexOf(Ladder, LevelLockStatus.Current);
        CheckLockedPinColor();
        // The index of the current race equals the number of races won before it. A completed last
        // race counts as the whole ladder, and having neither counts as zero.
        AssignBadge(racesWon: Ladder[^1] == LevelLockStatus.Completed ? Ladder.Length : Math.Max(current, 0));
        CareerRaceModeButtonClicked(current >= 0 ? current : State.careerRaceModeLevelNumber);
    }

    void CheckLockedPinColor()
    {
        foreach (var (race, status) in Ladder.Index())
        {
            // Locked pins and connectors keep the colour that the layout gave them.
            if (status == LevelLockStatus.Locked) continue;
            pin_Image[race].Color = stateColors[status];
            if (race > 0) pinConnector_Image[race].Color = stateColors[status];
        }
    }

    void AssignBadge(int racesWon)
    {
        // With ten races to a chapter, 23 wins give chapter 2: badges 0 and 1 turn green, badge 2
        // turns yellow and pulses, and later ones keep their unearned colour.
        int highlighted = CareerLadder.ChapterOf(racesWon);
        foreach (var (index, (slot, word, connector)) in badges.Index().Take(highlighted + 1))
        {
            slot.Color = word.Color = connector.Color = index < highlighted ? greenColorCode : yellowColorCode;
            if (index == highlighted) word.Node.ScaleTo(new Vector3(1.01f, 1.1f, 1.1f), 0.5f).Looped(Loop.Yoyo);
        }

        // With the whole ladder won, the chapter may lie past the last badge. Take simply stops at
        // the end of the array, but this lookup has to be capped.
        Analytics.SetUserProperty(FireBaseInit.CAREER_DIFFICULTY, CareerLadder.Badges[Math.Min(highlighted, badges.Length - 1)]);
    }

    void RingAnimation(int race, Color color)
    {
        // The ring's tweens loop without end, so the old ones must go before new ones start. The
        // slide runs on the holder, and fade and scale on its children, hence the second call in
        // the loop.
        ringHighlight.KillTweens();
        // The pin's position can be used as it is, because ring and pins hang from the same anchor
        // of the same content node.
        ringHighlight.SlideTo(pin_Image[race].Node.AnchoredPosition, RingSeconds);
        // Pins that end a chapter are 214 wide, so their rings stay at 2.5 times their size, 250
        // and 290. Around the others, 118 wide, the inner ring swings between 120 and 150.
        var (from, to) = CareerLadder.EndsChapter(race) ? (2.5f, 2.5f) : (1.2f, 1.5f);
        foreach (var ring in ringHighlight.Children)
        {
            ring.KillTweens();
            // Setting the full colour first undoes a fade that was stopped halfway.
            ring.Tinted(color).Get<Image>().FadeTo(0, 1).Eased(Ease.InQuad).Looped(Loop.Yoyo);
            ring.Scaled(from).ScaleTo(to, 1).Looped(Loop.Yoyo);
        }
    }

    void ShowOffer(int race)
    {
        bool isReplay = Ladder[race] == LevelLockStatus.Completed;
        Reward_Text.Text = isReplay ? "REPLAY REWARD" : "REWARD";
        // CareerPrize tests the same status as isReplay, so heading and sum agree. A first win
        // pays by position: race 4 brings five times the base price.
        careerModePrice_Text.Text = $"{State.CareerPrize(race)}";
        careerRace_Button.Pressable = Ladder[race] != LevelLockStatus.Locked;
        careerRaceButton_Text.Text = careerRace_Button.Pressable ? "RACE" : "LOCKED LEVEL";
    }

    void AssignAvatarGameInformation(IReadOnlyList<Rival> rivals)
    {
        // Zip ends with the shorter list, so cards left from a race with more rivals would
        // otherwise stay visible.
        foreach (var card in rivalCards) card.Node.Active = false;
        foreach (var (rival, card) in rivals.Zip(rivalCards)) card.Show(rival, rival.Billing);
        avatarGroup_02_GO.Active = rivals.Count > RivalsInFirstRow;
        (avatarGroup_02_GO.Active ? locationRewardSlot_02 : locationRewardSlot_01).With(locationRewardParentSlot);
        State.NameCareerRacers();
    }

    void AssignLocation(int location)
    {
        // Choosing a race also replaces the location that was last selected.
        State.userLastSelectedLocation = location;
        (location_Image.Picture, location_Text.Text) = (CareerMapLayout.Landscape(location), LocationIndex.Names[location]);
    }

    void StarRating()
    {
        // The value is clamped to between 1 and 5, so one star at least is lit. Race 12, if it
        // does not end a chapter, with a car of class 2 gives 12 / 5 - 2 + 4 = 4.
        int stars = State.GetCareerModeDifficultyValue();
        foreach (var (index, star) in starRating_GO.Index()) star.Active = index < stars;
    }
}
