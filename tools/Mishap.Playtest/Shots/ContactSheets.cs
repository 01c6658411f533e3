using Mishap.Desktop.Rendering;

namespace Mishap.Playtest.Shots;

/// <summary>Gathers an album's pictures on sheet-ALBUM-1.png, sheet-ALBUM-2.png and so on.</summary>
sealed class ContactSheets(string folder, string album)
{
    const int Columns = 6;
    const int PerSheet = 2 * Columns;
    const int CellWidth = 320;

    readonly List<(string Caption, Picture Picture)> _waiting = [];
    int _saved;

    /// <summary>Takes the picture over, and disposes of it.</summary>
    public void Add(string caption, Picture picture)
    {
        _waiting.Add((caption, picture));
        if (_waiting.Count == PerSheet) Flush();
    }

    /// <summary>Saves the sheet in hand, however full.</summary>
    public void Flush()
    {
        if (_waiting.Count == 0) return;
        string path = Path.Combine(folder, $"sheet-{album}-{++_saved}.png");
        using var sheet = Picture.Sheet(_waiting, Columns, CellWidth);
        sheet.SavePng(path);
        Console.WriteLine(path);
        _waiting.ForEach(cell => cell.Picture.Dispose());
        _waiting.Clear();
    }
}
