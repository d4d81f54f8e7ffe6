/*
 * Animates the Next and Back buttons through the nodes that FlowLayout stored in the fields here.
 * EnableNext and NextButtonAnimationkillFunction are opposites that switch Pressable along with
 * the look, while the hold and tap effects run on top. Tweens are killed before new ones start on
 * the same part, so that two do not pull at one value.
 */
namespace Velkor.Game;

// The looks of the Next and Back buttons.
public sealed partial class Garage
{
    const float ChevronSeconds = 0.5f, ChevronSway = 8;
    const float FlashAlpha = 0.3f, FlashScale = 1.5f;

    static readonly Color heldLabel = new(0.8352f, 0.4745f, 0);

    public Button nextButton = null!, backButton = null!;
    public Label next_Text = null!;

    internal readonly Image[] nextIcon_Image = new Image[3];
    internal Node nextIcon_Transform = null!;
    internal Image nextArrowHighlight = null!, nextButtonHighLightImage = null!, backButtonHighLightImage = null!;
    internal Label backButton_Text = null!;

    /// <summary>Makes Next usable and inviting.</summary>
    public void EnableNext()
    {
        nextButton.Pressable = true;
        Tweens.Kill(next_Text);
        next_Text.FadeTo(1, 1);
        NextButtonAnim();
        NextButtonPingpongAnimation();
    }

    /// <summary>The chevrons go out one after another and come back, without end.</summary>
    public void NextButtonAnim()
    {
        foreach (var chevron in nextIcon_Image)
        {
            Tweens.Kill(chevron);
            // Dimming may have left the chevron at 0.1, and the loop has to start from full.
            chevron.Alpha = 1;
        }
        // Chevron 0 returns while chevron 2 goes out, so one round takes five steps of 0.5
        // seconds, 2.5 in all.
        nextButton.Node.Sequence()
            .Append(Fade(0, 0)).Append(Fade(1, 0)).Append(Fade(2, 0))
            .Join(Fade(0, 1)).Append(Fade(1, 1)).Append(Fade(2, 1))
            .Looped();

        Tween Fade(int chevron, float alpha) => nextIcon_Image[chevron].FadeTo(alpha, ChevronSeconds);
    }

    public void NextButtonPingpongAnimation()
    {
        StopSway();
        nextIcon_Transform.SlideXTo(ChevronSway, ChevronSeconds).Looped(Loop.Yoyo);
    }

    /// <summary>Stills and dims Next, and makes it unusable.</summary>
    public void NextButtonAnimationkillFunction()
    {
        StopSway();
        foreach (var chevron in nextIcon_Image)
        {
            Tweens.Kill(chevron);
            chevron.FadeTo(0.1f, 0.2f);
        }
        Tweens.Kill(next_Text);
        next_Text.FadeTo(0.2f, 0.2f);
        nextButton.Pressable = false;
    }

    internal void ShowNextHeld(bool isHeld)
    {
        // A hold on a disabled button counts as no hold, so it never looks pressed.
        isHeld &= nextButton.Pressable;
        nextIcon_Transform.Active = !isHeld;
        // Keeps the label's present alpha, such as the 0.2 of a dimmed Next, which the new colour
        // would otherwise replace.
        next_Text.Color = (isHeld ? heldLabel : Theme.Ink).WithAlpha(next_Text.Alpha);
        nextArrowHighlight.Alpha = isHeld ? 1 : 0;
    }

    internal void ShowBackHeld(bool isHeld) => backButton_Text.Color = isHeld && backButton.Pressable ? heldLabel : Color.White;

    void StopSway()
    {
        nextIcon_Transform.KillTweens();
        // A killed slide stops anywhere up to 8, so the group is put back for the next sway to
        // start from 0.
        nextIcon_Transform.At(0, 0);
    }

    void NextButtonHighlightWhileTap() => Flash(nextButtonHighLightImage, 0.6f);

    void BackButtonHighlightWhileTap()
    {
        // Flash comes first because it kills the node's tweens, which would include the slide
        // below.
        Flash(backButtonHighLightImage, 1);
        backButtonHighLightImage.Node.At(0, 0).SlideXTo(-20, 0.3f).Looped(Loop.Yoyo, times: 2);
    }

    static void Flash(Image flash, float seconds)
    {
        flash.Node.KillTweens();
        flash.Alpha = 0;
        // Two yoyo passes go up to 0.3 and back to 0, so the glow ends invisible.
        flash.FadeTo(FlashAlpha, seconds).Looped(Loop.Yoyo, times: 2);
        flash.Node.Scaled(1).ScaleTo(FlashScale, seconds);
    }
}
