/*
 * Copies the shared text, without its subject, to the clipboard and confirms with a toast.
 */
using Velkor.Game;

namespace Velkor.Desktop;

sealed class ClipboardShare : IShareSheet
{
    public void Share(string subject, string text)
    {
        Input.Clipboard.Text = text;
        Toast.Show("Copied to the clipboard. Paste it to share!");
    }
}
