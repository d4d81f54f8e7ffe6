namespace Velkor.Game;

/// <summary>One choice of a <see cref="ThumbnailRow"/>: a car, a paint, a wheel or a light.</summary>
sealed class Thumbnail(int number)
{
    public Button button = null!;
    public Node frame = null!, picture = null!, lockIcon = null!;

    public int Number => number;
}

/// <summary>A scrolling row of thumbnails at the foot of the car view, one of which is chosen.</summary>
sealed class ThumbnailRow(Thumbnail[] thumbnails, float chosenScale, Action<int> choose) : Component
{
    const float ScaleSeconds = 0.5f, SnapSeconds = 0.8f, LockSeconds = 0.3f;

    int chosenPlace;

    public Drawer Drawer => Node.Get<Drawer>();

    public Thumbnail this[int number] => thumbnails.First(thumbnail => thumbnail.Number == number);

    /// <summary>Whether there is a thumbnail so many places to the right of the chosen one.</summary>
    public bool CanStep(int places) => chosenPlace + places >= 0 && chosenPlace + places < thumbnails.Length;

    /// <summary>Acts as a tap on that thumbnail.</summary>
    public void Step(int places)
    {
        if (CanStep(places))
            choose(thumbnails[chosenPlace + places].Number);
    }

    /// <summary>Marks a thumbnail as the chosen one and brings it into view.</summary>
    public void Select(int number)
    {
        Mark(thumbnails[chosenPlace], isChosen: false);
        chosenPlace = Array.IndexOf(thumbnails, this[number]);
        Mark(this[number], isChosen: true);
        Hop(this[number].picture);
        Snap();
    }

    public void Snap() => Node.TryGetBelow<ScrollView>()!.ScrollTo(thumbnails[chosenPlace].button.Node, SnapSeconds);

    /// <param name="locks">A <see cref="LockStatus"/> by number.</param>
    public void ShowLocks(int[] locks)
    {
        foreach (var thumbnail in thumbnails)
        {
            thumbnail.lockIcon.KillTweens();
            thumbnail.lockIcon.At(0, 0).Scaled(1).Active = locks[thumbnail.Number] == LockStatus.Locked;
        }
    }

    /// <summary>The lock lifts, rattles and vanishes.</summary>
    public void BreakLock(int number)
    {
        var icon = this[number].lockIcon;
        icon.SlideYTo(20, LockSeconds).Then(() =>
            icon.ShakePosition(new(10, 10, 0), LockSeconds, vibrato: 50, randomness: 10)
                .Then(() => icon.ScaleTo(0, LockSeconds)));
    }

    void Mark(Thumbnail thumbnail, bool isChosen)
    {
        (thumbnail.frame.Active, thumbnail.button.Pressable) = (isChosen, !isChosen);
        thumbnail.button.Node.ScaleTo(isChosen ? chosenScale : 1, ScaleSeconds);
    }

    static void Hop(Node picture)
    {
        if (!Tweens.IsTweening(picture))
            picture.PunchPosition(new(0, 9, 0), ScaleSeconds, vibrato: 1);
    }
}
