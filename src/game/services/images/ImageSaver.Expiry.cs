using System.Text.Json;

namespace Velkor.Game;

// Beside a picture may lie a file that says when it expires, in milliseconds.
public sealed partial class ImageSaver
{
    const string ExpiryEnding = ".tmp";

    /// <param name="minutes">How long a picture outlives its last use; 0 keeps such pictures for ever.</param>
    public void clearTheExpiredFiles(string folder, long now, int minutes)
    {
        foreach (string file in Device.Storage.FilesIn(folder).Where(file => file.EndsWith(ExpiryEnding)))
        {
            if (ExpiryOf(readFromFile(folder, file), minutes) is not (>= 0 and var expiry) || now <= expiry)
                continue;
            Device.Storage.Delete(folder, file);
            DeleteSavedTexture(file[..^ExpiryEnding.Length], folder);
            Diagnose($"Expired so deleted filePath:{file} folderName:{folder}");
        }
    }

    static void saveTheExpiredTimeStamp(string stamp, string folder, string file) => writeInToFile(folder, file, stamp);

    static long? ExpiryOf(string stamp, int minutes)
    {
        if (WireJson.Parse(stamp) is not { ValueKind: JsonValueKind.Object } record)
            return Number(stamp);
        if (record.TryGetProperty("last_active", out var lastActive))
            return minutes > 0 ? Number($"{lastActive}") + minutes * 60_000L : null;
        return record.TryGetProperty("will_expired", out var expires) ? Number($"{expires}") : null;

        static long? Number(string text) => long.TryParse(text, out long number) ? number : null;
    }
}
