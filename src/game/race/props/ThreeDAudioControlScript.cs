namespace Velkor.Game;

/// <summary>Spares a weak machine a prop's positional sound.</summary>
public sealed class ThreeDAudioControlScript(Node soundObject) : Component
{
    protected override void Start()
    {
        if (State.lowEndDevice)
            soundObject.Destroy();
    }
}
