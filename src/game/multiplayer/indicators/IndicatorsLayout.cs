/*
 * Builds the ping display and the microphone. Each method creates its component first, so that the
 * parts can be kept in its fields as they are made, and puts it on the outer node. The inner node
 * starts hidden, and the component's Update switches it on and off without touching the node it
 * sits on itself.
 */
namespace Velkor.Game;

static class IndicatorsLayout
{
    /// <summary>
    /// The number of bars follows the component's array. They stand 10 apart and grow by 8, so
    /// three bars are 12, 20 and 28 high.
    /// </summary>
    public static Node Ping()
    {
        var ping = new PingScript();
        return new Node("Ping",
                Kit.Plate("PingIcon", (170, 52),
                        Kit.Text("Level", "", Theme.Number.Sized(28)).Pin(Anchor.Right, -58).Keep(out ping.pingLevel_Text),
                        Kit.Text("Unit", "ms", Theme.Small.Sized(22)).Pin(Anchor.Right, -20, -2))
                    .With(Enumerable.Range(0, ping.bars.Length).Select(bar =>
                        Kit.Surface($"Bar{bar}", new Shape { Radius = 2, Fill = Color.White }, (7, 12 + 8 * bar))
                            .Pin(Anchor.BottomLeft, 20 + 10 * bar, 12).Keep(out ping.bars[bar])))
                    .Keep(out ping.pingIcon_GO).Hidden())
            .With(ping);
    }

    /// <summary>
    /// The spinner is hidden apart from the face, since it shows only while LoadingMike has it
    /// turning.
    /// </summary>
    public static Node Microphone()
    {
        var mike = new MultiplayerMikeControl();
        return new Node("Microphone",
                new Node("Face",
                        Kit.Glow("Background", 220, Theme.Cyan.WithAlpha(0.6f)).Keep(out mike.mikeBGImage_Rect),
                        Kit.Surface("Button", Looks.RoundKey, (88, 88), Kit.Icon("Icon", "mic", 46))
                            .Tinted(Theme.Steel).Keep(out mike.mikeButton),
                        Kit.Icon("Loading", "spinner", 116, Theme.Amber).Hidden().Keep(out mike.loadingImage_GO))
                    .Hidden().Keep(out mike.face))
            .With(mike);
    }
}
