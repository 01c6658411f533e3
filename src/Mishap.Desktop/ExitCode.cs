namespace Mishap.Desktop;

static class ExitCode
{
    public const int Done = 0;
    public const int Crashed = 1;
    public const int CannotStart = 2;
    public const int NotSaved = 3;

    /// <summary>Tells the player in one line why the game does not start.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Mishap: {reason}");
        return CannotStart;
    }

    /// <summary>Tells the player in one line that the last save failed, and with it what was played since the one before.</summary>
    public static int Unsaved(string reason)
    {
        Console.Error.WriteLine($"Mishap: the game could not be saved as it ended, so what was played since the last save is lost: {reason}");
        return NotSaved;
    }
}
