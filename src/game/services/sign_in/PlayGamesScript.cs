namespace Velkor.Game;

/// <summary>
/// The sign-in chain: finds out who is playing, finds their account on the game server, and brings this device and the server
/// to the same progress. The game never waits for it, and however it ends the local progress is still there.
/// </summary>
public sealed partial class PlayGamesScript : Persistent<PlayGamesScript>
{
    const string PlayerKey = "GID", ServerKey = "SRV";

    /// <summary>The platform's picture of the player, where it has one.</summary>
    public Picture? playerProfileImage;

    RunningRoutine? chain;

    /// <summary>What the splash says of the chain.</summary>
    public SignInNotice Notice { get; private set; }

    public bool isAuthenticated => Device.Games.PlayerId is not null;

    public bool IsSigningIn => chain is { IsRunning: true };

    public void SignIn() => Authenticate(interactive: false);

    public void ManualAuthentication() => Authenticate(interactive: true);

    /// <summary>Skips the first drive and the welcome bonus, for a player who has had them on another device.</summary>
    public static void DisableOnboarding()
    {
        Prefs.SetInt("OBAC", State.onboardingGameplayAccelCompleted = 1);
        Prefs.SetInt("OBIMC", State.onboardingInstructionMoneyClaimed = 1);
    }

    public static void SetValidatedUser()
    {
        Saved.SetPlayerIsGuestUser(State.isGuestUser = 0);
        Prefs.SetInt("VU", State.validated = 1);
    }

    // The account keys are settled before any screen or request reads them.
    protected override int Order => -80;

    protected override void Start()
    {
        DropAccountOfAnotherServer();
        SignIn();
    }

    // A race is left alone: it can be resumed before any of the buttons that set the flag, and must still be able to pause.
    protected override void Update()
    {
        if (!State.anyButtonClicked && !State.InRace)
            Time.Scale = 1;
    }

    static void DropAccountOfAnotherServer()
    {
        if (!Device.Server.Exists)
            return;
        if (Prefs.FindText(ServerKey) is { } last && last != Device.Server.Identity)
            NetworkClient.DropAccount();
        Prefs.SetText(ServerKey, Device.Server.Identity);
    }

    void Authenticate(bool interactive)
    {
        if (IsSigningIn)
            return;
        Notice = SignInNotice.Signing;
        Device.Games.Authenticate(interactive, () => chain = StartRoutine(CallBack()));
    }

    Routine CallBack()
    {
        yield return Wait.RealSeconds(1);
        string owner = Prefs.GetText(PlayerKey);
        if (Device.Games.PlayerId is { } player)
        {
            if (owner != "" && owner != player)
            {
                yield return Wait.For(HandOverTo(player));
                yield break;
            }
            Prefs.SetText(PlayerKey, player);
        }
        else if (owner == "")
        {
            yield return Wait.For(Web.Probe());
            End(State.userOnline ? SignInNotice.Warning : SignInNotice.NoInternet);
            yield break;
        }

        if (State.qxid <= 0)
        {
            State.gamerId = Prefs.GetText(PlayerKey);
            yield return Wait.For(FindAccount());
            yield break;
        }

        // The progress check goes out before the platform's id is taken up, so a launch's first one carries "".
        DisableOnboardingAccel();
        var sync = StartRoutine(SyncGameProgress());
        if (Device.Games.PlayerId is { } signedIn)
            State.gamerId = signedIn;
        yield return Wait.For(sync);
    }

    /// <summary>Gives the device to another player: the last one's progress is put away, and the game starts afresh.</summary>
    Routine HandOverTo(string player)
    {
        bool hadUnsyncedProgress = State.qxid > 0 && State.playerHasUnSyncedGameProgress;
        if (hadUnsyncedProgress)
            yield return Wait.For(Network.SavePlayerGameProgressToServer());
        if (!SplashWait.IsShowing || !Prefs.Backup())
        {
            End(SignInNotice.Warning);
            yield break;
        }

        string[] kept = hadUnsyncedProgress ? [] : ["OBAC", "OBIMC", GameManager.FirstLaunchKey];
        foreach (string key in Prefs.Keys.Except(kept).ToList())
            Prefs.Delete(key);
        Prefs.SetText(PlayerKey, player);
        VelkorGame.Relaunch();
    }

    /// <summary>A player who comes from an older build has driven before.</summary>
    static void DisableOnboardingAccel()
    {
        int firstBuild = Prefs.GetInt("OBC");
        if (Prefs.Has("IS") || firstBuild <= 0 || firstBuild >= int.Parse(GameManager.bundle) || Prefs.GetInt("OBIMC") != 1)
            return;
        Prefs.SetInt("IS", 1);
        Prefs.SetInt("OBAC", State.onboardingGameplayAccelCompleted = 1);
    }

    /// <summary>Ends the chain short of signing in.</summary>
    void End(SignInNotice notice)
    {
        Notice = notice;
        if (QXID_UI.instance is { IsOpen: true })
            Toast.Show("Please check your network connection!");
    }
}

public enum SignInNotice
{
    Signing,

    /// <summary>The platform refused the sign-in although the device is online.</summary>
    Warning,
    NoInternet,
}
