namespace Velkor.Engine;

/// <summary>Looks along its node's +z. The window shows what the main camera sees.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>Of the running cameras, the one enabled last.</summary>
    public static Camera? Main => running.Count > 0 ? running[^1] : null;

    /// <summary>
    /// Vertical, in degrees, on a screen of the stage's shape. A wider screen sees more to the sides; a narrower one sees
    /// more above and below, so that it keeps all that the stage's shape sees across.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>What shows where nothing is drawn, when the scene has no sky.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Ahead of the rest of its scene, so that it is the main camera by the time they wake.</summary>
    protected internal override int Order => -1000;

    /// <summary>The view for a picture <paramref name="alpha"/> of the way from the tick before to this one.</summary>
    public View ViewAt(float alpha)
    {
        var pose = Node.WorldMatrixAt(alpha);
        var rotation = Matrix4x4.Decompose(pose, out _, out var turn, out _) ? turn : Node.Rotation;
        return View.From(pose.Translation, rotation, FieldOfViewOnScreen, Aspect(Canvas.ScreenSize), NearClip, FarClip);
    }

    /// <summary>The vertical field of view on the screen's present shape, in degrees.</summary>
    public float FieldOfViewOnScreen
    {
        get
        {
            float narrowing = Aspect(Canvas.Stage) / Aspect(Canvas.ScreenSize);
            if (narrowing <= 1) return FieldOfView;
            float halfHeight = MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * narrowing;
            return 2 * MathF.Atan(halfHeight) / Maths.ToRadians;
        }
    }

    /// <summary>Where a point shows, in screen units from the bottom left. Z is how far ahead it is.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = ViewAt(1);
        var clip = Vector4.Transform(point - view.Eye, view.Projection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Canvas.ScreenSize, clip.W);
    }

    protected internal override void OnEnable() => running.Add(this);

    static float Aspect(Vector2 size) => size.X / size.Y;

    protected internal override void OnDisable() => running.Remove(this);
}
