/*
 * Follows the launch of the game up to play: policy, consent form, splash ad, remote
 * configuration, failing services and torn saves. Each test prepares a Setup where it needs one,
 * drives a Player through the screens by chained calls, and then checks the screen, stage, gems or
 * elapsed time. Where timing matters, Time.RealNow is read as soon as the awaited screen is
 * reached.
 */
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests;

public class BootTests
{
    public static TheoryData<ServiceCondition> Troubles => [ServiceCondition.Slow, ServiceCondition.Silent, ServiceCondition.Failing];

    [Fact]
    public void A_new_player_must_accept_the_policy_once_and_meets_the_splash_ad_on_coming_back()
    {
        using var player = Player.Launch().WaitForWidget("Accept").PressBack().Tap("OpenPolicy").Wait(10);
        Assert.Equal("PolicyAgreement", player.TopScreen);
        Assert.Equal([Addresses.PrivacyPolicy], player.Host.Device.Links);

        player.Tap("Accept").WaitForScreen("GamePlay");
        Assert.Equal("1-1", player.StageKey);
        string[] reported = ["Camp_session_1", "Main_Show", "Policy_Btn_OpenPolicy_Tap", "Policy_Btn_Accept_Tap", "Gameplay_Start"];
        // The expected names also serve as the filter, so other events are ignored, but a missing,
        // repeated or misplaced one of these fails the test.
        Assert.Equal(reported, player.Events.Of("analytics").Select(sent => sent.Name).Where(reported.Contains));

        // The ad is left open for ten seconds to show that the boot waits on Main until it is
        // closed.
        player.Solve().GoOn().Restart().WaitForAd().Wait(10);
        Assert.Equal("Main", player.TopScreen);
        player.CloseAd().WaitForScreen("GamePlay");
        Assert.Equal(("1-2", "100"), (player.StageKey, player.Read("Gems")));
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void The_policy_can_be_waived_remotely_and_the_bar_still_takes_its_time()
    {
        using var player = Player.Launch(Backstage.WithRemote("show_policy_on_start", "false")).WaitForScreen("GamePlay");

        Assert.False(PolicyAgreementController.HasAcceptedPolicy());
        Assert.InRange(Time.RealNow, 3.4, 3.8);
    }

    [Fact]
    public void In_the_eea_the_consent_form_follows_the_policy_and_can_be_opened_again_from_the_settings()
    {
        using var player = Player.Launch(new Setup { Settings = new() { Region = Region.Eea } });
        player.Tap("Accept").AnswerConsent(agrees: true).WaitForScreen("GamePlay");

        // Answering the form must return to the settings with the game still paused; closing them
        // sets the time scale back to 1.
        player.Tap("Settings").Tap("PrivacyOptions").AnswerConsent(agrees: false).WaitForWidget("Close");
        Assert.Equal(0, Time.Scale);
        player.Tap("Close").WaitForScreen("GamePlay");
        Assert.Equal(1, Time.Scale);
        Assert.Empty(player.Errors);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void No_one_service_keeps_the_player_from_playing(ServiceCondition trouble)
    {
        // The number of service lines is known only after a launch, so lines starts at 1 and takes
        // the real count in the first pass. Each pass troubles a single line.
        for (int line = 0, lines = 1; line < lines; line++)
        {
            var setup = new Setup { Services = services => services.Lines[line].Condition = trouble };
            using var player = Player.Launch(setup).ReachPlay().Restart().ReachPlay().Solve().GoOn();
            lines = player.Services.Lines.Count;

            // The line index is on both sides so that a failure shows which service was in
            // trouble.
            Assert.Equal((line, "1-2", 100), (line, player.StageKey, player.Gems));
        }
    }

    [Fact]
    public void Silent_remote_configuration_holds_the_boot_up_for_three_seconds()
    {
        var setup = new Setup { Services = services => services.RemoteConfig.Line.Condition = ServiceCondition.Silent };
        using var player = Player.Launch(setup);

        player.WaitUntil("the policy", () => player.TopScreen == "PolicyAgreement");
        // The silent service may delay the policy screen by three seconds, but must not block it
        // for good.
        Assert.InRange(Time.RealNow, 3, 3.7);
    }

    [Fact]
    public void Damaged_saves_still_lead_to_play()
    {
        var setup = new Setup().Returning();
        foreach (string key in (string[])["USER_INVENTORY", "USER_STAGE_PROGRESS", "USER_CLOCK", "USER_SETTING", "REMOTE_CONFIG_CACHE"])
        {
            setup.WithSaved(key, "{\"torn\":");
        }

        // With the progress and inventory torn, play starts from 1-1 and no gems, so one win gives
        // 1-2 and 100.
        using var player = Player.Launch(setup).ReachPlay().Solve().GoOn();
        Assert.Equal(("1-2", 100), (player.StageKey, player.Gems));
    }
}
