/*
 * Derives a starting state from one seed: build type, region, remote values, service trouble and,
 * four times in five, a saved game. One random source feeds all the choices, so a new draw shifts
 * those after it.
 */
using CorvaneGames.Common;
using Mishap.Services;

namespace Mishap.Playtest.Monkey;

/// <summary>Players at all points of the game, on machines in all sorts of places.</summary>
static class RandomSetup
{
    public static Setup For(int seed)
    {
        var random = new Random(seed);
        var setup = new Setup
        {
            Seed = seed,
            IsDevelopmentBuild = random.OneIn(6),
            Settings = new() { Region = random.OneIn(3) ? Region.Eea : Region.Other, RemoteConfig = RemoteValues(random) },
            Services = services =>
            {
                // Draws when the callback is invoked, not while the setup is built.
                if (random.OneIn(3)) random.Pick(services.Lines).Condition = random.Pick(Enum.GetValues<ServiceCondition>());
            },
        };
        if (random.OneIn(5)) return setup;

        // The gift screens lie behind a story's last stage.
        bool isNearAGift = random.OneIn(2);
        string stage = random.Pick([.. Walkthrough.Keys.Where(key => !isNearAGift || key.EndsWith("-5"))]);
        // Must come before Seasoned, which edits the stage progress it reads from this setup's
        // store. Wins run from 0 to 11.
        setup.Returning().SavedAt(stage, wins: random.Next(12)).Owning(gems: random.Pick(0, 900, 3000));
        return random.OneIn(3) ? setup : setup.Seasoned();
    }

    /// <summary>
    /// The repeated "true" makes that value twice as likely as "false".
    /// </summary>
    static Dictionary<string, string> RemoteValues(Random random) => new()
    {
        [RemoteConfigKey.show_rate_popup] = random.Pick("1", "10"),
        [RemoteConfigKey.unlock_story_tutorial] = random.Pick("true", "false"),
        [RemoteConfigKey.require_internet] = random.Pick("true", "true", "false"),
        [RemoteConfigKey.show_ad_stage_played] = random.Pick("0", "3"),
        ["time_between_inter_sec"] = random.Pick("0", "20"),
    };
}
