namespace Velkor.Game.Content;

// Grilles, intakes and lamp housings are not really cut. They look sunken because the surface around them is shaded as if it
// rolled over an edge, and a band inside them as if it were their wall.
public sealed partial class Coachwork
{
    const float RollWidth = 3.2f, WallWidth = -2.6f, SmallestOpening = 9;
    const float RollLayer = 0.5f, WallLayer = 3.5f;

    void Sink(Finish finish, Skin skin, Vector2[] opening, Projection view)
    {
        var size = opening.Aggregate(Vector2.Max) - opening.Aggregate(Vector2.Min);
        if (size is { X: < SmallestOpening } or { Y: < SmallestOpening })
            return;
        Band(body, RollLayer, RollWidth, tiltAtEdge: 1.5f, tiltAtRim: 0);
        if (finish == Finish.Hole)
            Band(Finish.Slat.In(0x2C2F36), WallLayer, WallWidth, tiltAtEdge: 2, tiltAtRim: 2);

        void Band(Finish look, float layer, float width, float tiltAtEdge, float tiltAtRim)
        {
            foreach (var strip in Stencil.Border(opening, width).Pieces)
            {
                // The two halves of an opening meet on the centre line without an edge.
                if (view.IsOnCentreLine(strip[0]) && view.IsOnCentreLine(strip[1]))
                    continue;
                var along = Vector2.Normalize(strip[1] - strip[0]);
                var toRim = strip[3] - strip[0] - along * Vector2.Dot(strip[3] - strip[0], along);
                var inward = view.Unflatten(-toRim / width);
                skin.Under(new([strip]), view.Flatten).AddTo(Use(look), layer * detail.Lift, point =>
                {
                    float fromEdge = Vector2.Dot(view.Flatten(point) - strip[0], toRim) / (width * width);
                    return point.Normal + inward * Maths.Lerp(tiltAtEdge, tiltAtRim, fromEdge);
                });
            }
        }
    }
}
