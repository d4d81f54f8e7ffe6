namespace Velkor.Game;

// The loading blocker and its exit button, shared by the whole game.
public sealed partial class NetworkClient
{
    public const string LoadingStatus = "Loading... \n Please wait!", PleaseWait = "Please wait!";

    /// <summary>Where a finished race lifts its preview map to, above the blocker.</summary>
    public const string PreviewSlotPath = "Multiplayer_NetworkClient/Toast_Canvas/PreviewSlotReference";

    public Node blocker = null!, exit_btn_GO = null!;
    public Label blocker_StatusText = null!, blocker_GameTips_Text = null!;

    internal Node blockerSpinner = null!, blockerWarning = null!;
    internal Image blockerGlow = null!;

    /// <summary>Covers the screen with a status line and no tip. Whoever finishes the wait hides it.</summary>
    public void ShowBlocker(string status)
    {
        blocker.Active = true;
        blocker_StatusText.Text = status;
        blocker_GameTips_Text.Text = "";
    }

    public void HideBlocker() => blocker.Active = false;

    public static void JoinChannelTextChange() => MultiplayerMikeControl.instance?.LoadingMike();

    // The spinner promises that waiting will help, which it will not once a race has been cut off.
    protected override void LateUpdate()
    {
        bool cutOff = blocker_StatusText.Text == DisconnectedFromGame;
        (blockerWarning.Active, blockerSpinner.Active) = (cutOff, !cutOff);
    }

    /// <summary>Offers a way out to a player who has finished and is waiting for the others.</summary>
    public Routine ShowExitButtonAfterSomeDelay(float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        exit_btn_GO.Active = true;
    }

    /// <summary>Leaves a race that has no result yet for the garage.</summary>
    public void ExitGame()
    {
        exit_btn_GO.Active = false;
        State.navigateFromDisconnectToGarage = true;
        Tweens.KillAll();
        LoadSceneController.GoToGarage();
        Scene.TryFind($"{PreviewSlotPath}/CareerRaceMode_GamePlay_PreviewMap_UI")?.Destroy();
    }
}
