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
}
