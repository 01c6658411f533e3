using System.ComponentModel;
using System.Diagnostics;

namespace Mishap.Desktop.Hosting;

sealed class DesktopDevice : IDevice
{
    /// <summary>The command that shows an address in the browser, with no shell in between; none unless it is a web address.</summary>
    public static ProcessStartInfo? BrowserCommand(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return null;
        if (OperatingSystem.IsWindows()) return new("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri]);
        return new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public bool OpenLink(string address)
    {
        if (BrowserCommand(address) is not { } command) return false;
        try
        {
            using var browser = Process.Start(command);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
            return false;
        }
    }

    /// <summary>A desktop has nothing that vibrates.</summary>
    public void Vibrate(Haptic haptic) { }

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);
}
