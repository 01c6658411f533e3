/*
 * Drives the consent flow from launch to answer and checks what the player sees, what is reported
 * and what is logged. Launch builds a first scene from services, ads and one screen. RunFlow then
 * runs the consent routine, or AddButton places the privacy button that opens the form on a tap;
 * both need a launched player. Reports reduces the recorded events to short strings that can be
 * compared in order.
 */
using Halvix.Ump;
using Mishap.Content;
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests;

public class ConsentLibraryTests
{
    const string Unreachable = "The consent service cannot be reached.";

    static Setup InEurope => new() { Settings = new() { Region = Region.Eea } };

    [Theory]
    [InlineData(true, "yes")]
    [InlineData(false, "no")]
    public void A_player_in_Europe_is_asked_once_and_the_answer_is_reported(bool agrees, string status)
    {
        using var player = RunFlow(Launch(InEurope)).AnswerConsent(agrees).Wait(0.2f);
        Assert.Equal(["GDPR_call", "GDPR_consent " + status], Reports(player));
        Assert.Contains($"Plugin: isGdpr:True. hasConsented: {agrees}", player.Messages);

        // The answer outlives the restart, so the second run shows no form and adds nothing to the
        // two reports already there.
        Assert.False(RunFlow(player.Restart().Wait(0.5f)).SeesConsentForm);
        Assert.Equal(2, Reports(player).Count());
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// Saved ids are split at commas and compared whole: "a,,TEST-DEVICE" matches despite its empty
    /// entry, while the space in "a, TEST-DEVICE" spoils the match. Outside a development build
    /// even an exact match is not asked.
    /// </summary>
    [Theory]
    [InlineData(true, "a,,TEST-DEVICE", true)]
    [InlineData(true, "a, TEST-DEVICE", false)]
    [InlineData(true, "", false)]
    [InlineData(false, "TEST-DEVICE", false)]
    public void Elsewhere_only_a_saved_test_device_in_a_development_build_is_asked(bool development, string saved, bool asked)
    {
        using var player = RunFlow(Launch(new Setup { IsDevelopmentBuild = development }.WithSaved("DeviceIdDebug", saved)));
        Assert.Equal(asked, player.SeesConsentForm);
        Assert.Equal(asked, AddButton(player).SceneObject.Active);
    }

    [Fact]
    public void A_failed_request_is_logged_and_reported_once()
    {
        // The request itself fails, before any form opens, so GDPR_error stands alone without a
        // GDPR_call.
        var failing = InEurope with { Services = services => services.Consent.Line.Condition = ServiceCondition.Failing };
        using var player = RunFlow(Launch(failing));
        Assert.Equal(["GDPR_error " + Unreachable], Reports(player));
        Assert.Equal(["Form error. Code: 2, message: " + Unreachable], player.Errors);
    }

    [Fact]
    public void The_button_changes_the_choice_although_the_games_loading_hook_fails()
    {
        using var player = RunFlow(Launch(InEurope)).AnswerConsent(true);
        List<bool> loading = [];
        UMPManager.OnToggleLoading += loading.Add;
        AddButton(player);
        player.Tap("Privacy").AnswerConsent(false).Wait(0.2f);

        // The first pair of reports comes from RunFlow, the second from the button. Loading is
        // switched on and off once, and each switch also logs the complaint of the failing hook,
        // hence two errors. The list gets both values, so that failure does not keep other
        // handlers from being called.
        Assert.Equal(["GDPR_call", "GDPR_consent yes", "GDPR_call", "GDPR_consent no"], Reports(player));
        Assert.Equal([true, false], loading);
        Assert.Equal(2, player.Errors.Count(error => error.Contains("Please provide an implementation to toggle loading overlay.")));
    }

    [Fact]
    public void A_form_that_cannot_load_reaches_the_games_error_hook()
    {
        // RunFlow is left out, so the tap is what asks for the form. The handler added to the
        // button's own object turns the failure into the text that is logged last.
        using var player = Launch(InEurope with { Settings = new() { Reachable = false } });
        AddButton(player).SceneObject.Add<UmpErrorButtonEventHandler>();
        Assert.False(player.Tap("Privacy").Wait(0.5f).SeesConsentForm);
        Assert.EndsWith("show error message. Error message:CMP Form not supported on this device. " + Unreachable, player.Errors.Last());
    }

    [Fact]
    public void The_device_panel_registers_this_device_in_any_build_and_resets_the_consent()
    {
        using var player = Launch(new Setup());
        UMPDebugger.CreateDeviceInputField();
        player.Wait(0.5f).Fill("DeviceId", "TEST-DEVICE").Tap("SetDeviceId");
        Assert.Equal((false, true), (player.Sees("DeviceId"), UMPManager.RequiredToShowForm()));

        // The second panel starts with the id saved through the first, and using either button
        // closes the panel.
        UMPDebugger.CreateDeviceInputField();
        Assert.Equal("TEST-DEVICE", player.Wait(0.5f).Read("DeviceId"));
        player.Tap("ResetConsent");
        Assert.Equal((false, ConsentState.Unknown), (player.Sees("DeviceId"), player.Services.Consent.State));
    }

    /// <summary>
    /// Empty entries between commas are kept, so "a,,b" becomes three ids. A remote value without
    /// ids leaves the saved list as it was.
    /// </summary>
    [Theory]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData("", new[] { "old" })]
    public void Remote_device_ids_replace_the_saved_ones_unless_there_are_none(string remote, string[] saved)
    {
        using var player = Backstage.Ready(Backstage.WithRemote("devices", remote).WithSaved("DeviceIdDebug", "old"));
        RemoteConfigDeviceId.LoadRemoteDeviceIds("devices");
        Assert.Equal(saved, UMPDebugger.GetSavedDeviceIdDebugList());
    }

    [Fact]
    public void Without_a_service_the_checker_has_no_answer()
    {
        // No consent service is set up here. Both queries answer null instead of throwing, and
        // together they log two errors.
        using var app = new TestApp();
        Assert.Equal((null, null), (ConsentChecker.IsGdpr(), ConsentChecker.GetCanShowAds()));
        Assert.Equal(2, app.Errors.Count());
    }

    static Player Launch(Setup setup) => Backstage.Launch(setup, () =>
    {
        var screen = new TemplateController();
        ScreenRoot.Full(screen);
        return [.. ServiceObjects.ForFirstScene(), AdsContent.ForFirstScene(), screen.SceneObject];
    }).Wait(0.5f);

    static Player RunFlow(Player player)
    {
        // The routine is UmpHandler's but runs on UMPManager. The caller gets no signal of its
        // end, so a fixed half second is waited, after which a form that is due is open and can be
        // answered.
        UMPManager.Instance.StartRoutine(UmpHandler.Instance.CoInitUmp());
        return player.Wait(0.5f);
    }

    static ButtonShowConsentForm AddButton(Player player)
    {
        // The extra frame lets the new component decide whether its object stays active, which a
        // caller may read straight away.
        var button = player.Find("SafeArea")!.AddButton("Privacy", "Privacy", Tone.Blue).SceneObject.Add<ButtonShowConsentForm>();
        player.Step();
        return button;
    }

    /// <summary>
    /// An event may carry a status, a reason or neither. Missing parts add nothing and TrimEnd
    /// drops the space left behind, so an event without either reads just "GDPR_call".
    /// </summary>
    static IEnumerable<string> Reports(Player player) => player.Events.All
        .Where(report => report.Name.StartsWith("GDPR"))
        .Select(report => $"{report.Name} {report["consent_status"]}{report["error_reason"]}".TrimEnd());
}
