using CorvaneGames.CorvaneAdsManager.API;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Asks for one to five stars. The first pick is the rating; a good one also opens the game's page in the store.</summary>
public sealed class RatingPopUpController : Controller
{
    public const string RATEPOPUP_SCENE_NAME = "RatePopup";
    public const string PREF_HAS_REVIEWED = "HasReviewed";

    const float StarsForStore = 4;

    /// <summary>Seconds of game time.</summary>
    const float NotNowDelay = 1;

    /// <summary>Stored by number.</summary>
    public enum Response { NotSet = 0, Rated = 1, Later = 2, DontShowAgain = 3 }

    internal Slider rateSlider = null!;
    internal Button rateButton = null!;
    internal Button notNowBtn = null!;

    /// <summary>Shown as the thank-you after a rating; without one, only its OK action runs.</summary>
    PopupData? onRateFinish;

    // A finger on the slider goes on changing its value while the popup closes.
    bool _closing;

    public static Response GetResponse() => (Response)Preferences.GetInt(PREF_HAS_REVIEWED);

    /// <summary>Stored at once: nothing else may be saved before the game ends, and the question would come again.</summary>
    public static void SetResponse(Response response)
    {
        Preferences.SetInt(PREF_HAS_REVIEWED, (int)response);
        Preferences.Flush();
    }

    public static bool CanShowReview() => GetResponse() is Response.NotSet or Response.Later;

    public static bool HasReviewed() => GetResponse() == Response.Rated;

    public override string SceneName() => RATEPOPUP_SCENE_NAME;

    public override void OnActive(object? data) => onRateFinish = data as PopupData;

    public override void OnShown() => this.After(NotNowDelay, () => notNowBtn.SceneObject.Active = true);

    public override void OnHidden()
    {
        if (onRateFinish is null) return;

        if (HasReviewed()) PopupController.Show(onRateFinish);
        else onRateFinish.onOk?.Invoke();
    }

    public override void OnKeyBack() => Close();

    public void OnStarButton(int id) => rateSlider.Value = id;

    public void OnSliderChange(float value) => OnRateButton();

    public void OnRateButton()
    {
        float stars = rateSlider.Value;
        if (stars == 0 || _closing) return;

        if (stars >= StarsForStore)
        {
            CorvaneAdsManager.Instance.BlockResumeAdForNextResumes(1);
            SceneObject.Require<OpenUrlMyStore>().OpenUrl();
        }

        FirebaseManager.LogEvent(FormattableString.Invariant($"Rate_Rated_{stars}"));
        SetResponse(Response.Rated);
        Close();
    }

    public void OnNotNow()
    {
        SetResponse(Response.DontShowAgain);
        Close();
    }

    void Close()
    {
        if (!_closing) Manager.Close(this);
        _closing = true;
    }
}
