/*
 * Builds the node tree of a picture popup and ties it to an InternalDeeplinkingPopup, which holds
 * the pictures, texts and buttons for later code to fill. The three pictures share one masked
 * group, with the shaded bottom surface listed last. The finished root is placed at x 5000 and
 * made modal, with the same close handler as the close button.
 */
namespace Velkor.Game;

static class PromotionLayout
{
    static readonly Shape shade = new() { Fill = new(Theme.Navy.WithAlpha(0), Theme.Navy, Theme.Navy, Theme.Night) };

    public static Node Build()
    {
        // Has to exist before the tree does, because the Keep calls store nodes and controls in
        // its fields while the tree is being built, and the buttons take its methods as handlers.
        // With then attaches this same object to the root.
        var p = new InternalDeeplinkingPopup();
        return new Node("Promotion",
                Kit.Heading("Loading_Text", "Loading...").Keep(out p.loadingText).Hidden(),
                Kit.Popup("Promotion_Panel", size: (1280, 800), parkedAt: (0, 0),
                    Kit.Group("Pictures",
                            Kit.Surface("Full", null, default).Stretch().Hidden().Keep(out p.dynamicPopupBgImage),
                            Kit.Surface("Top", null, default).Spanning(0, 0.35f, 1, 1).Hidden()
                                .Keep(out p.dynamicPopupBgTopImage),
                            Kit.Surface("Bottom", shade, default).Spanning(0, 0, 1, 0.55f).Filled(FillFrom.Top, 1)
                                .Keep(out p.dynamicPopupBgBottomImage))
                        .Stretch(3).Masked(new Shape { Radius = 26 }),
                    Kit.PopupTitle("", width: 800).Keep(out p.text1),
                    Kit.Title("Text2").Sized(1120, 80).At(0, -90).Keep(out p.text2),
                    Kit.Text("Text3").Sized(1120, 90).At(0, -185).Keep(out p.text3),
                    Kit.Text("Timer", "", Theme.Hud.Sized(30)).Pin(Anchor.TopLeft, 40, -64).Keep(out p.timerText),
                    Kit.Button("Buy_Button", "", p.onClickedBuyButton, ButtonLook.Primary).Audible().Sized(420, 100)
                        .Pin(Anchor.Bottom, 0, 44).Keep(out p.buyButton).Keep(out p.priceText),
                    Kit.CloseButton("Close_Button", p.onClickedCloseButton).Audible().Keep(out p.closeButton))
                .Keep(out p.popupBg))
            .At(5000, 0).With(p).Modal(out p.bg, p.onClickedCloseButton);
    }
}
