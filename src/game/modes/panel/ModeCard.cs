/*
 * Animates one card between its states: playable, refused because it is locked, or not chosen.
 * GameMode calls Show on all cards at each selection, ShowCountdown from its Update, and BreakLock
 * when a mode opens. The lock itself is read from State each time, so it has to be changed there
 * before the card is shown again.
 */
namespace Velkor.Game;

/// <summary>How one mode looks on the panel: open or locked, chosen or not.</summary>
sealed class ModeCard(int mode) : Component
{
    const float ChosenScale = 1.1f, LockLift = 35, SlideSeconds = 0.4f;

    static readonly Color lockedTint = Color.Hex(0x59627E);

    public Node face = null!, padlock = null!;
    public Image picture = null!, selectionStroke_Image = null!;
    public Drawer lockBanner = null!;
    public Label lockBanner_Text = null!;

    /// <summary>Only the free-driving modes have one.</summary>
    public WayChoice? ways;

    /// <summary>
    /// Held so that a new lift replaces the old one without stopping the padlock's other tweens,
    /// such as the shake in BreakLock.
    /// </summary>
    Tween? lift;

    public int Mode => mode;

    bool IsLocked => GameMode.IsLocked(mode);

    public void Show(bool isChosen)
    {
        bool isPlayable = isChosen && !IsLocked;
        selectionStroke_Image.Node.KillTweens();
        selectionStroke_Image.FadeTo(isPlayable ? 1 : 0, 0.5f);
        ways?.Show(isPlayable);
        ShowLockBanner(false);
        if (isChosen) Node.BringToFront();

        // A refusal or punch may be cut short by the next tap, so the face goes back to its place
        // before a new animation starts.
        face.KillTweens();
        face.At(0, 0);
        if (isPlayable)
            face.ScaleTo(ChosenScale, 0.1f).Then(() => face.PunchScale(new(0.1f), 0.3f, vibrato: 1, elasticity: 0.1f));
        else if (isChosen)
            face.Refuse(strength: 10).Then(() => ShowLockBanner(true));
        else
            face.ScaleTo(1, 0.3f);
    }

    const string UnlocksIn = "     UNLOCKS IN : ";

    public void ShowCountdown(TimeSpan? timeLeft)
    {
        if (IsLocked) GameManager.WriteTimeRemaining(lockBanner_Text, UnlocksIn, timeLeft);
    }

    /// <summary>
    /// The padlock is deactivated only after it has shaken and shrunk, or the animation would not
    /// be seen.
    /// </summary>
    public void BreakLock() => padlock.ShakeScale(new(0.5f), 1).Then(() =>
    {
        picture.ColorTo(Color.White, 0.5f);
        padlock.ScaleTo(0, 0.5f).Then(() => padlock.Active = false);
    });

    protected override void Awake()
    {
        (padlock.Active, picture.Color) = (IsLocked, IsLocked ? lockedTint : Color.White);
        lockBanner_Text.PrepareToWrite(UnlocksIn + GameManager.TimeRemainingCharacters);
    }

    void ShowLockBanner(bool isShown)
    {
        lockBanner.Show(isShown);
        lift?.Kill();
        lift = padlock.SlideYTo(isShown ? LockLift : 0, SlideSeconds);
    }
}
