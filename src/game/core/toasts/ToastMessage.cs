namespace Velkor.Game;

/// <summary>Makes the toasts, and pulses the background of the blocker that waits for other players.</summary>
public sealed class ToastMessage : Persistent<ToastMessage>
{
    public const string Template = "UIElements/ToastTesting";

    const float percentageForHeightToast = 20;
    const float percentageForWidthToast = 50;
    const float PulseSeconds = 0.25f;

    public Node? blocker;
    public Image? bg_FadeOut_Image;

    internal Node toast_InstantiateReference = null!;

    bool isPulsing;

    public void ToastMessagePass(string message) =>
        Templates.Spawn(Template, toast_InstantiateReference).Get<ToastPopupMessage>().ToastMessagePass(message);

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
