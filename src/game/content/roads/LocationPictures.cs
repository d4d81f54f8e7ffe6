namespace Velkor.Game.Content;

/// <summary>
/// The picture of each location in the menus. Baking five landscapes and their skies would stall a menu, so the pilot's
/// <c>location-pictures</c> command takes the photos beforehand, into <see cref="Folder"/> of the assets.
/// </summary>
public static class LocationPictures
{
    public const string Folder = "pictures/locations";

    /// <summary>By <see cref="LocationIndex"/>.</summary>
    internal static readonly (int Preset, int[] Sets, float Z, float Yaw)[] viewpoints =
    [
        (0, [7, 7, 7, 7, 7, 7, 7], 146, 6),
        (0, [19, 19, 4, 5, 6], 40, 0),
        (1, [18, 19, 19, 19, 20, 0], 28, 10),
        (0, [15, 14, 14, 15, 15], 13, 12),
        (0, [6, 7, 8, 8, 8], 66, -3),
    ];

    static readonly PictureFile?[] pictures = new PictureFile?[viewpoints.Length];

    /// <summary>A 16:9 picture. Its pixels are held only while it is on the screen.</summary>
    public static Picture Of(int location) => (pictures[location] ??= Load(location)).Picture;

    public static string FileName(int location) => $"{RoadSets.Landscapes[location].Folder.ToLowerInvariant()}.webp";

    public static Photo Viewpoint(int location)
    {
        var (preset, sets, z, yaw) = viewpoints[location];
        var lighting = RoadPhotos.LightingOf(location, preset);
        lighting.FogStart = lighting.FogEnd * 0.4f;
        return new(1280, 720, () => RoadSets.Stretch(location, sets).With(RoadPhotos.Sun(location, preset)))
        {
            Eye = new(1.75f, 2.6f, z),
            Yaw = yaw,
            Pitch = -3,
            FieldOfView = 46,
            Lighting = lighting,
        };
    }

    static PictureFile Load(int location)
    {
        using var file = Assets.Open($"{Folder}/{FileName(location)}");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return PictureFile.Of(bytes) ?? throw new InvalidDataException($"{FileName(location)} is not a picture.");
    }
}
