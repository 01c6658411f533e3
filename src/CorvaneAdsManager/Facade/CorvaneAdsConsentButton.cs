using Mishap.Engine.UI;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Makes its button open the privacy options, and hides it from players who have none.</summary>
public sealed class CorvaneAdsConsentButton : Component
{
    public void OnConsentTap() => CorvaneAdsManager.Instance.ShowConsentForm(null);

    protected override void OnFirstFrame()
    {
        SceneObject.Active = CorvaneAdsManager.Instance.IsUserInGDPRGeography();
        if (SceneObject.Active && SceneObject.Get<Button>() is { } button) button.Clicked += OnConsentTap;
    }
}
