/*
 * Checks what happens when the player follows a link out of the game, with a simulated device that
 * records the links and can refuse them. An application is tried before its web page, and a loss
 * of focus is the sign that it opened. When nothing opens, a popup must show the address instead.
 * The helpers SortOrder and LaidOut look at how that popup is stacked and how its text is broken
 * into lines.
 */
using Halvix.ScenesManager;
using Mishap.Desktop.Rendering;
using Mishap.Engine.UI;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class LinkTests
{
    const string StoreWeb = Addresses.StoreWeb + Addresses.ApplicationId;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_web_page_opens_only_when_no_application_took_the_player_away(bool application)
    {
        using var player = Backstage.Ready();
        SceneObject.Spawn("Link").Add(new OpenUrlScript { appUrl = "app://page", url = "https://example.com/" }).OpenUrl();

        // Focus is back before the fallback is decided, so having lost it at any time since the
        // link was opened must count, not just the state at that moment.
        if (application) player.Host.Input.SetFocus(false);
        player.Wait(0.5f).Host.Input.SetFocus(true);
        Assert.Equal(["app://page"], player.Host.Device.Links);

        // The fallback comes between 0.5 and 1.5 seconds after the call. The first check is too
        // early for it, and the second sees two links unless the application took over.
        Assert.Equal(application ? 1 : 2, player.Wait(1).Host.Device.Links.Count);
    }

    // Neither the store's app nor its web page opens.
    [Fact]
    public void Five_stars_without_a_browser_are_thanked_for_and_then_told_the_store_address_at_the_size_of_any_message()
    {
        using var player = Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1")).PlayToWin().WaitForScreen("RatePopup");
        player.Host.Device.Opens = _ => false;
        int mostAtOnce = 0;
        // Counted on every step, because two popups overlapping for a single frame would be missed
        // by a look at the end.
        player.Stepped += () => mostAtOnce = Math.Max(mostAtOnce, Scenes.Open.Count(scene => scene.Name == "Popup"));

        player.Tap("Rate").WaitForWidget("Ok").Wait(2);
        Assert.Equal("Thanks for your feedback!", player.Read("Message"));
        // The thanks and the address use the same widgets, so waiting for "Ok" alone could catch
        // the first message on its way out. The text has to match as well.
        player.Tap("Ok").WaitUntil("the address", () => player.CanTap("Ok") && player.Read("Message").EndsWith(StoreWeb, StringComparison.Ordinal));
        Assert.True(SortOrder<PopupController>() > SortOrder<WinController>());

        var (size, lines) = LaidOut(player.Find("Message")!.Require<Label>());
        Assert.Equal(60, size);
        // The address is too long for one line. Joining the lines from "https:" onwards must give
        // it back whole, with no letter lost or added at a break.
        Assert.Equal(StoreWeb, string.Concat(lines.SkipWhile(line => !line.StartsWith("https:", StringComparison.Ordinal))));
        // Compares whole lines: the word "at" must not be left on a line of its own.
        Assert.DoesNotContain("at", lines);

        player.Tap("Ok").WaitForScreen("Win").GoOn();
        Assert.Equal(1, mostAtOnce);
        Assert.DoesNotContain(player.Messages, message => message.Contains("already exist", StringComparison.Ordinal));
        Assert.Empty(player.Errors);
    }

    // As on a machine without a browser: the store's app is not there either, and no mail is ever sent.
    [Theory]
    [InlineData("OpenPolicy", Addresses.PrivacyPolicy)]
    [InlineData("Mail", Addresses.SupportMail)]
    public void What_cannot_be_opened_is_told_with_its_address(string button, string address)
    {
        // The policy button is there on a first launch, while the mail case needs just a running
        // stage, on which the component is spawned and called directly.
        using var player = button switch
        {
            "OpenPolicy" => Player.Launch().WaitForWidget(button),
            _ => Player.AtStage("1-1"),
        };
        player.Host.Device.Opens = _ => false;
        if (button == "Mail") SceneObject.Spawn("Mail").Add<SendMail>().SendEmail();
        else player.Tap(button);

        player.WaitUntil("the address on the screen", () => player.CanTap("Ok") && player.Read("Message").EndsWith(address, StringComparison.Ordinal));
        player.Tap("Ok").WaitUntil("the message gone", () => !player.Texts.Any(text => text.Contains(address, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The controller's scene must be open, or the lookup finds nothing and throws.
    /// </summary>
    static int SortOrder<T>() where T : Controller => Scenes.Find<T>()!.SceneData.canvasSortOrder;

    /// <summary>The size and the lines, without their spaces, as the window draws the label.</summary>
    static (float Size, List<string> Lines) LaidOut(Label label)
    {
        var layout = new TextLayout(new DistanceFont());
        layout.Arrange(label, label.Node.Bounds);
        // Letters of one line share exactly the same pen height, which makes it a usable key for
        // grouping.
        var lines = layout.Letters.ToArray().GroupBy(letter => letter.Pen.Y).Select(line => string.Concat(line.Select(letter => letter.Character)));
        return (layout.FontSize, [.. lines]);
    }
}
