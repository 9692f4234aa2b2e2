namespace Mirelune.Game.Platform.Browser;

/// <summary>Shows a web page outside the game. It is only ever handed absolute http and https addresses.</summary>
public interface IWebBrowser
{
    void Open(Uri address);
}
