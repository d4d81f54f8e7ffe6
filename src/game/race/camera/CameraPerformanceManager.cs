namespace Velkor.Game;

/// <summary>Takes post-processing away on a machine that cannot afford it.</summary>
public sealed class CameraPerformanceManager(Node globalVolume) : Component
{
    protected override void Start()
    {
        if (!State.postProcessing)
        {
            globalVolume.Destroy();
            Lighting.Current.Post = null;
        }
        Destroy();
    }
}
