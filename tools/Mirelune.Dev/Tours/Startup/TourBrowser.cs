using Mirelune.Game.Platform.Browser;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>A browser for walks: it notes the pages asked for and opens nothing.</summary>
internal sealed class TourBrowser : IWebBrowser
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
