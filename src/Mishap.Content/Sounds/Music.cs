/*
 * Turns each song into a clip when the class is initialised, and keeps it in a static field. All
 * go through Track with the same loudness, so no story's music stands out.
 */
using System.Runtime.CompilerServices;
using Mishap.Engine.Audio;

namespace Mishap.Content.Sounds;

/// <summary>A loop for each story and one for the title, levelled to lie under the effects at volume 1.</summary>
public static class Music
{
    const float Loudness = 0.06f;

    public static readonly AudioClip Title = Track(Songs.Title());
    public static readonly AudioClip Backyard = Track(Songs.Backyard());
    public static readonly AudioClip Kitchen = Track(Songs.Kitchen());
    public static readonly AudioClip BuildingSite = Track(Songs.BuildingSite());
    public static readonly AudioClip Funfair = Track(Songs.Funfair());
    public static readonly AudioClip SkiResort = Track(Songs.SkiResort());
    public static readonly AudioClip Laboratory = Track(Songs.Laboratory());
    public static readonly AudioClip Soccer = Track(Songs.Soccer());
    public static readonly AudioClip Pirates = Track(Songs.Pirates());
    public static readonly AudioClip Castle = Track(Songs.Castle());
    public static readonly AudioClip Space = Track(Songs.Space());

    /// <summary>
    /// The array is made anew at each read, but the clips in it are the same objects. A new field
    /// must be added here by hand.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        [Title, Backyard, Kitchen, BuildingSite, Funfair, SkiResort, Laboratory, Soccer, Pirates, Castle, Space];

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so Title's clip is called
    /// "Title" and renaming a field renames its clip.
    /// </summary>
    static AudioClip Track(Song song, [CallerMemberName] string name = "") => song.ToClip(name, Loudness);
}
