namespace Velkor.Game;

/// <summary>The pages that the game links to. Each is set by an environment variable; an unset one opens nothing.</summary>
public static class WebAddresses
{
    public static string? TermsOfService => Setting("TERMS");

    public static string? PrivacyPolicy => Setting("PRIVACY");

    public static string? StorePage => Setting("STORE");

    public static string? IosStorePage => Setting("STORE_IOS");

    public static string? Quiz => Setting("QUIZ");

    /// <summary>The maker's page on a social network: VELKOR_LINK_FACEBOOK, _YOUTUBE, _INSTAGRAM, _X or _LINKEDIN.</summary>
    public static string? SocialPage(string network) => Setting(network.ToUpperInvariant());

    static string? Setting(string page) => Environment.GetEnvironmentVariable($"VELKOR_LINK_{page}");
}
