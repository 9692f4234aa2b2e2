using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Device;

namespace Mirelune.Game.Platform.Browser;

/// <summary>
/// Opens web pages that the server names, and buzzes the device. Only absolute http and https
/// addresses leave the game; where no browser can be started, a message gives the address.
/// </summary>
public static class ApplicationHelper
{
    /// <summary>The browser pages open in; the system's own unless a host sets another (tours and tests record instead).</summary>
    public static IWebBrowser Browser
    {
        get => Holder.Browser;
        set => Holder.Browser = value;
    }

    /// <summary>What buzzes the device; on the desktop, a short shake of the screen unless a host sets another.</summary>
    public static IVibrator Vibrator
    {
        get => Holder.Vibrator;
        set => Holder.Vibrator = value;
    }

    private static BrowserHolder Holder => GameHost.Current.Singletons.Get(static () => new BrowserHolder());

    /// <summary>Opens <paramref name="url"/> when it is a web address; anything else (a file, a script, a custom scheme) is refused and logged. True when it was opened.</summary>
    public static bool OpenBroswer(string? url)
    {
        if (ToWebAddress(url) is not { } address)
        {
            Log.Warning(nameof(ApplicationHelper), "A notice asked to open an address that is not an http or https page; it was ignored.");
            return false;
        }

        if (!Browser.Open(address))
        {
            // Nothing on this computer opens web pages: the player is told where the page is instead.
            var message = Texts.Get("browser_unavailable").Replace("{0}", address.AbsoluteUri, StringComparison.Ordinal);
            ApplicationContext.Instance.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_confirm"])));
            return false;
        }

        return true;
    }

    /// <summary>One buzz of the device; the home rings with it when a heroine calls and the player left vibration on.</summary>
    public static void Vibrate() => Vibrator.Vibrate();

    /// <summary>The address when it is absolute, http or https, and names a host; otherwise null.</summary>
    public static Uri? ToWebAddress(string? url) =>
        Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(address.Host)
            ? address
            : null;

    private sealed class BrowserHolder
    {
        public IWebBrowser Browser { get; set; } = new SystemBrowser();

        public IVibrator Vibrator { get; set; } = new ScreenShake();
    }
}
