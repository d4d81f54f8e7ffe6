using SkiaSharp;
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>Remakes the menus' pictures of the locations, given the assets folder.</summary>
    [Command("location-pictures")]
    void TakeLocationPictures(string assets)
    {
        const int Quality = 88;
        for (int location = 0; location < RoadOrder.ByLocation.Length; location++)
        {
            using var print = Window.Renderer.Take(LocationPictures.Viewpoint(location));
            using var webp = print.Encode(SKEncodedImageFormat.Webp, Quality);
            File.WriteAllBytes(Path.Combine(assets, LocationPictures.Folder, LocationPictures.FileName(location)), webp.AsSpan());
        }
    }

    /// <summary>For each location: every set in turn, with the sets that follow it, and then the three lights.</summary>
    void RoadSheets(string folder)
    {
        foreach (var (location, order) in RoadOrder.ByLocation.Index())
        {
            var sets = Enumerable.Range(0, RoadSets.Count(location)).Select(set => View(0, Array.IndexOf(order.Sets, set)));
            var lights = Enumerable.Range(0, LightingPreset.PerLocation).Select(preset => View(preset, place: 0));
            SaveSheet(Path.Combine(folder, $"roads_{location}.png"), columns: 4, [.. sets, .. lights]);

            Photo View(int preset, int place) => RoadPhotos.FromChaseCamera(
                location, preset, [.. Enumerable.Range(place, 4).Select(ahead => order[ahead])], width: 480, height: 270);
        }
    }
}
