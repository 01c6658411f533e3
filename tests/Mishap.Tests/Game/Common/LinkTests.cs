using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class LinkTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_web_page_opens_only_when_no_application_took_the_player_away(bool application)
    {
        using var player = Backstage.Ready();
        SceneObject.Spawn("Link").Add(new OpenUrlScript { appUrl = "app://page", url = "https://example.com/" }).OpenUrl();

        if (application) player.Host.Input.SetFocus(false);
        player.Wait(0.5f).Host.Input.SetFocus(true);
        Assert.Equal(["app://page"], player.Host.Device.Links);

        Assert.Equal(application ? 1 : 2, player.Wait(1).Host.Device.Links.Count);
    }

    // As on a machine without a browser: the store's app is not there either, and no mail is ever sent.
    [Theory]
    [InlineData("OpenPolicy", Addresses.PrivacyPolicy)]
    [InlineData("Rate", Addresses.StoreWeb + Addresses.ApplicationId)]
    [InlineData("Mail", Addresses.SupportMail)]
    public void What_cannot_be_opened_is_told_with_its_address(string button, string address)
    {
        using var player = button switch
        {
            "OpenPolicy" => Player.Launch().WaitForWidget(button),
            "Rate" => Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1")).PlayToWin().WaitForScreen("RatePopup"),
            _ => Player.AtStage("1-1"),
        };
        player.Host.Device.Opens = _ => false;
        if (button == "Mail") SceneObject.Spawn("Mail").Add<SendMail>().SendEmail();
        else player.Tap(button);

        player.WaitUntil("the address on the screen", () => player.CanTap("Ok") && player.Read("Message").EndsWith(address, StringComparison.Ordinal));
        player.Tap("Ok").WaitUntil("the message gone", () => !player.Texts.Any(text => text.Contains(address, StringComparison.Ordinal)));
    }
}
