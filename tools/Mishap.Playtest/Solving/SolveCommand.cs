using System.CommandLine;

namespace Mishap.Playtest.Solving;

static class SolveCommand
{
    public static Command Create()
    {
        var keys = StageTrial.KeysArgument();
        var jitter = new Option<float>("--jitter")
        {
            HelpName = "PX",
            Description = "Every point is off by up to this, and every duration by up to 25%.",
        };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var command = new Command("solve", "Plays each stage's solution.") { keys, jitter, seed };
        command.SetAction(options =>
            StageTrial.Run(options.GetValue(keys), options.GetValue(seed), "won", player => player.Solve(options.GetValue(jitter))));
        return command;
    }
}
