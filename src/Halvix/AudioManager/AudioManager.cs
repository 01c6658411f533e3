using Mishap.Engine.Audio;

namespace Halvix.AudioUtils;

/// <summary>Music, effects and voice, each on a source of its own, with clips loaded by name. Main thread only.</summary>
public sealed partial class AudioManager : Component
{
    public const string TemplatePath = "AudioManager";

    internal AudioMixer m_AudioMixer = null!;
    internal string m_BgmPath = "Sounds/Bgm";
    internal string m_SfxPath = "Sounds/Sfx";
    internal string m_VoicePath = "Sounds/Voice";
    internal string m_ButtonTapSfx = "sfx_button_tap";
    internal AudioSource m_BgmSource = null!;
    internal AudioSource m_SfxSource = null!;
    internal AudioSource m_VoiceSource = null!;

    // A missing clip is kept as null, so that it is reported once.
    readonly Dictionary<string, AudioClip?> m_AudioDict = [];
    bool m_PauseBgm;

    public static AudioManager Instance =>
        InstanceSlot<AudioManager>.Value ?? Scenes.Find<AudioManager>() ?? Resources.Create(TemplatePath).Require<AudioManager>();

    public string bgmPath => m_BgmPath;
    public string sfxPath => m_SfxPath;
    public string voicePath => m_VoicePath;
    public AudioSource voiceSource => m_VoiceSource;

    public bool pauseBgm
    {
        set
        {
            m_PauseBgm = value;
            if (m_PauseBgm) m_BgmSource.Pause();
            else m_BgmSource.Resume();
        }
    }

    public void PlaySfx(string audioName, float volumeScale = 1, bool oneShot = true, bool isLoop = false)
    {
        CacheSfx(audioName);
        m_SfxSource.Volume = DefaultSfxVolumeScale * volumeScale;
        if (oneShot)
        {
            m_SfxSource.PlayOneShot(m_AudioDict[audioName], m_SfxSource.Volume * volumeScale);
            return;
        }

        m_SfxSource.Loop = isLoop;
        Play(m_SfxSource, m_AudioDict[audioName]);
    }

    /// <summary>Plays one of the names, at random.</summary>
    public void PlaySfx(string[] array, float volumeScale = 1)
    {
        if (array.Length > 0) PlaySfx(array[Chance.Range(0, array.Length)], volumeScale);
    }

    /// <summary>Plays one of the clips, at random.</summary>
    public void PlaySfx(AudioClip[] array, float volumeScale = 1)
    {
        if (array.Length > 0) PlaySfx(array[Chance.Range(0, array.Length)], volumeScale);
    }

    public void PlaySfx(AudioClip? audioClip, float volumeScale = 1) =>
        m_SfxSource.PlayOneShot(audioClip, DefaultSfxVolumeScale * volumeScale);

    public void PlayButtonTapSfx() => PlaySfx(m_ButtonTapSfx);

    public void StopSfx() => m_SfxSource.Stop();

    /// <summary>Returns the clip's length in seconds.</summary>
    public float PlayVoice(AudioClip? audioClip, float volumeScale = 1)
    {
        SetVoiceSourceVolume(volumeScale);
        m_VoiceSource.PlayOneShot(audioClip, m_VoiceSource.Volume);
        return audioClip?.Length ?? 0;
    }

    public void PlayVoice(string audioName, float volumeScale = 1, bool playOneShot = false)
    {
        CacheClip(m_VoicePath, audioName);
        SetVoiceSourceVolume(volumeScale);
        if (playOneShot) m_VoiceSource.PlayOneShot(m_AudioDict[audioName], m_VoiceSource.Volume);
        else Play(m_VoiceSource, m_AudioDict[audioName]);
    }

    public void SetVoicePitch(float pitch) => m_VoiceSource.Pitch = pitch;

    /// <summary>A track that is already playing plays on, at the new volume.</summary>
    public void PlayBgm(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null) return;
        Current.bgmVolumeScale = volumeScale;
        m_BgmSource.Volume = volumeScale * BgmVolume * DefaultBgmVolumeScale;
        if (KeepBgmIfNamed(clip.Name)) return;
        Play(m_BgmSource, clip);
    }

    /// <summary>A track that is already playing plays on, at its old volume.</summary>
    public void PlayBgm(string audioName, float volumeScale = 1)
    {
        if (!KeepBgmIfNamed(audioName)) PlayBgm(Load(m_BgmPath, audioName), volumeScale);
    }

    public void StopBgm(bool clearClip = false)
    {
        m_BgmSource.Stop();
        if (!clearClip) return;
        m_BgmSource.Clip?.Release();
        m_BgmSource.Clip = null;
    }

    /// <summary>Does nothing: this manager's music never fades.</summary>
    public void Fadeout() { }

    /// <summary>Seconds; 0 unless a clip of that name is cached.</summary>
    public float GetLength(string audioName) => m_AudioDict.GetValueOrDefault(audioName)?.Length ?? 0;

    public void CacheSfx(string audioName) => CacheClip(m_SfxPath, audioName);

    public void CacheSfx(string[] array) => Array.ForEach(array, CacheSfx);

    public void CacheClip(string path, string audioName)
    {
        if (!m_AudioDict.ContainsKey(audioName)) m_AudioDict[audioName] = Load(path, audioName);
    }

    public void CacheClip(AudioClip clip, string audioName) => m_AudioDict.TryAdd(audioName, clip);

    public void ClearCacheClip(string audioName, bool unloadClip)
    {
        if (m_AudioDict.Remove(audioName, out var clip) && unloadClip) clip?.Release();
    }

    public void ClearCacheClip()
    {
        foreach (var clip in m_AudioDict.Values) clip?.Release();
        m_AudioDict.Clear();
    }

    protected override void OnCreate() => InstanceSlot<AudioManager>.ClaimForGood(this);

    protected override void OnFirstFrame() => InitVolume();

    static AudioClip? Load(string folder, string audioName)
    {
        string path = Resources.Combine(folder, audioName);
        var clip = Resources.Load<AudioClip>(path);
        if (clip is null) Log.Error("audioclip not found " + path);
        return clip;
    }

    static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Makes sure that the present track plays when it has that name, and clears it away when it has another.</summary>
    bool KeepBgmIfNamed(string audioName)
    {
        bool same = m_BgmSource.Clip?.Name == audioName;
        if (!same) StopBgm(clearClip: true);
        else if (!m_BgmSource.IsPlaying) m_BgmSource.Play();
        return same;
    }

    void SetVoiceSourceVolume(float volumeScale) => m_VoiceSource.Volume = VoiceVolume * DefaultVoiceVolume * volumeScale;
}
