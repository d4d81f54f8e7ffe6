namespace Velkor.Game;

public static class Toast
{
    /// <summary>Shows a short message over whatever is on screen. It is never read as markup.</summary>
    public static void Show(string message) => ToastMessage.Required.ToastMessagePass(message);
}
