using System.Diagnostics;
using Mishap.Engine.Physics;

namespace Mishap.Playtest;

/// <summary>Times headless frames. Every figure is the best of several rounds, since a busy machine only ever adds time.</summary>
public static class Benchmark
{
    const int Rounds = 7;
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
            singles.Add(Measure(BenchYard.With(dolls: 1, props: 0)));
            crowds.Add(Measure(BenchYard.With(dolls: Crowd, props: 0)));
        }

        var best = stages.MinBy(sample => sample.FrameMs)!;
        return new(
            Math.Round(best.FrameMs, 4),
            Math.Round(best.SolverMs, 4),
            Math.Round(best.BytesPerFrame, 1),
            Math.Round(stages.Min(sample => sample.LoadMs), 2),
            Math.Round(crowds.Min(sample => sample.FrameMs) / singles.Min(sample => sample.FrameMs), 2),
            $"{best.StateHash:x16}")
        {
            Repeats = stages.All(sample => sample.StateHash == best.StateHash),
        };
    }

    /// <summary>One launch: loads the stage, lets it settle, and times the frames that follow.</summary>
    public static Sample Measure(Workload workload)
    {
        using var player = workload.Launch();
        long start = Stopwatch.GetTimestamp();
        workload.Load(player);
        var load = Stopwatch.GetElapsedTime(start);

        int frame = 0;
        while (frame < SettlingFrames) workload.PlayFrame(player, frame++);

        (var solverBefore, long bytesBefore) = (PhysicsMeter.SolverTime, GC.GetAllocatedBytesForCurrentThread());
        start = Stopwatch.GetTimestamp();
        while (frame < SettlingFrames + TimedFrames) workload.PlayFrame(player, frame++);
        var frames = Stopwatch.GetElapsedTime(start);
        double bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        if (player.Errors.FirstOrDefault() is { } error) throw new PlaytestException($"The benchmark logged an error: {error}");
        var solver = PhysicsMeter.SolverTime - solverBefore;
        return new(
            frames.TotalMilliseconds / TimedFrames,
            solver.TotalMilliseconds / TimedFrames,
            bytes / TimedFrames,
            load.TotalMilliseconds,
            PhysicsMeter.StateHash());
    }

    public sealed record Sample(double FrameMs, double SolverMs, double BytesPerFrame, double LoadMs, ulong StateHash);
}
