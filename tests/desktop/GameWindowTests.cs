using SkiaSharp;
using Velkor.Desktop;

namespace Velkor.Tests;

public class GameWindowTests : WorldTest
{
    static readonly Mesh panel = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * 20, Vector3.UnitY * 20).Build();

    static Node[] Room(Material paint)
    {
        Lighting.Current = new() { Post = null };
        return [new Node("Camera").With(new Camera()), new Node("Wall").With(new MeshRenderer(panel, paint)).Placed(-10, -10, 5)];
    }

    static (int, long) Latest => (Scenes.LoadCount, Time.Ticks);

    [WindowFact]
    public void Each_picture_is_put_on_the_display_as_it_is_finished_and_only_once_in_a_scene_a_load_or_a_copy()
    {
        using var window = GameWindow.Open((320, 180));
        var paint = new Material { Color = new(1, 0, 0), Lit = false };
        Scenes.Define("First", () => Room(paint));
        Scenes.Define("Second", () => Room(paint));
        Scenes.Load("First");
        Tick(3);

        void Next()
        {
            // A wall that changes is painted afresh in every picture; one that does not is copied from the still picture.
            paint.Color = new(1, Time.Ticks % 2, 0);
            Still();
        }
        void Still()
        {
            Tick();
            window.Show(alpha: 1);
        }
        (string Moment, Action Step, int TicksBehind, int Shown)[] moments =
        [
            ("the first picture of a scene", () => window.Show(alpha: 1), 0, 1),
            ("the next", Next, 0, 1),
            ("the one after", Next, 0, 1),
            ("the loop's rest", window.Present, 0, 0),
            ("a picture painted afresh", Next, 0, 1),
            ("the same again, painted afresh and kept", Still, 0, 1),
            ("the kept picture's copy", Still, 0, 1),
            ("the copy again", Still, 0, 1),
            ("a load asked for", () => { Scenes.Load("Second"); Next(); }, 0, 1),
            ("a picture in the load", Next, 0, 1),
            ("the new scene's first", Next, 0, 1),
            ("the new scene's next", Next, 0, 1),
            ("a scene built after a picture", () => { Scenes.Load("First"); Tick(3); window.Show(alpha: 1); }, 0, 1),
        ];
        foreach (var (moment, step, ticksBehind, shown) in moments)
        {
            int shownBefore = window.PicturesShown;
            step();
            Assert.Equal((moment, Scenes.LoadCount, Time.Ticks - ticksBehind, shown),
                (moment, window.OnDisplay.Scene, window.OnDisplay.Tick, window.PicturesShown - shownBefore));
        }
    }

    // Every so many pictures the window looks, on a worker, at what memory the collector and the mapped files hold: it
    // started a task for it, and read the collector's figures, which come in an object of their own, on this thread.
    [WindowFact]
    public void Pictures_of_a_settled_scene_allocate_nothing_with_the_looks_at_memory_among_them()
    {
        using var window = GameWindow.Open((320, 180));
        var paint = new Material { Color = new(1, 0, 0), Lit = false };
        Scenes.Define("Room", () => Room(paint));
        Scenes.Load("Room");
        Tick(3);
        Pictures(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Pictures(130);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Pictures(int count)
        {
            for (int i = 0; i < count; i++)
            {
                paint.Color = new(1, i % 2, 0);
                Tick();
                window.Show(alpha: 1);
            }
        }
    }

    // As a race's road is built while its first picture is drawn: the garbage is found before the race is seen to move.
    [WindowFact]
    public void What_a_scene_builds_ahead_on_workers_leaves_no_garbage_once_its_first_picture_is_shown()
    {
        using var window = GameWindow.Open((320, 180));
        var paint = new Material { Color = new(1, 0, 0), Lit = false };
        WeakReference? leftOver = null;
        Scenes.Define("Built ahead", () =>
        {
            Scenes.AddWorkAhead(Task.Run(() =>
            {
                // Still at work when the picture is begun, and the old scene's memory given back.
                Thread.Sleep(200);
                leftOver = new(new byte[12 << 20]);
            }));
            return Room(paint);
        });
        Scenes.Load("Built ahead");
        Tick(3);
        window.Show(alpha: 1);

        Assert.True(Scenes.WorkAhead!.IsCompleted);
        Assert.False(leftOver!.IsAlive);
    }

    [WindowFact]
    public void A_photograph_between_pictures_is_of_the_latest_tick_and_is_the_next_picture_shown()
    {
        using var window = GameWindow.Open((320, 180));
        var paint = new Material { Color = new(1, 0, 0), Lit = false };
        Scenes.Define("Room", () => Room(paint));
        Scenes.Load("Room");
        Tick(3);
        Color[] colours = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0)];
        foreach (var colour in colours)
        {
            paint.Color = colour;
            Tick();
            window.Show(alpha: 1);
        }
        paint.Color = new(1, 0, 1);
        Tick();

        using var picture = window.Photograph();
        using var pixels = SKBitmap.FromImage(picture);
        var pixel = pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
        Assert.Equal((255, 0, 255), (pixel.Red, pixel.Green, pixel.Blue));
        window.Present();
        Assert.Equal(Latest, window.OnDisplay);
    }
}
