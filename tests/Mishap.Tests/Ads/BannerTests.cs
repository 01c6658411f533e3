/*
 * Checks the banner and the backdrop image behind it through the ads facade, with a simulated
 * player and the local ad network. A test typically starts a player, asks for a banner, changes
 * the network's fill or latency, and lets time pass before it looks, because a load answers later
 * than the call that caused it. The facade and the screen are reached through static members, so
 * each test disposes its player at its end. The private network at the bottom wraps the local one,
 * so that a replaced view goes on reporting.
 */
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using Mishap.Engine.UI;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class BannerTests : AdsTest
{
    /// <summary>
    /// Null both when there is no backdrop image and when there is one that is not running, so a
    /// test for null covers a hidden backdrop too.
    /// </summary>
    static Rect? Backdrop => Ads.GetBannerBackGroundImage() is { IsRunning: true } image ? image.Node.WorldBounds : null;

    [Fact]
    public void Every_stage_asks_for_the_banner_whose_clicks_are_only_counted()
    {
        using var player = AdsRig.Ready();
        GamePlayController.LoadGameScene();
        player.WaitForScreen("GamePlay").Tap("BannerAction").Step();
        Assert.Equal("101", Assert.Single(player.Events.Named("ad_click_custom"))["placement_id"]);
        Assert.Empty(player.Host.Device.Links);
    }

    public static TheoryData<string> Stages => [.. Walkthrough.Keys];

    /// <summary>
    /// Runs once for each stage of the walkthrough, since the buttons and handles differ from stage
    /// to stage.
    /// </summary>
    [Theory, MemberData(nameof(Stages))]
    public void The_banner_covers_no_button_and_nothing_to_take_hold_of(string key)
    {
        using var player = Player.AtStage(key).Wait(1);
        var banner = player.Find("BannerAd")!;
        // The higher of the two upper edges counts, because the backdrop reaches beyond the board
        // and would cover a button just as well.
        float top = Math.Max(banner.Find("Board")!.Require<RectNode>().WorldBounds.Max.Y, Backdrop!.Value.Max.Y);

        // Only usable controls on a screen canvas matter. Those of the banner itself are left out,
        // since they lie below its top by nature.
        var hud = Scenes.FindAll<Control>().Where(control =>
            control.CanBeUsed && control.SceneObject.GetInParents<Canvas>() is { IsInWorld: false } && !Within(control.SceneObject, banner)).ToList();
        // Assert.All passes on an empty list, so a control known to be there proves that the
        // search found the buttons.
        Assert.Contains(hud, control => control.SceneObject.Name == "Hint");
        Assert.All(hud, control => Assert.True(control.Node.WorldBounds.Min.Y > top, $"{control.SceneObject.Name} is under the banner"));
        var handles = Scenes.FindAll<PointClampBase>().ToList();
        Assert.NotEmpty(handles);
        // Handles live in the world, so their positions are turned into screen positions before
        // they are compared with the banner's edge.
        Assert.All(
            handles,
            handle => Assert.True(Rehearsal.OnScreen(handle.SceneObject.Position).Y > top, $"{handle.SceneObject.Name} is under the banner"));

        // Walks up the parents from the node itself, so the ancestor counts as being within
        // itself.
        static bool Within(SceneObject? node, SceneObject ancestor)
        {
            for (; node is not null; node = node.Parent) if (node == ancestor) return true;
            return false;
        }
    }

    /// <summary>
    /// Hiding, showing again and even destroying keep the loaded view, so there is one load and one
    /// payment for three requests. Only another shape brings a new view, and the old one is then
    /// disposed.
    /// </summary>
    [Fact]
    public void One_view_serves_until_its_shape_changes()
    {
        using var player = AdsRig.Ready();
        ShowStageBanner();
        // Hidden before the load can answer: the view must stay hidden when it fills, without a
        // backdrop or a payment.
        Ads.HideBanner();
        Assert.False(player.Wait(0.2f).SeesBanner);
        Assert.Null(Backdrop);
        Assert.Empty(player.Events.Named("paid_ad_banner"));

        ShowStageBanner();
        ShowStageBanner();
        Ads.DestroyBanner();
        Assert.True(player.Wait(0.2f).SeesBanner);
        Assert.InRange(Backdrop!.Value.Max.Y, 100, 150);
        Assert.Single(Loads(player, AdKind.Banner));
        Assert.Single(player.Events.Named("paid_ad_banner"));
        // The request event counts calls to show, not loads: one before the hide and two after it.
        Assert.Equal(3, player.Events.Named("requested_ad_banner").Count());

        var first = player.Services.Ads.VisibleBanner!;
        Ads.ShowBanner("101", true, BannerSize.Banner, BannerPosition.Bottom);
        Assert.True(player.Wait(0.2f).SeesBanner && first.IsDisposed);
    }

    /// <summary>
    /// The overlay comes and goes while no banner has loaded, so there is no size yet to lay a
    /// backdrop out by. The backdrop must wait for the fill and then take the real size, 1080 plus
    /// a margin of 15.
    /// </summary>
    [Fact]
    public void A_banner_that_fills_only_after_an_overlay_gets_a_backdrop_of_its_own_size()
    {
        using var player = AdsRig.Ready(NoFill);
        ShowStageBanner();
        Ads.ToggleLoading(true);
        // Switched on twice and off once: the single call must be enough to take the overlay away.
        Ads.ToggleLoading(true);
        Ads.ToggleLoading(false);
        player.Wait(1).Services.Ads.HasFill = true;
        Assert.Null(Backdrop);
        Assert.True(player.Wait(2).SeesBanner);
        Assert.Equal(1095, Backdrop!.Value.Size.X);
    }

    /// <summary>
    /// Each case differs from the stage banner (adaptive, bottom, collapsible) in exactly one
    /// respect, so position, size and collapsibility are each shown to count as shape.
    /// </summary>
    [Theory]
    [InlineData(BannerSize.Adaptive, BannerPosition.Top, true)]
    [InlineData(BannerSize.Banner, BannerPosition.Bottom, true)]
    [InlineData(BannerSize.Adaptive, BannerPosition.Bottom, false)]
    public void A_banner_of_another_shape_takes_the_backdrop_down_until_it_has_loaded_and_then_gets_its_own(
        BannerSize size, BannerPosition position, bool isCollapsible)
    {
        using var player = AdsRig.Ready();
        ShowStageBanner();
        Assert.True(player.Wait(0.2f).SeesBanner);
        Assert.NotNull(Backdrop);

        // Without fill the new view stays empty, which opens a gap in which a backdrop left over
        // from the old banner would show.
        player.Services.Ads.HasFill = false;
        Ads.ShowBanner(PlacementIDs.Banner_Common, isCollapsible, size, position);
        Assert.False(player.Wait(5).SeesBanner);
        Assert.Null(Backdrop);

        player.Services.Ads.HasFill = true;
        player.WaitUntil("the new banner", () => player.SeesBanner).Step();
        var board = player.Find("BannerAd")!.Find("Board")!.Require<RectNode>().WorldBounds;
        var backdrop = Backdrop!.Value;
        // The margin of 15 is shared by both sides, 7.5 each, which is why the backdrop must also
        // contain both corners of the board.
        Assert.Equal(board.Width + 15, backdrop.Width);
        Assert.True(backdrop.Contains(board.Min) && backdrop.Contains(board.Max), $"{backdrop} does not hold {board}");
    }

    /// <summary>
    /// The overlay and the hide both put the banner away and bring it back. Neither return may
    /// revive the backdrop of the earlier banner while the reshaped one has nothing to show.
    /// </summary>
    [Theory]
    [InlineData("an overlay")]
    [InlineData("a hide and a show")]
    public void A_reshaped_banner_that_never_loads_leaves_no_backdrop_after_the_stages_banner(string meanwhile)
    {
        using var player = Player.AtStage("1-1").Wait(1);
        Assert.NotNull(Backdrop);

        player.Services.Ads.HasFill = false;
        Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Adaptive, BannerPosition.Top);
        player.Wait(1);
        if (meanwhile == "an overlay")
        {
            Ads.ToggleLoading(true);
            player.Wait(0.5f);
            Ads.ToggleLoading(false);
        }
        else
        {
            Ads.HideBanner();
            player.Wait(0.5f);
            Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Adaptive, BannerPosition.Top);
        }

        player.Wait(0.5f);
        Assert.False(player.SeesBanner);
        Assert.Null(Backdrop);
    }

    /// <summary>
    /// The first view's load is still under way when a second view of another shape replaces it.
    /// Its late answer, a fill or a failure, must neither resize the backdrop nor start another
    /// load.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_view_that_was_replaced_is_not_heard_when_it_answers_late(bool fills)
    {
        using var player = AdsRig.Ready();
        var network = player.Services.Ads;
        App.Current.Provide<IAdNetwork>(new LateSpeakingNetwork(network));
        network.Line.Latency = TimeSpan.FromSeconds(2);
        ShowStageBanner();
        // Lets the first load go out at two seconds before the latency is lowered for the second.
        player.Step();
        network.Line.Latency = TimeSpan.FromSeconds(0.2);
        Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Banner, BannerPosition.Top);
        // Half a second is enough for the second view to load at 0.2 seconds, but not for the
        // first, so the changed fill can only concern the late answer.
        player.Wait(0.5f).Services.Ads.HasFill = fills;

        player.Wait(5);
        Ads.HideBanner();
        player.Wait(0.2f);
        Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Banner, BannerPosition.Top);
        Assert.True(player.Wait(0.2f).SeesBanner);
        var board = player.Find("BannerAd")!.Find("Board")!.Require<RectNode>().WorldBounds;
        Assert.Equal(board.Width + 15, Backdrop!.Value.Width);
        // One load for each view: a late failure that was heard could have caused a retry and a
        // third.
        Assert.Equal(2, Loads(player, AdKind.Banner).Count);
    }

    /// <summary>
    /// A banner of 320 by 50 gets a backdrop of 335 by 65. With the safe area from 40 to 1860 on a
    /// screen 1080 by 1920, the uncovered backdrop starts at 40 - 7.5 = 32.5 below, or at 1860 - 50
    /// - 7.5 = 1802.5 above. When it covers the unsafe strip it runs on to the screen's edge: from
    /// 0 to 97.5, or from 1787.5 to 1787.5 + 132.5 = 1920.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, true, 372.5f, 0, 97.5f)]
    [InlineData(BannerPosition.BottomLeft, false, 0, 32.5f, 65)]
    [InlineData(BannerPosition.TopRight, true, 745, 1787.5f, 132.5f)]
    [InlineData(BannerPosition.Top, false, 372.5f, 1802.5f, 65)]
    public void The_backdrop_keeps_its_first_layout_at_the_banners_edge(
        BannerPosition position, bool covers, float left, float bottom, float height)
    {
        using var player = AdsRig.Ready();
        Screen.SafeArea = new(new(0, 40), new(Screen.Width, Screen.Height - 60));
        Ads.BannerSetting.IsBackGroundCoverSafeArea = covers;
        Ads.ToggleBannerBackGround(true, new(320, 50), position);
        // Asks for another size and place while the backdrop is up; the numbers expected below are
        // still those of the first call.
        Ads.ToggleBannerBackGround(true, new(600, 90), BannerPosition.Center);
        player.Step();
        Assert.Equal(new Rect(new(left, bottom), new(left + 335, bottom + height)), Backdrop);
    }

    // Some networks go on reporting for a view that has been let go of: here its load goes on, hidden, and is heard.
    sealed class LateSpeakingNetwork(LocalAdNetwork local) : IAdNetwork
    {
        public void Initialize() => local.Initialize();

        public IBannerView CreateBanner(string? unitId, BannerShape shape, BannerAnchor anchor) => new View(local.CreateBanner(unitId, shape, anchor));

        public void LoadFullScreen(AdKind kind, string? unitId, Action<IFullScreenAd?, AdError?> answer) => local.LoadFullScreen(kind, unitId, answer);

        public void LoadNative(string unitId, Action<INativeAd?, AdError?> answer) => local.LoadNative(unitId, answer);

        public void OpenInspector() => local.OpenInspector();

        sealed class View(IBannerView inner) : IBannerView
        {
            /// <summary>
            /// Handlers go straight to the inner view, so they keep hearing it after this wrapper
            /// has been disposed.
            /// </summary>
            public event Action? Loaded { add => inner.Loaded += value; remove => inner.Loaded -= value; }

            public event Action<AdError?>? LoadFailed { add => inner.LoadFailed += value; remove => inner.LoadFailed -= value; }

            public event Action<AdPayment>? Paid { add => inner.Paid += value; remove => inner.Paid -= value; }

            public event Action? Clicked { add => inner.Clicked += value; remove => inner.Clicked -= value; }

            public event Action? Opened { add => inner.Opened += value; remove => inner.Opened -= value; }

            public event Action? Closed { add => inner.Closed += value; remove => inner.Closed -= value; }

            public Vector2 Size => inner.Size;

            public void Load(IReadOnlyDictionary<string, string> extras) => inner.Load(extras);

            public void Show() => inner.Show();

            public void Hide() => inner.Hide();

            /// <summary>
            /// Hides instead of disposing, which leaves the inner load running and its events
            /// alive. This is what makes the late answer possible.
            /// </summary>
            public void Dispose() => inner.Hide();
        }
    }
}
