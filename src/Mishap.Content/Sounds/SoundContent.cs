/*
 * Connects the game's lookups by path to the clips made in code. Register is to be called before
 * anything asks for these paths; it hands over only functions, which fetch a clip or build the
 * audio manager on demand. TitleMusic builds a separate object with its own looping source for the
 * title scene.
 */
using CorvaneGames.Ragdoll;
using Halvix.AudioUtils;
using Mishap.Engine.Audio;

namespace Mishap.Content.Sounds;

/// <summary>The audio manager's template, and the clips that are played by name.</summary>
static class SoundContent
{
    /// <summary>
    /// The lambdas put off reading Sfx and Music until a clip is wanted; passing the clips
    /// themselves would have them made during registration. The paths must match the callers'
    /// strings exactly, down to the space in "earn diamond".
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        registry.AddTemplate(AudioManager.TemplatePath, BuildAudioManager);
        registry.AddAsset("Sounds/Sfx/sfx_button_tap", () => Sfx.Click);
        registry.AddAsset("Sounds/Sfx/earn diamond", () => Sfx.Gem);
        registry.AddAsset($"Sounds/Bgm/{nameof(Music.Title)}", () => Music.Title);
        AddStoryMusic("1", () => Music.Backyard);
        AddStoryMusic("2", () => Music.Kitchen);
        AddStoryMusic("3", () => Music.BuildingSite);
        AddStoryMusic("4", () => Music.Funfair);
        AddStoryMusic("5", () => Music.SkiResort);
        AddStoryMusic("6", () => Music.Laboratory);
        AddStoryMusic("Soccer", () => Music.Soccer);
        AddStoryMusic("Pirates", () => Music.Pirates);
        AddStoryMusic("Castle", () => Music.Castle);
        AddStoryMusic("Space", () => Music.Space);

        // Takes the path from Catalogue, so a story's id is the only thing to keep in step here.
        void AddStoryMusic(string storyId, Func<AudioClip> track) => registry.AddAsset(Catalogue.MusicPath(storyId), track);
    }

    /// <summary>Plays the title music for as long as its scene lives.</summary>
    public static SceneObject TitleMusic()
    {
        var root = new SceneObject(nameof(TitleMusic));
        var source = root.Add(new AudioSource { Group = AudioMixer.Current.Music, Loop = true });
        // The same nameof forms the path in Register, so renaming the track changes both together.
        root.Add(new BgmController { _audioSource = source, _audioPaths = [nameof(Music.Title)] });
        return root;
    }

    static SceneObject BuildAudioManager()
    {
        var mixer = AudioMixer.Current;
        var root = new SceneObject(nameof(AudioManager));
        // The three sources are attached while the initializer runs, and so before the manager
        // itself. Only the music source is set to loop.
        root.Add(new AudioManager
        {
            m_AudioMixer = mixer,
            m_BgmSource = root.Add(new AudioSource { Group = mixer.Expose(AudioManager.BgmParameter, mixer.Music), Loop = true }),
            m_SfxSource = root.Add(new AudioSource { Group = mixer.Expose(AudioManager.SfxParameter, mixer.Effects) }),
            m_VoiceSource = root.Add<AudioSource>(),
        });
        root.Add<SoundSwitchLoader>();
        return root;
    }
}
