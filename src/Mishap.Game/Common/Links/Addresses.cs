namespace Mishap.Game;

/// <summary>Where the game's links lead. A publisher puts its own here.</summary>
public static class Addresses
{
    public const string ApplicationId = "com.example.mishap";
    public const string PrivacyPolicy = "https://example.com/mishap/privacy";
    public const string SocialPageInApp = "social://page/mishap";
    public const string SupportMail = "support@example.com";

    /// <summary>To be followed by an application's id.</summary>
    public const string StoreApp = "store://details?id=", StoreWeb = "https://store.example.com/details?id=";
}
