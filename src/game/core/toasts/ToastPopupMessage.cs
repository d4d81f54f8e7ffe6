namespace Velkor.Game;

/// <summary>One toast: it rises for two seconds and is gone.</summary>
public sealed class ToastPopupMessage : Component
{
    const float LifeSeconds = 2, FadeSeconds = 0.2f, LiftSeconds = 0.15f;

    internal Label toastMessage_Text = null!;
    internal Node pill = null!;

    Tween? lift;
    float lifted;

    public void ToastMessagePass(string message)
    {
        toastMessage_Text.Text = message;
        Node.AnchoredPosition = Vector2.Zero;
        Node.SlideYTo(State.toastStartHeight, LifeSeconds).Then(Node.Destroy);
        var group = Node.Get<CanvasGroup>();
        group.FadeTo(0, FadeSeconds).Delayed(LifeSeconds - FadeSeconds);
    }

    /// <summary>Makes room below for a newer toast.</summary>
    public void Lift(float by)
    {
        lift?.Kill();
        lifted += by;
        lift = pill.SlideYTo(lifted, LiftSeconds);
    }

    /// <summary>Fades out early, for a toast pushed past the top of the stack.</summary>
    public void Dismiss()
    {
        var group = Node.Get<CanvasGroup>();
        Tweens.Kill(group);
        group.FadeTo(0, FadeSeconds);
    }
}
