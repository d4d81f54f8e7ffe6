/*
 * Runs the countdown that starts or resumes the race. Counter stops a running countdown, closes
 * the menu and plays the figures, or a plain delay for the controls editor; Resume then thaws the
 * race. The countdown field holds the current tween, so that pausing can kill it through
 * KillCounterTween before it reaches Resume.
 */
namespace Velkor.Game;

// 3, 2, 1, GO, on real time.
public sealed partial class GamePause
{
    const float EditorDelay = 1;

    internal Node counter_Transform = null!;
    internal Label[] counterDigits = [];
    internal Label counter_GO_Text = null!, letsGo_Text = null!;

    Tween? countdown;

    bool IsCounting => countdown is { IsActive: true };

    /// <summary>Closes the menu and counts down to the race. The controls editor gets a moment's delay instead.</summary>
    internal void Counter()
    {
        KillCounterTween();
        CloseMenu();
        pauseButton.Pressable = false;
        FadeVeil(0.4f, 0.8f);
        if (ThisRace.IsTopDown) counter_Transform.At(0, 0);
        countdown = (ThisRace.IsEditingControls ? Node.Sequence().Pause(EditorDelay) : Figures()).InRealTime().Then(Resume);
        AssignControls();
    }

    /// <summary>
    /// Each digit takes 0.4 + 0.2 + 0 seconds and the word 0.3 + 0.4 + 0.2, so three digits and GO
    /// last 3 x 0.6 + 0.9 = 2.7 seconds. The quarter turn leaves a digit edge-on, and the
    /// zero-length fade then hides it.
    /// </summary>
    Sequence Figures()
    {
        var figures = Node.Sequence();
        foreach (var digit in counterDigits)
        {
            figures.Append(digit.FadeTo(1, 0.4f))
                .Append(digit.Node.LocalRotateTo(new Vector3(0, 90, 0), 0.2f))
                .Append(digit.FadeTo(0, 0));
        }

        return Shout(figures, counter_GO_Text);
    }

    static Sequence Shout(Sequence sequence, Label word) =>
        sequence.Append(word.FadeTo(1, 0.3f)).Append(word.Node.ScaleTo(2, 0.4f)).Append(word.FadeTo(0, 0.2f));

    void KillCounterTween()
    {
        countdown?.Kill();
        ResetCounter();
    }

    void ResetCounter()
    {
        foreach (var figure in counterDigits.Append(counter_GO_Text))
            figure.Node.Faded(0).Scaled(1).LocalEuler = Vector3.Zero;
    }

    void Resume()
    {
        ResetCounter();
        Thaw();
        (pauseButton.Pressable, gamePausePanel_Image.CatchesPointer) = (true, false);
        FadeVeil(0, 0.3f);
        After(1, CheckForControlsChangedInThatSessionForFirstTime);
        // Stamped only while gameStarted is false, so resuming from a pause keeps the first start
        // time.
        if (!State.gameStarted) (State.gameStarted, State.gameStartedTime) = (true, Time.Now);
        if (!ThisRace.IsEditorDrive) Sounds.SetGameStartSnapShot(1);
        // Must follow Thaw, which sets the time scale to 1 and would undo the stop made for the
        // editor.
        if (State.fromCustomisationInGameplay) EnterEditState();
        AssignControls();
    }

    // Marks the server's start of a multiplayer race, which may come after the countdown.
    void MultiplayerLetsGOImage()
    {
        if (!State.letsGoCounterImageActive) return;
        State.letsGoCounterImageActive = false;
        Shout(letsGo_Text.Node.Scaled(1).Sequence(), letsGo_Text).InRealTime();
        FadeVeil(0.6f, 0.2f);
        // Not through FadeVeil, which would kill the fade-in just begun. The veil is gone at 0.7 +
        // 0.2 = 0.9 seconds, together with the word.
        counterBG_Image.FadeTo(0, 0.2f).Delayed(0.7f).InRealTime();
    }

    void FadeVeil(float alpha, float seconds)
    {
        Tweens.Kill(counterBG_Image);
        counterBG_Image.FadeTo(alpha, seconds).InRealTime();
    }
}
