namespace Mirelune.Game.Platform.Browser;

/// <summary>Shows a web page outside the game. It is only ever handed absolute http and https addresses.</summary>
public interface IWebBrowser
{
    /// <summary>Opens the page; false when no browser could be started for it.</summary>
    bool Open(Uri address);
}
