using System.Text.Json.Serialization;

namespace Velkor.Server;

/// <summary>
/// What the server advertises: nothing, unless its data folder holds <c>{ "popups": [...], "special": {...} }</c> in
/// <see cref="FileName"/>. The file is read for each request, so it can be edited while the server runs.
/// </summary>
sealed class Promotions(ServerOptions options)
{
    public const string FileName = "promotions.json";

    /// <summary>The game's own defaults, with no banner and no special message.</summary>
    public static RemoteConfigConstants RemoteConfig => new()
    {
        status = Status.Success,
        adDuration = 120,
        maxAd = 10,
        maxRewardedAds = 50,
        mediation = 1,
        enableAds = 1,
        can_show_rewards_banner = YesNo.No,
    };

    public Reply Popups() => new PopupRoot { status = Status.Success, popups = Load().Popups ?? [] };

    public Reply Special()
    {
        var special = Load().Special ?? new();
        special.status = special.imgUrl == "" ? Status.Error : Status.Success;
        return special;
    }

    Campaigns Load()
    {
        string path = Path.Combine(options.DataDirectory, FileName);
        if (!File.Exists(path)) return new();
        if (WireJson.Read<Campaigns>(File.ReadAllText(path)) is { } campaigns) return campaigns;

        options.Console.WriteLine($"{path} is not valid, and is ignored.");
        return new();
    }

    sealed record Campaigns(
        [property: JsonPropertyName("popups")] List<Popup>? Popups = null,
        [property: JsonPropertyName("special")] SpecialNotificationResponse? Special = null);
}
