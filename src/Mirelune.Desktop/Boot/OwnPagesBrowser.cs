using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Platform.Browser;

namespace Mirelune.Desktop.Boot;

/// <summary>
/// The desktop's browser. The pages the game opens (the terms, the store page, the notices' links)
/// come from its own server on this machine; only pages on this machine go to the system browser,
/// so nothing leaves it. A page elsewhere is refused, and the game gives the player its address.
/// </summary>
internal sealed class OwnPagesBrowser(IWebBrowser system) : IWebBrowser
{
    public bool Open(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsLoopback)
        {
            Log.Warning(nameof(OwnPagesBrowser), $"Not opening a page off this machine: {address.Host}");
            return false;
        }

        return system.Open(address);
    }
}
