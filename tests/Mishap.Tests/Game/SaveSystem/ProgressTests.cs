/*
 * Pins down stage progress: its stored JSON, the order of the main stories, detours into special
 * ones and the conversion of first-version records. The tests mostly advance through Win, which
 * completes whatever stage GetLastPlayedStage names, without playing it on a screen. Restart then
 * makes the game read its position back from the store, so a check after it covers saving as well
 * as counting.
 */
using CorvaneGames.Ragdoll;
using Mishap.Playtest;
using static CorvaneGames.UserSaveData.UserStageProgress;

namespace Mishap.Tests.Saves;

public class ProgressTests
{
    const string Key = "USER_STAGE_PROGRESS";

    [Fact]
    public void A_new_record_and_the_first_win_are_stored_at_once_in_the_agreed_form()
    {
        using var culture = new CultureScope();
        using var player = Backstage.Ready();
        Assert.True(IsNewData());
        // The expected text is split over lines for reading; the stored JSON has no line breaks,
        // so they are removed before comparing.
        Assert.Equal(
            """
            {"stageSavesData":{},"winCount":0,"lastPlayedStageID":1,"lastPlayedStoryNumber":1,"lastPlayedStageInStory":1,"loopedCount":0,
            "currentStoryId":"1","mainStoryData":{},"version":2,"freeStoryCompleteGiftOpened":0}
            """.ReplaceLineEndings(""),
            player.OnDisk(Key));

        Win(1);
        // The win moves lastPlayedStageInStory and LastPlayedStage to 2 and creates an unlocked
        // entry for stage 2, while lastPlayedStageID stays 1.
        string afterTheWin = """
            {"stageSavesData":{},"winCount":1,"lastPlayedStageID":1,"lastPlayedStoryNumber":1,"lastPlayedStageInStory":2,"loopedCount":0,
            "currentStoryId":"1","mainStoryData":{"1":{"Id":"1","StageSaves":{
            "1":{"stageID":1,"isCompleted":true,"isUnlocked":true,
            "timePlayedSecBeforeWin":0.0,"defeatCountBeforeWin":0,"retryUseCount":0,"deathLocations":null},
            "2":{"stageID":2,"isCompleted":false,"isUnlocked":true,
            "timePlayedSecBeforeWin":0.0,"defeatCountBeforeWin":0,"retryUseCount":0,"deathLocations":null}},
            "Completed":false,"LastPlayedStage":2}},"version":2,"freeStoryCompleteGiftOpened":0}
            """.ReplaceLineEndings("");
        Assert.Equal(afterTheWin, player.OnDisk(Key));
        player.Restart();
        Assert.Equal(afterTheWin, Instance.Data.ToJson());
    }

    [Fact]
    public void The_main_line_loops_while_the_stage_numbers_count_on()
    {
        using var player = Backstage.Launch();
        for (int won = 0; won < 65; won++)
        {
            var stage = GetLastPlayedStage();
            // Six main stories of five stages make a loop of 30. After 37 wins, 37 / 5 % 6 + 1
            // gives story 2 and 37 % 5 + 1 gives stage 3, yet the tracking key counts on to 38.
            Assert.Equal(new($"{won / 5 % 6 + 1}", won % 5 + 1), stage);
            Assert.Equal($"{won + 1}", GameConst.GetStageKeyTracking(stage));
            Assert.Equal(stage.Id == 5, Win(1));
            player.Restart();
        }

        // 65 wins are two loops of 30 and the first story once more, which does not count as a
        // third loop.
        Assert.Equal((65, 2), (Instance.Data.winCount, Instance.Data.loopedCount));
        Assert.All(StoryConfig.Instance.MainStories, story => Assert.Equal(StoryData.ProgressState.Completed, story.GetProgressState()));
    }

    [Theory]
    [InlineData("1-5", "2")]
    [InlineData("6-5", "1")]
    public void The_last_stage_of_a_main_story_unlocks_the_first_of_the_next(string won, string next)
    {
        using var player = Backstage.Launch(new Setup().SavedAt(won));
        Assert.True(Win(1));
        player.Restart();

        Assert.Equal(new(next, 1), GetLastPlayedStage());
        Assert.True(GetStorySave(next).StageSaves["1"].isUnlocked);
        // The setup jumps straight to stage 5, so the won story holds that one entry: earlier
        // stages are not filled in, and no stage 6 is unlocked.
        Assert.Equal(["5"], GetStorySave(won[..1]).StageSaves.Keys);
    }

    [Fact]
    public void A_special_story_is_a_detour_from_the_main_line_and_can_be_replayed()
    {
        using var player = Backstage.Launch();
        // Eight wins end at 2-4, the place to which the main line must return after the five
        // stages of Soccer.
        Win(8);
        SetCurrentStory("Soccer");
        Assert.False(Win(4));
        Assert.Equal("Soccer_5", GameConst.GetStageKeyTracking(GetLastPlayedStage()));
        Assert.True(Win(1));
        Assert.Equal(new("2", 4), GetLastPlayedStage());

        // Replay moves the story back to stage 1 but leaves its Completed flag set.
        GetStorySave("Soccer").Replay();
        SetCurrentStory("Soccer");
        Assert.Equal((new StageIdRefData("Soccer", 1), true), (GetLastPlayedStage(), GetStorySave("Soccer").Completed));

        // Choosing a story waits for the next win to be saved.
        player.Restart();
        Assert.Equal(new("2", 4), GetLastPlayedStage());
    }

    /// <summary>
    /// Story 9 lies beyond the six main stories. Stage 4 and then stage 5 can still be won, after
    /// which the line restarts at 1-1 and one loop is counted.
    /// </summary>
    [Fact]
    public void A_story_number_beyond_the_main_line_ends_after_its_stages_and_starts_the_line_over()
    {
        using var player = Backstage.Launch(new Setup().SavedAt("9-4"));
        Assert.False(Win(1));
        Assert.True(Win(1));
        Assert.Equal((new StageIdRefData("1", 1), 1), (GetLastPlayedStage(), Instance.Data.loopedCount));
    }

    [Fact]
    public void A_save_in_a_story_that_was_withdrawn_goes_on_with_the_main_line()
    {
        using var player = Player.AtStage("Circus-2");
        // One solved stage leads to 1-2, so the stage played was 1-1 and not one of Circus, whose
        // own saved position stays at 2.
        Assert.Equal(("1-2", 100), (player.Solve().GoOn().StageKey, player.Gems));
        Assert.Equal(2, GetStorySave("Circus").LastPlayedStage);
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// A first-version record holds one running stage number: 7 is five stages of story 1 and two
    /// of story 2, hence 2-2. Number 31 lies past the last stage, restarts at 1-1 and reports one
    /// exception; -4 becomes 1-1 without a report.
    /// </summary>
    [Theory]
    [InlineData(5, "1", 5, 0)]
    [InlineData(7, "2", 2, 0)]
    [InlineData(30, "6", 5, 0)]
    [InlineData(31, "1", 1, 1)]
    [InlineData(-4, "1", 1, 0)]
    public void A_first_version_record_converts_and_is_rewritten_by_the_next_win(int stageNumber, string story, int stage, int reports)
    {
        string old = $$"""{"winCount":6,"lastPlayedStageID":{{stageNumber}},"retired":true}""";
        using var player = Backstage.Ready(Backstage.Storing(Key, old));
        Assert.Equal(new(story, stage), GetLastPlayedStage());
        Assert.Equal(reports, player.Events.Named("exception").Count());
        // Loading converts the record in memory alone. The old text stays on disk until a win
        // saves the new form, which drops the unknown member.
        Assert.Equal(old, player.OnDisk(Key));

        Win(1);
        Assert.Matches("\"winCount\":7.*\"version\":2", player.OnDisk(Key));
        Assert.DoesNotContain("retired", player.OnDisk(Key));
    }

    /// <summary>Wins the next stages in turn, and says whether the last of them completed a story.</summary>
    internal static bool Win(int stages)
    {
        bool completedStory = false;
        for (int i = 0; i < stages; i++)
        {
            // CompleteStage moves the position, so it is read again on each pass; this lets a run
            // of wins cross from one story into the next.
            var (storyId, stageId) = GetLastPlayedStage();
            CompleteStage(storyId, stageId, out completedStory);
        }

        return completedStory;
    }
}
