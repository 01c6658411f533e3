/*
 * Plays stages by copying the hint's hand and reports how many are won that way. Steps first plays
 * each stage's own solution, side by side, to count its strokes. StageTrial.Run then opens each
 * stage anew for a HintFollower, which gets that count as its limit.
 */
using System.CommandLine;

namespace Mishap.Playtest.Solving;

static class FollowHintCommand
{
    public static Command Create()
    {
        var keys = StageTrial.KeysArgument();
        var (jitter, seed) = StageTrial.HandOptions();
        const string About = "Plays each stage by copying what the hint's hand shows, and nothing else. Two hands at once fail the stage.";
        var command = new Command("follow-hint", About)
        {
            keys, jitter, seed,
        };
        command.SetAction(options =>
        {
            var steps = StageTrial.Keys(options.GetValue(keys)).AsParallel().ToDictionary(key => key, Steps);
            return StageTrial.Run(options.GetValue(keys), options.GetValue(seed), "won by following the hint",
                player => new HintFollower(player, options.GetValue(jitter), options.GetValue(seed)).Win(steps[player.StageKey!]));
        });
        return command;
    }

    /// <summary>The strokes that the stage's solution makes: as many as a player may make.</summary>
    static int Steps(string key)
    {
        // An unknown key must not throw here: StageTrial.Run reports it later, and never looks up
        // its 0.
        if (!Walkthrough.Keys.Contains(key)) return 0;
        using var player = Player.AtStage(key);
        (int Strokes, bool Touching) seen = default;
        // A stroke is counted on the step where touching begins: off, on, on, off, on makes 2.
        player.Stepped += () => seen = (seen.Strokes + (player.IsTouching && !seen.Touching ? 1 : 0), player.IsTouching);
        player.PlayToWin();
        return seen.Strokes;
    }
}
