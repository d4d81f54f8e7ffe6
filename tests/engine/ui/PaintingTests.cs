/*
 * Puts small screens together from Kit nodes and checks what the painter makes of them: pixels,
 * how often a picture is drawn, what is kept in memory and what is allocated. Reading a pixel with
 * PixelAt also paints a frame, so the PixelAt calls in a test are steps of it, and their number
 * and order matter. Rasters, kept layers and decoded files settle or expire over a run of frames,
 * which is why loops paint the same screen many times before a check. The private picture records
 * report back by counting their draws, noting their thread or waiting for one another.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velkor.Game.Content;

namespace Velkor.Tests;

/// <summary>
/// Positions are measured from the middle of a 1920 by 1080 canvas with y pointing up, so a box of
/// 200 at the origin reaches from -100 to 100 on both axes. Bare canvas reads as black and an
/// untinted surface as white.
/// </summary>
public class PaintingTests : UiTest
{
    /// <summary>
    /// A quarter of the 200 box is a strip 50 wide: filled from the left it covers -100 to -50, so
    /// -80 is lit and -20 is dark. The two turning fills start at twelve o'clock, so clockwise
    /// lights the upper right quarter and anticlockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, -80, 0, -20, 0)]
    [InlineData(FillFrom.Right, 80, 0, 20, 0)]
    [InlineData(FillFrom.Bottom, 0, -80, 0, -20)]
    [InlineData(FillFrom.Top, 0, 80, 0, 20)]
    [InlineData(FillFrom.Clockwise, 50, 50, 50, -50)]
    [InlineData(FillFrom.Anticlockwise, -50, 50, 50, 50)]
    public void A_quarter_fill_shows_the_right_quarter(FillFrom from, float litX, float litY, float darkX, float darkY)
    {
        Show(Box("Gauge", 200).Filled(from, 0.25f));

        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(litX, litY), PixelAt(darkX, darkY)));
    }

    // Pictures that take turns, such as the lengths of a gauge, are drawn again only if memory runs short without them.
    [Fact]
    public void When_rasters_outgrow_their_memory_those_unseen_for_longest_go_first()
    {
        // Each takes 3.24 MB; the sixth puts them over the 16 MB that rasters may keep.
        const int Sheets = 6, FramesEach = 70;
        // Only one Image is ever on screen; swapping its picture leaves the rasters of the earlier
        // sheets unseen, each for 70 frames longer than the next.
        Show(Kit.Surface("Sheet", null, (900, 900)).Keep(out Image shown));
        for (int sheet = 0; sheet < Sheets; sheet++)
        {
            shown.Picture = new Sheet(sheet);
            for (int frame = 0; frame < FramesEach; frame++) PixelAt(0, 0);
        }

        // A new record equal to the fourth sheet finds the raster that sheet left behind. Six
        // sheets come to 19.44 MB, so something had to go; a count still at 1 shows that it was
        // not this one, which had been seen more recently than sheets 0 to 2.
        shown.Picture = new Sheet(Sheets - 3);
        PixelAt(0, 0);
        Assert.Equal(1, Sheet.Drawn[Sheets - 3]);
    }

    // Sorted by a comparer, the sweep of the rasters made a delegate of it each time it found two or more unseen.
    [Fact]
    public void Sweeping_the_rasters_that_went_unseen_allocates_nothing()
    {
        // Two pictures are needed, since a single unseen raster gives a sort nothing to compare.
        // Their numbers, 10 and 11, stay clear of the 0 to 5 counted by the test above, because
        // the tally is static.
        var shown = Show(Kit.Surface("First", new Sheet(10), (90, 90)), Kit.Surface("Second", new Sheet(11), (90, 90)));
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        Paint(5);
        shown.Active = false;
        // The first 60 unseen frames are a rehearsal: whatever is set up only once happens here,
        // outside the measured stretch.
        Paint(60);

        // The counter covers this thread alone, so work done on another thread would not show in
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Paint(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Paint(int frames)
        {
            for (int i = 0; i < frames; i++) UiPainter.Paint(surface.Canvas, 1);
        }
    }

    /// <summary>
    /// Equality rests on Number, so two sheets with the same number are one picture to anything
    /// that looks them up by value. A test that needs a fresh raster must use a number not used
    /// elsewhere in the class.
    /// </summary>
    sealed record Sheet(int Number) : Picture
    {
        public static readonly Dictionary<int, int> Drawn = [];

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            // GetValueOrDefault gives 0 for a sheet not drawn before, so its first drawing records
            // 1.
            Drawn[Number] = Drawn.GetValueOrDefault(Number) + 1;
            canvas.Clear(SKColors.Gray);
        }
    }

    // A bleed is room for a glow or a shadow, and mostly clear: its pixels would cost a blend in every frame for nothing.
    [Fact]
    public void A_picture_keeps_only_the_pixels_it_inks_and_paints_them_where_they_were()
    {
        // The box of 100 with a bleed of 60 on each side would take 220 by 220 pixels. The dot
        // inks 70 to 90 across and 40 to 60 down, and one spare pixel on each side makes 22 by 22
        // with its corner at (69, 39), counted from the box and not from the bleed.
        var raster = Raster.Of(new Dot(), new Vector2(100), 1);
        var pixels = raster.Use();
        Assert.Equal((22, 22), (pixels.Width, pixels.Height));
        Assert.Equal(new SKPointI(69, 39), raster.Corner);

        // The unturned dot lands 20 to 40 right of its node's middle, so from -280 to -260.
        // Turning the other by 180 degrees about its middle must carry the trimmed raster to 260
        // to 280, left of the node at 300.
        Show(Kit.Surface("Dot", new Dot(), (100, 100)).At(-300, 0), Kit.Surface("Turned", new Dot(), (100, 100)).At(300, 0)
            .Keep(out Image turned));
        turned.Node.LocalEuler = new Vector3(0, 0, 180);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(-270, 0), PixelAt(-255, 0)));
        AssertNear(SKColors.Red, PixelAt(270, 0));
        // Each point is the mirror image of where its dot belongs, so a raster put back on the
        // wrong side of the middle, or one that was not turned, would show red here.
        Assert.Equal((SKColors.Black, SKColors.Black), (PixelAt(330, 0), PixelAt(-330, 0)));
    }

    // A picture about the screen's size is drawn in bands on several workers at once, which must meet without a seam.
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1283, 721)]
    public void A_large_picture_drawn_in_bands_is_the_picture_drawn_whole(int width, int height)
    {
        // Without this guard a size that is drawn in one piece would pass the comparison below
        // without testing any join.
        Assert.True(Raster.BandsFor(width, height) > 1);
        var picture = new Scenery();
        using var banded = SKBitmap.FromImage(Raster.Of(picture, new Vector2(width, height), 1).Use());

        // The reference is drawn in a single call on this thread, in the premultiplied platform
        // format, to be compared with the raster's pixels.
        using var whole = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        picture.Draw(whole.Canvas, new Vector2(width, height));
        using var drawnWhole = SKBitmap.FromImage(whole.Snapshot());
        // The sizes must agree before pixels are compared by position. The scenery inks its whole
        // box, so no edge is trimmed away.
        Assert.Equal((width, height), (banded.Width, banded.Height));
        // A band's smoothed edges may be worked out a little apart; a band out of place, or left unpainted, is far apart.
        int apart = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (a, b) = (banded.GetPixel(x, y), drawnWhole.GetPixel(x, y));
                // Differences are summed over the four channels, so a pixel may be off by 2 in
                // each and still pass.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 8)
                    apart++;
            }
        }
        // One pixel in a thousand may differ, which is 1440 of the 1600 by 900 picture and 925 of
        // the smaller one. A misplaced band would spoil whole rows and go far past that.
        Assert.InRange(apart, 0, width * height / 1000);
    }

    /// <summary>A gradient down the whole height, a stripe every 20 rows and a disc across the middle.</summary>
    sealed record Scenery : Picture
    {
        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            using var sky = new SKPaint();
            // The gradient is laid over the full height, so a band drawn as if it were a picture
            // of its own would restart the colours and differ nearly everywhere.
            sky.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Y), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, size.X, size.Y, sky);
            using var stripe = new SKPaint { Color = SKColors.Teal };
            for (int y = 0; y < size.Y; y += 20) canvas.DrawRect(0, y, size.X, 6, stripe);
            using var sun = new SKPaint { Color = SKColors.LightYellow, IsAntialias = true };
            canvas.DrawCircle(size.X / 2, size.Y / 2, size.Y / 3, sun);
        }
    }

    /// <summary>A dot right of the middle of its box, in a bleed wide enough for a glow that it does not have.</summary>
    sealed record Dot : Picture
    {
        public override float Bleed => 60;

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(size.X / 2 + 20, size.Y / 2 - 10, 20, 20, red);
        }
    }

    // A screen shown for the first time would otherwise wait for each of its pictures in turn.
    [Fact]
    public void The_pictures_a_frame_sees_for_the_first_time_are_drawn_side_by_side()
    {
        // The barrier opens only when two drawings wait at it together. Drawn one after the other,
        // the first would wait out its ten seconds and come out grey.
        var meeting = new Barrier(2);
        // Both share the barrier, so only the numbers 1 and 2 make the records unequal and keep
        // one raster from serving both.
        Show(Kit.Surface("Left", new Meeting(meeting, 1), (200, 200)).At(-300, 0),
            Kit.Surface("Right", new Meeting(meeting, 2), (200, 200)).At(300, 0));

        Assert.Equal((SKColors.Red, SKColors.Red), (PixelAt(-300, 0), PixelAt(300, 0)));
    }

    /// <summary>Red only if another picture was being drawn at the same time.</summary>
    sealed record Meeting(Barrier Others, int Number) : Picture
    {
        /// <summary>
        /// SignalAndWait returns false when the time runs out, so a failure ends in a grey pixel
        /// and not in a test that hangs.
        /// </summary>
        public override void Draw(SKCanvas canvas, Vector2 size) =>
            canvas.Clear(Others.SignalAndWait(TimeSpan.FromSeconds(10)) ? SKColors.Red : SKColors.Gray);
    }

    [Fact]
    public void A_hidden_picture_foreseen_is_drawn_ahead_once_and_shows_when_its_node_does()
    {
        var picture = new Counted();
        // Hidden from the start, the picture is not drawn by the frame that the next line paints,
        // so a later count of 1 comes from Foresee.
        Show(Kit.Surface("Later", picture, (300, 300)).Hidden().Keep(out Image later));
        Assert.Equal(SKColors.Black, PixelAt(0, 0));

        UiPainter.Foresee(later.Node);
        // The wait ends when the drawing has begun, not when it is done, because Draw counts
        // before it clears. The checks at the end therefore also cover a node shown while its
        // raster may still be in the making.
        Assert.True(SpinWait.SpinUntil(() => picture.Drawn == 1, TimeSpan.FromSeconds(10)));
        later.Node.Active = true;
        Tick();

        Assert.Equal(SKColors.Teal, PixelAt(0, 0));
        Assert.Equal(1, picture.Drawn);
    }

    /// <summary>Counts its drawings in a box of its own, which its equality leaves out.</summary>
    sealed record Counted(StrongBox<int> Count) : Picture
    {
        /// <summary>
        /// A fresh box for each picture makes it equal to no other, since StrongBox compares by
        /// reference. The count inside may change without changing the record's hash or equality.
        /// </summary>
        public Counted()
            : this(new StrongBox<int>())
        {
        }

        /// <summary>
        /// The drawing happens on another thread while the test polls, hence the volatile read here
        /// and the interlocked increment in Draw.
        /// </summary>
        public int Drawn => Volatile.Read(ref Count.Value);

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            Interlocked.Increment(ref Count.Value);
            canvas.Clear(SKColors.Teal);
        }
    }

    [Fact]
    public void A_mask_cuts_its_children_and_nothing_after_them()
    {
        // The second group stands outside the window, so a mask still in force after its own
        // children would leave it black.
        Show(
            Kit.Group("Window", Box("Inside", 400)).Sized(200).Masked(Looks.Disc),
            Kit.Group("Half", Kit.Surface("After", Looks.Disc, (100, 100)).Tinted(Color.Hex(0xFF0000))).At(400, 0).Fading(0.6f));

        // Both points lie in the 200 square, but (90, 90) is about 127 from the middle and so
        // outside the disc's radius of 100, while (0, 90) is inside.
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(0, 90), PixelAt(90, 90)));
        // Fading the group to 0.6 over black leaves 0.6 of 255, which is 153.
        Assert.Equal(new SKColor(153, 0, 0), PixelAt(400, 0));
    }

    [Fact]
    public void A_steady_screen_painted_once_and_kept_still_shows_each_change()
    {
        // The order is the point: three steady graphics, then one that turns in every frame, then
        // two steady ones that must still be painted over it.
        Show(
            Kit.Surface("Back", null, (1920, 1080)).Tinted(Color.Hex(0x202020)),
            Kit.Surface("Panel", null, (1600, 900)).Tinted(Color.Hex(0x0000FF)).Keep(out Image panel),
            Kit.Surface("Card", null, (1200, 700)).Tinted(Color.Hex(0x00FF00)).Fading(0.5f),
            Kit.Surface("Spinner", null, (100, 100)).Tinted(Color.Hex(0xFF0000)).Keep(out Image spinner),
            Kit.Surface("Shade", null, (1920, 1080)).Tinted(Color.Black.WithAlpha(0.5f)),
            Kit.Surface("Badge", null, (200, 200)).At(0, 400));
        var spun = new List<SKColor>();
        for (int frame = 0; frame < 30; frame++)
        {
            spinner.Node.Rotation = Rotations.Euler(0, 0, frame * 7);
            // The spinner reaches 50 from its middle when square to the axes and about 71 at its
            // corners, so as it turns it covers and uncovers the point at 60. A spinner frozen
            // into a kept layer would give one colour throughout.
            spun.Add(PixelAt(60, 0));
        }
        // The three are the graphics beneath the spinner.
        Assert.Equal(3, UiPainter.KeptCount);
        // At 700 the card, which ends at 600, is past, so the blue panel is only halved by the
        // shade. At 400 the card first mixes it to (0, 128, 128), and the shade halves that to (0,
        // 64, 64).
        AssertNear(new SKColor(0, 0, 128), PixelAt(700, 0));
        AssertNear(new SKColor(0, 64, 64), PixelAt(400, 0));
        Assert.Contains(spun, pixel => pixel.Red > 100);
        Assert.Contains(spun, pixel => pixel.Red == 0);

        // The panel is part of what is kept, so the very next frame must drop the old layer and
        // show yellow halved by the shade. The badge comes after the shade and stays pure white.
        panel.Color = Color.Hex(0xFFFF00);
        AssertNear(new SKColor(128, 128, 0), PixelAt(700, 0));
        Assert.Equal(SKColors.White, PixelAt(0, 400));
    }

    [Fact]
    public void A_kept_layer_is_shown_only_where_its_graphics_reach()
    {
        const float Side = 256, Reach = Side + 64;
        // Two equal stacks stand 1600 apart, so that one layer spanning both would hold mostly
        // empty canvas between them.
        Show([.. new[] { -800f, 800f }.SelectMany(x => new[]
        {
            Kit.Surface("Base", null, (Side, Side)).At(x, 0).Tinted(Color.Hex(0xFF0000)),
            Kit.Surface("Cover", null, (Side, Side)).At(x, 0).Tinted(Color.Hex(0xFF0000)),
            Kit.Surface("Glaze", null, (Side, Side)).At(x, 0).Tinted(Color.Hex(0x0000FF).WithAlpha(0.5f)),
            Kit.Surface("Mark", null, (Side / 2, Side / 2)).At(x, 0),
        })]);
        for (int frame = 0; frame < 30; frame++) PixelAt(0, 0);

        Assert.Equal(8, UiPainter.KeptCount);
        // The bounds are 131,072 and 204,800 pixels: two squares of 256, each allowed up to 64
        // more per side in total. One rectangle around both stacks would need at least 1856 by
        // 256, or 475,136.
        Assert.InRange(UiPainter.KeptPixels, 2 * Side * Side, 2 * Reach * Reach);
        foreach (float x in new[] { -800f, 800f })
        {
            Assert.Equal(SKColors.White, PixelAt(x, 0));
            // A point 100 out is past the mark, which ends at 64, but within the glaze, which ends
            // at 128: half blue over red.
            AssertNear(new SKColor(128, 0, 128), PixelAt(x + 100, 100));
        }
        Assert.Equal(SKColors.Black, PixelAt(0, 0));
    }

    // A run that changes is let go of and, once steady again, kept again at its size: a new surface for it made new
    // wrappers, a canvas and a table of owned objects each time. The surface it had is painted again, cleared.
    [Fact]
    public void A_run_kept_again_after_a_change_shows_the_change_in_the_surface_that_it_had()
    {
        Show(
            Kit.Surface("Base", null, (256, 256)).Tinted(Color.Hex(0xFF0000)),
            Kit.Surface("Cover", null, (256, 256)).Tinted(Color.Hex(0xFF0000)).Keep(out Image cover),
            Kit.Surface("Glaze", null, (128, 128)).Tinted(Color.Hex(0x0000FF).WithAlpha(0.5f)));
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        // The first colour is half clear and the second opaque. The loop ends on the second, so
        // green left over from the change before would show in the final pixel.
        var colours = new[] { Color.Hex(0x00FF00).WithAlpha(0.5f), Color.Hex(0xFF0000) };
        long allocated = 0;
        for (int change = 0; change < 4; change++)
        {
            cover.Color = colours[change % 2];
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 30; frame++) UiPainter.Paint(surface.Canvas, 1);
            // Overwritten on each round, so only the last change is judged; the earlier ones get
            // the surface made and the code warmed up.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(3, UiPainter.KeptCount);
        }

        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        // Bitmap rows count downwards from the top left, so this is canvas point (100, 100),
        // inside the cover but outside the glaze, which ends at 64.
        Assert.Equal(SKColors.Red, pixels.GetPixel(960 + 100, 540 - 100));
        Assert.InRange(allocated, 0, 256);
    }

    /// <summary>
    /// Allows a total of 3 over red, green and blue for rounding in blends, such as 127 for 128.
    /// Alpha is not compared.
    /// </summary>
    static void AssertNear(SKColor expected, SKColor actual) =>
        Assert.True(
            Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) <= 3,
            $"{actual} is not {expected}");

    [Fact]
    public void A_picture_file_is_decoded_while_shown_and_let_go_once_it_has_been_away()
    {
        using var red = new SKBitmap(64, 36);
        red.Erase(SKColors.Red);
        var file = PictureFile.Of(red.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
        Assert.Equal(new Vector2(64, 36), file.Picture.NaturalSize);
        // The size is known from the file before any decoded pixels are held.
        Assert.Null(file.HeldSize);

        Show(Kit.Surface("View", file.Picture, (640, 360)).Keep(out Image view));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        Assert.NotNull(file.HeldSize);

        view.Node.Active = false;
        // The hold outlasts 100 hidden frames but not 130, so a picture that is away only briefly
        // need not be decoded again.
        for (int frame = 0; frame < 100; frame++) PixelAt(0, 0);
        Assert.NotNull(file.HeldSize);
        for (int frame = 0; frame < 30; frame++) PixelAt(0, 0);
        Assert.Null(file.HeldSize);

        // The frame that shows it again must already have the pixels; there is no blank frame in
        // between.
        view.Node.Active = true;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        Assert.NotNull(file.HeldSize);
    }

    [Fact]
    public void A_picture_file_shown_small_is_decoded_small_and_again_in_full_when_it_grows()
    {
        using var red = new SKBitmap(1280, 720);
        red.Erase(SKColors.Red);
        var file = PictureFile.Of(red.Encode(SKEncodedImageFormat.Webp, 100).ToArray())!;

        Show(Kit.Surface("View", file.Picture, (320, 180)).Keep(out Image view));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        // Held at no less than the width shown, for sharpness, and at no more than half the file's
        // 1280.
        Assert.InRange(file.HeldSize!.Value.X, 320, 640);

        view.Node.Size = new(1280, 720);
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        Assert.Equal(new Vector2(1280, 720), file.HeldSize);
    }

    [Fact]
    public void A_photo_once_taken_is_kept_as_a_file_that_holds_its_pixels_while_they_are_shown_or_about_to_be()
    {
        var photo = new Photo(64, 36, () => new Node("Nothing"));
        Show(Kit.Surface("Thumbnail", photo.Picture, (640, 360)).Keep(out Image thumbnail));
        // A photo asks to be taken only once a frame has come across it, so this paint must
        // precede the check.
        PixelAt(0, 0);
        Assert.True(Photo.AnyWaiting);

        using var red = new SKBitmap(64, 36);
        red.Erase(SKColors.Red);
        var taken = SKImage.FromBitmap(red);
        // The image is handed over and not disposed by the test; its handle is watched below to
        // see when its new owner lets it go.
        Photo.TakeNext(_ => taken);
        Assert.False(Photo.AnyWaiting);
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        // The file is written on a worker thread, and takes over the pixels: they are not decoded again while shown, and
        // are given up once the thumbnail has been hidden for a while.
        int decodes = PictureFile.Decodes;
        for (int frame = 0; frame < 20; frame++)
        {
            Thread.Sleep(10);
            Assert.Equal(SKColors.Red, PixelAt(0, 0));
        }
        thumbnail.Node.Active = false;
        // SkiaSharp sets the handle to zero on disposal. The loop keeps painting, since expiry is
        // counted in frames, and its limit of 1000 turns a leak into a failed assertion.
        for (int frame = 0; frame < 1000 && taken.Handle != 0; frame++)
        {
            Thread.Sleep(1);
            PixelAt(0, 0);
        }
        Assert.Equal(0, taken.Handle);
        // Still the count from before the thumbnail was hidden, so the pixels shown until then
        // were those first taken and not a decoded copy.
        Assert.Equal(decodes, PictureFile.Decodes);

        // Beneath the loading screen it is decoded again on a worker, before the screen lifts.
        thumbnail.Node.Active = true;
        var loading = Show(1, Kit.Backdrop("Loading"));
        for (int frame = 0; frame < 1000 && PictureFile.Decodes == decodes; frame++)
        {
            Thread.Sleep(1);
            PixelAt(0, 0);
        }
        Assert.Equal(decodes + 1, PictureFile.Decodes);
        loading.Active = false;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        // Lifting the loading screen adds no decode: the frame uses the one made beneath it.
        Assert.Equal(decodes + 1, PictureFile.Decodes);
    }

    // Taken one a picture, a photo that the screen shows goes first; one hidden by the loading screen is taken before that
    // lifts, so that the first pictures after it need not; one out of sight beneath it waits until it shows.
    [Fact]
    public void Photos_are_taken_shown_ones_first_then_those_a_backdrop_hides_and_not_those_out_of_sight()
    {
        Photo beneath = new(64, 36, () => new Node("Beneath")), parked = new(64, 36, () => new Node("Parked")),
            shown = new(64, 36, () => new Node("Shown"));
        Show(Kit.Surface("Beneath", beneath.Picture, (320, 180)), Kit.Surface("Parked", parked.Picture, (320, 180)).At(0, 2000),
            Kit.Backdrop("Loading"));
        Show(1, Kit.Surface("Shown", shown.Picture, (320, 180)));
        PixelAt(0, 0);

        List<Photo> taken = [];
        using var blank = new SKBitmap(64, 36);
        // The limit leaves room for all three photos, so the parked one is missing from the list
        // because it never asked, not because the loop stopped early.
        for (int picture = 0; picture < 5 && Photo.AnyWaiting; picture++)
        {
            Photo.TakeNext(photo =>
            {
                taken.Add(photo);
                // Each photo gets an image of its own from the shared bitmap, since a photo takes
                // over what it is given.
                return SKImage.FromBitmap(blank);
            });
        }
        Assert.Equal([shown, beneath], taken);
    }

    [Fact]
    public void A_backdrop_hides_what_is_behind_it_only_while_it_is_whole_and_opaque()
    {
        Show(Kit.Text("Behind", "behind"), Kit.Group("Menu", Kit.Backdrop("Wall")).Fading().Keep(out CanvasGroup menu));
        Assert.True(UiPainter.HidesWorld(1));
        Assert.Empty(UiProbe.Labels());

        // Even a slight fade of the group lets the world show through, although the wall itself is
        // opaque.
        menu.Alpha = 0.9f;
        Assert.False(UiPainter.HidesWorld(1));

        (menu.Alpha, menu.Node.AnchoredPosition) = (1, new Vector2(0, 5));
        // Full opacity is back, but a shift of 5 upwards bares a strip at the foot of the screen.
        Assert.False(UiPainter.HidesWorld(1));
    }

    [Fact]
    public void What_the_renderer_looked_at_is_seen_anew_once_a_tick_has_moved_it()
    {
        Show(Kit.Surface("Light", null, (200, 200)).Keep(out Image light));
        // Asked before the move so that the renderer has already looked at the old layout; without
        // it there would be nothing stale to catch.
        Assert.False(UiPainter.HidesWorld(1));
        light.Node.AnchoredPosition = new Vector2(500, 0);
        Tick();

        Assert.Equal((SKColors.Black, SKColors.White), (PixelAt(0, 0), PixelAt(500, 0)));
    }

    [Fact]
    public void What_lies_under_a_loading_wallpaper_or_a_solid_sheet_is_not_read_and_what_is_beside_it_is()
    {
        Show(Kit.Text("Under", "under").Sized(200, 60), Kit.Text("Beside", "beside").Sized(200, 60).At(600, 0),
            Kit.Surface("Sheet", null, (300, 120)));
        // The sheet reaches 150 to each side and 60 up and down, which covers the first text
        // whole; the second starts at 500.
        Assert.Equal(["beside"], UiProbe.Labels().Select(label => label.PlainText));

        Show(1, Kit.Wallpaper("Loading", "backdrops/loading"), Kit.Text("Tip", "loading tip").Sized(300, 60));
        Assert.Equal(["loading tip"], UiProbe.Labels().Select(label => label.PlainText));
    }

    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(2560, 1080, true)]
    [InlineData(3840, 2160, false)] // Twice the pixels of the picture painted below: drawn for another resolution.
    public void A_backdrop_foreseen_is_drawn_on_a_worker_once_the_window_has_its_size_and_shows_the_same(
        int windowWidth, int windowHeight, bool drawnAhead)
    {
        var picture = new ThreadNotingPicture(new List<int>());
        UiPainter.ForeseeCovering(picture);
        Canvas.Foresee(windowWidth, windowHeight);
        Assert.True(SpinWait.SpinUntil(() => picture.Count > 0, TimeSpan.FromSeconds(10)));
        // The count was read under the lock and is above zero, so the first entry exists.
        Assert.NotEqual(Environment.CurrentManagedThreadId, picture.DrawnOn[0]);

        Canvas.FitTo(windowWidth, windowHeight);

        Show(Kit.Surface("Backdrop", picture, default).Stretch().Change<Image>(image => (image.Covers, image.IsOpaque) = (true, true)));
        Assert.Equal(SKColors.Teal, PixelAt(0, 0));
        // One drawing means that the raster made ahead was used; two, that its resolution did not
        // fit and the painting had to draw another.
        Assert.Equal(drawnAhead ? 1 : 2, picture.DrawnOn.Count);
    }

    sealed record ThreadNotingPicture(List<int> DrawnOn) : Picture
    {
        public override Vector2 NaturalSize => new(16, 9);

        public int Count
        {
            get { lock (DrawnOn) return DrawnOn.Count; }
        }

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            // The lock is shared with Count, because a worker may add an entry while the test
            // polls.
            lock (DrawnOn) DrawnOn.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Teal);
        }
    }

    [Fact]
    public void The_words_on_a_button_stay_legible_when_it_is_dyed()
    {
        Show(Kit.Button("Claim", "CLAIM!", look: ButtonLook.Primary).Keep(out Image face).Keep(out Label words));
        Assert.Equal(Theme.Ink, words.Color);

        face.Color = Color.Grey(0.38f);
        // The words take their new colour from a tick, not at the moment the face is dyed.
        Tick();
        Assert.Equal(Theme.White, words.Color);
    }

    [Fact]
    public void A_grid_closes_up_around_a_hidden_child()
    {
        Show(Kit.Grid("Grid", 2, (10, 20), Box("A", 100).Keep(out Node a), Box("B", 100), Box("C", 100).Keep(out Node c)));
        // Two columns of 100 with a gap of 10 put the first at -55, and two rows with a gap of 20
        // put the upper at 60. The third child is alone in its row and is centred there, at x 0.
        Assert.Equal((Point(-55, 60), Point(0, -60)), (a.Position.XY(), c.Position.XY()));

        a.Active = false;
        Tick();
        // With the first child hidden, the other two fill a single row in the middle, and the
        // third moves to its right-hand place.
        Assert.Equal(Point(55, 0), c.Position.XY());
    }

    [Fact]
    public void A_screen_of_the_whole_kit_ticks_and_paints_without_allocating()
    {
        Scene.Add(KitSpecimen.Build());
        Send(InputKind.PointerMove, -200, -20);
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var canvas = surface.Canvas;
        // A quarter scale fits the 1920 by 1080 canvas on the 480 by 270 surface, so the whole
        // screen is painted with few pixels.
        canvas.Scale(0.25f);
        // The warm-up lets first drawings, kept layers and compiled code settle, so the 40 frames
        // that follow measure only the steady state.
        Frames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(40);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Tick();
                UiPainter.Paint(canvas, 0.5f);
            }
        }
    }
}
