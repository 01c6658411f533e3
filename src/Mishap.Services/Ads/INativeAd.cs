namespace Mishap.Services;

public enum NativeElement { Icon, InfoLogo, Headline, Advertiser, CallToAction, Image }

/// <summary>An ad that comes as texts and pictures, for the game to lay out.</summary>
public interface INativeAd : IAd
{
    AdCreative Creative { get; }

    /// <summary>Names the view of an element, so that the ad counts as seen and takes clicks. False when refused. Main thread.</summary>
    bool Register(NativeElement element, SceneObject view);
}
