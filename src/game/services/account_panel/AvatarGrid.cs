/*
 * Shows the avatars as a grid of clickable portraits and marks the one in State.avatarLogo_Index.
 * A click only changes State, saves it and announces the profile; the mark moves when Update next
 * compares the index, so several grids stay in step without knowing of each other.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>The twelve avatars, with the player's marked. A click chooses one.</summary>
public sealed class AvatarGrid : Component
{
    const int Count = RoomRules.Avatars;

    readonly Node[] marks = new Node[Count];

    /// <param name="chosen">Runs after each choice.</param>
    public static Node Build(string name, float portraitSize, int columns = 6, Action? chosen = null)
    {
        var grid = new AvatarGrid();
        // Select gives each portrait its own avatar variable, so every click handler keeps its own
        // index. Keep fills the matching entry of marks, which Update relies on having no gaps.
        return Kit.Grid(name, columns, spacing: (20, 20)).With(grid).With(Enumerable.Range(0, Count).Select(avatar =>
            Kit.Portrait($"Avatar{avatar}", $"avatars/{avatar}", portraitSize).OnClick(() => Choose(avatar, chosen)).Audible()
                .With(Kit.Highlight("Chosen").Keep(out grid.marks[avatar]))));
    }

    protected override void Update()
    {
        for (int avatar = 0; avatar < Count; avatar++)
            marks[avatar].Active = avatar == State.avatarLogo_Index;
    }

    static void Choose(int avatar, Action? then)
    {
        // The index is stored before the announcement and the callback, so both already find the
        // new choice in State.
        Saved.SetLogoIndex(State.avatarLogo_Index = avatar);
        Network.AnnounceProfile();
        then?.Invoke();
    }
}
