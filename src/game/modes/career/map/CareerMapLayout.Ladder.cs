/*
 * Draws the career as one tall scrolling picture with a pin for each race. Ladder stacks the
 * chapters, joins neighbouring races with connectors and puts the pins on top, while PlaceOf
 * supplies the coordinates that pins and connectors share. Each image is kept in the map component
 * under its race or chapter index, because that component recolours them and moves the ring once
 * the screen starts.
 */
namespace Velkor.Game;

// The ladder is climbed from the bottom. Each chapter is a picture of its location, with its boss at the top, and
// exactly fills the view, so that the view shows one whole chapter and no pin of the next is cut at its edge.
static partial class CareerMapLayout
{
    const float LadderWidth = 1010, ChapterHeight = Height - 16, PinSize = 118, BossPinSize = 214, RingSize = 100;

    static readonly Color lockedPin = Color.Hex(0x7583A8), lockedFace = Color.Hex(0x8F98B3);
    static readonly Shape round = new() { Radius = Shape.Round };
    static readonly Shape chapterShade =
        new() { Fill = new(Theme.Navy.WithAlpha(0.5f), Theme.Navy.WithAlpha(0.7f), Theme.Night) };

    /// <summary>Where the races of a chapter stand, from the middle of its bottom edge.</summary>
    static readonly Vector2[] rungs =
    [
        new(-390, 100), new(-195, 116), new(0, 100), new(195, 116), new(390, 140),
        new(350, 316), new(160, 300), new(-30, 316), new(-220, 300), new(-330, 540),
    ];

    /// <summary>
    /// The order of the children matters: chapters, connectors, ring, pins. Later ones lie over
    /// earlier ones, so the pins cover the ends of the lines. Race 0 has nothing before it, so it
    /// is skipped and its entry in pinConnector_Image stays null.
    /// </summary>
    static Node Ladder(CareerRaceModeUi map)
    {
        var races = Enumerable.Range(0, GameManager.CareerRaceCount);
        var content = new Node("Content").Sized(LadderWidth, ChapterHeight * CareerLadder.Badges.Count)
            .With(Enumerable.Range(0, CareerLadder.Badges.Count).Select(chapter => Chapter(chapter).Keep(out map.chapters[chapter])))
            .With(races.Skip(1).Select(race => Connector(race).Keep(out map.pinConnector_Image[race])))
            .With(new Node("RingHighlight", Ring("Ring_01", RingSize + 16, 5), Ring("Ring_02", RingSize, 3))
                .At(Anchor.Bottom).Keep(out map.ringHighlight))
            .With(races.Select(race => Pin(map, race)));
        return Kit.Panel("Ladder", (LadderWidth + 16, Height),
            Kit.Scroll("Races", (LadderWidth, ChapterHeight), ScrollAxis.Vertical, content).Keep(out map.careerRaceRect));
    }

    /// <summary>
    /// The rung gives the place within the chapter, and the chapter lifts it by whole chapter
    /// heights. With ten races to a chapter, race 12 takes rungs[2], (0, 100), and stands at (0,
    /// 874), as ChapterHeight is 774. There must be a rung for each race of a chapter.
    /// </summary>
    static Vector2 PlaceOf(int race) =>
        rungs[race % CareerLadder.RacesPerChapter] + Vector2.UnitY * ChapterHeight * CareerLadder.ChapterOf(race);

    static Node OnLadder(this Node node, Vector2 place) => node.At(Anchor.Bottom, place.X, place.Y);

    static Node Chapter(int chapter)
    {
        // LocationOf expects a race, not a chapter, so the chapter's first race is passed.
        int location = CareerLadder.LocationOf(chapter * CareerLadder.RacesPerChapter);
        return Kit.Surface($"Chapter{chapter}", new Cropped(LocationPictures.Of(location), chapterShade),
            (LadderWidth, ChapterHeight),
            Kit.Text("Badge", CareerLadder.Badges[chapter].ToUpperInvariant(), Theme.Triumph.Sized(72))
                .Pin(Anchor.TopRight, -50, -110),
            Kit.Text("Location", LocationIndex.Names[location], Theme.Heading.Sized(32)).Pin(Anchor.TopRight, -54, -200))
            .Pin(Anchor.Bottom, 0, chapter * ChapterHeight);
    }

    /// <summary>
    /// Needs a race of 1 or more. The bar is as long as the way between the two pins, is centred
    /// halfway and is turned from radians into degrees. From (-390, 100) to (-195, 116) it is about
    /// 195.7 long, stands at (-292.5, 108) and is tilted by about 4.7 degrees.
    /// </summary>
    static Node Connector(int race)
    {
        var (from, way) = (PlaceOf(race - 1), PlaceOf(race) - PlaceOf(race - 1));
        return Kit.Surface($"Connector{race}", Looks.Disc, (way.Length(), 12)).Tinted(lockedPin)
            .OnLadder(from + way / 2).Turned(0, 0, MathF.Atan2(way.Y, way.X) / Maths.ToRadians);
    }

    static Node Ring(string name, float size, float line) =>
        Kit.Surface(name, round with { Stroke = Color.White, StrokeWidth = line }, (size, size));

    static Node Pin(CareerRaceModeUi map, int race)
    {
        var rivals = CareerLadder.RivalsOf(race);
        // When the first rival is a boss the last one lends his face; otherwise the race number
        // picks one in turn, so race 7 with three rivals shows rivals[1].
        var face = rivals[0].IsBoss ? rivals[^1] : rivals[race % rivals.Count];
        // Read once, while building: the lock icon, the width of the plate and the tint of the
        // face stay as they are made here. CheckLockedPinColor repaints only the pin itself, and
        // only when the race is not locked, which is why each pin starts in lockedPin.
        bool isLocked = State.careerRaceModeLocked[race] == LevelLockStatus.Locked;
        float size = CareerLadder.EndsChapter(race) ? BossPinSize : PinSize;
        return Kit.Surface($"Button_{race}", Looks.RoundKey, (size, size),
            Kit.Surface("Face", new Cropped(face.Face, round), default).Stretch(8).Tinted(isLocked ? lockedFace : Color.White),
            face.IsBoss
                ? Kit.Picture("Boss", "items/boss_badge", size * 0.44f, size * 0.44f).At(size * 0.38f, size * 0.36f)
                : null,
            Kit.Plate("Number", (isLocked ? 92 : 68, 38), Kit.Row(4,
                isLocked ? Kit.Icon("Lock", "lock", 22, Theme.Muted) : null,
                Kit.Text("Text", $"{race + 1}", Theme.Number.Sized(26)))).At(Anchor.Bottom, 0, -2))
            .Tinted(lockedPin).OnLadder(PlaceOf(race)).OnClick(() => map.CareerRaceModeButtonClicked(race)).Audible()
            .Keep(out map.pin_Image[race]);
    }
}
