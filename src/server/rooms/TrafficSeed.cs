namespace Velkor.Server;

static class TrafficSeed
{
    // The game adds about 10 m to the spacing, so the traffic starts out over 2.4 km and is still there at the 3 km line.
    const int Vehicles = 60;
    const float Spacing = 30;
    const float SecondsToTopSpeed = 6;

    // Four cars, two vans, a truck and a bus; a template's repeats are its weight.
    static readonly int[] Templates = [6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9, 10, 10, 11, 11, 12, 13];

    public static TrafficData Draw(Random random)
    {
        // No two lanes keep pace, so a wall of four vehicles always opens again.
        float[] laneSpeeds = [11, 13, 15, 17];
        random.Shuffle(laneSpeeds);

        // Lanes are dealt in shuffled rounds: a lane that drew more than its share would run far ahead of the others.
        int[] lanes = [.. Enumerable.Range(0, Vehicles).Select(vehicle => vehicle % RoomRules.Lanes)];
        for (int round = 0; round < Vehicles; round += RoomRules.Lanes) random.Shuffle(lanes.AsSpan(round, RoomRules.Lanes));

        float[] gains = [.. laneSpeeds.Select(speed => speed / SecondsToTopSpeed)];
        return new TrafficData(Vehicles, random.GetItems(Templates, Vehicles), lanes, laneSpeeds, gains, Spacing);
    }
}
