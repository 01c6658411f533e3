using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>The network's side of a slot: it loads and shows one full-screen ad, and passes its events to the format's component.</summary>
sealed class HeldAd<TSlot>(AdKind kind) where TSlot : AdSlot
{
    volatile IFullScreenAd? _ad;
    volatile int _latestLoad;

    public bool IsReady => _ad is { CanShow: true };

    /// <summary>Gives up the present ad, and any load that is still under way.</summary>
    public void Load(AbstractFullScreenAd<TSlot> owner, TSlot slot)
    {
        int load = ++_latestLoad;
        Interlocked.Exchange(ref _ad, null)?.Dispose();
        App.Current.Require<IAdNetwork>().LoadFullScreen(kind, slot.AdData.AdID, (ad, error) =>
        {
            if (load != _latestLoad)
            {
                ad?.Dispose();
            }
            else if (ad is null || error is not null)
            {
                slot.AdData.Note(error);
                owner.OnAdLoadedFail(slot);
            }
            else
            {
                slot.AdData.AdObject = _ad = ad;
                owner.OnAdLoadedSuccessed(slot);
            }
        });
    }

    /// <summary>Always ends in a close or a failure, even when the ad has stopped being ready since the last check.</summary>
    public void Show(AbstractFullScreenAd<TSlot> owner, TSlot slot, Action? rewardEarned = null)
    {
        if (_ad is not { CanShow: true } ad)
        {
            Fail(new AdError("The ad is no longer ready."));
            return;
        }

        ad.Paid += payment =>
        {
            slot.AdData.Note(payment);
            owner.OnAdPaid(slot);
        };
        ad.Clicked += () => owner.OnAdClicked(slot);
        ad.Opened += () => owner.OnAdOpenedSuccessed(slot);
        ad.Closed += () => owner.OnAdClosed(slot);
        ad.FailedToShow += Fail;
        ad.Show(rewardEarned);

        void Fail(AdError error)
        {
            slot.AdData.Note(error);
            owner.OnAdOpenedFail(slot);
        }
    }
}
