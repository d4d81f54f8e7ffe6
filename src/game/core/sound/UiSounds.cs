/*
 * Gives each interface sound a method, so that screens need not know node names. Each passes a
 * name to AudioObject.Play, which finds that child and plays its source: Click asks for
 * ButtonSelection, which holds Sounds/UI/Click. The strings must match the node names in
 * AudioObject.interfaceSounds letter for letter, and the compiler cannot check this.
 */
namespace Velkor.Game;

/// <summary>The sounds of the interface, each a child of the <see cref="AudioObject"/>.</summary>
static class UiSounds
{
    public static void Click() => AudioObject.Play("ButtonSelection");

    public static void Next() => AudioObject.Play("NextButton");

    public static void Back() => AudioObject.Play("BackButton");

    public static void Tab() => AudioObject.Play("LeftUIselection");

    public static void Switch() => AudioObject.Play("UI_Button_Slide");

    public static void PanelSlide() => AudioObject.Play("PanelSlideIn");

    public static void CarSlide() => AudioObject.Play("CarTransitionSound");

    public static void Scramble() => AudioObject.Play("TextSound");

    public static void Spray() => AudioObject.Play("PaintTransition");

    public static void Wrench() => AudioObject.Play("WheelSelection");

    public static void Upgrade() => AudioObject.Play("Upgrade");

    public static void Purchase() => AudioObject.Play("Purchased");

    /// <summary>
    /// Plays the same node as Choice(true).
    /// </summary>
    public static void Locked() => AudioObject.Play("LockStatus");

    /// <summary>A card has been picked, which may be locked.</summary>
    public static void Choice(bool isLocked) => AudioObject.Play(isLocked ? "LockStatus" : "UnLockStatus");

    public static void RowSlide() => AudioObject.Play("GameOverPanelSlide");

    public static void Coins() => AudioObject.Play("GameOver_TotalCash");

    /// <summary>
    /// Its clip lies under Race, but the source is in the UI group, so the race's silencing
    /// snapshot does not name it.
    /// </summary>
    public static void Caught() => AudioObject.Play("ChaseSuccefullUI_sound");

    public static void Finish() => AudioObject.Play("ChaseComplete_Sound");
}
