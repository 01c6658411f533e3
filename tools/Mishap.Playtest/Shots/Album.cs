namespace Mishap.Playtest.Shots;

/// <summary>The shots of one area of the game, which share contact sheets. One that needs no arguments is found by itself.</summary>
abstract class Album(string name)
{
    public static IEnumerable<Album> All => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)) && type.GetConstructor([]) is not null)
        .Select(type => (Album)Activator.CreateInstance(type)!)
        .Concat(StoryAlbum.OfAllStories)
        .OrderBy(album => album.Name, StringComparer.Ordinal);

    public string Name => name;

    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>The shots whose name, or whose album's, starts with one of the prefixes; all when there are none.</summary>
    public IEnumerable<Shot> Matching(string[] prefixes) =>
        Shots.Where(shot => prefixes.Length == 0 || prefixes.Any(prefix => Starts(shot.Name, prefix) || Starts(Name, prefix)));

    static bool Starts(string text, string prefix) => text.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
