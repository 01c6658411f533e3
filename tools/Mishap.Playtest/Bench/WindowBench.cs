/*
 * Measures what the headless benchmark leaves out: drawing, memory and the start of the real game.
 * Run first plays the stage in this process through a hidden window, then starts the game's own
 * executable several times and polls its log for the first frame. The results are printed as JSON
 * without being judged, so the exit code is 0 unless an exception ends the run.
 */
using System.Diagnostics;
using System.Text.Json;
using Mishap.Desktop.Platform;
using Mishap.Desktop.Rendering;

namespace Mishap.Playtest.Bench;

/// <summary>
/// Times whole frames in a real window at the phone's half size, uncapped, with the quality that the renderer picks for itself;
/// and how soon the real game shows its first frame.
/// </summary>
static class WindowBench
{
    const int SettlingFrames = 300;
    const int TimedFrames = 900;
    const int Launches = 5;

    static readonly WindowSize Size = new(540, 960);
    static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(20);

    public static int Run(string stage) => VirtualDisplay.Run(() =>
    {
        var frames = TimeFrames(stage);
        // Read after the frames are timed, so that the peak covers the stage and its drawing. The
        // games launched below are processes of their own and do not count towards it.
        double peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
        var report = new WindowReport(
            Math.Round(Percentile(frames, 0.5), 2),
            Math.Round(Percentile(frames, 0.95), 2),
            Math.Round(Percentile(TimeFirstFrames(), 0.5), 0),
            Math.Round(peakMb, 0));
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return 0;
    });

    static double[] TimeFrames(string stage)
    {
        var workload = StageBench.Of(stage);
        var artwork = new Artwork();
        // Hidden, so that no monitor's refresh holds the frames back.
        using var window = new GameWindow(Size, visible: false);
        using var renderer = new FrameRenderer(window, artwork);
        using var player = workload.Launch();
        workload.Load(player);

        var times = new double[TimedFrames];
        // One count runs through settling and timing, because the stage's workload grabs the doll
        // at frame 0 and derives the finger's angle from the number. Frame 300 is the first to be
        // stored, at index 0.
        for (int frame = 0; frame < SettlingFrames + TimedFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            workload.PlayFrame(player, frame);
            renderer.Draw();
            window.Present();
            if (frame >= SettlingFrames) times[frame - SettlingFrames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Benchmark.RequireNoErrors(player);
        return times;
    }

    /// <summary>Milliseconds from starting the game's process until its log tells of the first frame, on a new data folder.</summary>
    static double[] TimeFirstFrames()
    {
        string game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Mishap.exe" : "Mishap");
        var times = new double[Launches];
        for (int launch = 0; launch < Launches; launch++)
        {
            // A fresh folder for each launch keeps the log of an earlier one from being taken for
            // this one's.
            var data = Directory.CreateTempSubdirectory("mishap-bench-");
            string log = Path.Combine(data.FullName, "player.log");
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(game, ["--data-dir", data.FullName, "--size", $"{Size.Width}x{Size.Height}"]);
            while (!HasStarted(log))
            {
                if (process.HasExited || clock.Elapsed > LaunchPatience) throw new PlaytestException("The game showed no first frame.");
                Thread.Sleep(1);
            }

            times[launch] = clock.Elapsed.TotalMilliseconds;
            process.Kill();
            // Kill does not wait for the process to end, and files it still holds open could make
            // the deletion fail.
            process.WaitForExit();
            data.Delete(recursive: true);
        }

        return times;
    }

    /// <summary>
    /// The game may still be writing, so the file is opened with full sharing. A log that does not
    /// exist yet also raises an IOException, which counts as not started, and the caller polls
    /// again.
    /// </summary>
    static bool HasStarted(string log)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains("First frame", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Takes the nearest value without interpolating: of 900 frames, share 0.95 gives 854.05 and
    /// thus sorted index 854; of five launches, 0.5 gives the third. The array must not be empty.
    /// </summary>
    static double Percentile(double[] values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(share * (sorted.Length - 1)))];
    }

    sealed record WindowReport(double MedianMs, double P95Ms, double FirstFrameMs, double PeakMb);
}
