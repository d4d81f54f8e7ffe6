namespace Velkor.Game;

/// <summary>One toast: it rises for two seconds and is gone.</summary>
public sealed class ToastPopupMessage : Component
{
    const float LifeSeconds = 2, FadeSeconds = 0.2f, LiftSeconds = 0.15f;

    internal Label toastMessage_Text = null!;
    internal Node pill = null!;

    Tween? lift;
    float lifted;

    /// <summary>How high the toast stands above its start, lift included.</summary>
    internal float Height => Node.AnchoredPosition.Y + lifted;

    /// <summary>Shows the text and rises <paramref name="rise"/> from <paramref name="from"/>, at one pace for every toast.</summary>
    public void ToastMessagePass(string message, float from, float rise)
    {
        toastMessage_Text.Text = message;
        Node.AnchoredPosition = new(0, from);
        Node.SlideYTo(from + rise, LifeSeconds).Eased(Ease.Linear);
        Node.Get<CanvasGroup>().FadeTo(0, FadeSeconds).Delayed(LifeSeconds - FadeSeconds).Then(Node.Destroy);
    }

    /// <summary>Makes room below for a newer toast, even while the game is frozen.</summary>
    public void Lift(float by)
    {
        lift?.Kill();
        lifted += by;
        lift = pill.SlideYTo(lifted, LiftSeconds).InRealTime();
    }

    /// <summary>Stops rising and comes down to its start, which has just been lowered by <paramref name="drop"/>.</summary>
    public void Settle(float drop)
    {
        Tweens.Kill(Node);
        Node.AnchoredPosition += new Vector2(0, drop);
        Node.SlideYTo(0, LiftSeconds).InRealTime();
        Lift(-lifted);
    }

    /// <summary>Fades out early, for a toast pushed past the top of the stack.</summary>
    public void Dismiss()
    {
        var group = Node.Get<CanvasGroup>();
        Tweens.Kill(group);
        group.FadeTo(0, FadeSeconds).Then(Node.Destroy);
    }
}
