using CorvaneGames.CorvaneAdsManager.API;
using Mishap.Services;
using AdsFacade = CorvaneGames.CorvaneAdsManager.API.CorvaneAdsManager;

namespace Mishap.Game;

/// <summary>The launch's pool of native ads. It goes straight to the network, past the formats. Main thread only.</summary>
public static class NativeAdsWapper
{
    const string AdUnitID = "example.com/native";

    /// <summary>How many ads may be loading or waiting to be shown.</summary>
    const int Capacity = 4;

    public enum State { Free, Loading, Ready, Showing }

    static List<NativeAdInfo> Pool => App.Current.State<Entries>();

    public static bool CanShowAd() => AdsFacade.Instance.IsInitialized && AdsFacade.Instance.CanShowAds();

    public static bool HasAdToShow() => First(State.Ready) is not null;

    public static bool FullReadAd() => Pool.Count(entry => entry.state == State.Ready) >= Capacity;

    public static string PoolState() => string.Concat(Pool.Select(entry => $"{entry.requestId}:{entry.state},"));

    public static void LoadNativeAd(int requestId)
    {
        if (FindRefusal(requestId) is { } refusal)
        {
            Log.Info($"Id:{requestId}. {refusal}");
            return;
        }

        Log.Info($"Id:{requestId}. Begin load native ad");
        App.Current.Require<IAdNetwork>().LoadNative(AdUnitID, (ad, error) => ThreadDispatcher.ExecuteOnMainThread(() =>
        {
            if (ad is null) OnLoadFailed(error);
            else OnLoaded(ad);
        }));

        var entry = First(State.Free) ?? AddEntry();
        if (entry.nativeAd is not null) Log.Error("Before native not yet destroy");
        entry.DropAd();
        (entry.Birth, entry.state, entry.requestId) = (Time.Now, State.Loading, requestId);
    }

    /// <summary>Takes a ready ad out of the pool until the next <see cref="Release"/>.</summary>
    public static INativeAd? GetAdToShow()
    {
        var entry = First(State.Ready);
        entry?.state = State.Showing;
        return entry?.nativeAd;
    }

    /// <summary>Gives back every ad that was taken, whoever took it.</summary>
    public static void Release()
    {
        while (First(State.Showing) is { } entry)
        {
            entry.DropAd();
            entry.state = State.Free;
        }
    }

    static string? FindRefusal(int requestId) =>
        Pool.Exists(entry => entry.requestId == requestId && entry.state != State.Free) ? "Can't load native bcz of Pool already request id"
        : !CanShowAd() ? "Can't load native bcz of Corvane ads condition"
        : Pool.Count(entry => entry.state is State.Loading or State.Ready) >= Capacity ? "Can't load native bcz of full Pool"
        : null;

    // An answer does not say which request it is for, so it goes to the one that has waited longest.
    static NativeAdInfo? FindOldestRequest() => Pool.Where(entry => entry.state == State.Loading).MaxBy(entry => entry.Age);

    static void OnLoaded(INativeAd ad)
    {
        var entry = FindOldestRequest();
        if (entry is null) Log.Error("Load native success don't have request state loading");
        entry ??= AddEntry();
        (entry.nativeAd, entry.state) = (ad, State.Ready);
        Log.Info("Load native success");
    }

    static void OnLoadFailed(AdError? error)
    {
        Log.Error($"Native ad load error: {error?.Message ?? "unknown"}");
        if (FindOldestRequest() is { } entry) entry.state = State.Free;
        else Log.Error("Load native fail and don't have request state loading");
    }

    static NativeAdInfo? First(State state) => Pool.Find(entry => entry.state == state);

    static NativeAdInfo AddEntry()
    {
        Pool.Add(new());
        return Pool[^1];
    }

    sealed class NativeAdInfo
    {
        public int requestId;
        public INativeAd? nativeAd;
        public State state;

        /// <summary>The game time of the request.</summary>
        public double Birth;

        public double Age => Time.Now - Birth;

        public void DropAd()
        {
            nativeAd?.Dispose();
            nativeAd = null;
        }
    }

    sealed class Entries : List<NativeAdInfo>;
}
