using CorvaneGames.Ragdoll;

namespace Mishap.Playtest.Shots;

/// <summary>
/// Every stage at rest, in the middle of the drag, at the hit and after it, just before the win puts the HUD away; and, as
/// "film-KEY", its whole solution in a strip.
/// </summary>
sealed class StoryAlbum(string story) : Album($"story-{story}")
{
    /// <summary>Real seconds after the hit, when its effects are at their fullest.</summary>
    const float Aftermath = 0.35f;

    public static IEnumerable<Album> OfAllStories =>
        Walkthrough.Keys.Select(key => key.Split('-')[0]).Distinct().Select(id => new StoryAlbum(id));

    public override IEnumerable<Shot> Shots => Walkthrough.Keys.Where(key => key.StartsWith(story + "-", StringComparison.Ordinal))
        .SelectMany(key =>
            (Shot[])[new($"stage-{key}", camera => TakeMoments(key, camera)), new($"film-{key}", camera => Film(key, camera))]);

    static void TakeMoments(string key, Photographer camera)
    {
        var (moves, hitFrame, winFrame) = Rehearse(key);
        using var player = Player.AtStage(key);
        long start = Time.Frame;
        long[] drags = [.. moves.Where(frame => frame < hitFrame).DefaultIfEmpty(hitFrame - 5)];
        Dictionary<long, string> moments =
            new() { [40] = "rest", [drags[drags.Length / 2]] = "drag", [hitFrame + (int)(Aftermath * 60)] = "hit" };
        moments.TryAdd(winFrame - 1, "after");
        player.Stepped += () =>
        {
            if (moments.Remove(Time.Frame - start, out string? detail)) camera.Take(player, detail);
        };
        player.PlayToWin().Wait(Aftermath);
    }

    static void Film(string key, Photographer camera)
    {
        const int Frames = 18, First = 40, AfterHit = 100;
        long last = Rehearse(key, untilWin: false).HitFrame + AfterHit;
        using var player = Player.AtStage(key);
        HashSet<long> frames = [.. Enumerable.Range(0, Frames).Select(i => Time.Frame + First + (last - First) * i / (Frames - 1))];
        camera.Film(player, frames, () => player.Play(new Hand(player)).TryWaitUntil(() => Time.Frame >= frames.Max()));
    }

    /// <summary>A run repeats exactly, so playing it once tells which frames from the stage's start are worth a picture.</summary>
    static (List<long> Moves, long HitFrame, long WinFrame) Rehearse(string key, bool untilWin = true)
    {
        using var player = Player.AtStage(key);
        long start = Time.Frame;
        long? hit = null;
        List<long> moves = [];
        foreach (var doll in Scenes.FindAll<AnimatorManager>()) doll.Dying += _ => hit ??= Time.Frame - start;
        player.Stepped += () => hit ??= player.HasWon ? Time.Frame - start : null;
        var hand = new Hand(player);
        hand.Moved += () => moves.Add(Time.Frame - start);

        // One that does not win is still worth seeing, to find out why.
        player.Play(hand).TryWaitUntil(() => hit is not null, seconds: 8);
        if (untilWin) player.TryWaitUntil(() => player.HasWon, seconds: 15);
        return (moves, hit ?? Time.Frame - start, Time.Frame - start);
    }
}
