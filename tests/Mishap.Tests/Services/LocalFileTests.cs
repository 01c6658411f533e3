/*
 * Tests the services that work from a local folder: events written as lines of JSON to
 * events.jsonl, which is rotated into events.jsonl.1, and settings read from services.json. The
 * tests share a temporary folder and a headless app, both made anew for each case, since xUnit
 * builds a new instance of the class for it. Warnings and errors are read from the app's log
 * entries. Where events go through the app's own worker, the app is stepped before the test looks
 * at the disk.
 */
using System.Text.Json.Nodes;
using Mishap.Services;

namespace Mishap.Tests.ServiceTests;

public sealed class LocalFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("mishap-").FullName;
    readonly TestApp _app = new();

    string EventsPath => Path.Combine(_folder, "events.jsonl");

    public void Dispose()
    {
        _app.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Each_event_is_one_line_of_json()
    {
        // The file is read straight after this block, so the test relies on the worker's disposal
        // to finish the writes queued on it.
        using (var worker = new ThreadWorker())
        {
            var services = LocalServices.InFolder(_folder, worker, _app.Headless.Clock);
            services.Analytics.Send("Gameplay_Start", [new("stage_id", "1"), new("session_number", 3)]);
            // The line break has to come out as a backslash and an n, or this event would take up
            // two lines of the file. NaN has no number form in JSON, so the text "NaN" is expected
            // in its place.
            services.Analytics.Send("Odd", [new("text", "two\nlines"), new("real", 0.5), new("endless", double.NaN)]);
            services.Social.ReportActivation();
        }

        const string Start = """{"time":"2026-03-14T12:00:00Z","service":""";
        Assert.Equal(
            [
                Start + "\"analytics\"" + ""","name":"Gameplay_Start","params":{"stage_id":"1","session_number":3}}""",
                Start + "\"analytics\"" + ""","name":"Odd","params":{"text":"two\nlines","real":0.5,"endless":"NaN"}}""",
                Start + "\"social\"" + ""","name":"activate_app","params":{}}""",
            ],
            File.ReadAllLines(EventsPath));
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void A_full_event_file_is_rotated_and_the_newest_events_remain()
    {
        var sink = new FileEventSink(EventsPath, _app.Headless.Worker, maxBytes: 500);
        // One such line takes a little under 80 bytes, so 500 bytes hold about six of them. Forty
        // lines come to some 3000 bytes, more than the event file and its one predecessor may hold
        // together, so the oldest have to go.
        for (int i = 0; i < 40; i++) sink.Write(new(default, "analytics", $"{i}", []));
        _app.Step();

        // The rotated file is read first because it holds the older events. The names must then be
        // an unbroken run up to the last one: if ten lines remain, they have to be "30" to "39".
        var kept = File.ReadLines(EventsPath + ".1").Concat(File.ReadLines(EventsPath))
            .Select(line => (string)JsonNode.Parse(line)!["name"]!);
        Assert.Equal(Enumerable.Range(0, 40).TakeLast(kept.Count()).Select(i => $"{i}"), kept);
        Assert.All(Directory.GetFiles(_folder), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
    }

    [Fact]
    public void An_unwritable_event_file_costs_one_warning_and_is_used_again_once_it_can_be()
    {
        var social = Open().Social;
        // A folder under the event file's own name makes the writes fail until it is deleted
        // below.
        Directory.CreateDirectory(EventsPath);
        social.ReportActivation();
        social.ReportActivation();
        _app.Step();
        Directory.Delete(EventsPath);
        social.ReportActivation();
        _app.Step();

        Assert.Equal(
            (LogLevel.Warning, "Events are lost while events.jsonl cannot be written: It is a folder."),
            (Assert.Single(_app.Entries).Level, _app.Entries[0].Message));
        // The two events reported while the folder was in the way are gone, not queued for later,
        // so the third is alone in the file.
        Assert.Single(File.ReadAllLines(EventsPath));
    }

    [Theory]
    [InlineData("events.jsonl", "outside")]
    [InlineData("events.jsonl", "nothing")]
    [InlineData("events.jsonl", "services.json")]
    [InlineData("events.jsonl.1", "outside")]
    public void A_link_in_place_of_an_event_file_is_replaced_and_what_it_leads_to_is_untouched(string name, string target)
    {
        // Both paths lie beside the test's folder, not in it, so Dispose does not remove them and
        // the finally block has to. Nothing is ever created at the second one, which makes the
        // link to it a dangling one.
        string outside = _folder + "-outside", nothing = _folder + "-nothing";
        File.WriteAllText(outside, "untouched");
        File.WriteAllText(Path.Combine(_folder, "services.json"), "{}");
        File.CreateSymbolicLink(Path.Combine(_folder, name), target switch
        {
            "outside" => outside,
            "nothing" => nothing,
            _ => Path.Combine(_folder, target),
        });
        try
        {
            var sink = new FileEventSink(EventsPath, _app.Headless.Worker, maxBytes: 500);
            // Twenty lines come to about 1500 bytes, which forces a rotation at 500, so the link
            // is met whether it stands at the live name or at the rotated one.
            for (int i = 0; i < 20; i++) sink.Write(new(default, "analytics", $"{i}", []));
            _app.Step();

            Assert.Equal("untouched", File.ReadAllText(outside));
            Assert.Equal("{}", File.ReadAllText(Path.Combine(_folder, "services.json")));
            // Writing through the dangling link would have created this file.
            Assert.False(File.Exists(nothing));
            Assert.All([EventsPath, EventsPath + ".1"], path => Assert.False(DiskFiles.IsLink(path)));
            Assert.Contains("\"name\":\"19\"", File.ReadAllText(EventsPath));
            // Only a link at the live name is worth a warning; one at the rotated name is replaced
            // without a word.
            string[] warnings = name == "events.jsonl" ? ["events.jsonl was a link, and is replaced by a file of its own."] : [];
            Assert.Equal(warnings, _app.Messages);
        }
        finally
        {
            File.Delete(outside);
            File.Delete(nothing);
        }
    }

    [Fact]
    public void Settings_are_laid_over_the_built_in_values()
    {
        // A thousand levels go far beyond the 64 that System.Text.Json reads by default. They
        // stand once in an unknown member and once in a remote value, and neither may spoil the
        // members around it.
        string deep = new string('[', 1000) + new string(']', 1000);
        var services = Open($$$"""
            {"reachable":false,"region":"eea","adFill":null,"unknown":{{{deep}}},
             "remoteConfig":{"show_rate_popup":4,"require_internet":false,"motto":"as is","stages_config":{"UsingNewLevel":true},"deep":{{{deep}}}}}
            """);

        // The null given for adFill counts as no value, so its default of true applies.
        Assert.Equal((false, Region.Eea, true), (services.Connection.IsReachable, services.Settings.Region, services.Settings.AdFill));
        string[] keys = ["show_rate_popup", "require_internet", "motto", "stages_config", "ad_time_out", "deep"];
        // Texts are published without their quotes, and other values as their JSON text. The file
        // does not mention ad_time_out, so its built-in 7 shows through.
        Assert.Equal(["4", "false", "as is", """{"UsingNewLevel":true}""", "7", deep], keys.Select(key => services.RemoteConfig.Published[key]));
        Assert.Empty(_app.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"reachable":false,"remoteCon""")]
    public void Unreadable_settings_give_one_error_and_the_defaults(string text)
    {
        // The cut-off text does contain a complete "reachable":false, yet the connection must be
        // reachable: nothing is taken from a file that cannot be read to its end.
        Assert.True(Open(text).Connection.IsReachable);
        Assert.Contains("services.json", Assert.Single(_app.Errors));
    }

    [Theory]
    [InlineData("adFill", "\"yes\"", "\"adFill\" takes true or false, not \"yes\", so its default applies.")]
    [InlineData("reachable", "\"no\"", "\"reachable\" takes true or false, not \"no\", so its default applies.")]
    [InlineData("region", "\"moon\"", "\"region\" takes \"other\" or \"eea\", not \"moon\", so its default applies.")]
    [InlineData("region", "[\"eea\"]", "\"region\" takes \"other\" or \"eea\", not [\"eea\"], so its default applies.")]
    [InlineData("remoteConfig", "7", "\"remoteConfig\" takes an object of values, not 7, so its default applies.")]
    [InlineData("remoteConfig", """{"half":"\ud800","motto":"kept"}""", "the remote value \"half\" cannot be read, so the built-in one applies")]
    [InlineData("remoteConfig", """{"\udc00":1,"motto":"kept"}""", "the remote value \"(a name that is not text)\" cannot be read")]
    public void A_member_of_the_wrong_kind_is_named_and_the_others_are_kept(string name, string value, string said)
    {
        // The three plain members differ from their defaults and the motto has none, so a
        // neighbour lost along with the bad member would show.
        var members = new Dictionary<string, string>
        {
            ["reachable"] = "false", ["region"] = "\"eea\"", ["adFill"] = "false", ["remoteConfig"] = """{"motto":"kept"}""",
        };
        members[name] = value;
        var settings = Open($"{{{string.Join(',', members.Select(member => $"\"{member.Key}\":{member.Value}"))}}}").Settings;

        // With "yes" for adFill, for example, AdFill falls back to true, while Reachable stays
        // false, Region stays Eea and the motto stays "kept". The motto is lost only when
        // remoteConfig is the number 7, as one bad remote value or name leaves the rest of that
        // object in force.
        Assert.Equal(
            (name == "reachable", name == "region" ? Region.Other : Region.Eea, name == "adFill", value == "7" ? null : "kept"),
            (settings.Reachable, settings.Region, settings.AdFill, settings.RemoteConfig.GetValueOrDefault("motto")));
        Assert.StartsWith($"services.json: {said}", Assert.Single(_app.Errors));
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Endless)]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Dangling)]
    [InlineData("huge 16777217")]
    public void Settings_that_are_no_ordinary_file_or_too_large_give_one_error_and_the_defaults_at_once(string kind)
    {
        string path = Path.Combine(_folder, "services.json");
        OddFiles.Make(path, kind);
        var (settings, errors) = OddFiles.WithoutWaiting(() =>
        {
            using var app = new TestApp();
            // Errors is a lazy view of this app's entries, so it is copied to a list before the
            // app is disposed.
            return (ServiceSettings.Load(path), app.Errors.ToList());
        });

        Assert.Equal((true, Region.Other, true, 0), (settings.Reachable, settings.Region, settings.AdFill, settings.RemoteConfig.Count));
        Assert.Contains("services.json", Assert.Single(errors));
        // The oversized file has to be refused for its size, not for failing to parse.
        if (kind.StartsWith("huge", StringComparison.Ordinal)) Assert.Contains("larger than", errors[0]);
    }

    [Fact]
    public void Members_nested_a_million_deep_are_passed_over_or_named_without_waiting()
    {
        const int Depth = 1_000_000;
        // The same nesting stands in a member that is unknown, which is passed over silently, and
        // in adFill, which is known and so has to be reported. The members after both must still
        // be read.
        string deep = new string('[', Depth) + new string(']', Depth), path = Path.Combine(_folder, "services.json");
        File.WriteAllText(path, $$$"""{"unknown":{{{deep}}},"adFill":{{{deep}}},"reachable":false,"remoteConfig":{"show_rate_popup":4}}""");
        var (settings, errors) = OddFiles.WithoutWaiting(() =>
        {
            using var app = new TestApp();
            return (ServiceSettings.Load(path), app.Errors.ToList());
        });

        Assert.Equal((false, true, "4"), (settings.Reachable, settings.AdFill, settings.RemoteConfig["show_rate_popup"]));
        // The message quotes just the first 40 characters of a value that is two million long.
        string said = $"services.json: \"adFill\" takes true or false, not {new string('[', 40)}..., so its default applies.";
        Assert.Equal(said, Assert.Single(errors));
    }

    /// <summary>
    /// Writes the settings before the services are made from the folder. Null leaves the folder
    /// without a services.json, whereas an empty text makes an empty file, which is an error.
    /// </summary>
    LocalServices Open(string? settings = null)
    {
        if (settings is not null) File.WriteAllText(Path.Combine(_folder, "services.json"), settings);
        return LocalServices.InFolder(_folder, _app.Headless.Worker, _app.Headless.Clock);
    }
}
