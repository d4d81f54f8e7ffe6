/*
 * Hands absolute http and https addresses to SDL to open; anything else, null included, gives
 * false.
 */
using SDL;
using Velkor.Game;

namespace Velkor.Desktop;

sealed class BrowserLinks : ILinks
{
    public bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
        && SDL3.SDL_OpenURL(uri.AbsoluteUri);
}
