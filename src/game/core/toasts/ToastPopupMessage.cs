namespace Velkor.Game;

/// <summary>One toast: it rises for two seconds and is gone.</summary>
public sealed class ToastPopupMessage : Component
{
    const float LifeSeconds = 2, FadeSeconds = 0.2f;

    internal Label toastMessage_Text = null!;

    public void ToastMessagePass(string message)
    {
        toastMessage_Text.Text = message;
        Node.AnchoredPosition = Vector2.Zero;
        Node.SlideYTo(State.toastStartHeight, LifeSeconds).Then(Node.Destroy);
        var group = Node.Get<CanvasGroup>();
        group.FadeTo(0, FadeSeconds).Delayed(LifeSeconds - FadeSeconds);
    }
}
