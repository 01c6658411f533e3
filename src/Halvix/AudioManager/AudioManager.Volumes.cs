namespace Halvix.AudioUtils;

// The player's channel volumes, each from 0 to 1. They reach the store only through Save.
public sealed partial class AudioManager
{
    public const string PREF_BGM_VOLUME = "BGM_VOLUME";
    public const string PREF_SFX_VOLUME = "SFX_VOLUME";
    public const string PREF_VOICE_VOLUME = "VOICE_VOLUME";

    /// <summary>The parameters that the mixer must expose.</summary>
    public const string BgmParameter = "BGM", SfxParameter = "SFX";

    const float NotLoaded = -1;
    const float QuietestLevel = 0.001f;

    public static float DefaultBgmVolume { get => Current.DefaultBgm; set => Current.DefaultBgm = value; }
    public static float DefaultSfxVolume { get => Current.DefaultSfx; set => Current.DefaultSfx = value; }
    public static float DefaultVoiceVolume { get => Current.DefaultVoice; set => Current.DefaultVoice = value; }
    public static float DefaultBgmVolumeScale { get => Current.DefaultBgmScale; set => Current.DefaultBgmScale = value; }
    public static float DefaultSfxVolumeScale { get => Current.DefaultSfxScale; set => Current.DefaultSfxScale = value; }

    public static float BgmVolume
    {
        get => Current.bgmVolume == NotLoaded ? BgmVolume = Stored(PREF_BGM_VOLUME, DefaultBgmVolume) : Current.bgmVolume;
        set
        {
            Current.bgmVolume = value;
            Instance.m_BgmSource.Volume = Current.bgmVolumeScale * DefaultBgmVolumeScale * value;
            Instance.m_AudioMixer[BgmParameter] = PercentToMixerVolume(value);
        }
    }

    public static float SfxVolume
    {
        get => Current.sfxVolume == NotLoaded ? SfxVolume = Stored(PREF_SFX_VOLUME, DefaultSfxVolume) : Current.sfxVolume;
        set
        {
            Current.sfxVolume = value;
            Instance.m_AudioMixer[SfxParameter] = PercentToMixerVolume(value);
        }
    }

    public static float VoiceVolume
    {
        get => Current.voiceVolume == NotLoaded
            ? VoiceVolume = Stored(PREF_VOICE_VOLUME, DefaultVoiceVolume)
            : Current.voiceVolume;
        set => Current.voiceVolume = value;
    }

    static Volumes Current => App.Current.State<Volumes>();

    public static void Save()
    {
        Preferences.SetFloat(PREF_BGM_VOLUME, BgmVolume);
        Preferences.SetFloat(PREF_SFX_VOLUME, SfxVolume);
        Preferences.SetFloat(PREF_VOICE_VOLUME, VoiceVolume);
        Preferences.Flush();
    }

    /// <summary>Decibels. The logarithm is the natural one, so the curve falls faster than a true decibel scale would.</summary>
    public static float PercentToMixerVolume(float soundLevel) => 20 * MathF.Log(MathF.Max(soundLevel, QuietestLevel));

    // A damaged store could hold a volume that deafens.
    static float Stored(string key, float fallback) => Math.Clamp(Preferences.GetFloat(key, fallback), 0, 1);

    // The first reading of a volume loads it and applies it to the mixer.
    static void InitVolume() => _ = (BgmVolume, SfxVolume);

    sealed class Volumes
    {
        public float DefaultBgm = 1, DefaultSfx = 1, DefaultVoice = 1, DefaultBgmScale = 1, DefaultSfxScale = 1;
        public float bgmVolume = NotLoaded, sfxVolume = NotLoaded, voiceVolume = NotLoaded;

        /// <summary>That of the last <see cref="PlayBgm(Mishap.Engine.Audio.AudioClip, float)"/>.</summary>
        public float bgmVolumeScale = 1;
    }
}
