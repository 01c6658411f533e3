/*
 * Checks the mixer by pulling samples from it as a speaker would. Most clips hold a constant
 * value, so a sample read back is the gain itself and any click is a jump between neighbours.
 * Ear.Listen steps the app and mixes frame by frame, while Run steps without mixing, which is how
 * a game that nobody hears is made.
 */
using Mishap.Engine.Audio;

namespace Mishap.Tests;

public sealed class MixerTests : IDisposable
{
    const float Inaudible = 0.005f;

    readonly TestApp _app = new();
    readonly AudioSource _source = SceneObject.Spawn("source").Add<AudioSource>();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_clip_lasts_its_length_over_its_pitch_in_real_time(float pitch)
    {
        // Stops game time, so a sound that followed it would not end.
        Time.Scale = 0;
        (_source.Clip, _source.Volume, _source.Pitch) = (Ear.Flat("flat", 1), 0.5f, pitch);
        _source.Play();

        // The clip's 0.5 times the volume of 0.5 gives 0.25. It is read at nine tenths of the
        // expected length, and the next reading comes at eleven tenths.
        Assert.Equal(0.25f, _app.Listen(0.9f / pitch)[^1], 0.001f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0, _app.Listen(0.2f / pitch)[^1]);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_run_that_nobody_hears_renders_nothing_and_leaves_no_backlog()
    {
        // Rendering the clip fails the test, so the source has to reach its end by time alone.
        _source.Clip = new AudioClip("unheard", 0.5f, _ => Assert.Fail("The clip was rendered."));
        _source.Play();
        _source.PlayOneShot(_source.Clip);
        _app.Run(1);

        Assert.False(_source.IsPlaying);
        Assert.Equal(0, _app.Listen(0.1f).Peak());
    }

    [Fact]
    public void Nothing_that_starts_stops_or_mutes_a_sound_makes_a_click()
    {
        _source.Clip = Ear.Flat("flat", 0.3f);
        // Each step below lasts 0.12 s and the clip 0.3 s. The step that changes nothing ends 0.36
        // s into the sound, pauses left out, so it expects silence, and setting Loop after that
        // does not revive it. -20 decibels is a tenth, hence 0.05.
        var effects = AudioMixer.Current.Effects;
        (Action Change, float Level)[] steps =
        [
            (_source.Play, 0.5f), (_source.Pause, 0), (_source.Resume, 0.5f), (_source.Play, 0.5f), (() => _app.Input.SetPaused(true), 0),
            (() => _app.Input.SetPaused(false), 0.5f), (() => { }, 0), (() => _source.Loop = true, 0), (_source.Play, 0.5f),
            (() => effects.Muted = true, 0), (() => effects.Muted = false, 0.5f), (() => effects.Decibels = -20, 0.05f), (_source.Stop, 0),
            (_source.Play, 0.05f), (_source.SceneObject.Destroy, 0),
        ];

        // Starts from silence, so that the onset of the first sound counts as a possible jump too.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(_app.Listen(0.12f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Assert.InRange(heard.ToArray().LargestJump(), 0, Inaudible);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_quiet_ones_are_whole_again_afterwards()
    {
        var loud = (Synth.Sine(0.5f, 220) * 0.9f).ToClip("loud");
        // Unlimited, these would add up to a peak of 180.
        for (int i = 0; i < 200; i++) _source.PlayOneShot(loud);

        float[] pile = _app.Listen(0.4f);
        Assert.InRange(pile.Peak(), 0.7f, 0.99f);
        // Cutting the sum off at the limit would give steep edges; a small jump means that the
        // gain was lowered smoothly.
        Assert.InRange(pile[^4000..].LargestJump(), 0, 0.04f);

        // The quiet clip outlasts the two seconds of listening, so its last sample shows that the
        // gain has come back to full.
        _source.PlayOneShot(Ear.Flat("quiet", 3));
        Assert.Equal(0.5f, _app.Listen(2)[^1], 0.01f);
    }

    [Fact]
    public void A_device_does_not_wait_for_a_clip_and_hears_it_once_it_is_made()
    {
        var mayFinish = new TaskCompletionSource();
        // The clip cannot finish until the test lets it, so a Mix that waited for it would hang
        // here.
        _source.Clip = new AudioClip("slow", 1, samples =>
        {
            mayFinish.Task.Wait();
            samples.Fill(0.5f);
        });
        _source.Play();
        float[] buffer = new float[512];

        AudioMixer.Current.Mix(buffer, waitForClips: false);
        Assert.Equal(0, buffer.Peak());

        mayFinish.SetResult();
        // Load gives the finished samples, so the clip is ready before the second Mix.
        _source.Clip.Load();
        AudioMixer.Current.Mix(buffer, waitForClips: false);
        Assert.Equal(0.5f, buffer[^1], 0.001f);
    }

    [Fact]
    public void A_song_plays_its_melody_and_follows_its_chords_at_the_written_pitches()
    {
        Instrument plain = (pitch, seconds) => Synth.Sine(seconds, pitch);
        var section = new Section("C | Am F#", "A4 - Bb5 . | . . . .", plain, [new Part(plain, ". . . . | 1 3 v 8", "C4", 1)]);
        float[] wave = new Song(tempo: 60, beatsPerBar: 4, [section], room: 0).ToClip("song", 0.1f).Wave();

        // At tempo 60 a beat is one second, so the upward crossings of zero in a chunk are its
        // pitch in hertz. In the second bar 1 and 3 on Am give 440 and 523, and v and 8 on F# give
        // 277 and 740. A crossing may fall on the edge of a chunk, hence the tolerance of 1.
        var hertz = wave.Chunk(AudioClip.SampleRate).Select(beat => beat.Zip(beat.Skip(1)).Count(pair => pair is ( <= 0, > 0)));

        Assert.Equal([440, 440, 932, 0, 440, 523, 277, 740], hertz, (written, heard) => Math.Abs(written - heard) <= 1);
    }
}
