using Halvix.Utils;
using Mishap.Engine.Audio;

namespace CorvaneGames.Ragdoll;

/// <summary>The sounds, music and haptics of play, and the player's three switches over them.</summary>
public sealed class SoundAndVibration : Singleton<SoundAndVibration>
{
    public const string SETTING_SAVE_ID = "USER_SETTING";

    /// <summary>Seconds, out and again in.</summary>
    const float MusicFade = 0.2f;

    internal int _maxAudioSource = 10;
    internal string _resourceAudioClipPath = "Audio/";

    /// <summary>Seconds of game time after a haptic in which further ones are dropped.</summary>
    internal float _vibrationResetTime = 0.01f;

    internal readonly Queue<AudioSource> _soundAudioSources = [];
    internal AudioSource _currentMusicAudioSource = null!;
    internal AudioSource _curSoundAudioSource = null!;

    readonly Dictionary<string, AudioClip?> _catchedAudioClips = [];
    UserSettingData _userSetting = new();
    Tween? _musicFade;
    bool _isVibrationReady = true;

    public event Action<bool>? OnSoundToggled;
    public event Action<bool>? OnMusicToggled;
    public event Action<bool>? OnVibrationToggled;

    public UserSettingData GetUserSetting() => _userSetting;

    /// <summary>Plays on the next source of the pool, which cuts off the oldest sound when all are busy.</summary>
    public void PlaySound(AudioClip? clip, float volume = 1, float randomPitchRange = 0)
    {
        if (!_userSetting.IsSoundOn) return;
        var source = _soundAudioSources.Dequeue();
        (source.Clip, source.Volume) = (clip, volume);
        if (randomPitchRange > 0) source.Pitch = 1 + Chance.Range(-randomPitchRange, randomPitchRange);
        source.Play();
        _soundAudioSources.Enqueue(source);
    }

    public void PlaySound(string name, float volume = 1, float randomPitchRange = 0)
    {
        if (_userSetting.IsSoundOn) PlaySound(FindClip(name), volume, randomPitchRange);
    }

    /// <summary>Plays on the one source that all items share, in place of whatever it played.</summary>
    public void PlaySoundFx(AudioClip? clip, float volume = 1, bool isLoop = false)
    {
        if (!_userSetting.IsSoundOn) return;
        (_curSoundAudioSource.Clip, _curSoundAudioSource.Volume, _curSoundAudioSource.Loop) = (clip, volume, isLoop);
        _curSoundAudioSource.Play();
    }

    /// <summary>Stops the items' source, whatever it is playing.</summary>
    public void StopSound(AudioClip? clip)
    {
        _curSoundAudioSource.Clip = clip;
        _curSoundAudioSource.Stop();
    }

    public void StopSound(string name)
    {
        if (_soundAudioSources.FirstOrDefault(source => source.Clip?.Name == name) is not { } playing) return;
        playing.Stop();
        playing.Clip = null;
    }

    /// <summary>The track that the music source holds, heard or not. A change takes hold once the old track has faded.</summary>
    public AudioClip? CurrentMusic => _currentMusicAudioSource.Clip;

    public void PlayMusic(AudioClip? clip, float volume = 1)
    {
        if (clip is null) return;
        FadeMusic(0).OnComplete(() =>
        {
            _currentMusicAudioSource.Stop();
            if (CurrentMusic != clip) CurrentMusic?.Release();
            _currentMusicAudioSource.Clip = clip;
            if (_userSetting.IsMusicOn) _currentMusicAudioSource.Play();
            FadeMusic(volume);
        });
    }

    public void PlayMusic(string name) => PlayMusic(FindClip(name));

    public void StopMusic() => _currentMusicAudioSource.Stop();

    public void SwitchAudioSetting(bool isOn)
    {
        _userSetting.IsSoundOn = isOn;
        OnSoundToggled?.Invoke(isOn);

        // Only what was paused goes on. A stopped clip is that of an item which is gone, and its loop would never end.
        if (isOn) _curSoundAudioSource.Resume();
        else _curSoundAudioSource.Pause();
        MuteWhatIsOff();
        SaveSetting();
    }

    public void SwitchMusicSetting(bool isOn)
    {
        _userSetting.IsMusicOn = isOn;
        OnMusicToggled?.Invoke(isOn);
        if (!isOn) _currentMusicAudioSource.Pause();
        else if (_currentMusicAudioSource.IsPaused) _currentMusicAudioSource.Resume();
        else if (!_currentMusicAudioSource.IsPlaying) _currentMusicAudioSource.Play();
        MuteWhatIsOff();
        SaveSetting();
    }

    public void SwitchVibrationSetting(bool isOn)
    {
        _userSetting.IsVibrationOn = isOn;
        OnVibrationToggled?.Invoke(isOn);
        SaveSetting();
    }

    public void SaveSetting()
    {
        StoredRecord.Write(SETTING_SAVE_ID, _userSetting);
        Preferences.Flush();
    }

    public void Vibrate(Haptic pattern)
    {
        if (!_userSetting.IsVibrationOn || !_isVibrationReady) return;
        _isVibrationReady = false;
        App.Current.Host.Device.Vibrate(pattern);
        this.After(_vibrationResetTime, () => _isVibrationReady = true);
    }

    protected override void InitializeSingleton()
    {
        if (!InstanceSlot<SoundAndVibration>.ClaimForGood(this)) return;
        for (int i = 0; i < _maxAudioSource; i++) _soundAudioSources.Enqueue(SceneObject.AddChild($"audio_source_{i}").Add<AudioSource>());
        _currentMusicAudioSource = SceneObject.AddChild("music_audio_source")
            .Add(new AudioSource { Loop = true, Group = AudioMixer.Current.Music });
        _curSoundAudioSource ??= SceneObject.Add<AudioSource>();

        if (StoredRecord.Read<UserSettingData>(SETTING_SAVE_ID) is { } saved) _userSetting = saved;
        else SaveSetting();
        MuteWhatIsOff();
    }

    // At the top of the mixer, so that the switches also hold for sources that are not this component's.
    void MuteWhatIsOff()
    {
        AudioMixer.Current.Effects.Muted = !_userSetting.IsSoundOn;
        AudioMixer.Current.Music.Muted = !_userSetting.IsMusicOn;
    }

    Tween FadeMusic(float to)
    {
        _musicFade?.Kill();
        var source = _currentMusicAudioSource;
        return _musicFade = this.TweenValue(source.Volume, to, MusicFade, volume => source.Volume = volume).OnRealTime();
    }

    AudioClip? FindClip(string name)
    {
        var clip = _catchedAudioClips.GetValueOrDefault(name) ?? Resources.Load<AudioClip>(_resourceAudioClipPath + name);
        if (clip is null) Log.Error("Cant Find Audio in Resource, check Resource folder");
        return _catchedAudioClips[name] = clip;
    }

    public sealed class UserSettingData
    {
        public bool IsSoundOn = true;
        public bool IsVibrationOn = true;
        public bool IsMusicOn = true;
    }
}
