/*
 * Checks what the analytics, crash and social wrappers report, and when. `Backstage.Launch` gives
 * a game whose services are still starting, while `Backstage.Ready` gives one where they can
 * already be used, so the choice between them decides whether a test sees the waiting phase. The
 * tests then call the wrappers or wake their widgets and compare the recorded events, errors and
 * messages. Several tests count entries, because a repeated report would be as wrong as a missing
 * one.
 */
using CorvaneGames.Common;
using Halvix.AppsFlyerWrapperNS;
using Halvix.Firebase;
using Mishap.Content;
using Mishap.Engine.UI;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.ServiceTests;

public class AnalyticsTests
{
    [Fact]
    public void Logging_is_lost_before_readiness_and_arrives_after_it()
    {
        using var player = Backstage.Launch();
        // These nine calls come too early and are dropped, not queued: nothing has arrived after
        // the wait, by which time the service is ready.
        LogEverything();
        player.Wait(0.5f);
        Assert.Empty(Reported());
        Assert.StartsWith("Firebase ready hasn't been set.", Assert.Single(player.Errors));
        Assert.Equal(3, player.Messages.Count(message => message == "Firebase not ready"));

        LogEverything();
        Assert.Equal(
            ["Bare", "game_event_release", "screen_view", "Whole", "Real", "user_property", "custom_key", "log", "exception"],
            Reported());
        // Whole numbers arrive as 64-bit values, so the int 7 has to be compared with 7L.
        Assert.Equal(7L, player.Events.Named("Whole").Single()["count"]);
        Assert.Equal(0.5, player.Events.Named("Real").Single()["share"]);

        // Leaves out the other services, which record events of their own in the same list.
        IEnumerable<string> Reported() => player.Events.All.Where(e => e.Service is "analytics" or "crash").Select(e => e.Name);

        static void LogEverything()
        {
            FirebaseManager.LogEvent("Bare");
            FirebaseManager.LogGameEvent("kind", "text");
            FirebaseManager.LogScreenView("Shop", "Main");
            FirebaseManager.LogEvent("Whole", "count", 7);
            FirebaseManager.LogEvent("Real", "share", 0.5);
            FirebaseManager.SetUserProperties("mood", "good");
            FirebaseManager.SetCustomKey("stage", "1-1");
            FirebaseManager.LogCrashlytics("note");
            FirebaseManager.LogException(new InvalidOperationException(), false);
        }
    }

    /// <summary>
    /// The limits are 40 characters for a name and 100 for a value, and a single letter is too
    /// short for a name. The row with three faults has a name that is too long and starts with an
    /// underscore, and a value that is too long.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 100, 'a', 0)]
    [InlineData(true, 41, 100, 'a', 1)]
    [InlineData(true, 40, 101, 'a', 1)]
    [InlineData(true, 1, 1, 'a', 1)]
    [InlineData(true, 41, 101, '_', 3)]
    [InlineData(false, 41, 101, '_', 0)]
    public void Development_builds_report_bad_names_and_send_them_anyway(
        bool development, int length, int valueLength, char letter, int faults)
    {
        using var player = Backstage.Ready(new() { IsDevelopmentBuild = development });
        string name = new(letter, length);
        FirebaseManager.LogEvent(name, "value", new string('v', valueLength));

        // Bad names are only reported, so the event goes out in every case, once. In a development
        // build each fault appears both as an error and as a crash report.
        Assert.Single(player.Events.Named(name));
        Assert.Equal((faults, faults), (player.Errors.Count(), player.Events.Of("crash").Count()));
        Assert.Equal(development, player.Messages.Any(message => message.StartsWith($"<color=yellow>firebase log:</color> {name}, value")));
    }

    /// <summary>
    /// A bad event name is reported twice, once by each wrapper, and a bad parameter once. The rows
    /// with a trailing newline matter because `$` in a .NET regular expression also matches just
    /// before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Gameplay_Start", "stage_id", 0)]
    [InlineData("Ad9", "x_1", 0)]
    [InlineData("Café", "", 2)]
    [InlineData("Stage٣", "", 2)]
    [InlineData("Stage_Start\n", "", 2)]
    [InlineData("Stage Start", "", 2)]
    [InlineData("Stage_Start", "stage_id\n", 1)]
    [InlineData("Stage", "9id", 1)]
    public void A_name_holds_only_ascii_letters_digits_and_underscores(string name, string parameter, int reports)
    {
        using var player = Backstage.Ready(new() { IsDevelopmentBuild = true });
        if (parameter.Length > 0) FirebaseManager.LogEvent(name, parameter, "value");
        else FirebaseManager.LogEvent(name);
        AppsFlyerWrapper.LogEvent(name, parameter, "value");

        // Attribution checks only the event's name.
        Assert.Equal(["analytics", "attribution"], player.Events.Named(name).Select(e => e.Service));
        Assert.Equal(reports, player.Errors.Count(error => error.Contains("contains invalid characters")));
    }

    [Fact]
    public void Second_service_objects_remove_themselves_and_start_nothing()
    {
        using var player = Backstage.Launch();
        int answers = 0;
        FirebaseManager.CheckWaitForReady((_, _) => answers++);
        player.Wait(0.5f);
        // Wakes a second set of the objects that the first scene already holds. Each copy must
        // destroy itself without fetching again, starting attribution again or calling the waiting
        // callback a second time.
        var copies = ServiceObjects.ForFirstScene().Select(copy => copy.Wake()).ToList();
        player.Wait(0.5f);

        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        Assert.Equal(1, answers);
        Assert.Single(player.Messages, "Fetching data...");
        Assert.Single(player.Events.Named("start"));
    }

    [Fact]
    public void Widgets_log_without_code()
    {
        using var player = Backstage.Ready();
        var widget = new SceneObject("Music");
        var toggle = widget.Add<Toggle>();
        var uiType = LogFirebaseEventOnClick.UIType.Toggle;
        widget.Add(new LogFirebaseEventOnClick { uiType = uiType, eventName = "On", eventName_ToggleOff = "Off" });
        widget.Add(new LogFirebaseOnStart { m_Type = LogFirebaseOnStart.Type.ScreenName, eventName = "Settings" });
        widget.Wake();
        player.Step();
        // The toggle is changed from code, with no tap, so the widget must react to the change of
        // value itself.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal(["screen_view", "On", "Off"], player.Events.Of("analytics").Select(e => e.Name));
    }

    [Fact]
    public void Only_the_first_five_launches_are_reported()
    {
        using var player = Backstage.Launch();
        for (int launch = 1; launch <= 6; launch++)
        {
            // The count goes up right after each launch and is saved across the restart. The
            // parameter is still correct on the sixth launch, but no event is sent for it.
            AppSession.IncreaseSessionNumber();
            Assert.Equal(new EventParameter("session_number", launch), AppSession.GetSessionFirebaseParam());
            player.Wait(0.2f).Restart();
        }

        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"Camp_session_{n}"), player.Events.Of("analytics").Select(e => e.Name));
    }

    [Theory]
    [InlineData(-9, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(1e308, int.MaxValue)]
    [InlineData(2.5, 1)]
    public void A_damaged_launch_count_stays_positive(double stored, int expected)
    {
        // A count of -9 would become -8 and is lifted to 1. The largest int stays as it is instead
        // of overflowing, and 1e308 is cut down to it. A fraction is no valid count, so 2.5 starts
        // again at 1 and does not become 3.
        using var player = Backstage.Launch(new Setup().WithSaved("OPEN_COUNT", stored));
        AppSession.IncreaseSessionNumber();
        Assert.Equal(expected, AppSession.GetSessionNumber());
    }

    [Theory]
    [InlineData(ServiceCondition.Healthy, 2, 0)]
    [InlineData(ServiceCondition.Failing, 0, 2)]
    [InlineData(ServiceCondition.Silent, 0, 0)]
    public void The_social_service_hears_of_activation_once_it_has_started(ServiceCondition condition, int activations, int complaints)
    {
        using var player = Backstage.Launch(new() { Services = services => services.Social.Line.Condition = condition });
        FacebookWrapper.Init();
        player.Wait(1);
        // The second call comes after the first has had its answer. A healthy service is activated
        // once per call and a failing one complains once per call, hence the twos; a silent one
        // never answers and causes neither.
        FacebookWrapper.Init();
        player.Wait(1);

        Assert.Equal(activations, player.Events.Of("social").Count());
        Assert.Equal(complaints, player.Messages.Count(message => message.StartsWith("Failed to Initialize")));
    }
}
