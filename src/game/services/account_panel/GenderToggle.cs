/*
 * Draws the gender switch and keeps it in line with State.genderButtonToggle, where 0 is male. A
 * click goes to Flip, which changes and saves the value; Update then notices the difference and
 * moves the handle, so a change made elsewhere is shown in the same way.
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
    /// Matches neither 0 nor 1, so the first Update draws the switch, and without animation.
    /// </summary>
    int shown = -1;

    public static Node Build(string name, float width = 420)
    {
        var toggle = new GenderToggle();
        // With a Travel of 50 the well is 212 wide and the handle 100. Centred at -50 or 50, the
        // handle covers one half and leaves 6 at the outer edge.
        return new Node(name,
            Kit.Text("Gender_Text", "", Theme.Heading).Pin(Anchor.Left, 4).Keep(out toggle.text),
            Kit.Well("Gender_Button", (Travel * 4 + 12, 68),
                Kit.Surface("Handle", Looks.Tile, (Travel * 2, 58)).Keep(out toggle.handle),
                Kit.Icon("Male", "male", 40).At(-Travel, 2),
                Kit.Icon("Female", "female", 40).At(Travel, 2)).OnClick(Flip).Audible().Pin(Anchor.Right))
            .Sized(width, 68).With(toggle);
    }

    protected override void Update()
    {
        if (shown == State.genderButtonToggle)
            return;
        float seconds = shown < 0 ? 0 : Seconds;
        shown = State.genderButtonToggle;
        bool isMale = shown == 0;
        var color = isMale ? maleColorCode : femaleColorCode;
        text.Text = isMale ? "MALE" : "FEMALE";
        // The label takes the handle's colour moved 35% towards white: male red goes from 0.09 to
        // about 0.41.
        text.ColorTo(Color.Lerp(color, Color.White, 0.35f), seconds);
        handle.ColorTo(color, seconds);
        handle.Node.SlideXTo(isMale ? -Travel : Travel, seconds);
    }

    static void Flip()
    {
        Saved.SetGender(State.genderButtonToggle = State.genderButtonToggle == 0 ? 1 : 0);
        Network.AnnounceProfile();
    }
}
