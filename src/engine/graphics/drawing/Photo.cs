using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// A picture of a tree that is not in the world, such as a car for a thumbnail. It is taken once, when the UI first shows
/// or foresees it, and never without a window. Keep the photo to keep the picture: as a PNG, once it is taken, whose pixels
/// are held only while it is on the screen.
/// </summary>
/// <param name="subject">Builds the tree. One without a sun gets a key light from over the camera's shoulder.</param>
public sealed class Photo(int width, int height, Func<Node> subject)
{
    // Those that the screen shows are taken before those that it has only foreseen.
    static readonly Queue<Photo> wanted = [], foreseen = [];

    bool ordered, isWanted;
    SKImage? image;
    volatile PictureFile? file;

    /// <summary>Whether any photo has been asked for and not taken yet. The renderer takes one for each picture.</summary>
    public static bool AnyWaiting => wanted.Count > 0 || foreseen.Count > 0;

    /// <summary>How many photos have been taken.</summary>
    public static int Taken { get; private set; }

    public int Width => width;

    public int Height => height;

    /// <summary>The way the camera looks, in degrees. The default shows a car's nose and its right side.</summary>
    public float Yaw { get; init; } = 215;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>Where the camera stands. By default, wherever the subject's solid meshes just fill the picture.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; init; } = 25;

    /// <summary>With a sky the picture is opaque. Post-processing is not applied.</summary>
    public Lighting Lighting { get; init; } = new();

    public Color Background { get; init; } = Color.Clear;

    /// <summary>For the UI, to which it is blank until it has been taken.</summary>
    public Picture Picture => field ??= new BitmapPicture(new(width, height), Order, Foresee);

    bool IsTaken => image is not null || file is not null;

    /// <summary>For the renderer: takes the photo that the screen has waited for longest, or else the one foreseen longest.</summary>
    public static void TakeNext(Func<Photo, SKImage> take)
    {
        while (wanted.TryDequeue(out var photo) || foreseen.TryDequeue(out photo))
        {
            // One that the screen wanted after it was foreseen waits in both queues.
            if (photo.IsTaken)
                continue;
            photo.Keep(take(photo));
            Taken++;
            return;
        }
    }

    /// <summary>Builds the subject and lists what the camera sees of it.</summary>
    public void Compose(DrawList list)
    {
        var tree = subject();
        var rotation = Rotations.Euler(Pitch, Yaw, 0);
        var view = View.From(Vector3.Zero, rotation, FieldOfView, (float)width / height, near: 0.3f, far: 1000);
        var keyLight = new Node("Key light").With(new Light(LightKind.Sun)).Turned(48, Yaw + 35, 0);
        list.Gather([keyLight, tree], view with { Eye = Eye ?? Framing(tree, view) });
    }

    /// <summary>The nearest place from which every solid vertex is inside all four sides of the view.</summary>
    static Vector3 Framing(Node tree, View view)
    {
        const float Fill = 0.92f;
        Vector2 slope = view.Slope * Fill, low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var renderer in SolidRenderers(tree))
        {
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = renderer.Node.ToWorld(vertex.Position);
                Vector2 across = new(Vector3.Dot(point, view.Right), Vector3.Dot(point, view.Up));
                var widening = slope * Vector3.Dot(point, view.Forward);
                (low, high) = (Vector2.Min(low, across + widening), Vector2.Max(high, across - widening));
            }
        }
        Vector2 center = (low + high) / 2, depth = (low - high) / 2 / slope;
        return view.Right * center.X + view.Up * center.Y + view.Forward * MathF.Min(depth.X, depth.Y);
    }

    static IEnumerable<MeshRenderer> SolidRenderers(Node node) => !node.Active ? [] : node.Components.OfType<MeshRenderer>()
        .Where(renderer => renderer is { Enabled: true, Material.Blend: <= Blend.CutOut })
        .Concat(node.Children.SelectMany(SolidRenderers));

    void Keep(SKImage taken)
    {
        image = taken;
        Task.Run(() =>
        {
            using var png = taken.Encode(SKEncodedImageFormat.Png, 100);
            if (png is not null)
                file = PictureFile.Holding(png.ToArray(), taken);
        });
    }

    void Foresee()
    {
        if (!ordered)
            foreseen.Enqueue(this);
        ordered = true;
        file?.Foresee();
    }

    SKImage? Order(float scale)
    {
        if (!isWanted)
            wanted.Enqueue(this);
        (ordered, isWanted) = (true, true);
        if (file is null)
            return image;
        // The file holds the pixels from now on, and lets go of them once they have been off the screen for a while.
        image = null;
        return file.Pixels(scale);
    }
}
