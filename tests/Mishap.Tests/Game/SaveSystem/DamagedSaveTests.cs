/*
 * Feeds damaged saved records to the game and checks what is repaired in place, what is set aside
 * under a ".corrupt" key, and whether play goes on. A test stores a prepared record, launches a
 * player over it, reads shared objects such as UserStageProgress.Instance, and often restarts to
 * see what reached the store. The random test damages one record a round in a save built by
 * PlayedSave; UseEveryRecord both fills that save and proves that the damaged game still runs.
 */
using System.Globalization;
using System.Text;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Mishap.Engine.Headless;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests.Saves;

public class DamagedSaveTests
{
    const string Progress = "USER_STAGE_PROGRESS";

    /// <summary>
    /// The random test casts the stored value of each key to string, so a key listed here must be a
    /// text record that PlayedSave leaves in the store.
    /// </summary>
    static readonly string[] Records = ["USER_INVENTORY", Progress, "USER_CLOCK", "REMOTE_CONFIG_CACHE"];

    [Theory]
    [InlineData("""{"winCount":4,"mainSto""")]
    [InlineData("""{"winCount":4}}""")]
    [InlineData("[1,2]")]
    public void An_unreadable_record_is_kept_aside_and_starts_afresh(string text)
    {
        using var player = Backstage.Launch(Backstage.Storing(Progress, text));
        Assert.Equal(new("1", 1), UserStageProgress.GetLastPlayedStage());
        Assert.Equal(text, player.OnDisk(Progress + ".corrupt"));

        player.Restart();
        Assert.True(UserStageProgress.IsNewData());
        Assert.Contains(Progress, Assert.Single(player.Errors));
    }

    [Theory]
    [InlineData("""{"IsSoundOn":false}""")]
    [InlineData("-7")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void A_record_stored_as_another_kind_of_value_is_kept_aside_and_so_is_each_later_damaged_copy(string value)
    {
        string[] keys = ["USER_SETTING", "USER_INVENTORY", Progress, "REMOTE_CONFIG_CACHE"];
        var files = new FailingFiles();
        // NOTES gets the same value as the records but has to come through unchanged and without
        // an error.
        var members = keys.Append("NOTES").Select(key => $"\"{key}\":{value}");
        files.Contents[FilePreferenceStore.FileName] = Encoding.UTF8.GetBytes($"{{{string.Join(',', members)}}}");
        // The block disposes the player before the file is read again. Both key lists are sorted,
        // so the order in which records report does not matter.
        using (var player = Player.Launch(new() { Store = new FilePreferenceStore("", files) }).GetBackToPlay())
        {
            Assert.Equal(keys.Order(), player.Errors.Select(error => error.Split(' ')[0]).Order());
            Assert.All(player.Errors, error => Assert.Contains("is not a text", error));
        }

        var saved = new FilePreferenceStore("", files).Load();
        Assert.All(keys, key => Assert.Equal(value, saved[key + ".corrupt"]));
        Assert.Equal(value, Convert.ToString(saved["NOTES"], CultureInfo.InvariantCulture));

        // The loaded entries, first ".corrupt" copy included, are written back with a torn
        // progress text. That name is now taken, so the second copy must go to ".corrupt-2" and
        // leave the first intact.
        files.Contents[FilePreferenceStore.FileName] = PreferenceJson.Write(new Dictionary<string, object>(saved) { [Progress] = "{\"winC" });
        using (Player.Launch(new() { Store = new FilePreferenceStore("", files) }).GetBackToPlay()) { }
        saved = new FilePreferenceStore("", files).Load();
        Assert.Equal((value, "{\"winC"), (saved[Progress + ".corrupt"], saved[Progress + ".corrupt-2"]));
    }

    [Fact]
    public void A_number_beyond_its_range_is_repaired_alone_in_every_record()
    {
        // A hundred thousand nines exceed even the range of double, so no finite number can stand
        // between the text and the limit.
        string huge = new('9', 100_000);
        var setup = Backstage.Storing(Progress, """
            {"winCount":99999999999,"loopedCount":-1e308,"lastPlayedStoryNumber":2,"currentStoryId":"2","version":2,
            "mainStoryData":{"2":{"LastPlayedStage":3,"StageSaves":{"1":{"stageID":1,"isCompleted":true,"timePlayedSecBeforeWin":1e308,"retryUseCount":-HUGE}}}}}
            """.Replace("HUGE", huge)).WithSaved("USER_CLOCK", $$"""{"ChestMoney":{{huge}},"ChestTime":{"NextCycleTime":null},"FirstUnlockChest":true}""");
        using var player = Backstage.Launch(setup);

        var progress = UserStageProgress.Instance.Data;
        // The limits differ by member: a negative loopedCount becomes 0, while retryUseCount may
        // go down to int.MinValue. The position 2-3 beside them is kept.
        Assert.Equal((int.MaxValue, 0, new("2", 3)), (progress.winCount, progress.loopedCount, UserStageProgress.GetLastPlayedStage()));
        var stage = progress.mainStoryData["2"].StageSaves["1"];
        Assert.Equal((float.MaxValue, int.MinValue, true), (stage.timePlayedSecBeforeWin, stage.retryUseCount, stage.isCompleted));
        Assert.Equal((900, true), (UserClock.Instance.Data.ChestMoney, UserClock.IsFirstUnlockChest()));

        // The win has the repaired record saved. A full winCount must stay at int.MaxValue and not
        // wrap to a negative number, while the stage moves from 3 to 4.
        ProgressTests.Win(1);
        player.Restart();
        Assert.Equal((int.MaxValue, new("2", 4)), (UserStageProgress.Instance.Data.winCount, UserStageProgress.GetLastPlayedStage()));
        Assert.Equal(900, UserClock.Instance.Data.ChestMoney);
        Assert.Empty(player.Errors);
        Assert.DoesNotContain(player.Setup.Store.Load().Keys, key => key.EndsWith(".corrupt"));
    }

    [Fact]
    public void A_member_that_a_record_does_not_know_costs_nothing_however_deep()
    {
        // The nesting sits inside an unknown member, which has to be skipped without running into
        // a depth limit or losing the winCount beside it.
        string deep = new string('[', 10_000) + new string(']', 10_000);
        using var player = Backstage.Launch(Backstage.Storing(Progress, $$$"""{"version":2,"winCount":9,"retired":{"a":{{{deep}}}}}"""));
        Assert.Equal(9, UserStageProgress.Instance.Data.winCount);
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// A usable value next to a null is kept: LastPlayedStage 3 survives a null StageSaves. A stage
    /// of -8 becomes 1, and currentStoryId "-2" gives way to lastPlayedStoryNumber 3.
    /// </summary>
    [Theory]
    [InlineData("""  "currentStoryId":null,"mainStoryData":null,"stageSavesData":null""", "1", 1)]
    [InlineData("""  "mainStoryData":{"1":null}""", "1", 1)]
    [InlineData("""  "mainStoryData":{"1":{"Id":null,"StageSaves":null,"LastPlayedStage":3}}""", "1", 3)]
    [InlineData("""  "mainStoryData":{"1":{"StageSaves":{"1":null,"2":null},"LastPlayedStage":-8}}""", "1", 1)]
    [InlineData("""  "currentStoryId":"-2","lastPlayedStoryNumber":3""", "3", 1)]
    public void Nulls_and_impossible_positions_cost_nothing_else(string members, string story, int stage)
    {
        using var player = Backstage.Launch(Backstage.Storing(Progress, $$"""{"version":2,"winCount":9,{{members}}}"""));
        Assert.Equal(new(story, stage), UserStageProgress.GetLastPlayedStage());
        ProgressTests.Win(1);
        Assert.Equal((10, stage + 1), (UserStageProgress.Instance.Data.winCount, UserStageProgress.GetLastPlayedStage().Id));
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void Random_damage_to_one_record_leaves_a_playable_game_and_the_other_records_whole()
    {
        var healthy = PlayedSave();
        // The fixed seed repeats the same damage on each run, with 500 rounds for each of the four
        // records.
        var random = new Random(1);
        for (int round = 0; round < 2000; round++)
        {
            string key = Records[round % Records.Length], damaged = Vandal.Damage((string)healthy[key], random);
            var store = new MemoryPreferenceStore();
            store.Save(new Dictionary<string, object>(healthy) { [key] = damaged });
            using var player = Backstage.Launch(new() { Store = store });

            var fault = Record.Exception(() =>
            {
                // Touching the records makes them load beside the damaged one. The comparison has
                // to come before UseEveryRecord, whose wins and payments change the other records
                // on purpose.
                _ = (UserInventory.Instance, UserStageProgress.Instance, UserClock.Instance);
                FirebaseRemoteConfigHelper.GetInt("ad_time_out");
                Assert.All(Records.Except([key]), other => Assert.Equal(healthy[other], player.OnDisk(other)));
                UseEveryRecord();
            });
            Assert.True(fault is null, $"{key} = {damaged}\n{fault}");
        }
    }

    static Dictionary<string, object> PlayedSave()
    {
        var store = new MemoryPreferenceStore();
        using (Backstage.Ready(new() { Store = store }))
        {
            // Six wins cross from story 1 into story 2, so the save holds a completed story and
            // one just begun.
            ProgressTests.Win(6);
            UserStoryInventory.UnlockStory("Soccer");
            UseEveryRecord();
        }

        return store.Saved;
    }

    static void UseEveryRecord()
    {
        UserStageProgress.CheckCompletedStory(out _);
        var stage = UserStageProgress.GetLastPlayedStage();
        Assert.True(stage.Id >= 1 && GameConst.GetStageNumber(stage.StoryId, stage.Id) >= 1);
        ProgressTests.Win(1);
        Assert.True(UserStageProgress.Instance.Data.winCount >= 1);

        // A wallet repaired to int.MaxValue cannot grow, hence the check for at least the old
        // amount and not for 100 more.
        int gems = UserInventory.GetCurrencyOwned(CurrencyType.Money);
        UserInventory.AddCurrency(CurrencyType.Money, 100);
        Assert.True(UserInventory.GetCurrencyOwned(CurrencyType.Money) >= gems);

        UserClock.CheckChestMoneyAccumulate();
        UserClock.AddChestMoney(1);
        Assert.InRange(UserClock.Instance.Data.ChestMoney, 150, 900);
    }
}
