/*
 * Takes pictures of the game's shots and writes them, with contact sheets for each album, into one
 * folder. The command's action calls Run inside VirtualDisplay. Run goes through Album.All and
 * gives each matching shot its own Photographer, over one hidden window and renderer that all
 * shots share. Take plays the shot's script and turns its errors into a yes or no, from which Run
 * gets its count and the exit code.
 */
using System.CommandLine;
using Mishap.Desktop.Platform;
using Mishap.Desktop.Rendering;

namespace Mishap.Playtest.Shots;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Only the shots or albums whose names start with one of these." };
        var command = new Command("shots", "Saves pictures of the screens and stages, and contact sheets of them.") { folder, names };
        command.SetAction(options => VirtualDisplay.Run(() => Run(options.GetRequiredValue(folder), options.GetValue(names) ?? [])));
        return command;
    }

    static int Run(DirectoryInfo folder, string[] names)
    {
        // Each name is tried by itself before anything is created, so one that matches nothing
        // ends the run with no folder made and no window opened, even if the other names match.
        if (names.FirstOrDefault(name => !Album.All.Any(album => album.Matching([name]).Any())) is { } unknown)
        {
            string albums = string.Join(", ", Album.All.Select(album => album.Name));
            Console.Error.WriteLine($"No shot starts with \"{unknown}\". The albums are: {albums}.");
            return 1;
        }

        folder.Create();
        var artwork = new Artwork();
        using var window = new GameWindow(WindowSize.Half, visible: false);
        using var renderer = new FrameRenderer(window, artwork);
        int taken = 0, wanted = 0;
        foreach (var album in Album.All)
        {
            var sheets = new ContactSheets(folder.FullName, album.Name);
            foreach (var shot in album.Matching(names))
            {
                wanted++;
                if (Take(shot, new Photographer(renderer, folder.FullName, shot.Name, sheets))) taken++;
            }

            sheets.Flush();
        }

        Console.WriteLine($"{taken} of {wanted} shots taken without a fault");
        return taken == wanted ? 0 : 1;
    }

    /// <summary>
    /// Only a PlaytestException is caught: its message joins the errors that the photographer
    /// already holds, and the next shot still runs. Any other exception ends the whole run.
    /// </summary>
    static bool Take(Shot shot, Photographer photographer)
    {
        try
        {
            shot.Script(photographer);
        }
        catch (PlaytestException exception)
        {
            photographer.Errors.Add(exception.Message);
        }

        foreach (string error in photographer.Errors) Console.Error.WriteLine($"{shot.Name}: {error}");
        return photographer.Errors.Count == 0;
    }
}
