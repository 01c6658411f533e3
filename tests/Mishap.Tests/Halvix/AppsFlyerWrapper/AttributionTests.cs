/*
 * Checks what reaches the attribution service: how revenue is written, what gets through before
 * the service has started, and when the uninstall token is passed on. The tests call the wrapper
 * and read the recorded events.
 */
using Halvix.AppsFlyerWrapperNS;
using Mishap.Services;

namespace Mishap.Tests.ServiceTests;

public class AttributionTests
{
    [Fact]
    public void Revenue_is_reported_in_whole_units_and_its_text_ignores_the_culture()
    {
        using var culture = new CultureScope();
        using var player = Backstage.Ready();
        // AdMob counts in millionths, so 12,345 becomes 0.012345, written with seven decimals as
        // 0.0123450.
        AppsFlyerWrapper.TrackRevenueAdmob(12_345, "USD", "", new Dictionary<string, string> { ["ad_unit_id"] = "unit" });
        AppsFlyerWrapper.TrackRevenueMAX(0.5, "USD", "paid");
        AppsFlyerWrapper.LogEvent("plain", "share", 0.5);

        Assert.Equal([0.012345, 0.5], player.Events.Named("ad_revenue").Select(e => e["amount"]));
        Assert.Equal("af_quantity=1 af_content_type=admob_revenue ad_unit_id=unit af_currency=USD revenue=0.0123450", Sent("show_ad"));
        Assert.Equal("af_quantity=1 af_content_type=max_revenue af_currency=USD revenue=0.5000000", Sent("paid"));
        // A plain event follows the current culture and gets a decimal comma, which proves that
        // the scope is active while revenue keeps its point.
        Assert.Equal("share=0,5", Sent("plain"));

        string Sent(string name) => string.Join(' ', player.Events.Named(name).Single().Parameters.Select(p => $"{p.Name}={p.Value}"));
    }

    [Fact]
    public void Before_the_start_only_revenue_gets_through_and_after_it_each_loss_of_focus()
    {
        using var player = Backstage.Launch();
        player.App.SetFocus(false);
        AppsFlyerWrapper.TrackRevenueAdmob(1, "USD");
        // The step lets the service start. The loss of focus before it left no event, and neither
        // does regaining focus; only the second loss is reported.
        player.Step().App.SetFocus(true);
        player.App.SetFocus(false);

        Assert.Equal(["ad_revenue", "start", "in_background"], player.Events.Of("attribution").Select(e => e.Name));
    }

    [Theory]
    [InlineData(ServiceCondition.Healthy, true)]
    [InlineData(ServiceCondition.Failing, false)]
    public void The_uninstall_token_is_handed_over_only_when_analytics_is_ready(ServiceCondition analytics, bool handedOver)
    {
        using var player = Backstage.Ready(new() { Services = services => services.Analytics.Line.Condition = analytics });
        // When analytics fails, the token must remain null even though messaging has one.
        Assert.Equal(handedOver ? player.Services.Messaging.Token : null, player.Services.Attribution.UninstallToken);
    }
}
