namespace Mishap.Game;

public static class OpenUrlHelper
{
    /// <summary>Hands the address to the operating system. When nothing there opens it, the player is told where it leads.</summary>
    public static void OpenUrl(string url)
    {
        if (!TryOpenUrl(url)) Tell($"There is no browser here to show this page. You will find it at\n{url}");
    }

    /// <summary>Hands the address to the operating system, and tells nobody when nothing opens it: for a try that has a fallback.</summary>
    public static bool TryOpenUrl(string url) => App.Current.Host.Device.OpenLink(url);

    /// <summary>A failure that the log alone would keep from the player.</summary>
    internal static void Tell(string text) => PopupController.Show(new PopupData(PopupType.OK, text));
}
