/*
 * Builds the node tree that carries the network client, its socket, the room's cars and the
 * loading blocker. Each Keep stores a node or label in a field of the client, so the client is
 * created before the tree. Spinner and warning share one spot because LateUpdate shows just one of
 * them.
 */
namespace Velkor.Game;

static class NetworkClientLayout
{
    public static Node Build()
    {
        var client = new NetworkClient();
        // The client is attached last, when the Keep calls have filled the fields that its Awake
        // reads. The node names here must match PreviewSlotPath.
        return new Node("Multiplayer_NetworkClient",
                new Node("NetworkContainer").Keep(out client.networkContainer),
                Kit.Canvas("Toast_Canvas", CanvasOrder.NetworkBlocker, Blocker(client),
                    new Node("PreviewSlotReference").At(Anchor.Left, 300, 80)))
            .With(client.socket).With(new Vivox_LoginManager()).With(client);
    }

    // The bottom centre is left clear for the toasts, which rise there just when the exit is offered.
    static Node Blocker(NetworkClient client) =>
        Kit.Blocker("Blocker", alpha: 0.82f).With(
            Kit.Surface("Dialogue", Looks.Popup, (1060, 360),
                Kit.Glow("Pulse", 220, Theme.Amber.WithAlpha(0.5f)).At(0, 70).Keep(out client.blockerGlow),
                Kit.Spinner("Spinner", 104).At(0, 70).Keep(out client.blockerSpinner),
                Kit.Icon("Warning", "warning", 104, Theme.Amber).At(0, 70).Keep(out client.blockerWarning).Hidden(),
                Kit.Heading("Status").Sized(980, 130).At(0, -75).Keep(out client.blocker_StatusText)).At(0, 150),
            Kit.Text("GameTips").Sized(1060, 140).At(0, -115).Keep(out client.blocker_GameTips_Text),
            Kit.Button("Exit", "EXIT", client.ExitGame, ButtonLook.Primary)
                .Pin(Anchor.BottomRight, -80, 80).Keep(out client.exit_btn_GO).Hidden())
        .Keep(out client.blocker).Hidden();
}
