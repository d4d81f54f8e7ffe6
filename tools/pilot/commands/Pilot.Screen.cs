/*
 * Lets a script read the screen: wait for a text, list texts and buttons, check what is shown and
 * save a picture. The text commands look at the labels that UiProbe finds at that moment, so only
 * the waiting one gives the game time to change them.
 */
using SkiaSharp;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    [Command("until")]
    void Until(string text, float seconds = 30) => RunUntil(() => IsShown(text), seconds, $"\"{text}\"");

    [Command("texts")]
    static void PrintTexts() => VisibleTexts().ForEach(Console.WriteLine);

    [Command("buttons")]
    static void PrintButtons() => UiProbe.Buttons().ForEach(button => Console.WriteLine(Targets.NameOf(button)));

    [Command("expect text")]
    static void ExpectText(string text)
    {
        if (!IsShown(text))
            throw new ScriptFailure($"\"{text}\" is not shown; on screen: {string.Join(" | ", VisibleTexts())}");
    }

    [Command("expect no-text")]
    static void ExpectNoText(string text)
    {
        if (IsShown(text))
            throw new ScriptFailure($"\"{text}\" is shown");
    }

    [Command("shot")]
    void Shot(string file)
    {
        // A thumbnail is asked for by one picture and appears in a later one.
        do
            Window.Show(alpha: 1);
        while (Photo.AnyWaiting);
        using var picture = Window.Photograph();
        SavePng(picture, file);
    }

    static void SavePng(SKImage picture, string file)
    {
        // The full path gives even a bare file name a directory; without it the directory would be
        // empty and creating it would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>
    /// Matches part of a label and minds case: "Play" is found in "Play again" but not in "PLAY". A
    /// short text can therefore fail a no-text check unexpectedly.
    /// </summary>
    static bool IsShown(string text) => VisibleTexts().Exists(shown => shown.Contains(text));

    static List<string> VisibleTexts() => UiProbe.Labels().ConvertAll(Targets.TextOf);
}
