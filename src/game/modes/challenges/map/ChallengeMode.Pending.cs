/*
 * Declares the public field for the map's selected pin index.
 */
namespace Velkor.Game;

public sealed partial class ChallengeMode : Component
{
    public int selectedCareerModePinIndex;
}
