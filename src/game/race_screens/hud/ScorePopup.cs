namespace Velkor.Game;

/// <summary>A text that rises and fades on real time. Showing it again cuts the last showing short.</summary>
sealed class ScorePopup(Label label, float? fadeSeconds = null) : Component
{
    const float Rise = 150;

    float age = float.PositiveInfinity;

    public Label Label => label;

    static float RiseSeconds => ThisRace.IsMultiplayer ? 3 : 1.2f;

    public void Show() => age = 0;

    protected override void Update()
    {
        if (age > RiseSeconds) return;
        age += Time.RealDelta;
        // It stays bright at first, so that it can be read out of the corner of an eye.
        label.Alpha = 1 - Ease.InQuad.At(Maths.Clamp01(age / (fadeSeconds ?? RiseSeconds)));
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(Rise * Ease.OutQuad.At(Maths.Clamp01(age / RiseSeconds)));
    }
}
