using System.CommandLine;

namespace Mishap.Playtest.Bench;

static class BenchCommand
{
    static Workload Stage => BenchYard.With(dolls: 1);

    public static Command Create()
    {
        var command = new Command("bench", "Times headless frames, and checks that a run repeats bit for bit.");
        command.SetAction(_ => RunHeadless());
        return command;
    }

    static int RunHeadless()
    {
        var report = Benchmark.Run(Stage);
        string[] shortfalls = [.. report.Shortfalls()];
        foreach (string shortfall in shortfalls) Console.WriteLine(shortfall);
        Console.WriteLine(report.ToJson());
        return shortfalls.Length == 0 ? 0 : 1;
    }
}
