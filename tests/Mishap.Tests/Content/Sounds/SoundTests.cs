/*
 * Examines sounds as arrays of samples: their peak, their loudness over time, and whether loops
 * join without a click. Effects and music are measured directly from their waves, while the last
 * test listens to what a launched game plays.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Sounds;
using Mishap.Engine.Audio;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Effects_are_even_and_unclipped_and_either_loop_or_come_to_rest()
    {
        Assert.NotEmpty(Sfx.All);
        Assert.All(Sfx.All, effect =>
        {
            float[] wave = effect.Wave();
            // The name decides the rule: an effect ending in Loop must join up with its own start
            // and stay quieter, and any other must begin and end at exactly 0.
            bool loops = effect.Name.EndsWith("Loop", StringComparison.Ordinal);
            Assert.InRange(wave.Peak(), 0.1f, 0.85f);
            Assert.InRange(wave.Loudness().Max(), 0.04f, loops ? 0.1f : 0.33f);
            if (loops) AssertSeamless(wave);
            else Assert.Equal((0, 0), (wave[0], wave[^1]));
        });
    }

    [Fact]
    public void Every_story_has_its_own_long_loop_which_never_drops_out_and_lies_under_the_effects()
    {
        using var player = Backstage.Launch();
        var stories = StoryConfig.Instance.MainStories.Concat(StoryConfig.Instance.SpecialStories);
        var tracks = stories.Select(story => story.GetBgm()!).Append(Music.Title).ToList();

        // Counts distinct tracks with the title's among them, so a story that borrows another's
        // music lowers the number.
        Assert.Equal(11, tracks.Distinct().Count());
        Assert.All(tracks, track =>
        {
            float[] wave = track.Wave();
            Assert.InRange(track.Length, 30, 60);
            Assert.InRange(wave.Peak(), 0.1f, 0.4f);
            Assert.InRange(wave.Loudness().Average(), 0.03f, 0.05f);
            // Averages ten loudness values at a time to find a passage that drops out, which the
            // average of the whole track would hide. The last chunk is skipped because it may be
            // shorter.
            Assert.All(wave.Loudness().Chunk(10).SkipLast(1), second => Assert.InRange(second.Average(), 0.015f, 0.07f));
            AssertSeamless(wave);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_plays_music_from_the_start_unless_it_was_switched_off(bool isOn)
    {
        var setup = Backstage.Storing("USER_SETTING", $$"""{"IsMusicOn":{{(isOn ? "true" : "false")}}}""");
        using var player = Player.Launch(setup.Returning());

        Assert.Equal(isOn, player.Listen(0.5f).Peak() > 0);
    }

    // A click is a bend in the wave that is sharper than any in the moments around it.
    static void AssertSeamless(float[] loop)
    {
        // A two-hundredth of a second of samples on each side of the seam.
        const int Near = AudioClip.SampleRate / 200;
        // Puts the end of the loop before its start, as playback does, so the seam lies in the
        // middle. A bend is the second difference of three neighbouring samples. With Near = 4
        // there are 8 samples and 6 bends, and bends 2 and 3 are the ones that span the seam. They
        // may be 1.5 times as sharp as the sharpest elsewhere, plus a little so that near silence
        // passes.
        float[] across = [.. loop[^Near..], .. loop[..Near]];
        float[] bends = [.. Enumerable.Range(1, across.Length - 2).Select(i => across[i - 1] - 2 * across[i] + across[i + 1])];
        float elsewhere = MathF.Max(bends[..(Near - 2)].Peak(), bends[Near..].Peak());
        Assert.InRange(bends[(Near - 2)..Near].Peak(), 0, 1.5f * elsewhere + 0.0002f);
    }
}
