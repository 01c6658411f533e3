namespace Mishap.Desktop;

static class ExitCode
{
    public const int Done = 0;
    public const int Crashed = 1;
    public const int CannotStart = 2;

    /// <summary>Tells the player in one line why the game does not start.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Mishap: {reason}");
        return CannotStart;
    }
}
