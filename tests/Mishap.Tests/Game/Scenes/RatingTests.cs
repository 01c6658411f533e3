/*
 * Plays the rating popup that can follow a win, and checks what an answer does to the events, the
 * store links, the ad, the gems and the next win. `AskedToRate` brings a player to the popup, and
 * `AsksAtTheNextWin` plays one more stage to learn whether the question returns. The latter needs
 * a player who is back in play, hence the `GoOn` or `ReachPlay` before it.
 */
using Mishap.Engine.UI;
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests;

public class RatingTests
{
    [Theory]
    [InlineData("Star3", 3)]
    [InlineData("Star4", 4)]
    [InlineData("Rate", 5)]
    public void A_rating_is_thanked_for_spares_the_ad_and_when_good_opens_the_store(string button, int stars)
    {
        using var player = AskedToRate().Tap(button).WaitForWidget("Ok");
        Assert.Equal("Thanks for your feedback!", player.Read("Message"));

        // No ad is closed on this path, although `AskedToRate` makes one due.
        player.Tap("Ok").WaitForScreen("Win").GoOn();
        Assert.Single(player.Events.Named($"Rate_Rated_{stars}"));
        // Three stars open nothing; four and five open both store addresses, in this order.
        Assert.Equal(stars < 4 ? [] : [OpenUrlMyStore.PLAY_STORE_APP_URL, OpenUrlMyStore.PLAY_STORE_URL], player.Host.Device.Links);
        Assert.False(AsksAtTheNextWin(player));
        Assert.Empty(player.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_without_a_rating_brings_the_ad_and_only_the_back_key_invites_the_question_again(bool byBackKey)
    {
        using var player = AskedToRate();
        // The button is absent at first, so the tap below has to wait for it to appear.
        Assert.False(player.Sees("NotNow"));

        (byBackKey ? player.PressBack() : player.Tap("NotNow")).CloseAd().GoOn();
        Assert.Equal(100, player.Gems);
        Assert.Equal(byBackKey, AsksAtTheNextWin(player));
    }

    // A rating leaves the thank-you on the screen, and a refusal the interstitial: nothing else saves before either.
    [Theory]
    [InlineData("Star3")]
    [InlineData("NotNow")]
    public void The_answer_outlives_a_crash_straight_after_it(string button)
    {
        using var player = AskedToRate().Tap(button);
        // Picks the moment of the crash: the first thing on screen after the answer, before the
        // win popup.
        if (button == "NotNow") player.WaitForAd();
        else player.WaitForWidget("Ok");

        Assert.False(AsksAtTheNextWin(player.Crash().ReachPlay()));
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_drag_along_the_slider_rates_and_pays_once()
    {
        using var player = AskedToRate();
        var track = player.Find("Rating")!.Require<RectNode>().WorldBounds;

        // The quick drag crosses the whole track, passing several ratings on its way. The three
        // seconds at the end give a second payment time to show.
        player.Drag(track.At(new(0.01f, 0.5f)), track.At(new(1, 0.5f)), seconds: 0.1f).Tap("Ok").GoOn().Wait(3);

        Assert.Single(player.Events.All, sent => sent.Name.StartsWith("Rate_Rated", StringComparison.Ordinal));
        Assert.Equal(("GamePlay", 100), (player.TopScreen, player.Gems));
        Assert.Empty(player.Errors);
    }

    [Theory]
    [InlineData("1-1", ServiceCondition.Healthy, false)]
    [InlineData("1-2", ServiceCondition.Healthy, true)]
    [InlineData("1-1", ServiceCondition.Failing, true)]
    public void The_question_waits_for_the_remote_threshold_unless_the_fetch_failed(string stage, ServiceCondition fetch, bool asks)
    {
        // With a threshold of 2, a win at 1-1 is too early and one at 1-2 is enough. When the
        // fetch fails the 2 never arrives, and 1-1 already asks.
        var setup = Backstage.WithRemote("show_rate_popup", "2");
        using var player = Player.AtStage(stage, setup with { Services = services => services.RemoteConfig.Line.Condition = fetch });

        Assert.Equal(asks, AsksAtTheNextWin(player));
    }

    // With enough wins and time behind it for an interstitial to be due.
    static Player AskedToRate() =>
        Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1"), wins: 5).Wait(20).PlayToWin().WaitForScreen("RatePopup");

    /// <summary>
    /// Stops at whichever comes first, an ad or another screen, so a win without the question ends
    /// the wait too.
    /// </summary>
    static bool AsksAtTheNextWin(Player player) => player.PlayToWin()
        .WaitUntil("what follows the win", () => player.SeesAd || player.TopScreen != "GamePlay").TopScreen == "RatePopup";
}
