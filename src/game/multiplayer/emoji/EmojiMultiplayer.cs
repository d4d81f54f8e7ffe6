/*
 * Shows a taunt on a plane over a car and plays its sound. PutOnCarTemplates adds the component to
 * the car templates. The player's own pick arrives through State, and Update shows it in the
 * garage; ShowOverOwnRacingCar and EmojiUpdateForOpponentUser are called from outside for the race
 * and for opponents. All of them end in Show, which hides the name group and notes the time, and
 * Update swaps the two back when the time is up or the room is left.
 */
namespace Velkor.Game;

/// <summary>The taunt that pops up over a car, in place of its driver's name.</summary>
public sealed class EmojiMultiplayer : Component
{
    public const float emojiDisplayDuration = 3;

    const int Pixels = 256;
    const float Size = 0.9f, OwnAlphaInRace = 0.5f;
    const float SoundSeconds = 1.5f, SoundReach = 100, SoundShare = 0.6f;

    /// <summary>
    /// Painted once and shared by all cars. The index is the emoji's number, the same as for the
    /// sounds and the picker.
    /// </summary>
    static readonly Texture[] emojiSprites = [.. Enumerable.Range(0, RoomRules.Emojis).Select(emoji =>
        Texture.Paint(Pixels, Pixels, canvas => Picture.Named($"emoji/{emoji}").Draw(canvas, new(Pixels)), repeats: false))];

    public bool isOpponent;

    AudioSource emojiAudioSource = null!;
    MeshRenderer emojiRenderer = null!;
    Node multiplayerOpponentGroup_GO = null!;
    /// <summary>
    /// Minus infinity makes the time since the last taunt infinite, so no taunt counts as recent
    /// before the first one.
    /// </summary>
    float emojiAudioSoundVol, emojiUpdatedTime = float.NegativeInfinity;

    public bool IsShowing => Plane.Active;

    Node Plane => emojiRenderer.Node;

    public static void PutOnCarTemplates()
    {
        foreach (int car in Enumerable.Range(0, CarIndex.Count))
            Templates.Extend(CarTemplates.PathOf(car), copy => copy.Find("EmojiMultiplayer").Add(new EmojiMultiplayer()));
    }

    /// <summary>
    /// The clips load on the first call and are reused from Sounds afterwards.
    /// </summary>
    public static AudioClip[] EmojiSoundAssignInSound() => Sounds.emojiSounds ??=
        [.. Enumerable.Range(0, RoomRules.Emojis).Select(emoji => AudioClip.Load($"Sounds/EmojiSounds/Emoji_{emoji}"))];

    public void EmojiSoundEffectsForUser() => PlaySound(State.emojiTauntIndex);

    public void EmojiUpdateForOpponentUser(int emoji)
    {
        PlaySound(emoji);
        Show(emoji, alpha: 1);
    }

    /// <summary>Faint, since it stands between the player and the road.</summary>
    public void ShowOverOwnRacingCar(int emoji) => Show(emoji, OwnAlphaInRace);

    /// <summary>
    /// Fades with distance while the sound is recent: at 25 the factor is (1 - 0.25) * 0.6 = 0.45
    /// of the base volume, and from 100 on it is silent.
    /// </summary>
    public void UpdateOpponentEmojiSound(float distanceFromCamera)
    {
        if (Time.Now - emojiUpdatedTime < SoundSeconds)
            emojiAudioSource.Volume = Maths.Clamp01(1 - distanceFromCamera / SoundReach) * SoundShare * emojiAudioSoundVol;
    }

    protected override void Awake()
    {
        Node.Keep(out emojiAudioSource).Keep(out emojiRenderer);
        multiplayerOpponentGroup_GO = Node.Parent!.Find("MultiplayerOpponentGroup");
        // Taken before anything changes the volume, as the base for every later fade.
        emojiAudioSoundVol = emojiAudioSource.Volume;
    }

    protected override void Update()
    {
        // The name comes back only if the player is still in a room.
        if (IsShowing && (Time.Now - emojiUpdatedTime >= emojiDisplayDuration || !State.InRoom))
            (Plane.Active, multiplayerOpponentGroup_GO.Active) = (false, State.InRoom);
        // Opponents' cars must not react here, or they would use up the flag meant for the
        // player's own car.
        if (State.emojiDisplayInGamePlayDelay && !isOpponent && State.InGarage)
            ShowOwnInLobby();
    }

    protected override void LateUpdate()
    {
        if (IsShowing && Camera.Main is { } camera) Node.Rotation = camera.Node.Rotation;
    }

    void ShowOwnInLobby()
    {
        // Cleared first, so that one pick is shown once and not again on the next frame.
        State.emojiDisplayInGamePlayDelay = false;
        EmojiSoundEffectsForUser();
        Show(State.emojiTauntIndex, alpha: 1);
        Multiplayer_UI.instance?.RestEmojiPicker();
    }

    void PlaySound(int emoji)
    {
        // An earlier taunt may have left the volume faded.
        emojiAudioSource.Volume = emojiAudioSoundVol;
        emojiAudioSource.Play(EmojiSoundAssignInSound()[emoji]);
    }

    void Show(int emoji, float alpha)
    {
        emojiUpdatedTime = Time.Now;
        (Plane.Active, multiplayerOpponentGroup_GO.Active) = (true, false);
        (emojiRenderer.OwnMaterial.Texture, emojiRenderer.OwnMaterial.Color) =
            (emojiSprites[emoji], Color.White.WithAlpha(alpha));
        // A second taunt can come during the first one's punch. Without the stop and the reset to
        // Size, the new punch would start from a half-changed scale.
        Plane.KillTweens();
        Plane.Scaled(Size).PunchScale(new(Size), 0.2f, vibrato: 2, elasticity: 0.2f);
    }
}
