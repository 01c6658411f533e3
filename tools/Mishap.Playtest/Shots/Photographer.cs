using Mishap.Desktop.Rendering;

namespace Mishap.Playtest.Shots;

/// <summary>Takes the pictures of one <see cref="Shot"/>, as NAME.png or NAME-DETAIL.png.</summary>
sealed class Photographer(FrameRenderer renderer, string folder, string name, ContactSheets sheets)
{
    const int StripColumns = 6;
    const int StripFrameWidth = 270;

    /// <summary>What the photographed games logged as errors, drawing included.</summary>
    public HashSet<string> Errors { get; } = [];

    public Player Take(Player player, string? detail = null)
    {
        var picture = Capture(player);
        Save(picture, detail);
        sheets.Add(Title(detail), picture);
        return player;
    }

    /// <summary>Plays on for that many real seconds, and lays out frames from start to end.</summary>
    /// <param name="play">Lets the given seconds pass between two frames; by default the player just waits.</param>
    public Player TakeStrip(Player player, float seconds, string? detail = null, int frames = 12, Action<float>? play = null)
    {
        play ??= gap => player.Wait(gap);
        var start = player.Host.Clock.GetTimestamp();
        var strip = new List<(string, Picture Picture)>();
        for (int i = 0; i < frames; i++)
        {
            if (i > 0) play(seconds / (frames - 1));
            strip.Add(($"{player.Host.Clock.GetElapsedTime(start).TotalSeconds:F2} s", Capture(player)));
        }

        SaveStrip(strip, detail);
        return player;
    }

    /// <summary>Lays out the frames of those numbers, as they come by while the script plays.</summary>
    public void Film(Player player, IReadOnlySet<long> frames, Action script)
    {
        double start = Time.RealNow;
        var strip = new List<(string, Picture Picture)>();
        player.Stepped += () =>
        {
            if (frames.Contains(Time.Frame)) strip.Add(($"{Time.RealNow - start:F2} s", Capture(player)));
        };
        script();
        SaveStrip(strip, detail: null);
    }

    void SaveStrip(List<(string, Picture Picture)> strip, string? detail)
    {
        using var sheet = Picture.Sheet(strip, StripColumns, StripFrameWidth);
        Save(sheet, detail);
        strip.ForEach(frame => frame.Picture.Dispose());
    }

    Picture Capture(Player player)
    {
        player.App.Enter();
        var picture = renderer.Capture();
        Errors.UnionWith(player.Errors);
        return picture;
    }

    string Title(string? detail) => detail is null ? name : $"{name}-{detail}";

    void Save(Picture picture, string? detail)
    {
        string path = Path.Combine(folder, Title(detail) + ".png");
        picture.SavePng(path);
        Console.WriteLine(path);
    }
}
