/*
 * Checks that the renderer's meshes and atlas pages do not pile up as stages are loaded again and
 * again. Run sends a StageTour round lap after lap, draws one frame in each stage, and compares
 * the counts after the first lap with those after the last. Draw and Settle share the one hidden
 * window and renderer. The memory figures are printed only and do not affect the exit code.
 */
using System.CommandLine;
using Mishap.Desktop.Platform;
using Mishap.Desktop.Rendering;

namespace Mishap.Playtest.Soak;

static class SoakCommand
{
    /// <summary>More frames than the renderer keeps an unused mesh for.</summary>
    const int SettlingFrames = 320;

    public static Command Create()
    {
        var loads = new Option<int>("--loads") { HelpName = "N", DefaultValueFactory = _ => 500 };
        var command = new Command("soak", "Loads and draws stage after stage: what the renderer holds must not grow.") { loads };
        command.SetAction(options => VirtualDisplay.Run(() => Run(options.GetValue(loads))));
        return command;
    }

    static int Run(int loads)
    {
        var artwork = new Artwork();
        using var window = new GameWindow(new WindowSize(216, 384), visible: false);
        using var renderer = new FrameRenderer(window, artwork);
        using var tour = new StageTour();

        // The first lap fills the atlas with every picture.
        tour.Lap(Draw);
        var first = Settle();
        while (tour.Loads < loads) tour.Lap(Draw);
        // The tour stops only after a whole lap, so it may pass the number asked for: with 12
        // stages to a lap, 500 loads would become 504.
        var last = Settle();

        bool isFlat = last.Meshes <= first.Meshes && last.AtlasPages <= first.AtlasPages;
        Console.WriteLine($"Graphics resources {(isFlat ? "stay flat" : "grow")} over {tour.Loads} stage loads");
        return isFlat ? 0 : 1;

        void Draw()
        {
            renderer.Draw();
            window.Present();
        }

        (int Meshes, int AtlasPages) Settle()
        {
            // Without these frames, meshes merely kept over from stages just left would count as
            // held.
            for (int frame = 0; frame < SettlingFrames; frame++) Draw();
            Console.WriteLine(
                $"After {tour.Loads} loads: {renderer.MeshCount} meshes, {renderer.AtlasPageCount} atlas pages, "
                + $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB managed, {Environment.WorkingSet >> 20} MB in all");
            return (renderer.MeshCount, renderer.AtlasPageCount);
        }
    }
}
