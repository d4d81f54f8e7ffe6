/*
 * Builds the canvas of three server notices over one dimmer and binds it to a new
 * ServerTimeOutPopupControl. Build hands the parts to the control through Keep and gives its
 * methods to the buttons, while Notice makes the frame that the three share. The control is
 * attached last and from then on decides which notice is active.
 */
namespace Velkor.Game;

static class ServerStatusLayout
{
    public static Node Build()
    {
        // Needed before the tree: the out arguments below write into its fields, and the buttons
        // take its methods.
        var status = new ServerTimeOutPopupControl();
        // The timer's text starts blank because the control writes it on each update while the
        // maintenance notice is active.
        return Kit.Canvas("ServerStatus_Canvas", CanvasOrder.ServerStatus,
                Kit.Blocker("Dimmer").Keep(out status.bgBlocker_ServerTimeOut_Image),
                Notice("Maintenance", "MAINTENANCE", "wrench", "The server is being tuned up. Multiplayer will be back in",
                        Kit.Answer("OK", "OK", status.ServerTimeOutPopupOKButtonAction))
                    .With(Kit.Text("Timer", "", Theme.Cash.Sized(60)).At(0, -75).Keep(out status.serverTimeOut_Timer_Text))
                    .Keep(out status.serverTimeOut_Transform),
                Notice("ForceUpdate", "UPDATE REQUIRED", "download",
                        "A newer version of Velkor is out.\nUpdate the game to race other players again.",
                        Kit.Button("NotNow", "NOT NOW", status.ForceUpdatePopupMoveOutOfScreen).Audible(),
                        Kit.Answer("OK", "UPDATE", status.ForceUpdateToPlayStore))
                    .Keep(out status.forceUpdate_Transform),
                Notice("ServerError", "SERVER ERROR", "warning", "The server could not answer.\nPlease try again in a moment.",
                        Kit.Answer("OK", "OK", status.ServerErrorPopup_Out))
                    .Keep(out status.serverErrorPopup))
            .With(status);
    }

    // Large enough to hide the dialogue of the loading blocker, which may be up behind it.
    static Node Notice(string name, string title, string icon, string message, params ReadOnlySpan<Node?> buttons) =>
        Kit.Popup(name, (1120, 600), parkedAt: (0, 50),
                Kit.Icon("Icon", icon, 130, Theme.Amber).At(0, 140),
                Kit.Text("Message", message).Pivoted(Anchor.Top).At(0, 35),
                Kit.Answers("Row", buttons))
            .Titled(title).Hidden().With(new Modal(whileActive: true));
}
