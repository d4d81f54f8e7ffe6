namespace Velkor.Game;

/// <summary>A network on which the game's maker has a page.</summary>
/// <param name="Word">What analytics calls it.</param>
/// <param name="Prefix">How the analytics values about it begin.</param>
sealed record SocialNetwork(string Name, string Word, string Prefix, Color Color, bool IsChannel = false)
{
#pragma warning disable format
    public static readonly SocialNetwork[] All =
    [
        new("Facebook",  "facebook",  "fb",        Theme.Blue),
        new("YouTube",   "youtube",   "youtube",   Theme.Red, IsChannel: true),
        new("Instagram", "instagram", "instagram", Theme.Violet),
        new("X",         "twitter",   "twitter",   Color.Hex(0x2A3350)),
        new("LinkedIn",  "linkedin",  "linkedin",  Color.Hex(0x1680B8)),
    ];
#pragma warning restore format

    public void OpenPage() => Device.Links.Open(WebAddresses.SocialPage(Name));
}
