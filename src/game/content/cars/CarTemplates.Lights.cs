/*
 * Builds a car's lamps as one branch of its tree, from the meshes and places of a finished
 * Bodywork. Lights is the way in, called by Body, and hangs what Brake and FrontFlare return under
 * "Lens". Bodywork gives the right-hand lamps alone, so meshes are doubled by MirrorX and nodes by
 * Pair. Heights count from the road, because Body lowers the whole branch onto it.
 */
using static Velkor.Game.Content.VehicleLights;

namespace Velkor.Game.Content;

public static partial class CarTemplates
{
    static readonly Color LampWhite = new(0.86f, 0.93f, 1), BrakeRed = new(1, 0, 0);

    // Leans back, towards a camera that follows from above.
    static readonly Mesh halo = new MeshBuilder().Panel(new(0, 0.03f, -0.1f), new(0.36f, 0, 0), new(0, 0.24f, 0.06f)).Build();

    static Node Lights(Bodywork body)
    {
        // The shaft is modelled at the origin, so the builder moves it to the right lamp before
        // MirrorX adds the left one.
        var beams = new MeshBuilder { Transform = Matrix4x4.CreateTranslation(body.HeadLampPlace) }.Append(Beam).MirrorX();
        // One spot light serves both lamps, from the centre line, a metre above the road at the
        // car's front end.
        var headLight = new Light(LightKind.Spot) { Color = LampWhite, Intensity = 1.6f, Range = 60, SpotAngle = 70 };
        return new Node("Light",
            new Node("FrontLight", new Node("Lamp").With(headLight).Placed(0, 1, body.Bounds.Max.Z).Turned(4, 0, 0)),
            new Node("HeadLampTorch").With(new MeshRenderer(beams.Build(), CarMaterials.Glow(LampWhite.WithAlpha(0.4f)))),
            new Node("Lens", Brake(body), FrontFlare(body)));
    }

    static Node Brake(Bodywork body)
    {
        // Red alone would add nothing to a lamp that is already red: the emission is what makes it look hot.
        var hot = CarMaterials.Glow(BrakeRed);
        var onRoad = new Light(LightKind.Spot) { Color = BrakeRed, Intensity = 1.8f, Range = 3.5f, SpotAngle = 150 };
        hot.Emission = new(0, 0.17f, 0.05f);
        // The holder of the road light and the two flares starts inactive, so activating that one
        // node brings on all three.
        return new Node("Brake", new Node("BrakeTexture",
            new Node("RedGlowTextureHolder",
            [
                new Node("Lamps").With(new MeshRenderer(new MeshBuilder().Append(body.TailLamp).MirrorX().Build(), hot)),
                .. Pair(body.TailLampPlace, side =>
                    new Node(side).With(new MeshRenderer(halo, CarMaterials.Glow(BrakeRed, Sprites.Glare)))),
            ]),
            new Node("Red_Light_Holder",
            [
                new Node("ReflectionLight").With(onRoad).Turned(70, 180, 0).Placed(0, 0.6f, body.Bounds.Min.Z - 0.7f),
                .. Pair(body.TailLampPlace, side => new Node(side).With(new Flare(new(1, 0.1f, 0.06f), 0.9f) { Stretch = 1.6f })),
            ]).Inactive()));
    }

    /// <summary>
    /// Text reads when looking along its +z, so the lettering is turned half round for a viewer
    /// ahead of the car.
    /// </summary>
    static Node FrontFlare(Bodywork body) => new("FrontFlare",
    [
        new Node("Velkor Logo").With(new Text3D("VELKOR", 0.06f) { Style = Headline, Color = Color.Grey(0.8f) })
            .Placed(body.Badge + new Vector3(0, 0, 0.03f)).Turned(0, 180, 0),
        .. Pair(body.HeadLampPlace, side =>
            new Node(side).With(new Flare(LampWhite.WithAlpha(0.45f), 0.55f) { Stretch = 1.9f, Facing = Vector3.UnitZ })),
    ]);
}
