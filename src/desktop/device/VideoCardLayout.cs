/*
 * Builds the node tree of a video card: a dimmed blocker under a popup that holds the picture, the
 * countdown ring and the ways to close it.
 */
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Desktop;

static class VideoCardLayout
{
    /// <summary>
    /// Keep fills the card's ring and countdown fields before the card is attached, as its OnEnable
    /// and countdown routine use both. The close button and the modal share card.Close.
    /// </summary>
    public static Node Build(VideoCard card) =>
        Kit.Canvas("RewardedVideo", CanvasOrder.Video,
            Kit.Blocker("Dimmer", alpha: 0.9f),
            Kit.Popup("Card", size: (1304, 880), parkedAt: (0, 0),
                Kit.Picture("Picture", "backdrops/loading", 1280, 720).Pin(Anchor.Top, 0, -12)
                    .With(Kit.Picture("Logo", "logo", 720, 176).At(Anchor.Top, 0, -130).With(new PulseAnimation())),
                Kit.Ring("Ring", 100).At(Anchor.BottomLeft, 96, 76).Keep(out card.ring)
                    .With(Kit.Number("Countdown").Keep(out card.countdown)),
                Kit.Heading("Promise", "YOUR REWARD IS ON ITS WAY").Pin(Anchor.BottomLeft, 176, 74),
                Kit.Text("Warning", "Close this early and there is no reward.", Theme.Small).Pin(Anchor.BottomLeft, 176, 34),
                Kit.CloseButton("CloseVideo", card.Close)).With(new Modal(card.Close, whileActive: true)))
        .With(card);
}
