/*
 * Draws small scenes in a game window and checks the pixels or the renderer's counters. A test
 * fills the scene, or defines scenes and loads them, then ticks and shows pictures and takes a
 * photograph. Visit runs that loop over a list of scenes, while AssertShows and ColourAt judge one
 * point of a photograph. The lighting, the scenes and the GpuWork and Mesh counters are static, so
 * tests set the lighting themselves and compare a counter with an earlier reading. Tests of the
 * driver's memory compare LargeBlocks before and after.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Velkor.Desktop;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class SceneRendererTests : WorldTest
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
    static readonly Mesh square = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build();

    static Node Square(float x, float y, float z, Material material) =>
        new Node("Square").With(new MeshRenderer(square, material)).Placed(x, y, z);

    // Loads each scene in turn, shows it past the point where a scene lets go of what it has not used, and checks the colour
    // in the middle of its picture.
    static void Visit(GameWindow window, (string Scene, Color Shown)[] visits, Action? afterEach = null)
    {
        // Photographs the scene while it is still loaded, and runs afterEach only once its colour
        // has been found right, so what that reads belongs to this visit.
        foreach (var (scene, shown) in visits)
        {
            Scenes.Load(scene);
            for (int picture = 0; picture < 40; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            using var photograph = window.Photograph();
            AssertShows(shown, photograph, 0.5f, 0.5f);
            afterEach?.Invoke();
        }
    }

    static void AssertShows(Color expected, SKImage picture, float across, float down)
    {
        var shown = ColourAt(picture, across, down);
        // The distance is taken over all four channels together. If a single channel is off, it
        // may be off by about 12 levels of 255.
        Assert.True(Vector4.Distance(expected.Rgba, shown.Rgba) < 0.05f, $"Expected {expected}, but it shows {shown}.");
    }

    static Color ColourAt(SKImage picture, float across, float down)
    {
        using var pixels = SKBitmap.FromImage(picture);
        // Both fractions count from the top left corner and must stay below 1, since 1 itself
        // would ask for a pixel beyond the last.
        var pixel = pixels.GetPixel((int)(across * pixels.Width), (int)(down * pixels.Height));
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    [WindowFact]
    public void The_window_shows_fronts_in_their_places_fogged_and_blended_picture_after_picture()
    {
        using var window = GameWindow.Open((640, 360));
        var camera = Scene.Add(new Node("Camera")).Add(new Camera { Background = Color.White });
        // Fog grows evenly from 10 to 30, so the square at 20 is half fogged and its red becomes
        // (0.5, 0, 0.5). Those at 8 lie in front of it and keep their colours.
        Lighting.Current = new() { Fog = true, FogColor = blue, FogStart = 10, FogEnd = 30, Post = null };
        var greenOverRed = Texture.FromPixels(16, 16, (_, down) => down < 0.5f ? green : red);
        // The first square's texture is green in its upper half, so the points half a unit above
        // and below its place tell whether it is upright. The third is turned away and must show
        // the white behind it, and the fourth lets half of the white through.
        Scene.Add(new Node("Things",
            Square(4, 2, 8, new() { Texture = greenOverRed, Lit = false }),
            Square(0, 0, 20, new() { Color = red, Lit = false }),
            Square(-4, 2, 8, new() { Color = red }).Turned(0, 180, 0),
            Square(-4, -2, 8, new() { Color = red.WithAlpha(0.5f), Blend = Blend.Alpha, Lit = false })));

        for (int repeat = 0; repeat < 2; repeat++)
        {
            using var picture = window.Photograph();
            foreach (var (place, color) in new (Vector3, Color)[]
            {
                (new(4, 2.5f, 8), green), (new(4, 1.5f, 8), red), (new(0, 0, 20), new(0.5f, 0, 0.5f)),
                (new(-4, 2, 8), Color.White), (new(-4, -2, 8), new(1, 0.5f, 0.5f)),
            })
            {
                // Screen places count upwards from the bottom and picture rows downwards from the
                // top, hence 1 - spot.Y when the point is looked up.
                var spot = camera.WorldToScreen(place).XY() / Canvas.ScreenSize;
                AssertShows(color, picture, spot.X, 1 - spot.Y);
            }
        }
    }

    [WindowFact]
    public void A_long_mesh_that_reaches_behind_the_camera_is_drawn_all_along_what_is_in_sight()
    {
        using var window = GameWindow.Open((640, 360));
        var camera = Scene.Add(new Node("Camera").Placed(0, 4, 0)).Add(new Camera { Background = Color.White });
        Lighting.Current = new() { Post = null };
        // Nearly all of it lies behind the camera, and is left out of its draw.
        var strip = DrawListTests.Strip(-1000, 100);
        Scene.Add(new Node("Strip")).Add(new MeshRenderer(strip, new() { Color = red, Lit = false, TwoSided = true }));
        using var picture = window.Photograph();
        // The near, middle and far points must all be red: leaving out the part behind the camera
        // must not cut into what lies ahead of it.
        foreach (float z in new[] { 12, 40, 80 })
        {
            var spot = camera.WorldToScreen(new(0, -1, z)).XY() / Canvas.ScreenSize;
            AssertShows(red, picture, spot.X, 1 - spot.Y);
        }
    }

    [WindowFact]
    public void A_mirroring_floor_is_drawn_again_only_when_what_it_mirrors_changes()
    {
        using var window = GameWindow.Open((320, 180));
        Lighting.Current = new() { Post = null };
        var eye = Scene.Add(new Node("Camera").With(new Camera()));
        // Lies one unit below the camera's height and reaches ahead of it, so the square standing
        // at 6 can be seen in it.
        var floor = new MeshBuilder().Panel(new(-10, -1, 0), Vector3.UnitX * 20, Vector3.UnitZ * 20).Build();
        Scene.Add(new Node("Floor").With(new MeshRenderer(floor, new() { Mirror = 1, Lit = false }) { Reflected = false }));
        var paint = new Material { Color = red };
        var thing = Scene.Add(Square(0, -1, 6, paint));

        (string Change, Action Make)[] changes =
        [
            ("none", () => { }),
            ("a move", () => thing.Placed(1, -1, 6)),
            ("a paint", () => paint.Color = green),
            ("a look around", () => eye.Turned(5, 10, 0)),
            ("a light", () => Lighting.Current.Ambient = blue),
            ("none", () => { }),
        ];
        int drawn = 0;
        foreach (var (change, make) in changes)
        {
            make();
            // Three pictures follow each change, and the count may rise by one only, so the second
            // and third have to reuse the reflection.
            for (int picture = 0; picture < 3; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            // The first "none" counts, because nothing has been reflected yet; the last does not.
            // The expected totals are therefore 1, 2, 3, 4, 5 and 5.
            drawn += change == "none" && drawn > 0 ? 0 : 1;
            Assert.Equal((change, drawn), (change, window.Renderer.MirrorsDrawn));
        }
    }

    [WindowFact]
    public void A_still_view_is_shown_again_without_being_drawn_until_anything_in_it_changes()
    {
        using var window = GameWindow.Open((320, 180));
        Lighting.Current = new() { Post = null };
        Scene.Add(new Node("Camera").With(new Camera { Background = Color.White }));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        var paint = new Material { Color = red, Lit = false };
        // Covers the middle of the view until the move to 30 takes it out of sight and leaves the
        // white background. The red filter then turns that white to red, which shows that a change
        // of light alone is noticed too.
        var wall = Scene.Add(new Node("Wall").With(new MeshRenderer(panel, paint)).Placed(-10, -10, 5));

        (string Change, Action Make, Color Shown)[] changes =
        [
            ("none", () => { }, red),
            ("a paint", () => paint.Color = green, green),
            ("a move", () => wall.Placed(30, -10, 5), Color.White),
            ("a light", () => Lighting.Current.Post = new() { Filter = red, Bloom = 0, Vignette = 0 }, red),
        ];
        foreach (var (change, make, shown) in changes)
        {
            make();
            // Read after the change and before its pictures, so that only the four pictures below
            // are counted.
            int before = window.Renderer.StillPictures;
            for (int picture = 0; picture < 4; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            using var photograph = window.Photograph();
            AssertShows(shown, photograph, 0.5f, 0.5f);
            // The first picture after a change has to be drawn, and one more may be drawn to make
            // the copy that is kept. Of the four, at least two must then come from that copy.
            Assert.True(window.Renderer.StillPictures >= before + 2, $"After {change} the view was drawn in every picture.");
        }
    }

    [WindowFact]
    public void A_view_kept_still_lets_go_of_the_picture_it_was_drawn_in_and_draws_it_again_when_it_changes()
    {
        using var window = GameWindow.Open((320, 180));
        // A Post that is set, even with its bloom and vignette at 0, differs from none at all; the
        // last change takes it away and must leave the colour green.
        Lighting.Current = new() { Post = new() { Bloom = 0, Vignette = 0 } };
        Scene.Add(new Node("Camera").With(new Camera { Background = Color.White }));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        var paint = new Material { Color = red, Lit = false };
        Scene.Add(new Node("Wall").With(new MeshRenderer(panel, paint)).Placed(-10, -10, 5));

        foreach (var (change, make, shown) in new (string, Action, Color)[]
        {
            ("none", () => { }, red), ("a paint", () => paint.Color = green, green), ("a light", () => Lighting.Current.Post = null, green),
        })
        {
            make();
            for (int picture = 0; picture < 40; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            // Asked before the photograph is taken, so that the answer speaks of the forty
            // pictures alone.
            Assert.False(window.Renderer.HoldsPictures, $"After {change} the still view still holds its pictures.");
            using var photograph = window.Photograph();
            AssertShows(shown, photograph, 0.5f, 0.5f);
        }
    }

    // A deleted renderbuffer lives on while a framebuffer that is not bound holds it: the garage's kept picture stayed on in
    // the driver's memory through the race after it, 8 MB at 1080p.
    [WindowFact]
    public void A_still_view_s_kept_picture_leaves_the_driver_s_memory_once_the_view_changes()
    {
        // A picture of 1280 by 720 at four bytes a pixel takes 3600 KB, so even one that stayed
        // behind would go well over this limit.
        const int MostLeftKilobytes = 1024;
        using var window = GameWindow.Open((1280, 720));
        Lighting.Current = new() { Post = null };
        Scene.Add(new Node("Camera").With(new Camera { Background = Color.White }));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        var paint = new Material { Color = red, Lit = false };
        Scene.Add(new Node("Wall").With(new MeshRenderer(panel, paint)).Placed(-10, -10, 5));

        // The driver makes what a copy needs the first time that it makes one.
        Show(changing: true);
        // Keeps a still picture once before measuring, so that what the driver makes only the
        // first time is already in the first figure.
        Show(changing: false);
        Show(changing: true);
        // Both readings are taken after a run of changing pictures, so they differ only by what
        // the still run between them left behind.
        long before = LargeBlocks();
        int still = window.Renderer.StillPictures;
        Show(changing: false);
        // Without this the test would pass even if no picture had been kept, as there would be
        // nothing to let go of.
        Assert.True(window.Renderer.StillPictures > still, "The still view was drawn in every picture.");
        Show(changing: true);
        long left = LargeBlocks() - before;
        Assert.True(left < MostLeftKilobytes << 10, $"{left >> 10} KB more than before the view was kept.");

        void Show(bool changing)
        {
            for (int picture = 0; picture < 20; picture++)
            {
                // Neighbouring pictures always differ in colour, across two runs as well: a run
                // ends at picture 19 with red and the next starts at 0 with green.
                if (changing)
                    paint.Color = picture % 2 == 0 ? green : red;
                Tick();
                window.Show(alpha: 1);
            }
        }
    }

    // A setting left out of the look would leave a reflection as it was when only that setting changed.
    [Fact]
    public void Every_setting_of_a_material_a_sky_and_a_lighting_changes_the_look_of_a_picture()
    {
        // Both skies are set, so Other swaps them for null, while the Post that is null becomes a
        // new one. Either way the setting moves between something and nothing.
        var lighting = new Lighting { Sky = Sky.Studio, Reflections = Sky.Studio };
        foreach (var (owner, settings) in new[]
        {
            (typeof(Material), Looks(new Material())), (typeof(Sky), Looks(Sky.Studio)),
            (typeof(Lighting), Looks(lighting)), (typeof(PostProcessing), Looks(new PostProcessing())),
        })
        {
            foreach (var (setting, changed, before) in settings)
                Assert.True(changed != before, $"{owner.Name}.{setting} does not change the look.");
        }

        // The settings are changed one at a time, as the caller asks for the next. Each is put
        // back before its result is handed out, so a difference belongs to that setting alone.
        static IEnumerable<(string, int, int)> Looks<T>(T thing) where T : class
        {
            var instance = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance;
            // Only properties that can be set after construction are tried; one that is read-only
            // or init-only cannot change between two pictures.
            foreach (var setting in typeof(T).GetProperties(instance).Where(p => p.SetMethod is { IsPublic: true } && !IsInitOnly(p)))
            {
                // A material is copied first, but the others are changed in place. Sky.Studio is
                // shared, so the old value must be put back below or later tests would see an
                // altered sky.
                var copy = thing is Material material ? (T)(object)material.Copy() : thing;
                int before = LookOf(copy);
                var was = setting.GetValue(copy);
                setting.SetValue(copy, Other(setting.PropertyType, was));
                int changed = LookOf(copy);
                setting.SetValue(copy, was);
                yield return (setting.Name, changed, before);
            }
        }

        // The compiler marks an init accessor with a required modifier named IsExternalInit on its
        // return value, which is the only sign of it that reflection gives.
        static bool IsInitOnly(System.Reflection.PropertyInfo setting) =>
            setting.SetMethod!.ReturnParameter.GetRequiredCustomModifiers().Any(modifier => modifier.Name == "IsExternalInit");

        static int LookOf(object thing)
        {
            // HashCode starts from a random seed in each process, so two looks may be compared
            // within one run, but a value must not be written down as expected.
            var look = new HashCode();
            // The overload is chosen by the static type, so an object has to be matched to its own
            // type first. What is none of the first three is cast to Sky, and any other type would
            // throw.
            if (thing is Material material) PictureLook.Add(ref look, material);
            else if (thing is Lighting lighting) PictureLook.Add(ref look, lighting);
            else if (thing is PostProcessing post) PictureLook.Add(ref look, post);
            else PictureLook.Add(ref look, (Sky)thing);
            return look.ToHashCode();
        }

        // Gives a value that surely differs from the present one: 0.25 becomes 0.75, and a
        // colour's red goes to 1 or 0, whichever is further. Null matches none of the typed cases
        // and is settled by the property's type. A setting of a new type throws until it is given
        // a case here.
        static object? Other(Type type, object? value) => value switch
        {
            float number => number + 0.5f,
            int number => number + 1,
            bool flag => !flag,
            Vector2 pair => pair + Vector2.One,
            Color color => new Color(color.R < 0.5f ? 1 : 0, color.G, color.B, color.A),
            Blend blend => blend == Blend.Alpha ? Blend.Opaque : Blend.Alpha,
            _ when type == typeof(Texture) => value == Sprites.Dot ? null : Sprites.Dot,
            _ when type == typeof(Sky) => value is null ? Sky.Studio : null,
            _ when type == typeof(PostProcessing) => value is null ? new PostProcessing() : null,
            _ => throw new InvalidOperationException($"No other value for a {type.Name}."),
        };
    }

    [WindowFact]
    public void Things_in_the_last_of_the_fog_dissolve_into_the_sky_and_beyond_it_only_the_sky_shows()
    {
        using var window = GameWindow.Open((640, 360));
        var camera = Scene.Add(new Node("Camera")).Add(new Camera());
        // Green to the left of straight ahead and yellow to the right, so that what dissolves must take the sky behind it.
        Color yellow = new(1, 1, 0);
        var sky = new Sky(Texture.FromPixels(16, 16, (across, _) => across < 0.5f ? green : yellow));
        Lighting.Current = new() { Sky = sky, Fog = true, FogColor = blue, FogStart = 10, FogEnd = 30, Post = null };
        Material paint = new() { Color = red, Lit = false };
        // Fogged a quarter; three quarters into the sky, over the fogged red; beyond the fog.
        Scene.Add(new Node("Things", Square(-6, 3.75f, 15, paint), Square(8, 7.3f, 29.1f, paint), Square(16, 10, 40, paint)));

        using var picture = window.Photograph();
        // At depth 15 the fog takes (15 - 10) / 20, a quarter, which gives (0.75, 0, 0.25). At
        // 29.1 it takes 0.955, leaving 0.045 of the red; three quarters of yellow over that give
        // 0.75 + 0.25 * 0.045 = 0.761 red, 0.75 green and 0.25 * 0.955 = 0.239 blue. The last two
        // points have nothing in front of them: sky above the horizon, fog below.
        foreach (var (place, color) in new (Vector3, Color)[]
        {
            (new(-6, 3.75f, 15), new(0.75f, 0, 0.25f)), (new(8, 7.3f, 29.1f), new(0.761f, 0.75f, 0.239f)),
            (new(16, 10, 40), yellow), (new(-20, 12, 30), green), (new(0, -8, 30), blue),
        })
        {
            var spot = camera.WorldToScreen(place).XY() / Canvas.ScreenSize;
            AssertShows(color, picture, spot.X, 1 - spot.Y);
        }
    }

    [WindowFact]
    public void Outdoors_every_pixel_that_nothing_covers_is_painted_afresh_as_sky_or_fog_looking_ahead_up_and_down()
    {
        using var window = GameWindow.Open((640, 360));
        var eye = Scene.Add(new Node("Camera"));
        eye.Add(new Camera());
        // Neither half of the sky has any red in it, nor has the fog, so red in a photograph can
        // only come from the wall.
        var sky = new Sky(Texture.FromPixels(16, 16, (across, _) => across < 0.5f ? green : new(0, 0.5f, 0)));
        Lighting.Current = new() { Sky = sky, Fog = true, FogColor = blue, FogStart = 10, FogEnd = 30, Post = null };
        foreach (float pitch in new[] { 0f, -90, 90 })
        {
            eye.Turned(pitch, 0, 0);
            // A red wall fills the picture before, and whatever the next picture does not paint would still be red.
            var wall = Square(0, 0, 2, new() { Color = red, Lit = false }).Scaled(20);
            // Taking the wall's place as relative to the eye keeps it two units straight ahead at
            // each pitch, so it fills the view whichever way the camera looks.
            wall.SetParent(eye, keepWorldPose: false);
            window.Show(alpha: 1);
            wall.Destroy();
            Tick();
            using var picture = window.Photograph();
            // Seven steps each way, from 0.05 to 0.95, make 49 points, the outermost close to the
            // picture's borders.
            for (float across = 0.05f; across < 1; across += 0.15f)
            {
                for (float down = 0.05f; down < 1; down += 0.15f)
                {
                    var shown = ColourAt(picture, across, down);
                    Assert.True(shown.R < 0.1f, $"Looking at {pitch} degrees, ({across}, {down}) kept the red of the picture before.");
                    // Looking straight down there is only ground fog in sight, so each point must
                    // be the fog's own blue and not merely free of red.
                    if (pitch == 90)
                        AssertShows(blue, picture, across, down);
                }
            }
        }
        // Ahead, the sky above and the fog below the horizon.
        eye.Turned(0, 0, 0);
        using var ahead = window.Photograph();
        AssertShows(blue, ahead, 0.5f, 0.95f);
        // The paler half of the sky has a green of 0.5, so 0.4 holds on either side of the middle.
        Assert.True(ColourAt(ahead, 0.5f, 0.05f).G > 0.4f, "Above the horizon the sky shows.");
    }

    [WindowFact]
    public void Paint_follows_a_sky_that_dims_within_a_few_pictures_and_a_photo_in_between_leaves_it_alone()
    {
        using var window = GameWindow.Open((320, 180));
        var camera = Scene.Add(new Node("Camera")).Add(new Camera());
        var sky = new Sky(Texture.FromPixels(16, 16, (_, _) => new(0.5f, 0.5f, 0.5f)));
        Lighting.Current = new() { Sky = sky, Post = null };
        // Full gloss and full metal make the paint show what it reflects, so its brightness
        // follows the sky.
        var paint = new Material { Color = new(0.5f, 0.5f, 0.5f), Gloss = 1, Metallic = 1 };
        Scene.Add(Square(0, 0, 3, paint).Turned(40, 0, 0));
        float Shine()
        {
            using var picture = window.Photograph();
            using var pixels = SKBitmap.FromImage(picture);
            var spot = camera.WorldToScreen(new(0, 0, 3)).XY() / Canvas.ScreenSize;
            return pixels.GetPixel((int)(spot.X * pixels.Width), (int)((1 - spot.Y) * pixels.Height)).Green / 255f;
        }
        void Pictures(int count)
        {
            for (int picture = 0; picture < count; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
        }

        // The first pictures let the reflections of the bright sky come about before they are
        // measured.
        Pictures(3);
        float bright = Shine();
        sky.Exposure = 0.3f;
        // This is the most pictures that the paint may take to follow the sky; fewer here would
        // ask more of the renderer.
        Pictures(8);
        float dim = Shine();
        // The photo uses the same paint under a sky of its own. Its picture is thrown away, since
        // only what it does to the window's reflections matters.
        window.Renderer.Take(new Photo(32, 32, () => new("Subject", Square(50, 10, 7, paint))) { Lighting = new() { Reflections = Sky.Studio } }).Dispose();

        Assert.True(dim < bright - 0.1f, $"The paint shone {bright} under the bright sky and {dim} under the dim one.");
        // Measured again with no tick between, so a difference of more than 0.02 can only come
        // from the photo.
        Assert.Equal(dim, Shine(), 0.02f);
    }

    [WindowFact]
    public void A_scene_s_colour_adjustment_shows_and_none_leaves_the_colours_alone()
    {
        using var window = GameWindow.Open((320, 180));
        var camera = Scene.Add(new Node("Camera")).Add(new Camera());
        Scene.Add(Square(0, 0, 3, new() { Color = red, Lit = false }));
        var spot = camera.WorldToScreen(new(0, 0, 3)).XY() / Canvas.ScreenSize;

        // At -100 the colour is gone, and pure red leaves a gray of 0.299, the share of red in
        // brightness. Coming back to 0 shows that nothing of the adjustment stays behind.
        foreach (var (saturation, shown) in new (float, Color)[] { (0, red), (-100, new(0.299f, 0.299f, 0.299f)), (0, red) })
        {
            Lighting.Current = new() { Post = new() { Bloom = 0, Vignette = 0, Saturation = saturation } };
            using var picture = window.Photograph();
            AssertShows(shown, picture, spot.X, 1 - spot.Y);
        }
    }

    [WindowFact]
    public void The_glow_worked_out_on_the_processor_is_the_one_the_driver_paints()
    {
        using var window = GameWindow.Open((320, 180));
        Scene.Add(new Node("Camera")).Add(new Camera { Background = new(0.05f, 0.05f, 0.1f) });
        Scene.Add(Square(-0.4f, 0.1f, 4, new() { Color = new(1, 0.9f, 0.6f), Emission = new(1, 0.9f, 0.6f), Lit = false }));
        Scene.Add(Square(1.1f, -0.5f, 5, new() { Color = new(0.3f, 0.6f, 1), Emission = new(0.3f, 0.6f, 1), Lit = false }));

        SKBitmap Shown(bool onProcessor, float bloom = 1)
        {
            // Chooses who spreads the glow before the picture is taken; the scene and the other
            // settings stay the same, so the two pictures may differ by the glow alone.
            window.Renderer.Post.SpreadsOnProcessor = onProcessor;
            Lighting.Current = new() { Post = new() { Bloom = bloom, Vignette = 0.6f } };
            using var picture = window.Photograph();
            // The pixels are taken into a bitmap before the photograph is disposed at the end of
            // this method. The caller disposes the bitmap.
            return SKBitmap.FromImage(picture);
        }
        using var painted = Shown(onProcessor: false);
        using var worked = Shown(onProcessor: true);
        // With no bloom this is the same scene without its glow, the measure for how much light
        // the glow adds.
        using var unlit = Shown(onProcessor: true, bloom: 0);

        int largest = 0;
        long glowing = 0, plain = 0;
        for (int y = 0; y < painted.Height; y++)
        {
            for (int x = 0; x < painted.Width; x++)
            {
                SKColor a = painted.GetPixel(x, y), b = worked.GetPixel(x, y);
                // The largest difference in any one colour channel of any pixel is kept, so a
                // single bad pixel is enough to fail, where a mean would hide it.
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                (glowing, plain) = (glowing + a.Red + a.Blue, plain + unlit.GetPixel(x, y).Red + unlit.GetPixel(x, y).Blue);
            }
        }
        // So that a chain which left the glow out, on either side, would fail.
        Assert.True(glowing > plain * 1.1, $"The glow added {glowing - plain} to {plain}.");
        // Rounding may differ between the two ways by a few levels, which the eye does not see,
        // but not by more.
        Assert.True(largest <= 3, $"The glows differ by up to {largest} levels of 255.");
    }

    [WindowFact]
    public void A_slanted_edge_is_smoothed_along_itself_and_never_across()
    {
        using var window = GameWindow.Open((320, 180));
        Scene.Add(new Node("Camera")).Add(new Camera { Background = Color.White });
        Lighting.Current = new() { Post = new() { Bloom = 0, Vignette = 0 } };
        // Drawn at the window's own size, where no scaling up mixes the pixels.
        Lighting.RenderScale = 1;
        // Wider than the view, so that its one edge in sight is its top, a shallow staircase that steps every seven pixels.
        Scene.Add(Square(0, -3, 3, new() { Color = red, Lit = false }).Scaled(4).Turned(0, 0, 8));

        using var picture = window.Photograph();
        using var pixels = SKBitmap.FromImage(picture);
        int columns = 0, smoothed = 0;
        // Walks down each column from the white background into the red square, so each column
        // should cross the edge once.
        for (int x = 0; x < pixels.Width; x++)
        {
            // Where the column turns red, and which of its pixels are a mixture of red and white.
            int edge = -1;
            // White has a green of 255 and red has none, so green tells how far a pixel is mixed.
            // Below 128 it is more red than white; from 25 to 230 it counts as a mixture, and
            // values nearer to either end as pure.
            var mixed = new List<int>();
            for (int y = 0; y < pixels.Height; y++)
            {
                var pixel = pixels.GetPixel(x, y);
                if (edge < 0 && pixel.Green < 128)
                    edge = y;
                if (pixel.Green is > 24 and < 231)
                    mixed.Add(y);
            }
            // This fails for -1, where red was never met, and for 0, where the column is red from
            // its very top and has no edge in sight.
            Assert.True(edge > 0, $"Column {x} never turns red.");
            // A mixture more than two rows from the edge would mean a blur that runs across it.
            Assert.All(mixed, y => Assert.True(Math.Abs(y - edge) <= 2, $"Column {x} is blurred at {y}, with its edge at {edge}."));
            columns++;
            smoothed += mixed.Count > 0 ? 1 : 0;
        }
        // Left rough, no pixel would be a mixture; smoothed, those about each step are. Between the steps the edge runs along
        // the rows, and a blur along it leaves those columns sharp, where one across it would not.
        Assert.True(smoothed * 4 >= columns, $"Only {smoothed} of {columns} columns are smoothed.");
        // Of 320 columns at least 80 must be smoothed and at least 80 must be left sharp, so
        // neither an edge left rough nor a general blur can pass.
        Assert.True((columns - smoothed) * 4 >= columns, $"{smoothed} of {columns} columns are blurred.");
    }

    [WindowFact]
    public void The_corners_darken_alike_with_and_without_bloom()
    {
        using var window = GameWindow.Open((320, 180));
        Scene.Add(new Node("Camera")).Add(new Camera { Background = new(0.5f, 0.5f, 0.5f) });

        foreach (float bloom in new[] { 0f, 0.7f })
        {
            Lighting.Current = new() { Post = new() { Bloom = bloom, Vignette = 1 } };
            using var picture = window.Photograph();
            using var pixels = SKBitmap.FromImage(picture);
            float Gray(float across, float down) => pixels.GetPixel((int)(across * pixels.Width), (int)(down * pixels.Height)).Green;

            // Two tenths in from a corner, the vignette keeps 1 - 0.36 * (0.3 + 1.4 * 0.36) of the light.
            float kept = Gray(0.2f, 0.2f) / Gray(0.5f, 0.5f);
            Assert.True(MathF.Abs(kept - 0.71f) < 0.04f, $"With bloom {bloom} the corner kept {kept} of the centre's light.");
        }
    }

    [WindowFact]
    public void A_photo_is_upright_filled_by_its_subject_and_clear_around_it()
    {
        using var window = GameWindow.Open((640, 360));
        Material top = new() { Color = green, Lit = false }, bottom = new() { Color = red, Lit = false };
        // The squares stand one above the other, so the subject is taller than it is wide. Filling
        // the square photo by height puts green near the top and red near the bottom, and leaves
        // clear strips at the sides.
        using var picture = window.Renderer.Take(
            new Photo(100, 100, () => new("Pair", Square(50, 11, 7, top), Square(50, 9, 7, bottom))) { Yaw = 0, Pitch = 0 });
        AssertShows(green, picture, 0.5f, 0.07f);
        AssertShows(red, picture, 0.5f, 0.93f);
        AssertShows(Color.Clear, picture, 0.1f, 0.5f);
    }

    [WindowFact]
    public void Every_feature_of_a_material_compiles_with_every_blend()
    {
        using var window = GameWindow.Open((640, 360));
        Scene.Add(new Node("Camera").With(new Camera()).With(new Light(LightKind.Point)));
        var dot = Sprites.Dot;
        foreach (var blend in Enum.GetValues<Blend>())
            Scene.Add(Square(0, 0, 5, new() { Blend = blend, Texture = dot, Detail = dot, Gloss = 1, Mirror = 1 }));
        window.Show(alpha: 1);
        // One square for each of the four blends, and each must really be drawn. A new Blend value
        // adds a square, and this number has to grow with it.
        Assert.Equal(4 * square.TriangleCount, window.Renderer.Triangles);
    }

    [WindowFact]
    public void A_sky_that_a_scene_leaves_out_is_let_go_and_painted_again_when_it_returns()
    {
        using var window = GameWindow.Open((320, 180));
        int paintings = 0;
        // The painter runs when the texture's pixels are needed, not when the texture is made, so
        // counting its calls tells how often the sky was let go of and made again.
        var sky = new Sky(Texture.Paint(64, 16, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        }));
        Scenes.Define("Outdoors", () => Room(sky));
        Scenes.Define("Indoors", () => Room(sky: null));

        // Indoors paints nothing, so the count stays at 1; the rise to 2 on the return proves that
        // the sky had been let go of in between.
        foreach (var (scene, painted) in new[] { ("Outdoors", 1), ("Indoors", 1), ("Outdoors", 2) })
        {
            Scenes.Load(scene);
            for (int picture = 0; picture < 40; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            Assert.Equal((scene, painted), (scene, paintings));
        }

        static Node[] Room(Sky? sky)
        {
            Lighting.Current = new() { Sky = sky };
            return [new Node("Camera").With(new Camera())];
        }
    }

    // What a scene's first pictures make, its meshes on the card among them, is made while the loading screen still covers
    // it, and not in the first picture that shows it; the window shows the loading screen all the while.
    // A world beneath a second backdrop, as the garage's is beneath the lobby's screen, stays hidden when the loading screen
    // goes: rehearsed, it uploaded what it was never seen to need.
    [WindowFact]
    public void A_scene_that_a_backdrop_covers_is_drawn_unseen_in_its_first_pictures_and_then_left_out()
    {
        using var window = GameWindow.Open((320, 180));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        Scenes.Define("Covered", () =>
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }),
                new Node("Panel").With(new MeshRenderer(panel, new() { Color = red, Lit = false })).Placed(-10, -10, 5),
                Kit.Canvas("Screen", Kit.Backdrop("Beneath")).Inactive(),
                Kit.Canvas("Loading", Kit.Backdrop("Wall"))];
        });
        // The order matters: the round under a second backdrop must upload nothing, so it comes
        // while the panel is still new to the card. The other round then has an upload left to
        // make.
        foreach (bool beneathAnother in (bool[])[true, false])
        {
            var load = Scenes.Load("Covered");
            while (!load.IsDone)
                Tick();
            // Switched only after the load is done and before the first picture, so that the
            // renderer finds either one backdrop or two from the start.
            Scene.Find("Screen").Active = beneathAnother;

            List<(bool HidWorld, int Draws)> pictures = [];
            int uploaded = GpuWork.MeshesUploaded;
            // Goes three pictures past the rehearsal, to see that the drawing also stops.
            for (int picture = 0; picture < SceneRenderer.PicturesRehearsed + 3; picture++)
            {
                Tick();
                window.Show(alpha: 1);
                pictures.Add((window.Renderer.HidWorld, window.Renderer.Draws));
            }
            // Under one backdrop the first pictures are rehearsed, which means drawn although
            // covered; under two, none are. The lists are cut at this number, and an empty first
            // part passes by itself.
            int rehearsed = beneathAnother ? 0 : SceneRenderer.PicturesRehearsed;
            Assert.All(pictures[..rehearsed], picture => Assert.True(picture is (false, > 0)));
            Assert.All(pictures[rehearsed..], picture => Assert.Equal((true, 0), picture));
            Assert.Equal(!beneathAnother, GpuWork.MeshesUploaded > uploaded);
        }
        // The renderer has stopped drawing the world by now, and the photograph must show the
        // backdrop, which is far from the panel's red.
        using (var covered = window.Photograph())
            Assert.True(Vector4.Distance(red.Rgba, ColourAt(covered, 0.5f, 0.5f).Rgba) > 0.5f, "The scene showed through.");

        // The other backdrop was made inactive in the last round, so taking this one away uncovers
        // the world.
        Scene.Find("Wall").Active = false;
        int meshes = GpuWork.MeshesUploaded;
        Tick();
        using var shown = window.Photograph();
        AssertShows(red, shown, 0.5f, 0.5f);
        // The panel went to the card during the rehearsal, so showing it for the first time must
        // upload nothing more.
        Assert.Equal(meshes, GpuWork.MeshesUploaded);
    }

    [WindowFact]
    public void A_mesh_that_a_scene_leaves_out_is_let_go_and_drawn_again_when_it_returns()
    {
        using var window = GameWindow.Open((320, 180));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        Scenes.Define("Shown", () => Room(new Node("Panel").With(new MeshRenderer(panel, new() { Color = red, Lit = false }))
            .Placed(-10, -10, 5)));
        Scenes.Define("Empty", () => Room());

        // White in the empty scene shows that the panel is out of sight, and red on the return
        // shows that its mesh can be uploaded a second time after being let go of.
        Visit(window, [("Shown", red), ("Empty", Color.White), ("Shown", red)]);

        static Node[] Room(params Node[] things)
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }), .. things];
        }
    }

    [WindowFact]
    public void A_mesh_that_is_only_drawn_leaves_its_triangles_to_the_renderer_and_has_them_back_as_they_were()
    {
        using var window = GameWindow.Open((320, 180));
        // One whose corners the driver numbers in half the memory, and one with too many corners for that.
        MeshBuilder[] builders =
        [
            new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20),
            new MeshBuilder().Grid(300, 300, (u, v) => new(20 - 40 * u, 40 * v - 20, 0)),
        ];
        // Their triangles are kept off the collector's heap, where letting go of them would leave it garbage to find.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only the building is between the two readings of this thread's allocations; the
        // builders, which use the heap themselves, were filled before.
        Mesh[] meshes = [.. builders.Select(builder => builder.Build(onlyDrawn: true))];
        long onTheHeap = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(meshes[1].Vertices.Length > ushort.MaxValue);
        // Plain copies, taken while the meshes still own their triangles, to compare with after
        // each return.
        var built = meshes.Select(mesh => (Vertices: mesh.Vertices.ToArray(), Indices: mesh.Indices.ToArray())).ToArray();
        // 36 bytes for each vertex and 4 for each index, the size of the triangles themselves. At
        // most a fiftieth of that may appear on the heap.
        long bytes = built.Sum(mesh => mesh.Vertices.Length * 36L + mesh.Indices.Length * 4L);
        Assert.InRange(onTheHeap, 0, bytes / 50);
        Scenes.Define("Shown", () => Room(meshes.Select(mesh => new Node("Mesh").With(
            new MeshRenderer(mesh, new() { Color = red, Lit = false })).Placed(0, 0, 5)).ToArray()));
        Scenes.Define("Empty", () => Room());

        // The counter is static and goes on from test to test, so only its growth during the visit
        // is compared.
        long handedOver = Mesh.BytesHandedOver;
        Visit(window, [("Shown", red)]);
        Assert.True(Mesh.BytesHandedOver - handedOver >= bytes);
        Exception? elsewhere = null;
        // While the renderer has the triangles, another thread may not read them and must get an
        // exception. It is recorded inside the thread, where an unhandled one would end the
        // process, and Join makes sure that it is there before it is checked.
        var reader = new Thread(() => elsewhere = Record.Exception(() => meshes[1].Indices.Length));
        reader.Start();
        reader.Join();
        Assert.IsType<InvalidOperationException>(elsewhere);
        before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var mesh in meshes)
            mesh.TakeBack();
        // Taking the triangles back may cost this thread no more than 1 KB of heap, so they cannot
        // have been put into new arrays there.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        AssertAsBuilt();

        // Uploaded again once let go, and then left out by a scene: each has its triangles back before the renderer lets go
        // of its copy, and is drawn from them again.
        Visit(window, [("Empty", Color.White), ("Shown", red), ("Empty", Color.White)]);
        AssertAsBuilt();
        Visit(window, [("Shown", red)]);

        void AssertAsBuilt()
        {
            // Pairs each mesh with its own copy by their order, and compares every vertex and
            // index.
            foreach (var (mesh, (vertices, indices)) in meshes.Zip(built))
            {
                Assert.Equal(vertices, mesh.Vertices.ToArray());
                Assert.Equal(indices, mesh.Indices.ToArray());
            }
        }

        static Node[] Room(params Node[] things)
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }), .. things];
        }
    }

    [WindowFact]
    public void A_shader_program_that_a_scene_leaves_out_is_deleted_and_linked_again_when_it_returns()
    {
        using var window = GameWindow.Open((320, 180));
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        var redTexture = Texture.FromPixels(4, 4, (_, _) => red);
        Scenes.Define("Textured", () => Room(new() { Texture = redTexture, Lit = false }));
        Scenes.Define("Empty", () => Room(paint: null));

        var linked = new List<int>();
        // Counts the programs at the end of each visit, while that visit's scene is still the one
        // shown, which makes three numbers in the order of the visits.
        Visit(window, [("Textured", red), ("Empty", Color.White), ("Textured", red)], () => linked.Add(window.Renderer.Programs));
        Assert.True(linked[1] < linked[0], $"The empty scene kept {linked[1]} programs, and the textured one had {linked[0]}.");
        // The same number as at first means that the program was linked again and that none was
        // left over from the earlier visit.
        Assert.Equal(linked[0], linked[2]);

        Node[] Room(Material? paint)
        {
            Lighting.Current = new() { Post = null };
            Node camera = new Node("Camera").With(new Camera { Background = Color.White });
            return paint is null ? [camera] : [camera, new Node("Panel").With(new MeshRenderer(panel, paint)).Placed(-10, -10, 5)];
        }
    }

    [WindowFact]
    public void A_texture_that_a_scene_leaves_out_is_let_go_unless_the_scene_asked_for_it_ahead_and_so_is_one_made_ahead_in_vain()
    {
        using var window = GameWindow.Open((320, 180));
        int paintings = 0;
        var texture = Texture.Paint(16, 16, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        Scenes.Define("Shown", () => Room(new Node("Panel").With(new MeshRenderer(panel, new() { Texture = texture, Lit = false }))
            .Placed(-10, -10, 5)));
        Scenes.Define("Empty", () => Room());
        // Asks for the texture each time that the scene is loaded but never draws with it, so what
        // keeps or makes it here is the request alone.
        Scenes.Define("Waiting", () =>
        {
            texture.Prepare();
            return Room();
        });
        Scenes.Define("Covered", () => Room(Kit.Canvas("Screen", Kit.Backdrop("Wall"))));

        // Pixels made ahead for a scene that never drew them are let go by the next one, and so is a texture by a scene
        // whose world a backdrop hides.
        (string, int)[] visits =
        [
            ("Shown", 1), ("Empty", 1), ("Shown", 2), ("Waiting", 2), ("Shown", 2), ("Empty", 2), ("Waiting", 3), ("Empty", 3),
            ("Shown", 4), ("Covered", 4), ("Shown", 5),
        ];
        // The count rises when the texture is needed after being let go of. Waiting straight after
        // Shown keeps it, so the count stays at 2 through the next Shown; after Empty, Waiting has
        // to paint it anew, which makes 3. Empty lets go of that unused one, so Shown makes 4, and
        // Covered lets go again, so the last makes 5.
        foreach (var (scene, painted) in visits)
        {
            Scenes.Load(scene);
            for (int picture = 0; picture < 40; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
            Assert.Equal((scene, painted), (scene, paintings));
        }

        static Node[] Room(params Node[] things)
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }), .. things];
        }
    }

    // A program that a scene first wanted late was linked on the picture that showed it, 8 ms late; and one built ahead
    // but not yet used was deleted with those that the scene left out, once it had settled.
    [WindowFact]
    public void What_draws_a_material_prepared_for_a_scene_is_built_and_uploaded_before_it_is_shown_and_kept_until_then()
    {
        using var window = GameWindow.Open((320, 180));
        var glossy = new Material { Texture = Texture.FromPixels(4, 4, (_, _) => red), Gloss = 1, Blend = Blend.CutOut };
        var glow = new Material { Color = green, Blend = Blend.Additive, Lit = false };
        var plate = new Text3D("LATE 42", 1);
        var panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();
        Node? late = null;
        Scenes.Define("Waiting", () =>
        {
            Lighting.Current = new() { Post = null };
            late = new Node("Late",
                new Node("Glossy").With(new MeshRenderer(panel, glossy)).Placed(-10, -10, 5),
                new Node("Glow").With(new MeshRenderer(panel, glow)).Placed(-10, -10, 4),
                new Node("Plate").With(plate).Placed(0, 0, 3)).Inactive();
            // Prepared while the node that uses them is inactive, so nothing in the scene draws
            // with these materials before it is switched on.
            Array.ForEach([glossy, glow], material => material.Prepare());
            plate.Prepare();
            return [new Node("Camera").With(new Camera()), late];
        });
        Scenes.Load("Waiting");
        // Shows the scene until it has settled and let go of what it does not use; what was
        // prepared must outlast that.
        for (int picture = 0; picture < 40; picture++)
        {
            Tick();
            window.Show(alpha: 1);
        }

        // Read just before the node appears, so any program or texture made by the photograph
        // below would show as a difference.
        var (programs, textures) = (GpuWork.ProgramsBuilt, GpuWork.TexturesUploaded);
        late!.Active = true;
        using var photograph = window.Photograph();
        Assert.Equal((programs, textures), (GpuWork.ProgramsBuilt, GpuWork.TexturesUploaded));
        // Two panels and the text's plate, each with as many triangles as a square. This proves
        // that all three were drawn, as the counts above would also stay the same if nothing were.
        Assert.Equal(3 * square.TriangleCount, window.Renderer.Triangles);
    }

    [WindowFact]
    public void What_a_scene_asks_for_ahead_is_uploaded_before_it_is_shown_a_sky_into_the_sky_pass_s_own_store()
    {
        using var window = GameWindow.Open((320, 180));
        var surface = Texture.Paint(16, 16, canvas => canvas.Clear(SKColors.Red));
        var sky = new Sky(Texture.Paint(16, 8, canvas => canvas.Clear(SKColors.Blue)));
        Scenes.Define("Waiting", () =>
        {
            surface.Prepare();
            sky.Panorama.Prepare();
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera())];
        });
        Scenes.Load("Waiting");
        // The images are read on the next line before any picture is shown, so their pixels are
        // ready and the pictures have only to upload them.
        Tick(3);
        (_, _) = (surface.Image, sky.Panorama.Image);
        for (int picture = 0; picture < 3; picture++)
            window.Show(alpha: 1);
        // Both were taken by the renderer though nothing in the scene shows them yet.
        Assert.Equal((true, true), (surface.IsTaken, sky.Panorama.IsTaken));

        // Uploaded as a surface's texture, it would be uploaded again when the sky first shows.
        int uploaded = GpuWork.TexturesUploaded;
        // The sky is first shown here, after its panorama was uploaded, and the picture that shows
        // it may upload nothing.
        Lighting.Current.Sky = sky;
        window.Show(alpha: 1);
        Assert.Equal(uploaded, GpuWork.TexturesUploaded);
    }

    // The software renderer held the textures that a busy scene drew with, long after they were deleted, in the batches of
    // drawing that a quiet scene left idle: a race's 15-50 MB stayed on in the garage until another busy scene came round.
    [WindowFact]
    public void A_busy_scene_s_texture_leaves_the_driver_s_memory_once_a_quiet_scene_after_it_has_let_it_go()
    {
        // The texture of 2048 by 2048 at four bytes a pixel takes 16 MB, twice the limit, so it
        // cannot stay behind unnoticed.
        const int Panels = 30_000, MostLeftMegabytes = 8;
        using var window = GameWindow.Open((320, 180));
        var large = Texture.Paint(2048, 2048, canvas => canvas.Clear(SKColors.Red));
        var builder = new MeshBuilder();
        // Lays the panels out in 150 rows of 200, a tenth of a unit apart. The division drops its
        // remainder: panel 201 is the second in the second row, at (-9.9, -6.9).
        for (int panel = 0; panel < Panels; panel++)
            builder.Panel(new(panel % 200 * 0.1f - 10, panel / 200 * 0.1f - 7, 10), Vector3.UnitX * 0.01f, Vector3.UnitY * 0.01f);
        var panels = builder.Build();
        Scenes.Define("Busy", () => Room(new Node("Panels").With(new MeshRenderer(panels, new() { Texture = large, Lit = false }))));
        Scenes.Define("Quiet", () => Room());

        // The quiet scene is shown before the first reading as well, so both readings are taken in
        // the same state and what the quiet scene itself needs cancels out.
        Show("Quiet");
        long before = LargeBlocks();
        Show("Busy");
        Show("Quiet");
        long left = LargeBlocks() - before;
        Assert.True(left < MostLeftMegabytes << 20, $"{left >> 20} MB more than before the busy scene.");

        void Show(string scene)
        {
            Scenes.Load(scene);
            for (int picture = 0; picture < 80; picture++)
            {
                Tick();
                window.Show(alpha: 1);
            }
        }

        static Node[] Room(params Node[] things)
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }), .. things];
        }
    }

    // A race whose render threads fall behind leaves the software renderer more batches of drawing than a settled scene
    // handed out again, and those kept what they last drew into, deleted or not, for good.
    [WindowFact]
    public void A_picture_that_fifty_eight_batches_drew_into_at_once_leaves_the_driver_s_memory_once_it_is_let_go()
    {
        // One picture of this size takes 16 MB at four bytes a pixel, four times what may be left.
        const int Batches = 58, Side = 2048, MostLeftMegabytes = 4;
        using var window = GameWindow.Open((320, 180));
        var gl = window.Gl;
        var gpu = new Gpu(gl);
        var picture = new RenderTarget(gl);
        // The same steps come before both readings, giving back what was deleted and finishing a
        // picture, so that older leftovers are not counted against this one.
        gpu.GiveBackDeleted();
        NextPicture();
        long before = LargeBlocks();

        // Clearing so many tiles keeps the threads busy for longer than it takes to send the next batch, so that none is idle.
        picture.Bind(Side, Side);
        for (int batch = 0; batch < Batches; batch++)
        {
            gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
            // Sends the clear off at once; without it the driver could gather all of them into one
            // batch.
            gl.Flush();
        }
        picture.Release();
        gpu.GiveBackDeleted();
        NextPicture();
        long left = LargeBlocks() - before;
        Assert.True(left < MostLeftMegabytes << 20, $"{left >> 20} MB more than before the picture was drawn into.");

        void NextPicture()
        {
            gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
            // Waits until the driver has done all that it was sent, so no thread is still holding
            // the picture when the memory is read.
            gl.Finish();
        }
    }

    // Each location's textures and meshes live on in the content's stores, and a race in another location comes after the
    // garage: round after round, what the renderer holds in the driver's memory comes back to what it held after the first.
    [WindowFact]
    public void Race_after_race_with_the_garage_between_leaves_the_renderer_holding_what_it_held_after_the_first()
    {
        const int Locations = 4;
        using var window = GameWindow.Open((320, 180));
        // Each location has a texture and a mesh of its own, and these lists keep them alive
        // throughout, so only the renderer's own copies can come and go.
        Material[] roads = [.. Enumerable.Range(0, Locations).Select(_ =>
            new Material { Texture = Texture.Paint(256, 256, canvas => canvas.Clear(SKColors.Red)), Lit = false })];
        Mesh[] grounds = [.. roads.Select(_ => new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build())];
        int location = 0;
        // The scene's builder reads location when it is loaded, not when it is defined, so the
        // loop below gets another road from the same scene each time.
        Scenes.Define("Race", () => Room(new Node("Road").With(new MeshRenderer(grounds[location], roads[location])).Placed(-10, -10, 5)));
        Scenes.Define("Garage", () => Room(Square(-0.5f, -0.5f, 2, new() { Color = blue, Lit = false })));

        List<((int, long) Textures, (int, long) Targets, (int, long) Meshes)> held = [];
        // Each round ends in the garage, with the race's things left out, so the figures are taken
        // in the same state. A renderer that kept a road would hold one texture and one mesh more
        // with every round.
        for (; location < Locations; location++)
        {
            Visit(window, [("Race", red), ("Garage", blue)]);
            var memory = window.Renderer.Memory;
            held.Add((memory.Pictures, memory.Targets, memory.Meshes));
        }
        Assert.All(held, after => Assert.Equal(held[0], after));

        static Node[] Room(params Node[] things)
        {
            Lighting.Current = new() { Post = null };
            return [new Node("Camera").With(new Camera { Background = Color.White }), .. things];
        }
    }

    // What the C library has mapped as blocks of their own, which is where a driver's pictures and textures are.
    static long LargeBlocks() =>
        (long)Marshal.GetDelegateForFunctionPointer<ReadHeap>(MemoryTidying.Export("mallinfo2"))().MappedBytes;

    /// <summary>
    /// The C function returns its ten figures by value, so the delegate's calling convention and
    /// the structure's size must both match the library's, or the figures read would be wrong.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate HeapFigures ReadHeap();

    // The layout of the C library's account of its heap: ten counts, each a size_t.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapFigures
    {
        /// <summary>
        /// The figures are matched by position and not by name, so none may be left out or moved
        /// though only MappedBytes is read. It is the fifth, 32 bytes in where a size_t takes 8.
        /// </summary>
        public readonly nuint Arena, OrdinaryBlocks, FastBlocks, MappedBlocks, MappedBytes, MostUsed, FastFree, InUse, Free,
            TopFree;
    }
}
