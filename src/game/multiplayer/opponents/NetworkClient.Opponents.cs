namespace Velkor.Game;

// What the room asks of the players' cars.
public sealed partial class NetworkClient
{
    /// <summary>The lobby places, 1 to 4, that the opponents' cars have taken.</summary>
    public readonly List<int> otherPlayersPosInGarage = [];

    /// <summary>For a slot just filled: makes the player's own networked object, or an opponent's parked car.</summary>
    partial void CreateCar(Spawn spawn);

    partial void RemoveCar(string id);

    /// <summary>The room is left, and everything below <see cref="networkContainer"/> is being destroyed.</summary>
    partial void ForgetCars();

    /// <summary>Every tick of a running race: moves the opponents and sorts the running order.</summary>
    partial void MoveOpponents();

    partial void ReceivePosition(OpponentPos report);

    /// <summary>A player has left in mid-race: hides the slot's pin and panel entry, and sorts an unfinished one last.</summary>
    partial void DropFromRanking(int slot);

    partial void SoundHorn(string id);

    partial void showEmojiIcon(string id, int emoji);

    /// <summary>The race is over: takes the player's networked object off the car, ready for the next race.</summary>
    partial void ReturnOwnObject();
}
