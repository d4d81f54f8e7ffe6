namespace Velkor.Game;

/// <summary>The racers of a career or multiplayer race in their running order, with the player's place.</summary>
public sealed class careerRaceModeGamePlay : Singleton<careerRaceModeGamePlay>
{
    internal const int SlotCount = CareerLadder.MostRivals + 1;

    static readonly Rival[] demonstration = [Rival.Yuna, Rival.Nadia, Rival.Roxy, Rival.Freya, Rival.Rex];

    /// <summary>By racer, or by room slot.</summary>
    public readonly Node[] opponentsSlots = new Node[SlotCount];

    internal readonly RacerCard[] cards = new RacerCard[SlotCount];
    internal Label userPosition_Text = null!, careerRaceHeader_Text = null!, careerRaceLevel_Text = null!;
    internal Node careerRaceLevel_GO = null!, emojiBubble = null!;
    internal Image emojiSpriteHolder_Image = null!;

    Tween? emojiReset;

    /// <summary>Called for every place from the first to the last, it puts the row in order.</summary>
    /// <param name="playerIndex">A place.</param>
    public void OpponentsSlotSwap(int playerIndex) =>
        opponentsSlots[State.careerRacePlayersRankIndex[playerIndex]].BringToFront();

    /// <summary>Like <see cref="OpponentsSlotSwap"/>; whoever has finished stays put.</summary>
    /// <param name="playerIndex">A room slot.</param>
    public void OpponentsSlotSwapForMultiplayer(int playerIndex)
    {
        if (!Network.playerCompletedTheRaceArray[playerIndex]) opponentsSlots[playerIndex].BringToFront();
    }

    /// <summary>Takes a player who has left the room out of the row, and out of the count.</summary>
    public void HideSlot(int slot) => (opponentsSlots[slot].Active, State.playersRankUpdated) = (false, true);

    protected override void Start()
    {
        Scene.All<GamePause>().First().careerRaceModeSlots_RectTransform = Node;
        if (ThisRace.Mode == GameModeIndex.CareerRace) AssignAvatarGameInformation(State.careerRaceModeLevelNumber);
        else if (ThisRace.IsEditorDrive) AvatarSlotEnable();
        else if (State.InRoom) AssignMultiplayerSlotsInformation();

        // The grid is a ranking too, and the player may hold a place on it to the end.
        State.playersRankUpdated = !ThisRace.IsEditorDrive;
    }

    protected override void Update()
    {
        if (State.playersRankUpdated) ShowPosition();
        if (ThisRace.IsMultiplayer && State.emojiDisplayInGamePlayDelay) EmojiUpdateForUserInUI();
    }

    void AssignAvatarGameInformation(int race)
    {
        careerRaceLevel_GO.Active = true;
        (careerRaceHeader_Text.Text, careerRaceLevel_Text.Text) = (CareerLadder.HeaderOf(race), $"{race + 1}");
        State.NameCareerRacers();
        ShowField(CareerLadder.RivalsOf(race), State.playerName == GameManager.DefaultName ? "YOU" : State.playerName);
    }

    // The controls editor shows a full row, so that the player sees what room it takes.
    void AvatarSlotEnable()
    {
        ShowField(demonstration, "YOU");
        userPosition_Text.Text = "1/5";
    }

    void ShowField(IReadOnlyList<Rival> rivals, string playerName)
    {
        foreach (var (racer, rival) in rivals.Index()) cards[racer].Show(rival, rival.Name);
        cards[rivals.Count].ShowPlayer(playerName, State.avatarLogo_Index);
    }

    void AssignMultiplayerSlotsInformation()
    {
        string[] names = State.inGlobalRoom ? State.playerNameInGlobal : State.playerNameInPrivate;
        foreach (var (slot, status) in Network.networkStatusCodeArray.Index())
        {
            if (status == NetworkClient.Present)
                cards[slot].ShowRoomPlayer(names[slot], State.avatarLogoArray[slot], isOwn: slot == Network.OwnSlot);
        }

        if (Network.OwnSlot >= 0) opponentsSlots[Network.OwnSlot].With(emojiBubble);
    }

    // Only those in the row count: a room's ranking also lists its empty slots.
    void ShowPosition()
    {
        State.playersRankUpdated = false;
        int own = ThisRace.IsMultiplayer ? Network.OwnSlot : State.careerRaceModeNumberOfOpponents;
        int place = 0, racers = 0;
        foreach (int racer in State.careerRacePlayersRankIndex)
        {
            if (opponentsSlots[racer].Active) racers++;
            if (racer == own) place = racers;
        }

        userPosition_Text.Write($"{place}/{racers}");
    }

    void EmojiUpdateForUserInUI()
    {
        State.emojiDisplayInGamePlayDelay = false;
        ThisRace.Car.TryGetBelow<EmojiMultiplayer>()?.EmojiSoundEffectsForUser();
        emojiSpriteHolder_Image.Picture = Picture.Named($"emoji/{State.emojiTauntIndex}");
        ShowEmoji(true);
        emojiReset?.Kill();
        emojiReset = Node.Delay(EmojiMultiplayer.emojiDisplayDuration, () => ShowEmoji(false));
    }

    void ShowEmoji(bool isShown) => (emojiBubble.Active, GamePlayUI.Required.emojiTaunt_GO.Active) = (isShown, !isShown);
}
