using System.Diagnostics;
using Mishap.Engine.Physics;

namespace Mishap.Playtest.Bench;

/// <summary>
/// Times headless frames. Every launch plays the very same frames and a busy machine only ever adds time, so each frame counts
/// with its best of several launches.
/// </summary>
public static class Benchmark
{
    const int Rounds = 5;
    const int SettlingFrames = 300;
    const int TimedFrames = 600;
    const int Crowd = 16;

    /// <summary>The runtime goes on optimising hot code in the background for a while.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static BenchReport Run(Workload stage)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;) Measure(stage);

        List<Sample> stages = [], singles = [], crowds = [];
        for (int round = 0; round < Rounds; round++)
        {
            stages.Add(Measure(stage));
            singles.Add(Measure(BenchYard.With(dolls: 1)));
            crowds.Add(Measure(BenchYard.With(dolls: Crowd)));
        }

        var best = BestFrames(stages);
        return new(
            Math.Round(best.Average(frame => frame.TotalMs), 4),
            Math.Round(best.Average(frame => frame.SolverMs), 4),
            Math.Round(stages.Average(sample => sample.BytesPerFrame), 1),
            Math.Round(stages.Min(sample => sample.LoadMs), 2),
            Math.Round(BestFrames(crowds).Sum(frame => frame.TotalMs) / BestFrames(singles).Sum(frame => frame.TotalMs), 2),
            $"{stages[0].StateHash:x16}")
        {
            Repeats = stages.DistinctBy(sample => sample.StateHash).Count() == 1,
        };
    }

    /// <summary>One launch: loads the stage, lets it settle, and times the frames that follow.</summary>
    public static Sample Measure(Workload workload)
    {
        using var player = workload.Launch();
        long start = Stopwatch.GetTimestamp();
        workload.Load(player);
        var load = Stopwatch.GetElapsedTime(start);

        for (int i = 0; i < SettlingFrames; i++) workload.PlayFrame(player, i);

        var frames = new FrameTime[TimedFrames];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < TimedFrames; i++)
        {
            var solverBefore = PhysicsMeter.SolverTime;
            start = Stopwatch.GetTimestamp();
            workload.PlayFrame(player, SettlingFrames + i);
            frames[i] = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (PhysicsMeter.SolverTime - solverBefore).TotalMilliseconds);
        }

        double bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        RequireNoErrors(player);
        return new(frames, bytes / TimedFrames, load.TotalMilliseconds, PhysicsMeter.StateHash());
    }

    /// <summary>Timings of a game that went wrong mean nothing.</summary>
    public static void RequireNoErrors(Player player)
    {
        if (player.Errors.FirstOrDefault() is { } error) throw new PlaytestException($"The benchmark logged an error: {error}");
    }

    static FrameTime[] BestFrames(List<Sample> samples) =>
        [.. Enumerable.Range(0, TimedFrames).Select(i => samples.Select(sample => sample.Frames[i]).MinBy(frame => frame.TotalMs))];

    public readonly record struct FrameTime(double TotalMs, double SolverMs);

    public sealed record Sample(FrameTime[] Frames, double BytesPerFrame, double LoadMs, ulong StateHash);
}
