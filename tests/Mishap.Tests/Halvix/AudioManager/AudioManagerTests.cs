/*
 * Listens to the mixed output of the audio manager and checks loudness, track changes, missing
 * clips and stored volumes. The constructor registers flat test clips under the paths that the
 * manager looks up by name. A flat clip peaks at 0.5 at full volume, so a measured peak shows
 * directly how much gain was applied. Tests of saved volumes launch a second game and read its
 * mixer.
 */
using Halvix.AudioUtils;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.Audio;
using Mishap.Engine.UI;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class AudioManagerTests : BlankScreenTest
{
    public AudioManagerTests()
    {
        foreach (string path in (string[])["Sfx/beep", "Voice/hello", "Bgm/X", "Bgm/Y"])
        {
            Player.App.Registry.AddAsset($"Sounds/{path}", () => Ear.Flat(path.Split('/')[1], 1));
        }
    }

    /// <summary>
    /// Read afresh on every use, so after a second launch it gives the manager of the game that is
    /// now running.
    /// </summary>
    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// With a scale of 0.5, a gain of 0.125 means that it was applied three times, 0.25 twice and
    /// 0.5 once. The order of the rows matters, because the second depends on the source volume
    /// left by the first.
    /// </summary>
    [Fact]
    public void Each_way_of_playing_applies_its_scale_as_many_times_as_callers_expect()
    {
        (Action Play, float Gain)[] ways =
        [
            (() => Audio.PlaySfx("beep", 0.5f), 0.125f),
            (() => Audio.PlaySfx(Ear.Flat("clip", 1), 0.5f), 0.25f), // The source stays as the last play by name left it.
            (() => Audio.PlaySfx("beep", 0.5f, oneShot: false), 0.5f),
            (() => Audio.PlaySfx(["beep"]), 1),
            (() => Audio.PlaySfx(Array.Empty<string>()), 0),
            (() => Audio.PlayVoice("hello", 0.5f), 0.5f),
            (() => Audio.PlayVoice("hello", 0.5f, playOneShot: true), 0.25f),
            (() => Audio.PlayBgm("X", 0.5f), 0.5f),
        ];

        Assert.All(ways, way =>
        {
            way.Play();
            // Listening for 1.1 seconds outlasts the one-second clips, so one sound effect does
            // not leak into the next measurement.
            Assert.Equal(0.5f * way.Gain, Player.Listen(1.1f).Peak(), 0.001f);
        });
    }

    [Fact]
    public void A_track_that_is_asked_for_again_plays_on_and_another_takes_its_place()
    {
        // The first half of the clip sounds and the rest is silent. After 0.6 seconds it is in the
        // silent part, so a restart by the second request would be heard at once.
        Audio.PlayBgm(new AudioClip("Fading", 1, samples => samples[..(samples.Length / 2)].Fill(0.5f)));
        Player.Listen(0.6f);
        Audio.PlayBgm("Fading");
        Assert.Equal(0, Player.Listen(0.2f).Peak());

        Audio.PlayBgm("Y");
        // The last sample lies beyond the clip's one second, so it also shows that the track
        // loops.
        Assert.Equal(0.5f, Player.Listen(1.5f)[^1], 0.001f);
        Audio.pauseBgm = true;
        Assert.Equal(0, Player.Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_missing_clip_is_reported_once_and_is_otherwise_silence()
    {
        Audio.PlaySfx("nothing");
        Audio.PlaySfx("nothing", oneShot: false);
        Audio.PlayBgm("none");
        Audio.CacheSfx("beep");

        Assert.Equal(0, Player.Listen(0.2f).Peak());
        Assert.Equal((0, 1), (Audio.GetLength("nothing"), Audio.GetLength("beep")));
        // Two plays and a length query of the same missing clip give one error; the missing track
        // gives its own.
        Assert.Equal(["audioclip not found Sounds/Sfx/nothing", "audioclip not found Sounds/Bgm/none"], Player.Errors);
        Player.LogEntries.Clear();
    }

    [Fact]
    public void A_slider_turns_the_music_down_without_saving_and_a_toggle_saves_both_volumes()
    {
        Page.AddSlider("Music", 600, Tone.Blue).SceneObject.Add(new AudioSetting { isControlBgm = true });
        Page.AddToggle("Effects", isOn: false).At(0, -400).SceneObject.Add(new AudioToggle { isControlSfx = true });

        // A tap lands in the middle of the slider and sets 0.5. The mixer value is 20 × ln(0.5) =
        // -13.86, by the natural logarithm.
        Player.Tap("Music");
        Assert.Equal(-13.86f, AudioMixer.Current["BGM"], 0.01f);
        Assert.Equal(0.5f, Audio.m_BgmSource.Volume, 0.01f);
        Assert.False(Preferences.HasKey("BGM_VOLUME"));

        Player.Tap("Effects");
        Audio.PlaySfx("beep");
        Assert.InRange(Player.Listen(0.2f).Peak(), 0, 1e-6f);

        // The second game shares the store. It finds the music at half volume too, because the
        // toggle saved both volumes although the slider saved nothing.
        using var later = Backstage.Launch(new() { Store = Player.Setup.Store });
        _ = Audio;
        later.Step();
        Assert.Equal(-138.16f, AudioMixer.Current["SFX"], 0.01f);
        Assert.Equal(-13.86f, AudioMixer.Current["BGM"], 0.01f);
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(-1, -138.16f)]
    [InlineData(0.5f, -13.86f)]
    public void A_stored_volume_stays_between_silence_and_full(float stored, float decibels)
    {
        using var later = Backstage.Launch(new Setup().WithSaved("BGM_VOLUME", stored).WithSaved("SFX_VOLUME", stored));
        // Reading the property is enough to bring up the manager, which then applies the stored
        // volumes.
        _ = Audio;
        later.Step();
        // A stored 50 is cut to 1, giving 0 decibels. A stored -1 is raised to 0.001, since zero
        // has no logarithm: 20 × ln(0.001) = -138.16.
        Assert.Equal(decibels, AudioMixer.Current["BGM"], 0.01f);
        Assert.Equal(decibels, AudioMixer.Current["SFX"], 0.01f);
        Assert.InRange(Audio.m_BgmSource.Volume, 0, 1);
    }

    [Fact]
    public void A_button_sounds_its_own_clip_or_else_the_tap()
    {
        Page.AddPressable("Own", 300, 100, new Button()).SceneObject.Add(new ButtonAudio { buttonSound = Ear.Flat("own", 1) });
        Page.AddPressable("Plain", 300, 100, new Button()).At(0, -400).SceneObject.Add<ButtonAudio>();

        Assert.Equal(0.5f, Player.Step().Tap("Own").Listen(1.1f).Peak(), 0.001f);
        // The default tap sound has to be audible yet stay below 0.5, which tells it apart from
        // the flat clip of the other button.
        Assert.InRange(Player.Tap("Plain").Listen(0.2f).Peak(), 0.1f, 0.49f);
    }
}
