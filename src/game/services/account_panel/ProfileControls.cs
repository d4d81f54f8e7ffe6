/*
 * Provides two small profile controls, a gender switch and an avatar grid, that work in the same
 * way. Each one's Update reads State and redraws from it, while its click handler only writes
 * State, saves the value and announces the profile. Neither control keeps the choice itself, so a
 * change made elsewhere shows up too.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>A switch that shows and flips the player's gender.</summary>
public sealed class GenderToggle : Component
{
    const float Travel = 50, Seconds = 0.2f;

    static readonly Color maleColorCode = new(0.0901f, 0.5294f, 0.745f), femaleColorCode = new(0.898f, 0.5098f, 0.5725f);

    Image handle = null!;
    Label text = null!;
    /// <summary>
    /// No gender has this value, so the first Update always draws.
    /// </summary>
    int shown = -1;

    public static Node Build(string name)
    {
        var toggle = new GenderToggle();
        var lever = Kit.Switch("Switch", Flip, Travel).At(Anchor.Left, 80, 0);
        // Update colours and slides this node, so the switch must contain one named "Handle".
        lever.Find("Handle").Keep(out toggle.handle);
        return new Node(name, lever, Kit.Text("Gender_Text", "", Theme.Strong).Pin(Anchor.Left, 184, 0).Keep(out toggle.text))
            .Sized(330, 60).With(toggle);
    }

    protected override void Update()
    {
        if (shown == State.genderButtonToggle)
            return;
        // The first drawing jumps into place; later changes take 0.2 seconds.
        float seconds = shown < 0 ? 0 : Seconds;
        shown = State.genderButtonToggle;
        bool isMale = shown == 0;
        text.Text = isMale ? "MALE" : "FEMALE";
        text.ColorTo(isMale ? maleColorCode : femaleColorCode, seconds);
        handle.ColorTo(isMale ? maleColorCode : femaleColorCode, seconds);
        handle.Node.SlideXTo(isMale ? -Travel : Travel, seconds);
    }

    static void Flip()
    {
        // 0 becomes 1, and anything else becomes 0.
        Saved.SetGender(State.genderButtonToggle = State.genderButtonToggle == 0 ? 1 : 0);
        Network.AnnounceProfile();
    }
}

/// <summary>The twelve avatars, with the player's marked. A click chooses one.</summary>
public sealed class AvatarGrid : Component
{
    const int Count = 12;

    readonly Node[] marks = new Node[Count];

    public static Node Build(string name, float portraitSize)
    {
        var grid = new AvatarGrid();
        // The twelve portraits fill two rows of six. Each handler keeps its own index, and Keep
        // stores the mark under that same index for Update.
        return Kit.Grid(name, columns: 6, spacing: (20, 20)).With(grid).With(Enumerable.Range(0, Count).Select(avatar =>
            Kit.Portrait($"Avatar{avatar}", $"avatars/{avatar}", portraitSize).OnClick(() => Choose(avatar)).Audible()
                .With(Kit.Highlight("Chosen").Keep(out grid.marks[avatar]))));
    }

    protected override void Update()
    {
        for (int avatar = 0; avatar < Count; avatar++)
            marks[avatar].Active = avatar == State.avatarLogo_Index;
    }

    static void Choose(int avatar)
    {
        Saved.SetLogoIndex(State.avatarLogo_Index = avatar);
        Network.AnnounceProfile();
    }
}
