namespace Velkor.Game.Content;

/// <summary>
/// The picture of each location in the menus. Baking five landscapes and their skies would stall a menu, so the pilot's
/// <c>location-pictures</c> command takes the photos beforehand, into <see cref="Folder"/> of the assets.
/// </summary>
public static class LocationPictures
{
    public const string Folder = "pictures/locations";

    /// <summary>
    /// By <see cref="LocationIndex"/>. The garage's cards show only the middle third of a picture, so each looks across
    /// the road at its location's signature scene and keeps that in the middle.
    /// </summary>
    internal static readonly (int Preset, int[] Sets, Vector3 Eye, float Yaw, float Pitch)[] viewpoints =
    [
        (0, [1, 7, 4, 5, 5], new(-6, 4, 22), 25, 4),
        (0, [4, 3, 1, 2, 4], new(0.5f, 1.8f, 0), 0, -7),
        (1, [2, 13, 12, 14], new(1.75f, 2.4f, -8), 0, -4),
        (0, [15, 14, 14, 15, 15], new(-1, 2.8f, 13), 27, -2),
        (0, [9, 10, 16, 7, 7], new(1.75f, 2.4f, 0), 12, -3),
    ];

    /// <summary>How much of the way to the end of the sight the air stays clear, so that the pictures are not hazy.</summary>
    const float ClearAir = 0.75f;

    static readonly PictureFile?[] pictures = new PictureFile?[viewpoints.Length];

    /// <summary>A 16:9 picture. Its pixels are held only while it is on the screen.</summary>
    public static Picture Of(int location) => (pictures[location] ??= Load(location)).Picture;

    public static string FileName(int location) => $"{RoadSets.Landscapes[location].Folder.ToLowerInvariant()}.webp";

    public static Photo Viewpoint(int location)
    {
        var (preset, sets, eye, yaw, pitch) = viewpoints[location];
        var lighting = RoadPhotos.LightingOf(location, preset);
        lighting.FogStart = lighting.FogEnd * ClearAir;
        return new(1280, 720, () => RoadSets.Stretch(location, sets).With(RoadPhotos.Sun(location, preset))
            .With(location == LocationIndex.Snow ? Snowfall(eye, yaw) : null))
        {
            Eye = eye,
            Yaw = yaw,
            Pitch = pitch,
            FieldOfView = 46,
            Lighting = lighting,
        };
    }

    /// <summary>Flakes hanging in the air between the eye and the scene, facing it.</summary>
    static Node Snowfall(Vector3 eye, float yaw)
    {
        const int Flakes = 900;
        var random = new Random(7);
        var turn = Rotations.Euler(0, yaw, 0);
        var (right, up) = (turn.Turn(Vector3.UnitX), Vector3.UnitY);
        var flakes = new MeshBuilder();
        for (int i = 0; i < Flakes; i++)
        {
            float depth = 4 + 60 * MathF.Pow(random.NextSingle(), 1.3f), size = 0.03f + 0.04f * random.NextSingle();
            var at = eye + turn.Turn(new Vector3(
                (random.NextSingle() - 0.5f) * depth * 0.9f, (random.NextSingle() - 0.4f) * depth * 0.55f, depth));
            flakes.Panel(at, right * size, up * size);
        }
        var look = new Material { Texture = Sprites.Dot, Blend = Blend.Alpha, Lit = false, Order = 5, Color = Color.Grey(1, 0.9f) };
        return new Node("Snowfall").With(new MeshRenderer(flakes.Build(), look));
    }

    static PictureFile Load(int location)
    {
        using var file = Assets.Open($"{Folder}/{FileName(location)}");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return PictureFile.Of(bytes) ?? throw new InvalidDataException($"{FileName(location)} is not a picture.");
    }
}
