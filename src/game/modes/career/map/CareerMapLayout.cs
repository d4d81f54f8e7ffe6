/*
 * Assembles the career map screen and wires it to its component. Build creates the
 * CareerRaceModeUi first and passes it to Ladder, Details and Badge, which store the nodes they
 * make in its fields; only then is it attached to the group, so its Start finds them filled. The
 * finished screen is hidden and parked to the side, and the game mode object receives the handle
 * to it.
 */
namespace Velkor.Game;

/// <summary>The ladder on the left, the chosen race on the right, and the badges at the foot.</summary>
static partial class CareerMapLayout
{
    const float ParkedX = 7000, Height = 790, MiddleY = 16, DetailWidth = 780;

    static readonly Color unearned = Color.Hex(0x55658F);
    /// <summary>
    /// Looked up by badge index, so it needs an icon for each entry in CareerLadder.Badges.
    /// </summary>
    static readonly string[] badgeIcons = ["steering", "bolt", "medal", "trophy", "crown"];

    static readonly Shape landscapeFrame = new()
    {
        Radius = 16,
        Fill = new(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.15f), Theme.Night.WithAlpha(0.92f)),
        Stroke = Looks.Card.Stroke,
    };

    /// <summary>
    /// The race button is kept twice, as a Button and as its Label, because the component both
    /// disables it and changes its words.
    /// </summary>
    public static Node Build(Garage garage, GameMode modes)
    {
        var map = new CareerRaceModeUi();
        return Kit.Group("CareerRaceMode",
            Ladder(map).Pin(Anchor.Left, 50, MiddleY),
            Details(map).Pin(Anchor.Right, -50, MiddleY),
            Kit.Plate("Badges", (1230, 100)).With(Enumerable.Range(0, map.badges.Length).Select(index => Badge(map, index)))
                .At(Anchor.Bottom, -40, FlowLayout.ButtonsY),
            Kit.Button("CareerRace_Button", "RACE", garage.CareerRaceButtonAction, ButtonLook.Primary, "flag").Audible()
                .Sized(340, 100).At(Anchor.BottomRight, -200, FlowLayout.ButtonsY)
                .Keep(out map.careerRace_Button).Keep(out map.careerRaceButton_Text))
            .At(ParkedX, 0).Hidden().Keep(out modes.careerRaceMode_Transform).With(map);
    }

    public static Picture Landscape(int location) => new Cropped(LocationPictures.Of(location), landscapeFrame);

    static Node Details(CareerRaceModeUi map)
    {
        // The cards are built into an array at once, so rivalCards is complete before the two rows
        // divide the nodes between them.
        Node[] rivals =
        [
            .. Enumerable.Range(0, map.rivalCards.Length).Select(slot =>
                RacerCard.Build($"Rival{slot}", 220, 160, Theme.Strong.Sized(28), out map.rivalCards[slot])),
        ];
        // The split after three cards must agree with RivalsInFirstRow in CareerRaceModeUi. A card
        // is 203.2 high, so the first row ends at about 335 from the top and the second at about
        // 549; the two reward slots begin at 354 and 562, each just below the row it follows.
        return Kit.Panel("Details", (DetailWidth, Height),
            Kit.Text("RaceLevel_Text", "", Theme.Heading.Sized(60)).Pin(Anchor.TopLeft, 36, -24).Keep(out map.raceLevel_Text),
            Kit.Text("Difficulty", "DIFFICULTY", Theme.Caption.Sized(22)).Pin(Anchor.TopRight, -36, -16),
            Kit.Row("Stars", 2, [.. Enumerable.Range(0, map.starRating_GO.Length).Select(index =>
                Kit.Picture($"Star{index}", "items/star_empty", 52, 52)
                    .With(Kit.Picture("Lit", "items/star", 52, 52).Keep(out map.starRating_GO[index])))])
                    .Pin(Anchor.TopRight, -30, -44),
            Kit.Divider("Line", DetailWidth - 60).At(Anchor.Top, 0, -112),
            Kit.Row("AvatarGroup_01", 16, rivals.AsSpan(..3)).Pin(Anchor.Top, 0, -132),
            Kit.Row("AvatarGroup_02", 16, rivals.AsSpan(3..)).Pin(Anchor.Top, 0, -346).Keep(out map.avatarGroup_02_GO),
            Kit.Group("LocationRewardSlot_01", Offer(map)).Stretch(24, 354, 24, 24).Keep(out map.locationRewardSlot_01),
            Kit.Group("LocationRewardSlot_02").Stretch(24, 562, 24, 24).Keep(out map.locationRewardSlot_02));
    }

    /// <summary>
    /// Built once, inside the first slot. AssignAvatarGameInformation moves the whole group to the
    /// other slot when the second row of rivals is needed, so the kept labels remain valid.
    /// </summary>
    static Node Offer(CareerRaceModeUi map) =>
        Kit.Group("LocationReward",
            Kit.Surface("Location_Image", null, default).Stretch().Keep(out map.location_Image),
            Kit.Text("Location_Text", "", Theme.Hud.Sized(36)).Pin(Anchor.BottomLeft, 26, 22).Keep(out map.location_Text),
            Kit.Text("Reward_Text", "", Theme.Hud.Sized(24)).Pin(Anchor.BottomRight, -28, 82).Keep(out map.Reward_Text),
            Kit.Cash("Price", textSize: 50).Pin(Anchor.BottomRight, -28, 10).Keep(out map.careerModePrice_Text))
            .Keep(out map.locationRewardParentSlot);

    static Node Badge(CareerRaceModeUi map, int index)
    {
        // Badges stand 240 apart around the middle one, index 2, which puts five of them at -480,
        // -240, 0, 240 and 480.
        const float Pitch = 240;
        // A reference, not a copy: the images and the label kept below must land in the map's own
        // array of tuples.
        ref var badge = ref map.badges[index];
        // Centred halfway to the previous badge. It is 164 long in a gap of 240 - 52 = 188 between
        // the slots, which leaves 12 free at either end.
        var connector = Kit.Surface("Connector", Looks.Disc, (Pitch - 76, 6)).Tinted(unearned).At(-Pitch / 2, 16);
        // The first badge has a connector too, only inactive, so AssignBadge can colour every
        // entry without a null check.
        connector.Keep(out badge.Connector).Active = index > 0;
        return new Node($"Badge{index}",
            connector,
            Kit.Surface("Slot", Looks.RoundKey, (52, 52), Kit.Icon("Icon", badgeIcons[index], 30, Theme.Night).At(0, 2))
                .Tinted(unearned).At(0, 16).Keep(out badge.Slot),
            Kit.Text("Word", CareerLadder.Badges[index].ToUpperInvariant(), Theme.Caption.Sized(22)).At(0, -28)
                .Keep(out badge.Word))
            .At((index - 2) * Pitch, 0);
    }
}
