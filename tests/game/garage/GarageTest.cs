using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

/// <summary>The base of tests that begin in the garage, with its tips read.</summary>
public abstract class GarageTest : GameTest
{
    protected GarageTest()
    {
        string[] tips = ["OBS", "OnboardingForChallengeMode", "OnboardingForCareerMode", "OnboardingForMultiplayer"];
        foreach (string tip in tips)
            Prefs.SetInt(tip, 1);
        Launch();
    }

    protected static Garage TheGarage => Garage.Required;

    protected static void Enter(int cash = 0)
    {
        State.userCoins = cash;
        LoadSceneController.GoToGarage();
        RunUntil(() => !LoadSceneController.IsLoading);
    }

    /// <summary>Clicks a node, and lets what it sets moving come to rest.</summary>
    protected static void Tap(string path, float thenWait = 1.6f)
    {
        Click(Scene.Find(path));
        Run(thenWait);
    }

    protected static bool Shows(string text) => UiProbe.Labels().Any(label => label.PlainText.Contains(text));
}
