namespace Velkor.Game;

/// <summary>Makes the toasts, and pulses the background of the blocker that waits for other players.</summary>
public sealed class ToastMessage : Persistent<ToastMessage>
{
    public const string Template = "UIElements/ToastTesting";

    const float percentageForHeightToast = 20;
    const float percentageForWidthToast = 50;
    const float PulseSeconds = 0.25f;
    const int MostShown = 3;

    // How often the toasts on show look whether what they stand over has changed.
    const float LookSeconds = 0.2f;

    public Node? blocker;
    public Image? bg_FadeOut_Image;

    internal Node toast_InstantiateReference = null!;

    readonly List<ToastPopupMessage> showing = [];
    readonly Queue<string> afterLoading = [];
    bool isPulsing, underPopup, sawPopUp, oneAtATime;
    float rise, nextLook;

    // Toasts stack upwards, the newest at the bottom, one even step apart: a toast joins just under the one before,
    // which makes room when it is still too low. They all rise at one pace, so the steps stay even. Past a few, the
    // oldest make way. Over an open popup there is room for only one, which waits under it. Elsewhere the stack stands
    // where it covers no button and no text, rising less where the free room is short, and where that room holds only
    // one toast, each new one takes the place of the last.
    public void ToastMessagePass(string message)
    {
        // The loading screen stands for the screen to come, so what is said meanwhile waits for that screen.
        if (LoadSceneController.IsLoading)
        {
            afterLoading.Enqueue(message);
            return;
        }
        const float Step = ToastLayout.Height + ToastLayout.Gap;
        showing.RemoveAll(static toast => toast.IsDestroyed);
        bool wasUnderPopup = underPopup;
        underPopup = State.popUp || APopupIsOnScreen();
        if (showing.Count == 0 || underPopup != wasUnderPopup) PlaceStack();
        float start = 0;
        if (underPopup || oneAtATime)
        {
            foreach (var shown in showing)
                shown.Dismiss();
        }
        else if (showing.Count > 0)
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
        toast.ToastMessagePass(message, start, underPopup || oneAtATime ? 0 : rise);
        showing.Add(toast);
    }

    protected override void Awake()
    {
        State.toastStartHeight = Canvas.Stage.Y / 100 * percentageForHeightToast;
        State.toastStartWidth = Canvas.Stage.X / 100 * percentageForWidthToast;
        Prefs.WriteFailed += WarnOfFailedSave;
        Prefs.RestoredFromBackup += TellOfRestoredBackup;
    }

    protected override void OnDestroy()
    {
        Prefs.WriteFailed -= WarnOfFailedSave;
        Prefs.RestoredFromBackup -= TellOfRestoredBackup;
    }

    protected override void Update()
    {
        if (LoadSceneController.IsLoading) MakeWayForLoading();
        else
            while (afterLoading.TryDequeue(out var message)) ToastMessagePass(message);
        if (State.popUp != sawPopUp && (sawPopUp = State.popUp))
            MakeWayForPopup();
        if (!State.popUp && Time.RealNow >= nextLook)
            KeepClear();
        if (bg_FadeOut_Image is null || blocker is null || blocker.Active == isPulsing)
            return;
        isPulsing = blocker.Active;
        Tweens.Kill(bg_FadeOut_Image);
        bg_FadeOut_Image.Alpha = 0;
        if (isPulsing)
            bg_FadeOut_Image.FadeTo(1, PulseSeconds).Looped(Loop.Yoyo);
    }

    // A popup that opens over rising toasts sends the newest down under it, and the rest away.
    void MakeWayForPopup()
    {
        showing.RemoveAll(static toast => toast.IsDestroyed);
        if (underPopup || showing.Count == 0)
            return;
        underPopup = true;
        float drop = toast_InstantiateReference.AnchoredPosition.Y - ToastLayout.UnderPopups;
        toast_InstantiateReference.AnchoredPosition = new(0, ToastLayout.UnderPopups);
        for (int i = 0; i < showing.Count - 1; i++)
            showing[i].Dismiss();
        showing[^1].Settle(drop);
    }

    // What was said about the screen being left goes with it, at once: a change of scene stops every tween, a toast's
    // fade among them.
    void MakeWayForLoading()
    {
        foreach (var shown in showing)
            shown.Node.Destroy();
        showing.Clear();
    }

    // What the toasts stand over can change while they show: a popup closes, the screen beneath settles, the window
    // changes shape. A toast that waited under a closed popup, or that has come to cover what the player needs, moves on
    // to the free room; the older ones make way.
    void KeepClear()
    {
        nextLook = Time.RealNow + LookSeconds;
        showing.RemoveAll(static toast => toast.IsDestroyed);
        if (showing.Count == 0)
        {
            underPopup = false;
            return;
        }
        if (underPopup ? APopupIsOnScreen() : !ToastRoom.Covers(showing[^1].pill.ScreenRect))
            return;
        underPopup = false;
        var before = toast_InstantiateReference.AnchoredPosition;
        PlaceStack();
        if (toast_InstantiateReference.AnchoredPosition == before)
            return;
        for (int i = 0; i < showing.Count - 1; i++)
            showing[i].Dismiss();
        showing[^1].Settle(before.Y - toast_InstantiateReference.AnchoredPosition.Y);
    }

    // The reference is the bottom middle of the newest toast, which stands on the band's bottom edge.
    void PlaceStack()
    {
        const float Step = ToastLayout.Height + ToastLayout.Gap;
        (rise, oneAtATime, var spot) = (State.toastStartHeight, false, new Vector2(0, ToastLayout.UnderPopups));
        if (!underPopup)
        {
            float width = State.toastStartWidth, stack = ToastLayout.Height + (MostShown - 1) * Step;
            float preferred = ToastLayout.StartAbove(State.currentScene) - ToastLayout.Height / 2;
            var band = ToastRoom.FreeBand(width, stack + rise, preferred);
            if (band is null && (band = ToastRoom.FreeBand(width, stack, preferred)) is not null) rise = 0;
            if (band is null && (band = ToastRoom.FreeBand(width, ToastLayout.Height, preferred)) is not null)
                (rise, oneAtATime) = (0, true);
            spot = band is { } found
                ? found + new Vector2(width / 2 - Canvas.ScreenSize.X / 2, ToastLayout.Height / 2)
                : new Vector2(0, ToastLayout.StartAbove(State.currentScene));
        }
        toast_InstantiateReference.AnchoredPosition = spot;
    }

    // A popup is open once any of it has come onto the screen. On a wide screen one parked beyond the stage's edges lies
    // on the screen too, unseen.
    static bool APopupIsOnScreen()
    {
        var screen = new Rect(Vector2.Zero, Canvas.ScreenSize);
        return Scene.All<Image>().Any(image => ToastLayout.IsPopup(image) && image.IsRunning
            && image.Node.TryGetAbove<Canvas>() is { Enabled: true } && image.Node.ScreenRect.Overlaps(screen)
            && !Canvas.IsParked(image.Node));
    }

    void WarnOfFailedSave() => ToastMessagePass("Your progress can't be saved right now. Is the disk full?");

    void TellOfRestoredBackup() => ToastMessagePass("Your save could not be read, so its backup was loaded.");
}
