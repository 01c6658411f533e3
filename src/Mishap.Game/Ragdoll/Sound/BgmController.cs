using Halvix.AudioUtils;
using Mishap.Engine.Audio;

namespace CorvaneGames.Ragdoll;

/// <summary>Plays a list of tracks in turn from a random start, with a silence after each, for as long as its scene lives.</summary>
public sealed class BgmController : Component
{
    internal IReadOnlyList<string> _audioPaths = [];

    /// <summary>Seconds.</summary>
    internal float _delayBetweenTracks = 2;

    internal AudioSource _audioSource = null!;

    int _currentTrackIndex;
    double _nextPlayTime;

    protected override void OnFirstFrame()
    {
        if (_audioPaths.Count > 0) Play(Chance.Range(0, _audioPaths.Count));
    }

    protected override void OnFrame()
    {
        if (_audioPaths.Count == 0 || _audioSource.IsPlaying || Time.RealNow < _nextPlayTime) return;
        Play((_currentTrackIndex + 1) % _audioPaths.Count);
    }

    void Play(int index)
    {
        _currentTrackIndex = index;
        if (Resources.Load<AudioClip>(Resources.Combine(AudioManager.Instance.bgmPath, _audioPaths[index])) is not { } clip) return;
        _audioSource.Clip = clip;
        _audioSource.Play();
        _nextPlayTime = Time.RealNow + clip.Length + _delayBetweenTracks;
    }
}
