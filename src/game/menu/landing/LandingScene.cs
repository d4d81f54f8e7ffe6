namespace Velkor.Game;

/// <summary>What the landing screen is made of.</summary>
public static class LandingScene
{
    static readonly Vector3 eyeLevel = new(0, 0.75f, 0);

    public static IEnumerable<Node> Build()
    {
        RoadSets.LetGo();
        // The sky is painted again behind the loading screen if the renderer let it go while the player was away.
        LandingBackdrop.Prepare();
        Lighting.Current = LandingBackdrop.Lighting;
        var menu = new MainMenu { dailyRewards_Scipt = new(), starterPack_Script = new() };
        var guide = new OnboardingInstruction();
        return
        [
            LandingBackdrop.Build(),
            LandingTrafficManager.ForLanding(),
            LandingScreenRotation.Build(LandingBackdrop.CarSpot + eyeLevel),
            LandingLayout.Build(menu, guide),
            HeaderLayout.Build(),
            ServerStatusLayout.Build(),
            DailyRewardsLayout.Build(menu),
            LandingPopupsLayout.Build(menu),
            OnboardingLayout.Build(guide),
            AccountPanelLayout.Build(),
            LandingLayout.FlyingCash(menu),
        ];
    }

    /// <summary>For the races that start from here, without the garage.</summary>
    internal static void LeaveForRace(int location)
    {
        State.userLastSelectedLocation = location;
        LoadSceneController.GoToRace(location);
    }
}
