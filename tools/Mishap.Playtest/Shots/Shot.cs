namespace Mishap.Playtest.Shots;

/// <summary>A script that plays up to something worth seeing, and has it photographed.</summary>
/// <param name="Name">Its pictures' file names start with it.</param>
sealed record Shot(string Name, Action<Photographer> Script)
{
    /// <summary>One picture of wherever the script leaves its player.</summary>
    public static Shot Of(string name, Func<Player> play) => new(name, photographer =>
    {
        using var player = play();
        photographer.Take(player);
    });

    /// <summary>A strip of frames, from where the script leaves its player.</summary>
    public static Shot Strip(string name, float seconds, Func<Player> play) => new(name, photographer =>
    {
        using var player = play();
        photographer.TakeStrip(player, seconds);
    });
}
