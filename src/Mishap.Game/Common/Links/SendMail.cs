using System.Globalization;
using System.Runtime.InteropServices;
using CorvaneGames.Common;

namespace Mishap.Game;

/// <summary>The makings of a mail to support. Nothing sends it yet, and the player is told where to write instead.</summary>
public sealed class SendMail : Component
{
    /// <summary>What a desktop assumes when nobody says otherwise.</summary>
    const int NominalDpi = 96;

    internal string m_Subject = "My Subject";
    internal string m_Body = "My Body\r\nFull of non-escaped chars";

    public static void Send(string subject, string body)
    {
        Log.Exception(new NotImplementedException("Mail cannot be sent."));
        OpenUrlHelper.Tell($"Mail cannot be sent from here. You can write to us at\n{Addresses.SupportMail}");
    }

    /// <summary>The country code of the player's culture; empty when it names none.</summary>
    public static string GetRegion() => CultureInfo.CurrentCulture.Name.Split('-') is [_, .., var region] ? region : "";

    public static string DeviceInformation() =>
        "\n\n\n=====================\nDEVICE INFORMATION (Device information is used for improving our app and debugging)\n"
        + $"Game Version: {typeof(SendMail).Assembly.GetName().Version?.ToString(3)} ({Const.BUILD_VERSION_CODE})\n"
        + $"Device Model: {RuntimeInformation.RuntimeIdentifier}"
        + $"\nAndroid Version: {RuntimeInformation.OSDescription}"
        + $"\n{GetRegion()}\n"
        + $"Resolution: {Screen.Width} x {Screen.Height}\n"
        + $"DPI: {NominalDpi}\n"
        + $"Time Zone: {App.Current.Host.Clock.LocalTimeZone.Id} ";

    /// <summary>A space becomes "%20", never "+", which mail programs would show.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void SendEmail() => Send(m_Subject, m_Body);
}
