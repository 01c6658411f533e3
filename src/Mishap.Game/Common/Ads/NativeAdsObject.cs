/*
 * Fills a set of views with a native ad from the shared pool. On its first frame the slot destroys
 * itself if ads may not be shown, and starts loading if it is set to do so by itself. ShowAd asks
 * the pool for an ad when none is ready, polls until one is or the time runs out, then takes it,
 * and Fill writes its parts into the views and registers them with the ad. Destroying the slot
 * releases the pool's taken ads.
 */
using CorvaneGames.CorvaneAdsManager.API;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Game;

/// <summary>A place for a native ad. It fills itself from the pool, hides when no ad comes, and goes away when ads are removed.</summary>
public sealed class NativeAdsObject : Component
{
    /// <summary>Real seconds.</summary>
    const float LoadBudget = 3;

    internal Image? _icon;
    internal Image? _choiceLogo;
    internal Label? _headLineText;
    internal Label? _advertiserText;
    internal Label? _buttonText;
    internal Image? _imageContent;
    internal SceneObject? _contain;
    internal bool _autoShow;

    /// <summary>
    /// A slot that is merely inactive counts as gone too, so hiding it or a parent during the wait
    /// ends the wait.
    /// </summary>
    bool IsGone => IsDestroyed || !SceneObject.IsActiveInScene;

    /// <summary>
    /// The id marks the request in the pool and in the log. The ad shown is the first ready one,
    /// which another request may have brought.
    /// </summary>
    public void LoadAd(int requestId) => StartRoutine(ShowAd(requestId));

    /// <summary>It may run on another component, and so outlive the slot.</summary>
    public IEnumerator<Wait> ShowAd(int requestId)
    {
        Log.Info($"Pool state :{NativeAdsWapper.PoolState()}");
        if (!NativeAdsWapper.HasAdToShow())
        {
            Log.Info($"Id:{requestId}. Native pool don't have ready ad. Load new native ad.");
            // The pool may refuse, for instance when it is full. The wait below still makes sense
            // then, since an earlier request can deliver.
            NativeAdsWapper.LoadNativeAd(requestId);
        }

        for (float budget = LoadBudget; budget > 0 && !NativeAdsWapper.HasAdToShow(); budget -= Polling.Step)
        {
            yield return Wait.RealSeconds(Polling.Step);
            // Leaving here, before GetAdToShow, keeps an ad that has just arrived ready for
            // another slot.
            if (!IsGone) continue;
            Log.Info($"Id:{requestId}. NativeAdObject was destroyed while waiting for ad.");
            yield break;
        }

        if (NativeAdsWapper.GetAdToShow() is not { } ad)
        {
            Log.Info($"Id:{requestId}. Try load ad from native object fail");
            SceneObject.Active = false;
        }
        else if (IsGone)
        {
            Log.Info($"Id:{requestId}. NativeAdObject was destroyed before setup");
        }
        else
        {
            Log.Info($"Id:{requestId}. Instance : {ad.GetHashCode()}. Show native ad");
            Fill(ad);
        }
    }

    protected override void OnFirstFrame()
    {
        // CanShowAd is also false until the ads layer is initialized, so a slot whose first frame
        // comes before that is destroyed as well.
        if (!NativeAdsWapper.CanShowAd()) SceneObject.Destroy();
        else if (_autoShow) LoadAd(GetHashCode());
    }

    protected override void OnDestroy() => NativeAdsWapper.Release();

    static Image? Dress(Image? view, Sprite? sprite)
    {
        if (view is null) return null;
        (view.Sprite, view.Color) = (sprite, Color.White);
        // The hidden view is still returned, and so still registered.
        if (sprite is null) view.SceneObject.Active = false;
        return view;
    }

    static Label? Dress(Label? view, string text)
    {
        view?.Text = text;
        return view;
    }

    void Fill(INativeAd ad)
    {
        var creative = ad.Creative;
        _contain?.Active = true;
        Register(NativeElement.Icon, Dress(_icon, creative.Icon), "error registering icon image");
        Register(NativeElement.InfoLogo, Dress(_choiceLogo, creative.InfoLogo), "error registering choice icon image");
        Register(NativeElement.Headline, Dress(_headLineText, creative.Headline), "error registering headLineText");
        Register(NativeElement.Advertiser, Dress(_advertiserText, creative.Advertiser), "error registering advertise text");
        Register(NativeElement.CallToAction, Dress(_buttonText, creative.CallToAction), "error registering button text");
        try
        {
            // Only the main image decides whether the container stays; the other failures are just
            // logged. With no _imageContent, Dress gives null, Register gives true and the
            // container stays visible.
            if (!Register(NativeElement.Image, Dress(_imageContent, creative.Image), "error registering images")) _contain?.Active = false;
        }
        catch (Exception exception)
        {
            _contain?.Active = false;
            Log.Error($"Error in registering image: {exception}");
        }

        bool Register(NativeElement element, Graphic? view, string complaint)
        {
            if (view is null || ad.Register(element, view.SceneObject)) return true;
            Log.Info(complaint);
            return false;
        }
    }
}
