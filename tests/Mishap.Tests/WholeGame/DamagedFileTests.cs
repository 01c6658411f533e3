/*
 * Damages the game's saved prefs and its services file, and checks that the game still reaches
 * play and loses no more than what was hit. One test works at random: PlayedSave makes a healthy
 * save, Vandal damages it or the services file, and Boot launches the game and compares the
 * records that stayed whole. The others use hand-written faults and expect certain log lines,
 * copies of bad records under ".corrupt" keys, and a mended save after a restart. The prefs are
 * kept in the Contents of a FailingFiles, where tests place and read raw bytes.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using CorvaneGames.UserSaveData;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.WholeGame;

public class DamagedFileTests
{
    const int Rounds = 2000;
    const string Prefs = FilePreferenceStore.FileName;
    const string Inventory = "USER_INVENTORY", Progress = "USER_STAGE_PROGRESS";

    /// <summary>
    /// The records that DamageOneRecord may hit, so a healthy save must hold them all.
    /// REMOTE_CONFIG_CACHE has to stay last, because Boot leaves it out of its final comparison
    /// with SkipLast(1).
    /// </summary>
    static readonly string[] Records = [Inventory, Progress, "USER_CLOCK", "USER_SETTING", "TUTORIAL_PROGRESS", "REMOTE_CONFIG_CACHE"];
    static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Fact]
    public void Whatever_is_damaged_the_game_reaches_play_and_the_other_records_survive()
    {
        // Shared by the parallel rounds, as the source of the damage and as the backup file, so it
        // must not be changed in place.
        var healthy = PlayedSave();
        Parallel.For(0, Rounds, new() { MaxDegreeOfParallelism = 4 }, round =>
        {
            // The seed is the round's number, so a failure reported for round 37 can be repeated
            // by running that round alone.
            var random = new Random(round);
            // Of the 2000 rounds, a quarter damage the prefs file as a whole, a quarter the
            // services file, and half a single record inside prefs that remain valid JSON.
            var (prefs, services) = (round % 4) switch
            {
                0 => (Vandal.Damage(healthy, random), ServicesFile()),
                1 => (healthy, Vandal.Damage(ServicesFile(), random)),
                _ => (DamageOneRecord(healthy, random), ServicesFile()),
            };

            var fault = Record.Exception(() => Boot(healthy, prefs, services));
            // The exception is caught so that the round and both files can be printed along with
            // it.
            Assert.True(fault is null, $"Round {round}: {fault}\n{Text(prefs)}\n{Text(services)}");
        });
    }

    /// <summary>
    /// %SAVE% stands for a returning player's save at 2-1 after 9 wins, %GEMS% for an inventory of 700 gems, and each ÿ
    /// for the byte FF, which no UTF-8 text holds. Each line names a line of the log that must come, in order.
    /// </summary>
    [Theory]
    [InlineData("""{"note":"\ud800",%SAVE%,%GEMS%}""", 700)]
    [InlineData("""{"\udfff":"\ud800x\udc00",%SAVE%,%GEMS%}""", 700)]
    [InlineData("""{"note":"aÿ",%SAVE%,%GEMS%}""", 700, "note holds bytes that are not UTF-8")]
    [InlineData("""{"noÿte":1,%SAVE%,%GEMS%}""", 700, "A name holds bytes that are not UTF-8")]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":700},\"note\":\"\ud800\"}"}""", 700)]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":700},\"note\":[\"\\udc00\"]}"}""", 700)]
    [InlineData("""{%SAVE%,%GEMS%,"USER_INVENTORY":true}""", 700, "USER_INVENTORY is stored 2 times")]
    [InlineData("""{%SAVE%,%GEMS%,"USER_INVENTORY":"{\"itemsOwned\":{\"mon"}""", 700, "USER_INVENTORY is stored 2 times")]
    [InlineData("""{%SAVE%,%GEMS%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":ÿ}}"}""", 700, "not UTF-8", "stored 2 times")]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":900}}",%GEMS%}""", 700, "USER_INVENTORY is stored 2 times")]
    [InlineData("""{%SAVE%,%GEMS%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":900}}"}""", 900, "USER_INVENTORY is stored 2 times")]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":700},\"note\":\"ÿ\"}"}""", 0, "USER_INVENTORY holds bytes", "USER_INVENTORY is not UTF-8 text")]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"\\udc00\":5,\"money\":700},\"version\":\"\\ud800\\ud800\"}"}""", 700)]
    [InlineData("""{%SAVE%,"USER_INVENTORY":"{\"itemsOwned\":{\"money\":700}\ud800}"}""", 0, "USER_INVENTORY cannot be read")]
    public void One_bad_text_or_a_key_stored_twice_costs_no_more_than_its_own_record(string file, int gems, params string[] lines)
    {
        // The outer braces are cut off, so that the members can be set among others inside the
        // object of each case.
        string save = Encoding.UTF8.GetString(PreferenceJson.Write(new Setup().Returning().SavedAt("2-1", wins: 9).Store.Load()))[1..^1];
        // A raw string cannot begin or end with a quote next to its delimiter, hence the spaces,
        // which Trim takes off again.
        const string inventory = """ "USER_INVENTORY":"{\"itemsOwned\":{\"money\":700},\"version\":null}" """;
        // Latin-1 turns each character up to U+00FF into the one byte of the same number, so ÿ
        // becomes FF. UTF-8 would write it as the valid pair C3 BF, and the damage would be gone.
        byte[] prefs = Encoding.Latin1.GetBytes(file.Replace("%SAVE%", save).Replace("%GEMS%", inventory.Trim()));
        var files = new FailingFiles { Contents = { [Prefs] = prefs } };
        using var player = Player.Launch(new() { Store = new FilePreferenceStore("", files) }).ReachPlay();

        Assert.Equal(("2-1", $"{gems}"), (player.StageKey, player.Read("Gems")));
        // This tap would mean that a returning player was asked to accept the policy again.
        Assert.DoesNotContain("Policy_Btn_Accept_Tap", player.Events.Of("analytics").Select(sent => sent.Name));
        Assert.Equal(lines.Length, player.Errors.Count());
        // Pairs the expected lines with the errors by position, so their order counts too; Zip
        // stops at the shorter list, which is why the counts are compared first.
        Assert.All(lines.Zip(player.Errors), pair => Assert.Contains(pair.First, pair.Second));
        // No gems means that the inventory could not be used, so its text must have been set
        // aside. The copy may be the plain text or still a quoted and escaped JSON string, and the
        // trimming brings both to the same start.
        if (gems == 0) Assert.StartsWith("{\"itemsOwned\"", player.OnDisk(Inventory + ".corrupt")?.TrimStart('"').Replace("\\\"", "\""));

        player.Restart().ReachPlay();
        // The restart must leave the number of errors as it was, and the nine wins show that the
        // progress record came through both launches.
        Assert.Equal((9, gems, lines.Length), (UserStageProgress.Instance.Data.winCount, player.Gems, player.Errors.Count()));
        Assert.True(Utf8.IsValid(files.Contents[Prefs]));
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    public void A_save_written_in_another_form_of_unicode_is_read_and_saved_in_utf8(string form)
    {
        var setup = new Setup().Returning().SavedAt("2-1", wins: 9).WithSaved(Inventory, """{"itemsOwned":{"money":700}}""");
        var encoding = Encoding.GetEncoding(form);
        // The save as another program might store it: a byte order mark, then the same JSON in
        // that encoding. In utf-16, for example, it starts with FF FE, and each ASCII character
        // takes two bytes.
        byte[] file = [.. encoding.GetPreamble(), .. encoding.GetBytes(Encoding.UTF8.GetString(PreferenceJson.Write(setup.Store.Load())))];
        var files = new FailingFiles { Contents = { [Prefs] = file } };
        using var player = Player.Launch(new() { Store = new FilePreferenceStore("", files) }).ReachPlay();
        Assert.Equal(("2-1", 700), (player.StageKey, player.Gems));
        Assert.Equal($"prefs.json: It is written in {form}, and is read as such; it is saved in UTF-8.", Assert.Single(player.Errors));

        player.Solve().GoOn().Restart().ReachPlay();
        // The win adds 100 gems to the 700, and the error count is still one after the restart.
        Assert.Equal(("2-2", 800, 1), (player.StageKey, player.Gems, player.Errors.Count()));
        // A brace as the very first byte shows that the byte order mark is gone from the saved
        // file.
        Assert.Equal((byte)'{', files.Contents[Prefs][0]);
    }

    /// <summary>The other record is that of a returning player at 2-1 after 9 wins, with 700 gems.</summary>
    [Theory]
    [InlineData(Inventory, """{"itemsOwned":{"money":"700","Pirates":"1e0"}}""", "USER_INVENTORY holds numbers written as texts")]
    [InlineData(Inventory, """{"itemsOwned":{"money":700,"Pirates":[1]},"version":5}""",
        "In USER_INVENTORY, its members itemsOwned.Pirates, version are not of the kinds kept there")]
    [InlineData(Inventory, """{"itemsOwned":{"Pirates":"many","money":700}}""", "In USER_INVENTORY, its member itemsOwned.Pirates is not")]
    [InlineData(Inventory, """{"itemsOwned":{"Pirates":"Infinity","money":"700"}}""", "In USER_INVENTORY, its member itemsOwned.Pirates")]
    [InlineData(Progress, """{"winCount":"9","currentStoryId":"2","mainStoryData":{"2":{"Id":"2","LastPlayedStage":1}},"version":2}""",
        "USER_STAGE_PROGRESS holds numbers written as texts")]
    [InlineData(Progress, """{"winCount":9,"currentStoryId":"2","mainStoryData":{"2":{"Completed":"no"}},"version":2}""",
        "In USER_STAGE_PROGRESS, its member mainStoryData.2.Completed is not of the kind kept there")]
    public void A_member_of_the_wrong_kind_costs_no_more_than_its_own_value(string key, string record, string line)
    {
        var setup = new Setup().Returning().SavedAt("2-1", wins: 9).WithSaved(Inventory, """{"itemsOwned":{"money":700}}""");
        // The case's record takes the place of the saved one under the same key. Each is written
        // to yield the same stage, gems and wins as the record it replaces, so one set of expected
        // values serves all the cases.
        using var player = Player.Launch(setup.WithSaved(key, record)).ReachPlay();
        Assert.Equal(("2-1", 700, 9), (player.StageKey, player.Gems, UserStageProgress.Instance.Data.winCount));
        Assert.StartsWith(line, Assert.Single(player.Errors));
        // Lines that start with "In " tell of members whose values were dropped, so the whole
        // record must be kept as a copy. A number written as a text, such as "700", is still
        // understood and loses nothing, so no copy is made.
        Assert.Equal(line.StartsWith("In ", StringComparison.Ordinal) ? record : null, player.OnDisk(key + ".corrupt"));

        // Mended for good, and copied once, even when the game ends before that record is saved again.
        player.Restart().ReachPlay().Solve().GoOn();
        Assert.Equal(("2-2", 800, 10), (player.StageKey, player.Gems, UserStageProgress.Instance.Data.winCount));
        Assert.Single(player.Errors);
        // A second copy would mean that the same damage was found again at the next launch.
        Assert.Null(player.OnDisk(key + ".corrupt-2"));
    }

    /// <summary>
    /// Launches the game on the given files, with the healthy save as the backup, and holds it to
    /// those records that the damage left whole. Records that were hit may end up with any value,
    /// as long as nothing crashes.
    /// </summary>
    static void Boot(byte[] healthy, byte[] prefs, byte[] services)
    {
        var store = new FilePreferenceStore("", new FailingFiles { Contents = { [Prefs] = prefs, [Prefs + ".bak"] = healthy } });
        using var player = Player.Launch(new() { Store = store, Settings = Load(services) }).GetBackToPlay().Wait(0.1f);
        // When no entry matches, Find returns the default, which the pattern on Message rules out.
        if (player.LogEntries.Find(IsCrash) is { Message: not null } crash) Assert.Fail($"{crash}");

        var before = JsonNode.Parse(healthy)!;
        // A record counts as whole if its key and exact healthy value still stand side by side in
        // the damaged prefs.
        bool IsWhole(string key) => Text(prefs).Contains($"\"{key}\":{before[key]!.ToJsonString(Relaxed)}");
        // What PlayedSave ends with: 1300 gems and the Pirates bought.
        if (IsWhole(Inventory)) Assert.Equal((1300, true), (player.Gems, player.Owns("Pirates")));
        if (IsWhole(Progress) && IsWhole("OPEN_COUNT")) Assert.Equal("2-2", player.StageKey);

        // The cache is rewritten by every fetch.
        player.Dispose();
        // Read after the player is disposed, so the comparison is with what the game finally left
        // in the store.
        var after = store.Load();
        Assert.All(Records.SkipLast(1).Where(IsWhole), key => Assert.Equal((string)before[key]!, after[key]));
    }

    // An old save beyond the last stage is reported as an exception on purpose.
    static bool IsCrash(LogEntry entry) => entry.Level == LogLevel.Exception && !entry.Message.Contains("from stage number");

    /// <summary>The file as the game itself writes it, after a tutorial, a win, a purchase and a changed setting.</summary>
    static byte[] PlayedSave()
    {
        var files = new FailingFiles();
        var setup = Backstage.WithRemote("unlock_story_tutorial", "true") with { Store = new FilePreferenceStore("", files) };
        // The block closes the player before the bytes are taken, so they are those of a finished
        // session.
        using (var player = Player.AtStage("2-1", setup.Owning(gems: 2700), wins: 5))
        {
            player.Wait(1).Tap("Later").Solve().GoOn().Tap("Settings").Tap("Vibration").Tap("Close");
            player.OpenShop().TapCard("Pirates").Tap("Later").Tap("Back").GetBackToPlay();
        }

        return files.Contents[Prefs];
    }

    /// <summary>
    /// Damages the text of one record and puts it back as a JSON string, so the file around it
    /// stays readable. Progress is picked outright in a third of the cases and is also one of the
    /// six drawn otherwise, which gives it 1/3 + 2/3 × 1/6 = 4/9, and each of the others 1/9.
    /// </summary>
    static byte[] DamageOneRecord(byte[] healthy, Random random)
    {
        var prefs = JsonNode.Parse(healthy)!;
        string key = random.Next(3) == 0 ? Progress : Records[random.Next(Records.Length)];
        prefs[key] = Vandal.Damage((string)prefs[key]!, random);
        return Encoding.UTF8.GetBytes(prefs.ToJsonString(Relaxed));
    }

    // Every remote value is spelled out, so that each can be hit.
    static byte[] ServicesFile() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        reachable = true,
        region = "other",
        adFill = true,
        remoteConfig = BuiltInRemoteValues.Create().ToDictionary(value => value.Key, value => JsonNode.Parse(value.Value)),
    });

    /// <summary>
    /// ServiceSettings.Load takes a path, so the bytes pass through a temporary file. Its name is
    /// unique, which keeps parallel rounds apart.
    /// </summary>
    static ServiceSettings Load(byte[] services)
    {
        string path = Path.GetTempFileName();
        File.WriteAllBytes(path, services);
        var settings = ServiceSettings.Load(path);
        File.Delete(path);
        return settings;
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so even bytes that are not valid UTF-8 can be
    /// searched and printed.
    /// </summary>
    static string Text(byte[] file) => Encoding.Latin1.GetString(file);
}
