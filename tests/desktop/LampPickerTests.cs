using Velkor.Desktop;

namespace Velkor.Tests;

public class LampPickerTests
{
    static readonly Bounds road = new(new(0, 0, 20), new(14, 0.2f, 60));

    static Lamp Point(float z, float range, float strength = 1) =>
        new(new(0, 1, z), Vector3.UnitZ, new(strength, strength, strength), range, 360);

    // Each lamp's place, as packed: the first vector of every three.
    static float[] PickedPlaces(LampPicker picker) =>
        [.. Enumerable.Range(0, picker.Picked.Length / 3).Select(i => picker.Picked[3 * i]).Where(v => v.W > 0).Select(v => v.Z)];

    [Fact]
    public void The_strongest_lamps_come_first_whatever_order_they_are_found_in_and_the_weakest_beyond_the_most_are_left_out()
    {
        // The first are the ones lit for every pixel; a faint lamp found first must not take one of their places.
        Lamp[] lamps = [Point(30, 2), Point(10, 60, 2), Point(20, 5), Point(25, 40), Point(15, 9), Point(5, 1)];
        var picker = new LampPicker();

        Assert.True(picker.Pick(lamps, road));
        Assert.Equal([10f, 25f, 15f, 20f], PickedPlaces(picker));
    }

    [Fact]
    public void A_lamp_that_does_not_reach_the_draw_is_not_picked_and_a_spot_lights_nothing_behind_it()
    {
        var picker = new LampPicker();
        var awayFromTheRoad = new Lamp(new(0, 1, -12), -Vector3.UnitZ, Vector3.One, 60, 70);

        Assert.False(picker.Pick([Point(-30, 5), awayFromTheRoad], road));
        Assert.True(picker.Pick([Point(-30, 5), Point(-30, 40)], road));
        Assert.Equal([-30f], PickedPlaces(picker));
    }
}
