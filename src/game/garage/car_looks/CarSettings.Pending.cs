namespace Velkor.Game;

public sealed partial class CarSettings : Component
{
    public void MultiplayerUserCarFireEffectsWhenFullUpgrade() { }

    protected override void Start() => State.carIsReady = true;
}
