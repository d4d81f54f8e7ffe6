/*
 * Builds the location picker and the confetti of an unlock, and hands the finished pieces to
 * Location and its cards. Build makes one card for each place; the Keep calls fill the fields that
 * Location and LocationCard use without a null check, so the layout has to be built before either
 * is used. Clicks lead back to Location's Select and Buy.
 */
namespace Velkor.Game;

static class LocationLayout
{
    const float Width = 324, Height = 560;

    // One size for every name, so that the longest fits the card without being shrunk alone.
    static readonly TextStyle name = Theme.Heading.Sized(34);

    static readonly Shape outline = new() { Radius = 16 };
    static readonly Shape shade =
        new() { Fill = new(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.8f), Theme.Night.WithAlpha(0.94f)) };

    /// <summary>
    /// Only the middle one of the five stops is visible, at 0.3, which leaves a soft streak with
    /// clear sides for the card to sweep across.
    /// </summary>
    static readonly Shape sheen = new()
    {
        Slant = Theme.Slant,
        Fill = Gradient.Across(Color.Grey(1, 0), Color.Grey(1, 0), Color.Grey(1, 0.3f), Color.Grey(1, 0), Color.Grey(1, 0)),
    };

    public static Node Build(Location location) =>
        Kit.Group("LocationPanel",
            Kit.Title("Title", "SELECT LOCATION").Pin(Anchor.TopLeft, 70, -134),
            Kit.Row("Locations", 40, [.. Enumerable.Range(0, LocationIndex.Count).Select(place => Card(location, place))])
                .At(0, -24))
            .Parked(3000, 0).Keep(out location.panel);

    /// <summary>
    /// These two fields are what CommonBuyParticlesEffects plays, for a paint as well as for a
    /// location.
    /// </summary>
    public static Node UnlockParticles(Location location) =>
        Kit.Group("UnlockParticles",
            UnlockConfetti.Overflow().Keep(out location.overflowParticles),
            UnlockConfetti.Blow().Keep(out location.blowParticles));

    static Node Card(Location location, int place)
    {
        var card = new LocationCard(place);
        // Places are built in rising order from 0, so a card's position in this list equals its
        // place. Buy depends on that.
        location.cards.Add(card);
        // The picture is as tall as the card but 16:9, about 996 wide against 324, and the mask
        // cuts off the sides. The price panel starts 420 below and the sheen to the left, both
        // inside the mask, which hides them until they slide in.
        var face = Kit.Card("Card", (Width, Height),
            Kit.Group("Mask",
                Kit.Surface("Picture", LocationPictures.Of(place), (Height * 16 / 9, Height)).Keep(out card.picture),
                Kit.Surface("Shade", shade, (Width, 250)).Pin(Anchor.Bottom),
                Kit.Surface("Reflector", sheen, (380, Height)).At(-Height, 0).Keep(out card.reflector),
                Kit.Group("Offer", Offer(location, place)).Parked(0, -420).Keep(out card.offer))
                .Stretch(2).Masked(outline),
            Kit.Icon("Icon", LocationIndex.Icons[place], 46, Theme.Amber).At(Anchor.Bottom, 0, 140),
            Kit.Text("Name", LocationIndex.Names[place], name).Sized(Width - 20, 44).OneLine().At(Anchor.Bottom, 0, 84),
            Kit.Text("HighScore", "", Theme.Cash.Sized(24)).Sized(Width - 30, 32).OneLine().At(Anchor.Bottom, 0, 38)
                .Keep(out card.highScore),
            Kit.Icon("Lock", "lock", 96).At(0, 130).Keep(out card.lockIcon),
            Kit.Ribbon("Bonus", $"+{LocationIndex.Bonus(place, 100)}% CASH", Theme.Green, 260, 46)
                .At(Anchor.Top, 0, -4).Keep(out card.bonusBadge),
            Kit.Highlight("Stroke").Faded(0).Keep(out card.stroke));
        // The card's animations scale and shift only the face. The outer node keeps its fixed
        // size, so a chosen card can grow to 1.1 without pushing its neighbours along the row.
        return new Node($"Location_{place}", face.OnClick(() => location.Select(place)).Keep(out card.face)).Sized(Width, Height)
            .With(card);
    }

    /// <summary>
    /// Green has no price panel. Its Offer group is still built, only empty, so LocationCard can
    /// call Show on the drawer for every place.
    /// </summary>
    static Node? Offer(Location location, int place) => place == LocationIndex.Green ? null :
        Kit.Well("Price", (Width - 28, 164),
            Kit.Text("Text", $"UNLOCK WITH {State.locationMoney[place]:n0} CASH", Theme.Cash.Sized(26)).Sized(230, 66).At(0, 40),
            Kit.Button($"Buy_{place}", "BUY", () => location.Buy(place), ButtonLook.Primary).Sized(220, 64).At(0, -36))
                .At(0, -16);
}
