/*
 * Checks how stage numbers, keys and remote settings are turned into a stage. The first tests
 * cover the arithmetic of `StoryConfig` and `GameConst` and the parsing in `GameSessionData`. The
 * last two cover the routes of `AssetLoadWrapper.LoadLevel`, by story and stage or by one global
 * number. Templates carry telling names, so the name of a built stage shows where it came from.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Mishap.Content;

namespace Mishap.Tests.Stories;

public class CatalogueTests
{
    [Fact]
    public void Stage_numbers_follow_stories_of_uneven_length_both_ways()
    {
        // Stories 1 and 3 keep the default length of 5, which with the 8 of story 2 gives 18
        // stages.
        using var player = Backstage.Ready(new()
        {
            Content = registry => registry.AddAsset(AssetLoadWrapper.StoryConfigPath, () => new StoryConfig
            {
                _mainStories = [new() { Id = "1" }, new() { Id = "2", StageAmount = 8 }, new() { Id = "3" }],
            }),
        });
        var catalogue = StoryConfig.Instance;

        for (int number = 1; number <= 18; number++)
        {
            var story = catalogue.GetStoryFromStageNumber(number, out int order)!;
            Assert.InRange(order, 1, story.StageAmount);
            // A round trip: number 6, for instance, is stage 1 of story 2 and must turn back into
            // 6.
            Assert.Equal(number, GameConst.GetStageNumber(story.Id, order));
        }

        Assert.Null(catalogue.GetStoryFromStageNumber(19, out _));
        // With three stories the numbers 4 and 7 both wrap to story 1, while 0 has no story.
        Assert.Equal(["3", "1", "1", null], new[] { "3", "4", "7", "0" }.Select(id => catalogue.GetStory(id)?.Id));
        UserStageProgress.Instance.Data.loopedCount = 2;
        // Two finished loops add 2 x 18 = 36, and stage 3 of story 2 is number 5 + 3 = 8, which
        // makes 44.
        Assert.Equal((44, 54), (GameConst.GetStageNumber("2", 3), GameConst.GetStageNumber("Soccer", 3)));
    }

    /// <summary>
    /// An unreadable stage becomes 0 and the story part is kept; a key without any separator gets
    /// story 1.
    /// </summary>
    [Theory]
    [InlineData("LevelStage_Soccer-2", "Soccer", 2)]
    [InlineData("2-x", "2", 0)]
    [InlineData("1-2-3", "1", 0)]
    [InlineData("abc", "1", 0)]
    public void Stage_keys_never_fail_to_parse(string key, string story, int stage)
    {
        var session = new GameSessionData(key);
        Assert.Equal((story, stage), (session.StoryId, session.StageId));
    }

    [Theory]
    [InlineData("Retired", "Retired_3")]
    [InlineData("-3", "30")]
    [InlineData(" ", "30")]
    public void A_story_that_the_catalogue_lacks_is_locked_and_still_tracked(string id, string tracked)
    {
        using var player = Backstage.Launch();
        // Unlocking an unknown id leaves no trace: the inventory still says no right afterwards,
        // and the story does not count as completed.
        UserStoryInventory.UnlockStory(id);
        UserStageProgress.SetCurrentStory(id);
        UserStageProgress.CheckCompletedStory(out bool completed);
        Assert.Equal((false, false, tracked), (completed, UserStoryInventory.HasUnlockedStory(id), GameConst.GetStageKeyTracking(id, 3)));
    }

    /// <summary>
    /// In the first row the range covers 2 and 3, but the folder lacks 2, so only 3 comes from V2;
    /// the null entry is passed over. A folder name with a path in it is ignored without an error,
    /// whereas text of the wrong shape logs one.
    /// </summary>
    [Theory]
    [InlineData("""{"UsingNewLevel":true,"FolderName":"V2","NewLevels":[null,{"StartLevel":2,"EndLevel":3}]}""", "Story Story V2 Story", 0)]
    [InlineData("""{"UsingNewLevel":false,"FolderName":"V2","NewLevels":[{"StartLevel":1,"EndLevel":4}]}""", "Story Story Story Story", 0)]
    [InlineData("""{"UsingNewLevel":true,"FolderName":"x/../V2","NewLevels":[{"StartLevel":1,"EndLevel":4}]}""", "Story Story Story Story", 0)]
    [InlineData("""{"UsingNewLevel":true,"FolderName":null,"NewLevels":null}""", "Story Story Story Story", 0)]
    [InlineData("""{"UsingNewLevel":true,"Fol""", "Story Story Story Story", 1)]
    [InlineData("""{"UsingNewLevel":true,"FolderName":"V2","NewLevels":7}""", "Story Story Story Story", 1)]
    [InlineData("""[{"UsingNewLevel":true,"FolderName":"V2"}]""", "Story Story Story Story", 1)]
    [InlineData("V2", "Story Story Story Story", 1)]
    public void The_remote_folder_serves_the_stages_in_its_ranges_that_it_holds(string config, string folders, int errors)
    {
        int[] stages = [1, 2, 3, 4];
        using var player = Backstage.Launch(Backstage.WithRemote("stages_config", config) with
        {
            Content = registry =>
            {
                foreach (int stage in stages) registry.AddTemplate(Catalogue.StagePath("4", stage), () => new("Story"));
                foreach (int stage in stages.Except([2])) registry.AddTemplate($"V2/4/LevelStage_4-{stage}", () => new("V2"));
            },
        });

        // Asked before the remote values have arrived, so even stage 3 comes from the built-in
        // folder.
        Assert.Equal("Story/4/LevelStage_4-3", AssetLoadWrapper.LoadLevel("4", 3)!.Name);
        player.Wait(0.5f);
        Assert.Equal(folders, string.Join(' ', stages.Select(stage => AssetLoadWrapper.LoadLevel("4", stage)!.Build().Name)));
        // Stage 6 is in neither folder.
        Assert.Null(AssetLoadWrapper.LoadLevel("4", 6));

        // Like any other remote value that does not read: one line, and no stack.
        Assert.Equal(errors, player.Errors.Count());
        Assert.All(player.Errors, error => Assert.Matches("^The remote value 'stages_config' cannot be read[^\n]*$", error));
    }

    [Fact]
    public void The_route_by_global_number_uses_a_pack_only_where_it_is_switched_on()
    {
        const string Config = """{"UsingNewLevel":true,"FolderName":"V2","NewLevels":[{"StartLevel":2,"EndLevel":3}]}""";
        using var player = Backstage.Ready(Backstage.WithRemote("stages_config", Config) with
        {
            Content = registry =>
            {
                registry.AddTemplate("LevelData/LevelStage_1", () => new("Old"));
                registry.AddTemplate("Packed", () => new("New"));
                // The pack is indexed by the global number less one: 2 takes its second entry, and
                // 3 runs past its end and gives null. Number 1 is outside the range and uses the
                // old path.
                registry.AddAsset("StagePacks/V2", () => new StagePack { Stages = [new("Missing"), new("Packed")] });
            },
        });

        Assert.Equal(["Old", "New", null], Enumerable.Range(1, 3).Select(index => AssetLoadWrapper.LoadLevel(index)?.Build().Name));
    }
}
