using Mishap.Engine.UI;

namespace Mishap.Services;

public sealed class LocalNativeAd : LocalAd, INativeAd
{
    internal LocalNativeAd(LocalAdNetwork network, AdCreative creative) : base(network, AdKind.Native) => Creative = creative;

    public AdCreative Creative { get; }

    /// <summary>The ad has appeared once its headline has; the button around its call to action takes the clicks.</summary>
    public bool Register(NativeElement element, SceneObject view)
    {
        if (IsDisposed || view.IsDestroyed) return false;
        if (element == NativeElement.Headline) Appear();
        if (element == NativeElement.CallToAction && view.GetInParents<Button>() is { } button) button.Clicked += Click;
        return true;
    }
}
