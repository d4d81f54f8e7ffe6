/*
 * Renders the game's models into contact sheets, saved as PNG files in one folder. The command
 * makes the vehicle sheets and then the road sheets, and both describe each cell as a Photo that
 * carries a function to build its subject. SaveSheet has the window's renderer take the photos one
 * by one, pastes them into a grid and hands the result to SavePng. The showroom and lobby views
 * share one camera setup, and the silhouette sheet takes a detour through Blackened.
 */
using SkiaSharp;
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    static readonly Color SheetGrey = Color.Hex(0x6B7380);

    /// <summary>Contact sheets of everything that is modelled.</summary>
    [Command("gallery")]
    void Gallery(string folder)
    {
        // Lets the command be the first in a script: the photos need the window's renderer.
        if (!hasStarted)
            Start();
        VehicleSheets(folder);
        RoadSheets(folder);
    }

    void VehicleSheets(string folder)
    {
        var daylight = new Lighting { Reflections = new SkyLook().Paint(), FogColor = new SkyLook().Horizon };
        int cars = CarIndex.Count, vehicles = TrafficDesigns.All.Count;
        Sheet("cars_front", cars, car =>
            new(640, 340, () => CarPictures.Posed(car)) { Yaw = 230, FieldOfView = 16, Background = SheetGrey });
        Sheet("cars_side", cars, car => new(640, 290, () => CarPictures.Posed(car))
        {
            Yaw = 270,
            Pitch = 1,
            FieldOfView = 8,
            Eye = new(17, 1.3f, 0),
            Background = SheetGrey,
        });
        // Whether the bodies can be told apart by their outlines alone.
        SaveSheet(Path.Combine(folder, "cars_black.png"), 3, [.. Enumerable.Range(0, cars).Select(car => new Photo(640, 290, () =>
        {
            var model = CarPictures.Posed(car);
            // Blackened paints whatever is opaque enough, so a shadow left in could merge with the
            // car's outline.
            model.Children[0].Find("ShadowHolder").Active = false;
            return model;
        })
        {
            // No Background is given here, unlike on the other sheets: Blackened tells car from
            // surroundings by alpha alone, and an opaque backdrop would come out black all over.
            Yaw = 270,
            Pitch = 1,
            FieldOfView = 8,
            Eye = new(17, 1.3f, 0),
        })], silhouettes: true);
        Sheet("cars_rear", cars, car =>
            new(640, 340, () => CarPictures.Posed(car)) { Yaw = -38, Pitch = 12, FieldOfView = 16, Background = SheetGrey });
        // A car whose wheel radius is above 40 is seen from 0.81 higher and 0.5 further back than
        // the others.
        Sheet("cars_chase", cars, car => new(640, 400, () => CarPictures.Posed(car))
        {
            Yaw = 0,
            Pitch = 26,
            FieldOfView = 44,
            Eye = CarCatalogue.All[car].Design.Shape.WheelRadius > 40 ? new(0, 2.85f, -4.8f) : new(0, 2.04f, -4.3f),
            Lighting = daylight,
            Background = SheetGrey,
        });
        Sheet("wheels", WheelDesign.All.Count, wheel => new(300, 300, () => Templates.Build(WheelTemplates.PathOf(wheel)))
        {
            Yaw = 72,
            Pitch = 4,
            Background = SheetGrey,
        }, columns: 5);
        foreach (var (side, yaw) in new[] { ("front", 205), ("rear", -20), ("side", 270) })
        {
            Sheet($"traffic_{side}", vehicles, vehicle => new(480, 340, () => TrafficTemplates.Plain(vehicle))
            {
                Yaw = yaw,
                Lighting = daylight,
                Background = SheetGrey,
            }, columns: 4);
        }
        Sheet("traffic_far", vehicles, vehicle => new(240, 170, () => TrafficTemplates.Plain(vehicle))
        {
            Yaw = -20,
            Pitch = 3,
            FieldOfView = 3,
            Lighting = daylight,
            Background = SheetGrey,
        }, columns: 4);

        // Cells 0 and 1 are the showroom with car 0 at pitch 0 and car 8 at pitch 20; cells 2 and
        // 3 are the lobby at pitch 0 and 18. Car 8 has to exist.
        Sheet("rooms", 4, room =>
            room < 2 ? InShowroom(car: 8 * room, pitch: 20 * room) : InLobby(pitch: 18 * (room - 2)), columns: 2);

        // Makes the Photo descriptions for indices 0 to count - 1 at once, but leaves building the
        // models to the function in each. A count of zero would fail in SaveSheet, which reads the
        // first photo's size.
        void Sheet(string name, int count, Func<int, Photo> photo, int columns = 3) =>
            SaveSheet(Path.Combine(folder, $"{name}.png"), columns, [.. Enumerable.Range(0, count).Select(photo)]);
    }

    static Photo InShowroom(int car, float pitch) => Orbiting(pitch, 22, Showroom.Lighting, () =>
        new("Showroom", Showroom.Build(), CarPictures.Posed(car).Turned(0, 200, 0)));

    /// <summary>
    /// Puts every third car in the lobby, so places 0, 1 and 2 get cars 0, 3 and 6. More places
    /// need a catalogue that reaches three times the last index. Each place's height is replaced by
    /// zero to stand the car on the floor.
    /// </summary>
    static Photo InLobby(float pitch) => Orbiting(pitch, 35, LobbySet.Lighting, () => LobbySet.Build().With(
        Shared.State.opponentPlayersLobbyPosition.Select((place, car) =>
            CarPictures.Posed(3 * car).Placed(place.WithY(0)).Turned(0, 180, 0))));

    /// <summary>
    /// The eye starts 13 units back, is turned by the same pitch as the view and is then raised to
    /// eye height. It therefore circles a point at eye height above the origin and keeps that point
    /// in the middle at any pitch.
    /// </summary>
    static Photo Orbiting(float pitch, float fieldOfView, Lighting lighting, Func<Node> subject) => new(960, 540, subject)
    {
        Yaw = 0,
        Pitch = pitch,
        FieldOfView = fieldOfView,
        Lighting = lighting,
        Background = Color.Black,
        Eye = Rotations.Euler(pitch, 0, 0).Turn(new(0, 0, -13)) + Vector3.UnitY * Showroom.EyeHeight,
    };

    /// <summary>Turns whatever is drawn black, on white.</summary>
    static SKImage Blackened(SKSurface sheet)
    {
        // Half of full alpha, so a soft edge pixel at 127 turns white and one at 128 black. That
        // leaves a hard outline with no greys.
        const byte Drawn = 128;
        using var image = sheet.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                var pixel = pixels.GetPixel(x, y);
                pixels.SetPixel(x, y, pixel.Alpha < Drawn ? SKColors.White : SKColors.Black);
            }
        }
        // The caller owns the returned image and disposes of it.
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Takes photos of one size and saves them in rows.</summary>
    void SaveSheet(string file, int columns, IReadOnlyList<Photo> photos, bool silhouettes = false)
    {
        // The first photo sets the cell size for the whole sheet, so the list must not be empty
        // and the photos must agree in size.
        var (width, height) = (photos[0].Width, photos[0].Height);
        // Rounds the number of rows up: 10 photos in 3 columns need (10 + 2) / 3 = 4 rows.
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * ((photos.Count + columns - 1) / columns)));
        // Silhouettes need a transparent start, or Blackened would take unfilled cells for
        // something drawn.
        sheet.Canvas.Clear(silhouettes ? SKColors.Transparent : SKColors.Black);
        foreach (var (index, photo) in photos.Index())
        {
            // Disposed at the end of each pass, so the prints don't pile up while a long sheet is
            // made.
            using var print = Window.Renderer.Take(photo);
            // Fills row by row: in 3 columns, photo 7 lands in column 1 of row 2, both counted
            // from zero.
            sheet.Canvas.DrawImage(print, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        }
        using var picture = silhouettes ? Blackened(sheet) : sheet.Snapshot();
        SavePng(picture, file);
    }
}
