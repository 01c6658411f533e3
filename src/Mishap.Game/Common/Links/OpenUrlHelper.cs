namespace Mishap.Game;

public static class OpenUrlHelper
{
    /// <summary>Hands the address to the operating system. One that nothing there opens fails silently.</summary>
    public static void OpenUrl(string url) => App.Current.Host.Device.OpenLink(url);
}
