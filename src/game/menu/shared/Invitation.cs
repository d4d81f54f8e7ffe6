namespace Velkor.Game;

static class Invitation
{
    /// <summary>Hands the invitation to the share sheet, with a paragraph of the caller's ahead of the store pages.</summary>
    public static void Share(string offer = "") => Device.Share.Share("Hi",
        "I am playing VELKOR game for quite some time, \nit is a very engaging 3D Car Racing Game with Real-Time Multiplayer "
        + "mode (Play with Friends & Global Racers) & other interesting Game modes like Challenge mode, Career mode, Chase mode "
        + $"and much more. \n\n{offer}For Android device : {WebAddresses.StorePage} "
        + $"\nFor iOS device : {WebAddresses.IosStorePage} "
        + "\nLet's play VELKOR Multiplayer together with 5 real players in a Race Room!");
}
