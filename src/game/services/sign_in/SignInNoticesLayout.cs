/*
 * Builds the splash's three sign-in plates and the SignInNotices component that switches between
 * them. The plates share one corner and start hidden, so the component decides which is seen.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class SignInNoticesLayout
{
    /// <summary>
    /// Looked up at each button press, not while building, so Build does not itself need the chain
    /// to exist.
    /// </summary>
    static PlayGamesScript Chain => PlayGamesScript.Required;

    public static Node Build()
    {
        // Created first so that each Keep can store its plate in a field before With attaches the
        // component.
        var notices = new SignInNotices();
        return Kit.Group("SignIn",
            Notice("SigningText", 400, Kit.Spinner("Spinner", 44), "Signing in...").Keep(out notices.signingText),
            Notice("WarningText", 820, Kit.Icon("Icon", "warning", 44, Theme.Amber), "Could not sign you in",
                Kit.Button("ManualSignInButton", "SIGN IN", () => Chain.ManualAuthentication(), ButtonLook.Primary))
                .Keep(out notices.warningText),
            Notice("NoInternetText", 820, Kit.Icon("Icon", "wifi_off", 44, Theme.Muted), "No server: playing offline",
                Kit.Button("SignInButton", "RETRY", () => Chain.SignIn()))
                .Keep(out notices.noInternetText))
            .With(notices);
    }

    /// <summary>
    /// Without a button the plate needs less width: 400 for the spinner, against 820 where a button
    /// sits at the right edge.
    /// </summary>
    static Node Notice(string name, float width, Node icon, string text, Node? button = null) =>
        Kit.Plate(name, (width, 88),
            icon.At(Anchor.Left, 60, 0),
            Kit.Text("Text", text, Theme.Strong).Pin(Anchor.Left, 104, 0),
            button?.Sized(210, 64).At(Anchor.Right, -130, 0))
        .Pin(Anchor.BottomRight, -56, 28).Hidden();
}
