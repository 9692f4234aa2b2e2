using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Startup;

/// <summary>
/// Opens a web page outside the game. The host may hand in how (the desktop opens the system
/// browser); without one the address is only logged. An empty address opens nothing.
/// </summary>
public static class ApplicationHelper
{
    public static void OpenBroswer(string? url)
    {
        if (string.IsNullOrEmpty(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return;
        }

        var state = GameHost.Current.Singletons.Get(static () => new Opened());
        state.Last = uri;
        if (state.Opener is { } open)
        {
            open(uri);
        }
        else
        {
            Log.Warning(nameof(ApplicationHelper), $"No browser on this host; the page was {uri.GetLeftPart(UriPartial.Path)}");
        }
    }

    /// <summary>How this host opens a page; the desktop sets the system browser.</summary>
    public static void UseOpener(GameHost host, Action<Uri> opener) => host.Singletons.Get(static () => new Opened()).Opener = opener;

    private sealed class Opened
    {
        public Action<Uri>? Opener { get; set; }

        public Uri? Last { get; set; }
    }
}
