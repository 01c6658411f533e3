using Mishap.Engine.UI;

namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class BannerSettingData() : RetrySettingData(longestDelay: 15)
{
    public const string CanvasPath = "BannerBackGroundCanvas";

    Image? bannerBackGroundImage;

    public bool ShowBannerBackGround { get; set; } = true;

    /// <summary>The backdrop reaches over the unsafe strip, to the edge of the screen.</summary>
    public bool IsBackGroundCoverSafeArea { get; set; } = true;

    public bool IsBannerBackgroundOn { get; internal set; }

    /// <summary>Pixels by which the backdrop is larger than the banner.</summary>
    public Vector2 BannerBorderSize { get; set; } = new(15, 15);

    public Color BackGroundColor { get; set; } = Color.White;

    /// <summary>Created at first use, under the facade.</summary>
    public Image BannerBackGroundImage => bannerBackGroundImage ??=
        Resources.Create(CanvasPath, CorvaneAdsManager.Instance.SceneObject).GetInChildren<Image>(includeInactive: true)!;
}
