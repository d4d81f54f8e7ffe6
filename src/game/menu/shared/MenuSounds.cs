/*
 * Plays the menu's interface sounds through AudioObject, each by the name of its sound.
 */
namespace Velkor.Game;

static class MenuSounds
{
    public static void Click() => AudioObject.Play("ButtonSelection");

    public static void Next() => AudioObject.Play("NextButton");

    public static void PanelSlide() => AudioObject.Play("PanelSlideIn");

    public static void Switch() => AudioObject.Play("UI_Button_Slide");
}
