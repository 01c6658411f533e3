/*
 * Checks that preferences survive restarts, odd content and failing storage. Put writes bytes into
 * the in-memory _files, Launch builds an app whose store works on them, the static Preferences
 * reads and changes values, and disposing the app saves, after which Text shows what was stored.
 * Because _files outlives the app, a second Launch in the same test acts as a restart.
 * FailingFiles can make a chosen operation throw, which the failure tests use; one theory works on
 * the real disk instead.
 */
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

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
        // The three sets reach the file in a single save, on dispose; a save after each set would
        // have left a newer copy than gems 1 here.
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
        // None of these is converted or rounded: "3" is text, 1.5 is not whole, and 3e10 is above
        // the largest int, 2,147,483,647. The byte order mark in front of the file does not stop
        // good from being read.
        Assert.All(["text", "part", "huge", "wide", "none", "list"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
        Assert.Equal((2, "absent"), (Preferences.GetInt("good"), Preferences.GetString("good", "absent")));
    }

    [Fact]
    public void Values_of_other_kinds_however_deep_cost_nothing_else_and_are_saved_as_they_were()
    {
        // Inside the root object, 64 brackets nest 65 deep, one more than System.Text.Json reads
        // by default, and 100,000 could exhaust the stack of a reader that recurses.
        string deep = new string('[', 64) + new string(']', 64), deeper = new string('[', 100_000) + new string(']', 100_000);
        // Three braces mark an insertion here, so the JSON's own braces stay text. Of the five
        // after deeper, the last two close its object and the whole file.
        string odd = $$$"""
            "object":{"a":[1,{"b":null}]},"yes":true,"none":null,"huge":-1e999,"deep":{{{deep}}},"deeper":{"x":{{{deeper}}}}}
            """;
        Put(Main, """{"good":2,""" + odd);
        using (var app = Launch())
        {
            Assert.Equal(2, Preferences.GetInt("good"));
            Assert.False(Preferences.HasKey("object") || Preferences.HasKey("none"));
            Assert.Equal(("""{"a":[1,{"b":null}]}""", "null"), (Preferences.GetNonText("object"), Preferences.GetNonText("none")));
            Preferences.SetInt("good", 3);
            Assert.Empty(app.Errors);
        }

        Assert.Equal("""{"good":3,""" + odd, Text(Main));
    }

    [Fact]
    public void Texts_with_half_a_surrogate_pair_or_bytes_that_are_not_utf8_cost_nothing_else_and_are_saved_as_utf8()
    {
        // Each ÿ stands for the byte FF, which no UTF-8 text holds.
        PutLatin1(Main, """{"note":"\ud800","\udc00x":"half","pair":"\ud83d\ude00","raw":"aÿb","naÿme":1,"deep":{"a":["ÿ"]},"good":2}""");
        using (var app = Launch())
        {
            Assert.Equal(("\ud800", "half"), (Preferences.GetString("note"), Preferences.GetString("\udc00x")));
            Assert.Equal("\ud83d\ude00", Preferences.GetString("pair"));
            Assert.Equal((false, "\"a\uFFFDb\""), (Preferences.HasKey("raw"), Preferences.GetNonText("raw")));
            Assert.Equal((1, "{\"a\":[\"\uFFFD\"]}"), (Preferences.GetInt("na\uFFFDme"), Preferences.GetNonText("deep")));
            // The second word of each line is the key for raw and deep, but "A" for the key whose
            // own name holds the bad byte. The lines follow the order of the file.
            Assert.Equal(["raw", "A", "deep"], app.Errors.Select(error => error.Split(" ")[1]));
            Assert.All(app.Errors, error => Assert.Contains("bytes that are not UTF-8", error));
            Preferences.SetInt("good", Preferences.GetInt("good") + 1);
        }

        // The bytes are checked before the text, because Text decodes a bad byte to U+FFFD and
        // would hide it.
        Assert.True(Utf8.IsValid(_files.Contents[Main]));
        string saved = """{"note":"\uD800","\uDC00x":"half","pair":"\uD83D\uDE00","raw":"a�b","na�me":1,"deep":{"a":["�"]},"good":3}""";
        Assert.Equal(saved, Text(Main));
        using var restarted = Launch();
        // Saving has turned raw into ordinary text with U+FFFD in it, so GetString now finds it,
        // and the restart has nothing left to report.
        Assert.Equal(("\ud800", "a\uFFFDb", 3), (Preferences.GetString("note"), Preferences.GetString("raw"), Preferences.GetInt("good")));
        Assert.Empty(restarted.Errors);
    }

    /// <summary>
    /// The last copy does not simply win. A text beats true or {} wherever they stand, and "[1",
    /// which opens a list without closing it, loses to the earlier "[1]". A lone "{" is just as
    /// broken, but is still kept over true. The copies passed over count in the number reported.
    /// </summary>
    [Theory]
    [InlineData("""{"k":"a","k":true}""", "a", 2)]
    [InlineData("""{"k":true,"k":"a","k":{}}""", "a", 3)]
    [InlineData("""{"k":"a","k":"b"}""", "b", 2)]
    [InlineData("""{"k":"[1]","k":"[1"}""", "[1]", 2)]
    [InlineData("""{"k":"{","k":true}""", "{", 2)]
    [InlineData("""{"k":"a"}""", "a", 1)]
    public void Of_a_key_stored_more_than_once_the_last_copy_that_can_be_read_is_kept_with_one_line(string file, string kept, int copies)
    {
        Put(Main, file);
        using (var app = Launch())
        {
            Assert.Equal(kept, Preferences.GetString("k"));
            string line = $"prefs.json: k is stored {copies} times, and the last copy that can be read is kept.";
            Assert.Equal(copies > 1 ? [line] : [], app.Errors);
            Preferences.SetInt("other", 1);
        }

        Assert.Equal($$"""{"k":{{JsonSerializer.Serialize(kept)}},"other":1}""", Text(Main));
    }

    [Theory]
    [InlineData("prefs.json.damaged-1", "damaged", "prefs.json.damaged-1", "prefs.json.damaged-2")]
    [InlineData(Main, null, "prefs.json.damaged-1", null)]
    [InlineData(Backup, """{"gems":5}""", "prefs.json.bak.damaged-1", null)]
    [InlineData("prefs.json.tmp", """{"gems":5}""", "prefs.json.tmp.damaged-1", null)]
    public void A_folder_in_the_way_is_set_aside_under_the_first_free_name_and_saving_goes_on(
        string folder, string? main, string folderAside, string? mainAside)
    {
        _files.Folders.Add(folder);
        if (main is not null) Put(Main, main);
        // Where the backup's name is the folder, the main file holds gems 5 instead, so each case
        // has exactly one place to read 5 from.
        if (folder != Backup) Put(Backup, """{"gems":5}""");
        using (var app = Launch())
        {
            Assert.Equal(5, Preferences.GetInt("gems"));
            Preferences.SetInt("gems", 6);
            // Saving before the errors are counted also brings in an obstacle that is met only
            // when writing.
            Preferences.Flush();
            Assert.Single(app.Errors);
        }

        Assert.Equal("""{"gems":6}""", Text(Main));
        Assert.Equal([folderAside], _files.Folders);
        if (mainAside is not null) Assert.Equal("damaged", Text(mainAside));
        using var restarted = Launch();
        Assert.Equal(6, Preferences.GetInt("gems"));
        Assert.Empty(restarted.Errors);
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Endless)]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Empty)]
    [InlineData("huge 67108865")]
    public void On_the_disk_whatever_takes_the_place_of_the_save_is_set_aside_at_once_and_the_backup_used(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("mishap-");
        try
        {
            string path = Path.Combine(folder.FullName, Main);
            OddFiles.Make(path, kind);
            File.WriteAllText(path + ".bak", """{"gems":5}""");
            // The first name is taken, so whatever stands at the save's place has to end up under
            // damaged-2.
            OddFiles.Make(path + ".damaged-1", OddFiles.Folder);
            // Opening a pipe that has no writer can block for good, so the whole launch runs under
            // a time limit.
            var (gems, errors) = OddFiles.WithoutWaiting(() =>
            {
                using var app = new TestApp(store: new FilePreferenceStore(folder.FullName, new DiskFiles()));
                Preferences.SetInt("gems", Preferences.GetInt("gems") + 1);
                Preferences.Flush();
                return (Preferences.GetInt("gems"), app.Errors.ToList());
            });

            Assert.Equal(6, gems);
            string told = kind == OddFiles.Endless ? $"{Main} is a link" : $"{Main} cannot be read and is set aside";
            Assert.Contains(told, Assert.Single(errors));
            Assert.Equal("""{"gems":6}""", File.ReadAllText(path));
            // Asking for the link's own target, without following it, also finds a link that leads
            // to a device.
            Assert.True(Path.Exists(path + ".damaged-2") || File.ResolveLinkTarget(path + ".damaged-2", false) is not null);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Losing_the_focus_and_pausing_both_save()
    {
        using var app = Launch();
        Preferences.SetInt("gems", 1);
        app.Input.SetFocus(false);
        app.Step();
        // The app is still open, so this text comes from the loss of focus and not from the save
        // on dispose.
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
        // Each round lets one more storage operation succeed before one fails, so every step of a
        // flush fails once. In round 0 the first operation throws, Main still holds 0, and the
        // second flush writes 1. The loop ends when a flush needs no more operations than were
        // allowed.
        for (int step = 0; ; step++)
        {
            Preferences.SetInt("gems", step + 1);
            _files.UntilFailure = step;
            Preferences.Flush();
            // A failure leaves the counter at -1, so zero or more means that this flush ran to its
            // end; -1 also lets the retry below succeed.
            if (_files.UntilFailure >= 0) break;

            Assert.Equal(step + 1, app.Errors.Count());
            Assert.Equal($$"""{"gems":{{step}}}""", Text(Main));
            // A failed write leaves half of its bytes, so a backup that exists must still parse
            // and hold its one key.
            if (_files.Exists(Backup)) Assert.Single(PreferenceJson.Read(_files.Contents[Backup]));
            Preferences.Flush();
            Assert.Equal($$"""{"gems":{{step + 1}}}""", Text(Main));
        }

        // Guards against a flush that does no counted operation, which would end the loop in round
        // 0 with nothing tested.
        Assert.NotEmpty(app.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"gems":9""")]
    [InlineData("null")]
    [InlineData("[9]")]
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

        // The backup still holds 5: the damaged file went aside under the next free name and did
        // not replace the good copy.
        Assert.Equal(("""{"gems":6}""", """{"gems":5}"""), (Text(Main), Text(Backup)));
        Assert.Equal(("an earlier accident", damaged), (Text("prefs.json.damaged-1"), Text("prefs.json.damaged-2")));
    }

    /// <summary>
    /// Counted from zero, operation 0 is the read of Main and 1 the move that sets it aside.
    /// Questions such as Exists do not count, and after the one failure all operations succeed.
    /// </summary>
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

    /// <summary>
    /// Latin-1 writes one byte for each character, so it can produce bytes that the UTF-8 of Put
    /// cannot.
    /// </summary>
    void PutLatin1(string path, string text) => _files.Contents[path] = Encoding.Latin1.GetBytes(text);

    string Text(string path) => Encoding.UTF8.GetString(_files.Contents[path]);
}
