/*
 * Holds the nodes of one pin and moves them as it is selected or left. Select makes an open pin
 * bob over its shadow until Calm brings both back, and shakes a locked one. Both begin with Still,
 * so that loops do not pile up.
 */
namespace Velkor.Game;

/// <summary>A level's pin on the challenge map.</summary>
sealed class ChallengePin(int level)
{
    static readonly Color current = new(1, 0.6616161f, 0), completed = new(0.1411765f, 0.7372549f, 0.09019608f);
    static readonly Color refused = new(0.9803922f, 0.08627451f, 0);

    public Button button = null!;
    public Image head = null!;
    public Node shadow = null!;

    public int Status => State.careerStatusLocked[level];

    /// <summary>A locked pin is grey until it has been tapped.</summary>
    public Color RestingColor => Status switch
    {
        LevelLockStatus.Current => current,
        LevelLockStatus.Completed => completed,
        _ => Color.Hex(0x55658F),
    };

    public void Select()
    {
        Still();
        head.Node.At(0, 0);
        button.Node.BringToFront();
        // A locked pin can be tapped again to repeat the refusal; an open one takes no tap while
        // it is selected.
        button.Pressable = Status == LevelLockStatus.Locked;
        if (Status == LevelLockStatus.Locked)
        {
            head.Color = refused;
            head.Node.Refuse(strength: 6);
            return;
        }

        shadow.At(0, 0).SlideTo(15, 10, 0.5f).Looped(Loop.Yoyo);
        head.Node.SlideYTo(20, 0.5f).Looped(Loop.Yoyo);
    }

    public void Calm()
    {
        Still();
        button.Pressable = true;
        shadow.SlideIn();
        head.Node.SlideIn();
    }

    void Still()
    {
        shadow.KillTweens();
        head.Node.KillTweens();
    }
}
