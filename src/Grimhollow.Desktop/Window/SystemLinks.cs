using Grimhollow.Engine;
using static SDL.SDL3;

namespace Grimhollow.Desktop;

/// <summary>Opens addresses in the system's browser.</summary>
sealed class SystemLinks(ILog log) : ILinkOpener
{
    public void Open(string url)
    {
        // Only web addresses: a stored or pushed text must never start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Warn($"Not opening \"{url}\": only web addresses are opened.");
            return;
        }
        if (!SDL_OpenURL(uri.AbsoluteUri)) log.Warn($"The browser could not be opened for {uri.AbsoluteUri}.");
    }
}
