using Mirelune.Game.Platform.Browser;

namespace Mirelune.Game.Tests.Platform;

/// <summary>A browser that notes the pages it is given; it opens them, or fails to when <see cref="Works"/> is false.</summary>
internal sealed class RecordingBrowser : IWebBrowser
{
    public List<string> Opened { get; } = [];

    public bool Works { get; init; } = true;

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri.TrimEnd('/'));
        return Works;
    }
}
