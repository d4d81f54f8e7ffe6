namespace Velkor.Game;

public sealed class GameLoader : Component;
