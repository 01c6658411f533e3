/*
 * Defines the bench command, which passes the chosen stage either to the drawn benchmark in a
 * window or to the headless one and hands back that run's exit code.
 */
using System.CommandLine;

namespace Mishap.Playtest.Bench;

static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Times frames with drawing, at 540x960 and uncapped." };
        var stage = new Option<string>("--stage")
        {
            HelpName = "KEY",
            Description = "The stage to play, with the doll dragged round in circles.",
            DefaultValueFactory = _ => StageBench.Heaviest,
        };
        var command = new Command("bench", "Times frames, and checks that a run repeats bit for bit.") { window, stage };
        command.SetAction(options => options.GetValue(window)
            ? WindowBench.Run(options.GetRequiredValue(stage))
            : RunHeadless(options.GetRequiredValue(stage)));
        return command;
    }

    static int RunHeadless(string stage)
    {
        var report = Benchmark.Run(StageBench.Of(stage));
        // The iterator would run afresh for each use, so its results are kept for both the
        // printing and the exit code. One shortfall is enough for 1, yet the JSON is still
        // printed.
        string[] shortfalls = [.. report.Shortfalls()];
        foreach (string shortfall in shortfalls) Console.WriteLine(shortfall);
        Console.WriteLine(report.ToJson());
        return shortfalls.Length == 0 ? 0 : 1;
    }
}
