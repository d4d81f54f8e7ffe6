namespace Velkor.Game;

/// <summary>The persistent "Audios" node: the menus' music, and a child for each sound of the interface.</summary>
public sealed class AudioObject : Persistent<AudioObject>
{
    static readonly string[] landingMusic = ["Sounds/BGM/Showroom", "Sounds/BGM/Ignition"];

    static readonly (string Node, string Clip)[] interfaceSounds =
    [
        ("ButtonSelection",        "UI/Click"),
        ("NextButton",             "UI/Next"),
        ("BackButton",             "UI/Back"),
        ("LeftUIselection",        "UI/Tab"),
        ("UI_Button_Slide",        "UI/Switch"),
        ("PanelSlideIn",           "UI/PanelSlide"),
        ("LockStatus",             "UI/Locked"),
        ("UnLockStatus",           "UI/Unlocked"),
        ("CarTransitionSound",     "UI/CarSlide"),
        ("TextSound",              "UI/Scramble"),
        ("PaintTransition",        "UI/Spray"),
        ("WheelSelection",         "UI/Wrench"),
        ("Upgrade",                "UI/Upgrade"),
        ("Purchased",              "UI/Purchase"),
        ("GameOverPanelSlide",     "UI/RowSlide"),
        ("GameOver_TotalCash",     "UI/Coins"),
        ("ChaseSuccefullUI_sound", "Race/Caught"),
        ("ChaseComplete_Sound",    "Race/Finish"),
    ];

    /// <summary>The menus enable it and fade it in; the race fades it out and disables it.</summary>
    public readonly AudioSource landingBGMusic = new() { Group = AudioGroup.Music, Loop = true };

    public AudioClip? landingBgClip;

    public static Node Build()
    {
        var audios = new AudioObject();
        return new Node("Audios", new Node("LandingBG").With(audios.landingBGMusic))
            .With(interfaceSounds.Select(sound => new Node(sound.Node).With(InterfaceSource(sound.Clip))))
            .With(audios);
    }

    /// <summary>Plays the sound of the interface that is the child of this name.</summary>
    public static void Play(string sound) => Required.Node.Find(sound).Get<AudioSource>().Play();

    /// <summary>For the menus, every tick: brings their music back after a race, and lets the race's die away.</summary>
    public void EnableGameBGMusic()
    {
        if (landingBGMusic.Enabled)
            return;
        landingBGMusic.Enabled = true;
        landingBGMusic.FadeTo(1, 1);
        Sounds.musicSource.FadeTo(0, 1).Then(Sounds.musicSource.Stop);
    }

    protected override void Start() => landingBGMusic.Play(landingBgClip ??= AudioClip.Load(Rng.Pick(landingMusic)));

    static AudioSource InterfaceSource(string clip) =>
        new() { Clip = AudioClip.Load("Sounds/" + clip), Group = AudioGroup.UI, PlayOnEnable = false };
}
