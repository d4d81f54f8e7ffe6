/*
 * Reads the chain's notice on every update and shows the one node that matches it; the three nodes
 * must be assigned before the component starts.
 */
namespace Velkor.Game;

/// <summary>Shows on the splash how the sign-in is going.</summary>
sealed class SignInNotices : Component
{
    public Node signingText = null!, warningText = null!, noInternetText = null!;

    protected override void Start() => Update();

    protected override void Update()
    {
        // Without an instance this is null, which equals no notice, so all three nodes are hidden.
        var notice = PlayGamesScript.instance?.Notice;
        signingText.Active = notice == SignInNotice.Signing;
        warningText.Active = notice == SignInNotice.Warning;
        noInternetText.Active = notice == SignInNotice.NoInternet;
    }
}
