namespace Velkor.Game;

/// <summary>Makes the toasts, and pulses the background of the blocker that waits for other players.</summary>
public sealed class ToastMessage : Persistent<ToastMessage>
{
    public const string Template = "UIElements/ToastTesting";

    const float percentageForHeightToast = 20;
    const float percentageForWidthToast = 50;
    const float PulseSeconds = 0.25f;
    const int MostShown = 3;

    public Node? blocker;
    public Image? bg_FadeOut_Image;

    internal Node toast_InstantiateReference = null!;

    readonly List<ToastPopupMessage> showing = [];
    bool isPulsing;

    // Toasts stack upwards, the newest at the bottom, one even step apart: a toast joins just under the one before,
    // which makes room when it is still too low. They all rise at one pace, so the steps stay even. Past a few, the
    // oldest make way.
    public void ToastMessagePass(string message)
    {
        const float Step = ToastLayout.Height + ToastLayout.Gap;
        showing.RemoveAll(static toast => toast.IsDestroyed);
        toast_InstantiateReference.AnchoredPosition = new(0, ToastLayout.StartAbove(State.currentScene));
        float start = 0;
        if (showing.Count > 0)
        {
            float lowest = showing[^1].Height;
            start = Math.Max(0, lowest - Step);
            for (int i = 0; i < showing.Count; i++)
            {
                if (lowest < Step) showing[i].Lift(Step - lowest);
                if (i == showing.Count - MostShown) showing[i].Dismiss();
            }
        }
        var toast = Templates.Spawn(Template, toast_InstantiateReference).Get<ToastPopupMessage>();
        toast.ToastMessagePass(message, start);
        showing.Add(toast);
    }

    protected override void Awake()
    {
        State.toastStartHeight = Canvas.ScreenSize.Y / 100 * percentageForHeightToast;
        State.toastStartWidth = Canvas.ScreenSize.X / 100 * percentageForWidthToast;
        Prefs.WriteFailed += WarnOfFailedSave;
    }

    protected override void OnDestroy() => Prefs.WriteFailed -= WarnOfFailedSave;

    protected override void Update()
    {
        if (bg_FadeOut_Image is null || blocker is null || blocker.Active == isPulsing)
            return;
        isPulsing = blocker.Active;
        Tweens.Kill(bg_FadeOut_Image);
        bg_FadeOut_Image.Alpha = 0;
        if (isPulsing)
            bg_FadeOut_Image.FadeTo(1, PulseSeconds).Looped(Loop.Yoyo);
    }

    void WarnOfFailedSave() => ToastMessagePass("Your progress can't be saved right now. Is the disk full?");
}
