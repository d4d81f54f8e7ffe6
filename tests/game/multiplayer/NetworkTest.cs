using Velkor.Game;

namespace Velkor.Tests;

/// <summary>The base of tests of the network client, with the persistent objects that it needs and no screens.</summary>
public abstract class NetworkTest : GameTest
{
    protected NetworkTest()
    {
        Device.Server = ServerAddress.None;
        VelkorGame.DefineTemplates();
        Scene.AddPersistent(
        [
            new Node("GameManager").With(new GameManager()).With(new PlayerPrefsHandler()).With(new FireBaseInit()),
            SoundManager.Build(),
            AudioObject.Build(),
            ToastLayout.Canvas(),
            NetworkClientLayout.Build(),
        ]);
        Tick();
    }

    protected static string[] Toasts => [.. Scene.All<ToastPopupMessage>().Select(toast => toast.toastMessage_Text.Text)];

    public override void Dispose()
    {
        Device.Server = ServerAddress.None;
        base.Dispose();
    }

    protected static void UseServer(Uri address)
    {
        Device.Server = ServerAddress.Hosted(address);
        State.multiplayer_base_url = Device.Server.SocketUrl;
    }

    protected static T Await<T>(Func<Task<T>> work)
    {
        var task = Task.Run(work);
        Await(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    protected static void Await(Routine routine)
    {
        var running = Network.StartRoutine(routine);
        Await(() => !running.IsRunning);
    }

    /// <summary>What the lobby does as its countdown ends, and the car when the race scene is up.</summary>
    protected static void LoadRace()
    {
        Network.ChangeLobbyState(Wire.LobbyStateCode.LoadingRace);
        (State.lobbyState, State.currentScene) = (LobbyState.InGame, SceneName.AnyRace);
        Network.CameToGameSceneCanStartTheRace();
    }
}
