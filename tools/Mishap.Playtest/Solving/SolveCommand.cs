/*
 * Plays each wanted stage's own solution and reports how many are won. StageTrial.Run sets up each
 * player with the seed, and Player.Solve takes the jitter.
 */
using System.CommandLine;

namespace Mishap.Playtest.Solving;

static class SolveCommand
{
    public static Command Create()
    {
        var keys = StageTrial.KeysArgument();
        var (jitter, seed) = StageTrial.HandOptions();
        var command = new Command("solve", "Plays each stage's solution.") { keys, jitter, seed };
        command.SetAction(options =>
            StageTrial.Run(options.GetValue(keys), options.GetValue(seed), "won", player => player.Solve(options.GetValue(jitter))));
        return command;
    }
}
