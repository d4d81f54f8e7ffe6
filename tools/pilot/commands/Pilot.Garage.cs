using Velkor.Game;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>Goes straight to the garage, and returns when the loading screen has gone.</summary>
    [Command("garage")]
    void GoToGarage()
    {
        if (!hasStarted)
            Start();
        LoadSceneController.GoToGarage();
        RunUntil(() => !LoadSceneController.IsLoading, 10, "the garage");
    }

    /// <summary>Signs in, and goes to the multiplayer lobby as the landing screen's button does.</summary>
    [Command("lobby")]
    void GoToLobby()
    {
        const float Patience = 120;
        if (!hasStarted)
            Start();
        RunUntil(() => Scenes.Current == SceneName.Landing && Shared.State.qxid != 0, Patience, "the sign-in");
        Scene.All<MainMenu>().Single().MultiplayerButtonAction();
        RunUntil(() => Multiplayer_UI.instance is not null && !LoadSceneController.IsLoading && !Shared.Network.blocker.Active,
            Patience, "the lobby");
    }
}
