/*
 * Fetches pictures for a caller's callback, trying memory, then storage, then the web.
 * DownloadTexture drops the previously used file if told to, looks through
 * RetriveTextureForBanner, downloads on a miss, and saves the file and an optional expiry stamp.
 * Saved pictures and the dictionary share the key of folder and name, with FolderOf turning an
 * empty folder into the default one, and DeleteSavedTexture clears both.
 */
using System.Text;

namespace Velkor.Game;

/// <summary>Downloads pictures, and keeps them as Base64 text files in the app's storage so that they are fetched once.</summary>
public sealed partial class ImageSaver : Persistent<ImageSaver>
{
    const string DefaultFolder = "Banner", PictureEnding = ".txt";

    readonly Dictionary<(string Folder, string Name), Picture> texturesFromLocalStorage = [];

    public static bool CheckForInternet() => Device.Server.Exists;

    public static void showTheToast(string message) => Toast.Show(message);

    /// <summary>The name (format 0) or the extension (format 1) of the file that an address ends in.</summary>
    public static string GetShortFilename(string fullName, int format) =>
        fullName.Split('/')[^1].Split('.').ElementAtOrDefault(format == 1 ? 1 : 0) ?? "";

    public static bool FileExists(string name, string subDir) => Device.Storage.Exists(FolderOf(subDir), name + PictureEnding);

    /// <summary>Hands over the picture at an address, or null. With an empty <paramref name="subDir"/> nothing is kept.</summary>
    public Routine DownloadTexture(
        string url, Action<Picture?> OnComplete, string subDir = "", string fileName = "",
        string lastUsedFileNameToDelete = "", string willExpireTimeStamp = "")
    {
        if (url == "")
        {
            // The callback is run here too, so a caller waiting for it is not left hanging.
            OnComplete(null);
            yield break;
        }

        fileName = fileName == "" ? GetShortFilename(url, 0) : fileName;
        // The same name is spared, or the picture about to be read would be deleted first.
        if (lastUsedFileNameToDelete != "" && lastUsedFileNameToDelete != fileName)
        {
            DeleteSavedTexture(lastUsedFileNameToDelete, subDir);
            Diagnose($"Previous Used Texture File Was Deleted!:{lastUsedFileNameToDelete}");
        }

        var picture = subDir == "" ? null : RetriveTextureForBanner(fileName, subDir);
        if (picture is null && CheckForInternet())
        {
            var call = Web.Get(url);
            yield return call.Done;
            picture = call.Outcome == WebOutcome.Answered ? Picture.Decode(call.Bytes) : null;
            if (picture is not null && subDir != "")
                SaveTextureForBanner(picture, fileName, subDir, call.Bytes);
        }
        // Also written when the picture came from storage, so each use renews the stamp. Texts
        // under two characters count as no stamp.
        if (subDir != "" && willExpireTimeStamp.Length >= 2)
            saveTheExpiredTimeStamp(willExpireTimeStamp, subDir, fileName + ExpiryEnding);
        OnComplete(picture);
    }

    /// <summary>
    /// FolderOf is applied here already, because DownloadTexture takes an empty folder as a wish to
    /// keep nothing.
    /// </summary>
    public Routine DeeplinkTextureDownload(
        string baseURL, string fileName, string subDir, string willExpireTimeStamp, Action<Picture?> assignTexture) =>
        DownloadTexture(baseURL + fileName, assignTexture, FolderOf(subDir), willExpireTimeStamp: willExpireTimeStamp);

    public void DeleteSavedTexture(string name, string subDir)
    {
        Device.Storage.Delete(FolderOf(subDir), name + PictureEnding);
        // Without this a deleted picture would still be served from memory.
        texturesFromLocalStorage.Remove((FolderOf(subDir), name));

        // Only the size keys: the name comes from the server, and by itself could be any key of the player's progress.
        Prefs.Delete(name + "_w");
        Prefs.Delete(name + "_h");
    }

    static void SaveTextureForBanner(Picture picture, string name, string subDir, byte[] file)
    {
        // Keeps the downloaded bytes as they came. The dictionary is not filled here but at the
        // next read from storage.
        writeInToFile(FolderOf(subDir), name + PictureEnding, Convert.ToBase64String(file));
        Prefs.SetInt(name + "_w", (int)picture.NaturalSize.X);
        Prefs.SetInt(name + "_h", (int)picture.NaturalSize.Y);
    }

    Picture? RetriveTextureForBanner(string name, string subDir)
    {
        var key = (FolderOf(subDir), name);
        if (texturesFromLocalStorage.TryGetValue(key, out var known))
            return known;
        string text = readFromFile(FolderOf(subDir), name + PictureEnding);
        // Base64 turns 4 characters into at most 3 bytes, so a buffer as long as the text is
        // enough: 8 characters need at most 6 bytes. A missing file reads as an empty text and
        // decodes to length 0, which counts as no picture.
        byte[] file = new byte[text.Length];
        return Convert.TryFromBase64String(text, file, out int length) && length > 0
            && Picture.Decode(file[..length]) is { } picture
            ? texturesFromLocalStorage[key] = picture
            : null;
    }

    static void writeInToFile(string folder, string file, string text) =>
        Device.Storage.Write(folder, file, Encoding.UTF8.GetBytes(text));

    static string readFromFile(string folder, string file) => Encoding.UTF8.GetString(Device.Storage.Read(folder, file) ?? []);

    static string FolderOf(string subDir) => subDir == "" ? DefaultFolder : subDir;

    static void Diagnose(string message)
    {
        if (Log.Enabled)
            showTheToast(message);
    }
}
