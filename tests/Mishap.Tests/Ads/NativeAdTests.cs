/*
 * Checks how native ad cards share a pool of ads as their slots open and are destroyed. Each test
 * starts a rig, opens slots, lets time pass and compares the pool's text summary with the state of
 * the slots. OpenSlots works on AdsRig.Current, so a rig must be running first.
 */
using Mishap.Content.Ads;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests.Ads;

public sealed class NativeAdTests : AdsTest
{
    static List<SceneObject> OpenSlots(params int[] ids) => [.. ids.Select(id =>
    {
        var slot = NativeAdCard.Template.Create(AdsRig.Current.Canvas.SceneObject);
        AdsRig.Current.StartRoutine(slot.Require<NativeAdsObject>().ShowAd(id));
        return slot;
    })];

    [Fact]
    public void Four_slots_are_filled_a_fifth_hides_and_the_pool_is_reused_on_the_next_visit()
    {
        using var player = AdsRig.Ready();
        var slots = OpenSlots(0, 3, 6, 9, 12);
        player.Wait(3.2f);
        // Five slots ask for four entries, so 12 is missing here and its slot alone turns
        // inactive.
        Assert.Equal("0:Showing,3:Showing,6:Showing,9:Showing,", NativeAdsWapper.PoolState());
        Assert.Equal([true, true, true, true, false], slots.Select(slot => slot.Active));
        Assert.Contains("Hang-On Glue", player.Texts);

        slots.ForEach(slot => slot.Destroy());
        player.Step();
        OpenSlots(7, 7);
        // The entry that served 0 now carries 7, and the second request for 7 takes no entry of
        // its own.
        Assert.Equal("7:Loading,3:Free,6:Free,9:Free,", NativeAdsWapper.PoolState());
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void An_ad_that_comes_after_its_slot_has_gone_waits_for_the_next()
    {
        using var player = AdsRig.Ready();
        OpenSlots(0)[0].Destroy();
        player.Wait(0.5f);
        OpenSlots(3);
        // The entry keeps key 0 although slot 3 asked, which shows that the late ad was reused.
        Assert.Equal("0:Showing,", NativeAdsWapper.PoolState());
    }

    [Fact]
    public void Slots_hide_without_fill_and_go_away_when_ads_are_removed()
    {
        using var player = AdsRig.Ready(NoFill);
        var unfilled = OpenSlots(0)[0];
        player.Wait(3.2f);
        Ads.SetRemoveAd(true);
        var removed = OpenSlots(3)[0];
        player.Wait(0.5f);
        Assert.True(!unfilled.Active && removed.IsDestroyed);
        Assert.Equal("0:Free,", NativeAdsWapper.PoolState());
    }
}
