/*
 * Builds a Spawn with fixed room values, so that a test supplies just the id, the slot and, if it
 * matters, the player.
 */
using Velkor.RelayBench;
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>What the server announces when a racer joins a room.</summary>
static class Spawns
{
    /// <summary>
    /// Random is seeded anew with 1 on each call, so the traffic draw starts from the same
    /// sequence.
    /// </summary>
    public static Spawn Of(string id, int slot, Player? player = null) => new(player ?? ScriptedPlayer.AnyCar)
    {
        Id = id,
        Slot = slot,
        Cash = 0,
        Ready = 0,
        Host = 0,
        LobbyState = 0,
        RacesPlayed = 0,
        RacesWon = 0,
        RoomSize = 5,
        Location = 1,
        RoadStart = 0,
        Lighting = 0,
        RoomId = "room",
        Traffic = TrafficSeed.Draw(new Random(1)),
    };
}
