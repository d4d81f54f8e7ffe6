/*
 * Draws one card of the picker from the location's lock and from whether it is chosen. Show may be
 * called again at any time, so it stops running tweens and sets their starting points before it
 * begins new ones. A card that is both chosen and open counts as raced; one that is chosen but
 * locked shows its offer and refuses.
 */
namespace Velkor.Game;

/// <summary>How one location looks in the picker: open or locked, chosen or not.</summary>
sealed class LocationCard(int place) : Component
{
    const float ChosenScale = 1.1f, Seconds = 0.4f;
    const float SweepSeconds = 1.6f, SweepReach = 420;

    static readonly Color lockedTint = Color.Hex(0x98A2BC);

    public Image picture = null!, stroke = null!;
    public Node face = null!, lockIcon = null!, bonusBadge = null!, reflector = null!;
    public Drawer offer = null!;
    public Label highScore = null!;

    public int Place => place;

    public void Show(bool isChosen)
    {
        bool isLocked = Location.IsLocked(place), isRaced = isChosen && !isLocked;
        offer.Show(isChosen && isLocked);
        bonusBadge.Active = !isRaced && place != LocationIndex.Green;
        highScore.Text = isRaced && State.userLastSelectedGameMode == GameModeIndex.Endless ? HighScore() : "";
        stroke.FadeTo(isRaced ? 1 : 0, Seconds);
        // While BreakLock is running it owns the lock icon and the tint, and setting them here
        // would cut it short.
        if (!Tweens.IsTweening(lockIcon))
            ShowLock(isLocked);

        face.KillTweens();
        // Goes back to the centre first, in case a stopped tween left the face off it.
        face.At(0, 0).ScaleTo(isRaced ? ChosenScale : 1, Seconds).Eased(Ease.OutBack);
        if (isChosen && isLocked)
            face.Refuse(strength: 10);

        reflector.KillTweens();
        reflector.At(-SweepReach, 0);
        if (isRaced)
            reflector.SlideXTo(SweepReach, SweepSeconds).Looped(times: 2);
    }

    public void BreakLock() => lockIcon.ShakeScale(new(0.5f), 1).Then(() =>
    {
        picture.ColorTo(Color.White, 0.5f);
        lockIcon.ScaleTo(0, 0.5f);
    });

    void ShowLock(bool isLocked) => (lockIcon.Active, picture.Color) = (isLocked, isLocked ? lockedTint : Color.White);

    string HighScore()
    {
        // The table depends on the traffic mode, and a score of 0 means that no run has been
        // recorded there.
        int score = (State.oneWay ? State.newHighScoreOneWayForEndless : State.newHighScoreTwoWayForEndless)[place];
        return score > 0 ? $"HIGHSCORE : {score}" : Location.YetToRace;
    }
}
