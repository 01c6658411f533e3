using System.Text;

namespace Mishap.Tests;

public sealed class PreferencesTests
{
    const string Main = "prefs.json", Backup = "prefs.json.bak";

    readonly FailingFiles _files = new();

    [Fact]
    public void Values_survive_a_restart_as_one_flat_object_with_the_copy_before_as_the_backup()
    {
        Put(Main, """{"gems":1}""");
        using (Launch())
        {
            Preferences.SetInt("gems", 3);
            Preferences.SetFloat("volume", 0.3f);
            Preferences.SetString("bag", """{"hat":"é"}""");
        }

        Assert.Equal("""{"gems":3,"volume":0.3,"bag":"{\"hat\":\"é\"}"}""", Text(Main));
        Assert.Equal("""{"gems":1}""", Text(Backup));
        using var restarted = Launch();
        Assert.Equal((3, 0.3f), (Preferences.GetInt("gems"), Preferences.GetFloat("volume")));
        Assert.Equal("""{"hat":"é"}""", Preferences.GetString("bag"));
    }

    [Fact]
    public void A_key_of_the_wrong_type_reads_as_absent_and_spoils_no_other()
    {
        Put(Main, "\uFEFF" + """{"text":"3","part":1.5,"huge":1e999,"wide":3e10,"none":null,"list":[1],"good":2}""");
        using var app = Launch();
        Assert.All(["text", "part", "huge", "wide", "none", "list"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
        Assert.Equal((2, "absent"), (Preferences.GetInt("good"), Preferences.GetString("good", "absent")));
    }

    [Fact]
    public void Losing_the_focus_and_pausing_both_save()
    {
        using var app = Launch();
        Preferences.SetInt("gems", 1);
        app.Input.SetFocus(false);
        app.Step();
        Assert.Equal("""{"gems":1}""", Text(Main));

        Preferences.SetInt("gems", 2);
        app.Input.SetPaused(true);
        app.Step();
        Assert.Equal("""{"gems":2}""", Text(Main));
    }

    [Fact]
    public void A_flush_that_fails_at_any_step_leaves_the_old_save_and_is_tried_again()
    {
        Put(Main, """{"gems":0}""");
        using var app = Launch();
        Assert.Equal(0, Preferences.GetInt("gems", -1));
        for (int step = 0; ; step++)
        {
            Preferences.SetInt("gems", step + 1);
            _files.UntilFailure = step;
            Preferences.Flush();
            if (_files.UntilFailure >= 0) break;

            Assert.Equal(step + 1, app.Errors.Count());
            Assert.Equal($$"""{"gems":{{step}}}""", Text(Main));
            if (_files.Exists(Backup)) Assert.Single(PreferenceJson.Read(_files.Contents[Backup]));
            Preferences.Flush();
            Assert.Equal($$"""{"gems":{{step + 1}}}""", Text(Main));
        }

        Assert.NotEmpty(app.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"gems":9""")]
    [InlineData("null")]
    [InlineData("[9]")]
    [InlineData("""{"gems":"\ud800"}""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        Put(Main, damaged);
        Put(Backup, """{"gems":5}""");
        Put("prefs.json.damaged-1", "an earlier accident");
        using (var app = Launch())
        {
            Preferences.SetInt("gems", Preferences.GetInt("gems") + 1);
            Assert.Single(app.Errors);
        }

        Assert.Equal(("""{"gems":6}""", """{"gems":5}"""), (Text(Main), Text(Backup)));
        Assert.Equal(("an earlier accident", damaged), (Text("prefs.json.damaged-1"), Text("prefs.json.damaged-2")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_unreadable_file_is_not_overwritten_when_reading_or_moving_it_fails(int failingStep)
    {
        Put(Main, "damaged");
        _files.UntilFailure = failingStep;
        using (Launch()) Preferences.SetInt("gems", 1);
        Assert.Equal(("""{"gems":1}""", "damaged"), (Text(Main), Text("prefs.json.damaged-1")));
    }

    TestApp Launch() => new(store: new FilePreferenceStore("", _files));

    void Put(string path, string text) => _files.Contents[path] = Encoding.UTF8.GetBytes(text);

    string Text(string path) => Encoding.UTF8.GetString(_files.Contents[path]);
}
