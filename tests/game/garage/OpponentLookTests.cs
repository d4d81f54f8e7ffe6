/*
 * Checks how another player's car is dressed from its record and how its horn sounds from a
 * distance. Both tests enter the garage and take their car from SpawnOpponent, which puts it at
 * lobby place 2.
 */
using Velkor.Game;
using Velkor.Wire;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

public class OpponentLookTests : GarageTest
{
    /// <summary>
    /// 7 is kept as it is, while 99 and -3 lie outside the known numbers and both come out as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(99, 0)]
    [InlineData(-3, 0)]
    public void An_opponent_is_dressed_from_its_record_with_unknown_numbers_as_zero(int number, int used)
    {
        Enter();
        var car = SpawnOpponent(number);
        Run(0.6f);
        Assert.Equal((used, used, used, used), (car.carId, car.wheelId, car.colorId, car.lightId));
        Assert.Equal(State.colorCode[used], car.Node.Find("Body/CarBody").Get<MeshRenderer>().Material.Color);
        Assert.Equal(State.opponentPlayersLobbyPosition[2], car.Node.Position);
    }

    [Fact]
    public void A_horn_is_fainter_from_afar_and_ends_by_itself()
    {
        Enter();
        var car = SpawnOpponent(0);
        var horn = car.Node.Find("CarHorn").Get<AudioSource>();
        float full = horn.Volume;
        // The camera moves away only after the full volume was read, so the 0.3 below is a share
        // of that reading.
        State.gameCameraTransform = new Node("Camera").Placed(0, 0, 50);
        (car.playThisOpponentHorn, car.lastHornPlayedTime) = (true, Time.Now);
        car.UpdateOtherPlayerCarHorn();
        Assert.True(horn.IsPlaying);
        Assert.Equal(0.3f * full, horn.Volume, 0.001f);

        // The horn was stamped with Time.Now, so the next update, 1.3 seconds later, has to find
        // it over.
        Run(1.3f);
        car.UpdateOtherPlayerCarHorn();
        Assert.False(horn.IsPlaying);
    }

    static CarSettings SpawnOpponent(int number)
    {
        // One number fills all four look fields, which lets the test above compare them in a
        // single tuple.
        var car = new Player("Mara", "MARA", 1, 1, coi: number, ci: number, wi: number, li: number, 0, 1, 1, 1, 0);
        return CarSettings.SpawnOpponent(Spawns.Of("abc", slot: 1, car), lobbyPlace: 2, Scene.Root);
    }
}
