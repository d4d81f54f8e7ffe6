namespace Velkor.Game;

/// <summary>The pages that the game links to. Each is set by an environment variable; one that is not set opens nothing.</summary>
public static class WebAddresses
{
    public static string? TermsOfService => Setting("TERMS");

    public static string? PrivacyPolicy => Setting("PRIVACY");

    static string? Setting(string page) => Environment.GetEnvironmentVariable($"VELKOR_LINK_{page}");
}
