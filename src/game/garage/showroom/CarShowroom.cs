/*
 * Keeps one car spawned on the stage and replaces it when another in the row is clicked. Init
 * takes the first car from State and spawns it in place, while CarButtonClicked sends the old car
 * off and brings the new one in from the side. Both go through SpawnShownCar, which replaces
 * carSettings, so selectedCarIndex has to be set before it runs. The holder, camera script and row
 * must be assigned before Init.
 */
namespace Velkor.Game;

/// <summary>The car on show, the row of cars below it, and the slide from one car to the next.</summary>
sealed class CarShowroom(Garage garage)
{
    const float ShowroomYaw = 200, LeaveSeconds = 1.3f, ArriveSeconds = 1.35f, CarChangeCooldown = 1.5f;
    const float StageScale = 1.15f, TruckScale = 0.92f;
    const float TextsDelay = 2, TextsFadeSeconds = 0.5f, GameNameAlpha = 0.1f;

    /// <summary>The cars as their row shows them.</summary>
    internal static readonly int[] CarOrder = [0, 1, 14, 2, 3, 13, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    // Under "CarPositionHolder".
    static readonly Vector3 stage = new(2.74f, 0, -19.25f);
    /// <summary>
    /// Local to the holder, whose own offset of (-2.74, 0.35, 19.25) cancels the stage's X and Z.
    /// For the next car, the old one leaves towards lower X and the new one enters from higher X;
    /// the previous slide swaps the sides.
    /// </summary>
    static readonly (Vector3 Exit, Vector3 Entry) nextSlide = (new(-7.49f, 0, -13.08f), new(9.04f, 0, -25.59f));
    static readonly (Vector3 Exit, Vector3 Entry) previousSlide = (new(9.04f, 0, -22.59f), new(-7.49f, 0, -13.8f));

    /// <summary>The car on show, which may be locked.</summary>
    public int selectedCarIndex;

    public CarSettings carSettings = null!;

    internal Node carPositionHolder = null!;
    internal CarRotationScript carRotationScript = null!;
    internal ThumbnailRow carRow = null!;

    /// <summary>
    /// Clicks on the row are ignored before this time. A car change sets it 1.5 s ahead, longer
    /// than both slides (1.3 and 1.35 s), and a purchase sets it 2 s ahead.
    /// </summary>
    internal float nextCarChangeTime;
    /// <summary>
    /// What the last fades aimed for, so that a fade starts only when the view crosses a limit and
    /// not on each call.
    /// </summary>
    bool carTextCanDisolve, gameNameCanDisolveText;
    float shownSince;

    internal bool IsShownCarLocked => State.carLocked[selectedCarIndex] == LockStatus.Locked;
    internal string ShownCarName => State.carName[selectedCarIndex];

    // A car fills the room between the panels, and a truck leaves some for its name. Beside other cars each has its true size.
    float ShownCarScale => garage.backdrop.inLobbyLook ? 1 : CarCatalogue.All[selectedCarIndex].Tall ? TruckScale : StageScale;

    internal void CarButtonClicked(int car)
    {
        if (garage.customisation.OpenRow != carRow || Time.Now < nextCarChangeTime || car == selectedCarIndex)
            return;
        // Compares places in the row, not car numbers. From car 14 to car 2 the places go from 2
        // to 3, so it counts as coming from the right although the number falls.
        bool comesFromTheRight = Array.IndexOf(CarOrder, car) > Array.IndexOf(CarOrder, selectedCarIndex);
        var (exit, entry) = comesFromTheRight ? nextSlide : previousSlide;
        nextCarChangeTime = Time.Now + CarChangeCooldown;
        UiSounds.CarSlide();
        Sounds.CarPurchasedSoundStop();
        // Has to come before SpawnShownCar, which points carSettings at the new car.
        DriveOff(carSettings, exit);

        selectedCarIndex = car;
        SetLastCarSelectedIndex();
        SpawnShownCar(entry);
        RollTo(carSettings.Node, stage, ArriveSeconds).Eased(Ease.OutSine);
        garage.purchase.CheckCarStatus();
        garage.backdrop.CheckAndChangeGarageBGColor();
        carRotationScript.ResetView();
        carRotationScript.GarageCameraAngle();
        SeeingTheParticularCarsInTheGarageForTheFirstTimeInThatSession();
    }

    internal void Init()
    {
        shownSince = Time.Now;
        selectedCarIndex = State.userLastSelectedCar;
        // A suggested car replaces the last raced one for this visit only, as the flag is cleared
        // below. If it is locked, the last raced car stays stored.
        if (State.fromGamePlaytoGarageBuyCar)
        {
            selectedCarIndex = CarSettings.IndexOrZero(State.canBuyCarIndexSuggestions, CarIndex.Count);
            SetLastCarSelectedIndex();
        }
        State.fromGamePlaytoGarageBuyCar = false;
        carRow.ShowLocks(State.carLocked);
        SpawnShownCar(stage);
    }

    void SpawnShownCar(Vector3 place)
    {
        Templates.Spawn(CarTemplates.PathOf(selectedCarIndex), carPositionHolder).Placed(place).Keep(out carSettings);
        PoseShownCar();
        // The texts start invisible and the flags start false to match, so the next view check
        // fades them in if the camera already faces the front.
        carSettings.carNameMesh.Color = carSettings.carSpeedMesh.Color = Color.White.WithAlpha(0);
        carTextCanDisolve = gameNameCanDisolveText = false;
        carSettings.LookForCarMaxedEffect();

        State.SetCarPaintIds(selectedCarIndex);
        State.SetCarWheelIds(selectedCarIndex);
        carRow.Select(selectedCarIndex);
        garage.upgrades.CarPropertiesSlider();
        garage.customisation.PaintRimStanceBlockFor_NewCars();
        UiSounds.Scramble();
    }

    /// <summary>
    /// Also run when the room changes, after inLobbyLook is set, because both yaw and scale depend
    /// on it.
    /// </summary>
    internal void PoseShownCar()
    {
        float yaw = garage.backdrop.inLobbyLook ? StudioBackdrop.LobbyYaw : ShowroomYaw;
        var car = carSettings.Node.Turned(0, yaw, 0).Scaled(ShownCarScale);
        // Sets the height outright, so repeated calls don't add up. An adjustment of 0.4 gives
        // 0.06 at scale 1.15, -0.032 at 0.92 and 0 at true size.
        car.LocalPosition = car.LocalPosition.WithY(State.carHeightAdjust[selectedCarIndex] * (ShownCarScale - 1));
    }

    /// <summary>
    /// Keeps the car's own height, so the zero Y of the stage and the slide ends doesn't undo
    /// PoseShownCar.
    /// </summary>
    static Tween RollTo(Node car, Vector3 place, float seconds) => car.LocalMoveTo(place.WithY(car.LocalPosition.Y), seconds);

    /// <summary>
    /// Takes the car as an argument, since carSettings belongs to the next car before this slide
    /// ends and destroys the node.
    /// </summary>
    static void DriveOff(CarSettings car, Vector3 exit)
    {
        FadeTexts(car, 0, seconds: 1);
        RollTo(car.Node, exit, LeaveSeconds).Eased(Ease.InSine).Then(car.Node.Destroy);
    }

    /// <summary>Only a car that the player owns becomes the one that races.</summary>
    internal void SetLastCarSelectedIndex()
    {
        if (!IsShownCarLocked)
            Saved.SetLastSelectedCarIndex(State.userLastSelectedCar = selectedCarIndex);
    }

    /// <summary>
    /// Called on a car change and not from Init, so the car that the garage opens with gets no line
    /// here.
    /// </summary>
    void SeeingTheParticularCarsInTheGarageForTheFirstTimeInThatSession()
    {
        if (selectedCarIndex == CarIndex.Devil)
            Vessa.SayOnce(ref State.seenTheDevilCarForTheFirstTimeInThatSession, "Sounds/VoiceOver/Apreciate/Stunning");
        else if (selectedCarIndex == CarIndex.Taurus)
            Vessa.SayOnce(ref State.seenTheTaurusCarForTheFirstTimeInThatSession, "Sounds/VoiceOver/OnBoarding/GreatnessAwaits");
        else if (selectedCarIndex == CarIndex.Rizizu)
            Vessa.SayOnce(ref State.seenTheRizizuCarForTheFirstTimeInThatSession, "Sounds/VoiceOver/General/FullThrottle");
    }

    // The texts stand behind the car, and read only from the front; the game's name only from the side.
    internal void FadeCarTextsByViewAngle()
    {
        float yaw = carRotationScript.Node.Euler.Y;
        // The front range wraps through zero: 350 and 10 are both front, 60 is side, 200 is
        // neither.
        bool seesFront = yaw is < 30 or >= 300, seesSide = yaw is >= 31 and <= 115;
        // While a room or the delay since Init holds the fade back, the flag stays unchanged, so a
        // later call tries again.
        if (seesFront != carTextCanDisolve && !State.InRoom && Time.Now - shownSince > TextsDelay)
        {
            carTextCanDisolve = seesFront;
            FadeTexts(carSettings, seesFront ? 1 : 0, TextsFadeSeconds);
        }
        if (seesSide != gameNameCanDisolveText)
        {
            gameNameCanDisolveText = seesSide;
            carSettings.gameName_Text.FadeTo(seesSide ? GameNameAlpha : 0, TextsFadeSeconds);
        }
    }

    static void FadeTexts(CarSettings car, float alpha, float seconds)
    {
        car.carNameMesh.FadeTo(alpha, seconds);
        car.carSpeedMesh.FadeTo(alpha, seconds);
    }

    internal void ShowSpeedUnit()
    {
        State.speedInMilesUpdateOnce = false;
        carSettings.ShowTopSpeed();
    }
}
