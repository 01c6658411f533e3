namespace Mishap.Services;

public enum AdKind { Banner, Interstitial, AppOpen, Rewarded, Native }

public sealed record AdError(string Message);

/// <summary>Where ads come from. Any thread; answers, and the events of every ad, arrive on the worker thread.</summary>
public interface IAdNetwork
{
    void Initialize();

    /// <summary>An empty view, which appears once it has been loaded.</summary>
    IBannerView CreateBanner(string? unitId, BannerShape shape, BannerAnchor anchor);

    /// <summary>Answers without an ad when the load fails, and then not always with an error.</summary>
    void LoadFullScreen(AdKind kind, string? unitId, Action<IFullScreenAd?, AdError?> answer);

    /// <inheritdoc cref="LoadFullScreen"/>
    void LoadNative(string unitId, Action<INativeAd?, AdError?> answer);

    /// <summary>Opens the panel that lists the latest requests.</summary>
    void OpenInspector();
}
