namespace Mishap.Game;

/// <summary>The link to the game's own page in the store.</summary>
public sealed class OpenUrlMyStore : OpenUrlScript
{
    public static string PLAY_STORE_APP_URL => Addresses.StoreApp + Addresses.ApplicationId;
    public static string PLAY_STORE_URL => Addresses.StoreWeb + Addresses.ApplicationId;

    protected override void OnFirstFrame() => (appUrl, url) = (PLAY_STORE_APP_URL, PLAY_STORE_URL);
}
