namespace Velkor.Engine;

/// <summary>What a node inherits on its way down from the canvas: where it is, what cuts it, and how it is shaded.</summary>
record struct Placement(Matrix3x2 ToScreen, Rect Clip, Mask? ShapedMask, float Alpha, Tone Tone, bool Touchable)
{
    public static Placement Root =>
        new(Matrix3x2.Identity, new Rect(Vector2.Zero, Canvas.ScreenSize), null, 1, default, true);

    /// <summary>The upright screen rectangle around a local one.</summary>
    public readonly Rect OnScreen(Rect local)
    {
        var half = local.Size / 2;
        var reach = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * half.X)
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * half.Y);
        return new Rect(Vector2.Transform(local.Center, ToScreen) - reach, reach * 2);
    }

    /// <summary>The part of a local rectangle that the masks and the screen's edges leave.</summary>
    public readonly Rect Visible(Rect local)
    {
        var area = OnScreen(local);
        var min = Vector2.Max(area.Min, Clip.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(area.Max, Clip.Max) - min, Vector2.Zero));
    }

    public readonly bool Shows(Rect local) => Visible(local) is { Width: > 0, Height: > 0 };

    public readonly bool FillsScreen(Rect local) =>
        ToScreen.M12 == 0 && ShapedMask is null && Vector2.Distance(Visible(local).Size, Canvas.ScreenSize) < 0.1f;

    public readonly bool Covers(Rect local, Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Matrix3x2.Invert(ToScreen, out var toLocal)
        && local is { Width: > 0, Height: > 0 } && local.Contains(Vector2.Transform(screenPoint, toLocal));
}
