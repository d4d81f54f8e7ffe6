/*
 * Attaches behaviour to a road set by matching the names of its direct children; other names are
 * left as they are. RoadManager calls BringToLife once for each copy it builds, not when a parked
 * copy is laid again, so components must cope with their set being reused. Helicopter builds its
 * own node and does not belong to a set.
 */
namespace Velkor.Game;

/// <summary>Gives the scenery that moves its behaviour. None of it has any effect on the race.</summary>
static class RoadsideProps
{
    public static void BringToLife(Node set)
    {
        foreach (var prop in set.Children)
        {
            switch (prop.Name)
            {
                case RoadSets.StreetLights:
                    set.Add(new RoadSetLightController(prop));
                    break;
                case "Aeroplane":
                    prop.Add(new AeroPlaneManager(prop.Add(LoopOf(SoundClips.Aeroplane))));
                    break;
                case "Train":
                    // The sound has a node of its own so that ThreeDAudioControlScript can destroy
                    // it on a weak device while the train keeps running.
                    var sound = new Node("Sound").With(LoopOf(SoundClips.Train));
                    prop.With(sound).With(new TrainManager()).With(new ThreeDAudioControlScript(sound));
                    break;
                case "Windmill":
                    prop.Add(new WindMillSetController(set));
                    prop.Find($"Hub/{Windmills.Fan}").Add(new RotateObject());
                    break;
                case "Radar":
                    prop.Add(new RotateObjectY());
                    break;
                case "Emblem":
                    prop.Add(new Rotate());
                    break;
                case "FireCrackers":
                    // Sits on the set because the controller may destroy the prop itself.
                    set.Add(new FireCrackersController(prop));
                    break;
                case Balloons.First:
                    // One controller turns both balloons, so the second needs no case here.
                    set.Add(new AirBalloonGroundScript(prop, set.Find(Balloons.Second)));
                    break;
            }
        }
    }

    public static Node Helicopter()
    {
        var helicopter = Aircraft.Helicopter();
        var model = helicopter.Find("Model");
        model.Find(Aircraft.MainRotor).Add(new Rotate(1150));
        model.Find($"TailHub/{Aircraft.TailRotor}").Add(new Rotate(1700));
        return helicopter.With(new HelicopterController(model, helicopter.Add(LoopOf(SoundClips.Helicopter))));
    }

    /// <summary>A sound that is heard from its place for as long as that is on the road.</summary>
    public static AudioSource LoopOf(AudioClip clip) =>
        new() { Clip = clip, Loop = true, Positional = true, MinDistance = 25, MaxDistance = 300 };
}
