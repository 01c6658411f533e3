namespace Mishap.Engine.Audio;

/// <summary>Sums all that one app plays. The game never waits for it, and runs the same whether or not anything asks for the mix.</summary>
public sealed class AudioMixer
{
    const int MostVoices = 48;

    readonly App _app = App.Current;
    readonly Dictionary<string, AudioGroup> _exposed = [];
    readonly List<Voice> _voices = [];
    readonly Limiter _limiter = new();
    readonly Lock _lock = new();

    public static AudioMixer Current => App.Current.State<AudioMixer>();

    /// <summary>Above everything that is not music. A source with no group plays through it.</summary>
    public AudioGroup Effects { get; } = new();

    /// <summary>Above all music.</summary>
    public AudioGroup Music { get; } = new();

    /// <summary>The group whose level is the parameter of that name, made below <paramref name="parent"/> when it is new.</summary>
    public AudioGroup Expose(string parameter, AudioGroup parent)
    {
        _exposed.TryAdd(parameter, new AudioGroup(parent));
        return _exposed[parameter];
    }

    /// <summary>Decibels.</summary>
    public float this[string parameter]
    {
        get => _exposed[parameter].Decibels;
        set => _exposed[parameter].Decibels = value;
    }

    /// <summary>Fills the buffer with the next mono samples, all between -1 and 1. Any thread.</summary>
    /// <param name="waitForClips">False for a device, which cannot wait: a clip that is not made yet then joins in when it is.</param>
    public void Mix(Span<float> buffer, bool waitForClips = true)
    {
        buffer.Clear();
        lock (_lock)
        {
            ForgetFinished();
            foreach (var voice in _voices) voice.AddTo(buffer, _app.IsPaused, waitForClips);
            _limiter.Apply(buffer);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (_lock)
        {
            ForgetFinished();
            if (_voices.Count >= MostVoices) _voices.Find(other => other.IsOneShot && !other.IsStopped)?.Stop();
            _voices.Add(voice);
        }

        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source) voice.Stop();
            }
        }
    }

    void ForgetFinished()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsFinished(_app.Clock.RealNow)) _voices.RemoveAt(i);
        }
    }
}
