/*
 * Shows, hides and places the rectangle behind the banner. ToggleBannerBackGround queues its work
 * for the main thread, which compares the request with IsBannerBackgroundOn, switches the image
 * and, for an on, has LayOut size and place it. The image and that flag live in BannerSetting.
 */
using Mishap.Engine.UI;

namespace CorvaneGames.CorvaneAdsManager.API;

// The plain rectangle behind the banner, which sets it off from the game.
public sealed partial class CorvaneAdsManager
{
    public Image GetBannerBackGroundImage() => BannerSetting.BannerBackGroundImage;

    /// <summary>Takes effect at the dispatcher's next drain; an on while on changes nothing. Any thread.</summary>
    /// <param name="size">The banner's, in screen pixels.</param>
    public void ToggleBannerBackGround(bool isOn, Vector2 size, BannerPosition position) => ThreadDispatcher.ExecuteOnMainThread(() =>
    {
        // A new size or position is dropped too while the backdrop is on, so reshaping needs an
        // off first, as LoadNetworkBanner sends.
        if (!BannerSetting.ShowBannerBackGround || isOn == BannerSetting.IsBannerBackgroundOn) return;
        var backdrop = GetBannerBackGroundImage();
        backdrop.SceneObject.Active = BannerSetting.IsBannerBackgroundOn = isOn;
        if (isOn) LayOut(backdrop, size, position);
    });

    void LayOut(Image backdrop, Vector2 bannerSize, BannerPosition position)
    {
        // Screen pixels per canvas unit; dividing by it turns pixels into the canvas's units.
        var ratio = Screen.Size / backdrop.SceneObject.GetInParents<Canvas>()!.Node.Bounds.Size;
        Log.Info($"{ratio.X} {ratio.Y}");
        Log.Info($"Screeen Size is {Screen.Width},{Screen.Height}");

        var size = (bannerSize + BannerSetting.BannerBorderSize) / ratio.X;
        var (pivot, point) = (Vector2.Zero, Vector2.Zero);
        bool atTop = position is BannerPosition.Top or BannerPosition.TopLeft or BannerPosition.TopRight;
        if (atTop || position is BannerPosition.Bottom or BannerPosition.BottomLeft or BannerPosition.BottomRight)
        {
            float halfBorder = BannerSetting.BannerBorderSize.Y / 2;
            var safe = Screen.SafeArea;
            pivot = new(0.5f, atTop ? 1 : 0);
            if (BannerSetting.IsBackGroundCoverSafeArea)
            {
                // At a ratio of 1, a 50-pixel banner, a border of 15 and safe.Min.Y of 60 give a
                // bottom backdrop 65 + 60 - 7.5 = 117.5 high, measured from the screen's edge.
                size.Y += atTop ? Screen.Height - safe.Max.Y + halfBorder : safe.Min.Y - halfBorder;
                point.Y = atTop ? Screen.Height : 0;
            }
            else
            {
                point.Y = atTop ? safe.Max.Y + halfBorder : safe.Min.Y - halfBorder;
            }

            point.X = position switch
            {
                BannerPosition.TopLeft or BannerPosition.BottomLeft => size.X / 2,
                BannerPosition.TopRight or BannerPosition.BottomRight => Screen.Width - size.X / 2,
                _ => Screen.Width / 2,
            };
        }
        else
        {
            // Other positions have no edge to lie against, so the object is hidden, though
            // IsBannerBackgroundOn stays true.
            backdrop.SceneObject.Active = false;
        }

        (backdrop.Node.Size, backdrop.Node.Pivot, backdrop.Color) = (size, pivot, BannerSetting.BackGroundColor);
        backdrop.SceneObject.Position = new(point, 0);
        Log.Info($"SET BANNER BACKGROUND Position {backdrop.SceneObject.Position}");
        Log.Info($"SET BANNER BACKGROUND {size}");
    }
}
