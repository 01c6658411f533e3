using Mishap.Game;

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
}
