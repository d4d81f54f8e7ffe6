using Velkor.Game;

namespace Velkor.Tests;

/// <summary>The base of tests that work the landing screen as a player would.</summary>
public abstract class MenuTest : GameTest
{
    protected MenuTest()
    {
        Device.Server = ServerAddress.None;
        Prefs.SetInt("OBAC", 1);
    }

    public override void Dispose()
    {
        Device.Server = ServerAddress.None;
        base.Dispose();
    }

    protected static void LaunchToLanding()
    {
        Launch();
        AwaitLanding();
    }

    protected static void AwaitLanding()
    {
        RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
        Run(3.5f);
    }

    protected static bool Shows(string text) => UiProbe.Labels().Any(label => label.Text.Contains(text));

    protected static Node Button(string name) => UiProbe.Buttons().Last(button => button.Node.Name == name).Node;

    /// <summary>Clicks a button that is within reach, and lets what it opens or closes settle.</summary>
    protected static void Click(string button)
    {
        Click(Button(button));
        Run(0.7f);
    }

    /// <summary>Waits for a server's reply, then lets what it opened settle.</summary>
    protected static new void Await(Func<bool> condition)
    {
        GameTest.Await(condition);
        Run(0.5f);
    }
}
