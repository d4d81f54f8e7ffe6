/*
 * Declares an EmojiSoundEffectsForUser whose body is empty, so it plays nothing.
 */
namespace Velkor.Game;

public sealed partial class EmojiMultiplayer : Component
{
    public void EmojiSoundEffectsForUser() { }
}
