using System.Diagnostics;
using System.Runtime.InteropServices;
using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Platform.Browser;

/// <summary>
/// The desktop's own browser. The address goes to the system's opener as one argument, never
/// through a shell, so nothing in it is run as a command.
/// </summary>
public sealed class SystemBrowser : IWebBrowser
{
    public bool Open(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var opener = RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? "explorer.exe"
            : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open"
            : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning(nameof(SystemBrowser), $"No browser could be started for {address.Host}: {e.Message}");
            return false;
        }
    }
}
