namespace Mishap.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled. Main thread only.</summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.05f;

    AudioGroup? _output;
    Voice? _voice;

    // Seconds of their own time. When these run out the voices are not stopped: the device is a little behind, and plays them out.
    float _clipLeft;
    float _oneShotsLeft;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>None means <see cref="AudioMixer.Effects"/>.</summary>
    public AudioGroup? Group { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(LowestPitch, value); } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool IsPaused { get; private set; }

    /// <summary>Follows the app's real time and never the device, so it is the same with and without a speaker.</summary>
    public bool IsPlaying => !IsPaused && (_clipLeft > 0 || _oneShotsLeft > 0);

    internal float Gain => Volume * _output!.Gain;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip before. With no clip it only stops that one.</summary>
    public void Play()
    {
        _voice?.Stop();
        (_clipLeft, IsPaused) = (0, false);
        if (Clip is null || !IsRunning) return;
        _voice = AudioMixer.Current.Start(new Voice(this, Clip, oneShot: false, scale: 1));
        _clipLeft = Clip.Length;
    }

    /// <summary>Plays the clip once over whatever is playing, at <see cref="Volume"/> times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null || !IsRunning) return;
        AudioMixer.Current.Start(new Voice(this, clip, oneShot: true, MathF.Max(0, volumeScale)));
        _oneShotsLeft = MathF.Max(_oneShotsLeft, clip.Length);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        AudioMixer.Current.StopAll(this);
        (_clipLeft, _oneShotsLeft, IsPaused) = (0, 0, false);
    }

    /// <summary>Does nothing unless the source is playing.</summary>
    public void Pause() => IsPaused |= IsPlaying;

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        _output = Group ?? AudioMixer.Current.Effects;
        if (PlayOnEnable) Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        float played = Time.RealDelta * Pitch;
        _oneShotsLeft -= played;
        if (!Loop) _clipLeft -= played;
    }

    protected override void OnDisable() => Stop();
}
