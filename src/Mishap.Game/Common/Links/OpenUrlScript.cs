namespace Mishap.Game;

/// <summary>A link. It tries another application first, and opens the web page when the player has not been there and back.</summary>
public class OpenUrlScript : Component
{
    /// <summary>Real seconds that the other application gets.</summary>
    const float AppPatience = 1;

    internal string url = Addresses.PrivacyPolicy;

    /// <summary>Empty for a link to the web only.</summary>
    internal string appUrl = Addresses.SocialPageInApp;

    public void OpenUrl()
    {
        if (appUrl.Length == 0) OpenUrlHelper.OpenUrl(url);
        else SceneObject.Spawn(nameof(Attempt)).Add(new Attempt(appUrl, url));
    }

    // On a lasting object of its own, since the popup that carries the link may close before the wait is over.
    sealed class Attempt(string appUrl, string url) : Component
    {
        bool leftApp;

        protected override void OnCreate()
        {
            SceneObject.KeepAcrossLoads();
            OpenUrlHelper.TryOpenUrl(appUrl);
            this.AfterRealTime(AppPatience, Finish);
        }

        protected override void OnFocus(bool focused) => leftApp = focused;

        void Finish()
        {
            if (!leftApp) OpenUrlHelper.OpenUrl(url);
            SceneObject.Destroy();
        }
    }
}
