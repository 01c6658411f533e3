/*
 * Checks the sound, music and vibration switches by what is heard and felt, not by the flags
 * alone. Clips from Ear.Flat hold one constant level, so the level of the mix tells which of them
 * are playing. Player, Page and the blank screen come from the base class, and Sound is the live
 * instance that the tests switch and play through. Some tests launch a second game on stored data
 * to see what survives a restart.
 */
using CorvaneGames.Ragdoll;
using Halvix.AudioUtils;
using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Engine.Audio;
using Mishap.Game;

namespace Mishap.Tests;

public sealed class SoundAndVibrationTests : BlankScreenTest
{
    /// <summary>
    /// Compared as text with the stored record, so the order of the properties matters.
    /// </summary>
    const string AllOn = """{"IsSoundOn":true,"IsVibrationOn":true,"IsMusicOn":true}""";

    static readonly AudioClip Flat = Ear.Flat("flat", 5);

    /// <summary>
    /// The ending "music" in a name is what assigns an entry to the music switch; any other name
    /// goes under the sound switch. The actions look up their manager when called, so they also
    /// work after a second launch.
    /// </summary>
    static readonly Dictionary<string, Action> Players = new()
    {
        ["button"] = ClickSound.Play,
        ["gem"] = () => AudioManager.Instance.PlaySfx("earn diamond"),
        ["voice"] = () => AudioManager.Instance.PlayVoice(Flat),
        ["pooled sound"] = () => Sound.PlaySound(Flat),
        ["item loop"] = () => Sound.PlaySoundFx(Flat, 1, isLoop: true),
        ["story music"] = () => Sound.PlayMusic(Flat),
        ["manager's music"] = () => AudioManager.Instance.PlayBgm(Flat),
        ["title music"] = () => SoundContent.TitleMusic().Wake(),
    };

    public static TheoryData<string> Kinds => [.. Players.Keys];

    static SoundAndVibration Sound => SoundAndVibration.Instance;

    List<Haptic> Haptics => Player.Host.Device.Haptics;

    /// <summary>
    /// The other switch is turned off first and the kind must still be heard, then its own switch
    /// must silence it. Launching again on the same store shows that the setting was saved, since
    /// the kind is started anew and stays silent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_switch_silences_all_of_its_kind_and_nothing_else_also_after_a_restart(string kind)
    {
        bool isMusic = kind.EndsWith("music", StringComparison.Ordinal);
        Action<bool> own = isMusic ? Sound.SwitchMusicSetting : Sound.SwitchAudioSetting;
        Action<bool> other = isMusic ? Sound.SwitchAudioSetting : Sound.SwitchMusicSetting;

        other(false);
        Players[kind]();
        Assert.True(Player.Listen(isMusic ? 0.5f : 0.02f).Peak() > 0.02f);

        other(true);
        own(false);
        // Lets the switch take effect; what is heard during this moment is not judged.
        Player.Listen(0.02f);
        Assert.Equal(0, Player.Listen(0.5f).Peak());

        using var later = Backstage.Launch(new() { Store = Player.Setup.Store });
        Players[kind]();
        Assert.Equal(0, later.Listen(0.5f).Peak());
    }

    /// <summary>
    /// Both sounds are asked for before or around the time their switch is off. The music plays at
    /// 0.2 × 0.5 = 0.1 and the loop at 0.5, which makes 0.6 once both are back. After StopSound,
    /// switching off and on again must leave just the 0.1 of the music.
    /// </summary>
    [Fact]
    public void Switching_on_again_brings_back_the_music_and_a_live_loop_but_not_a_stopped_one()
    {
        Sound.SwitchMusicSetting(false);
        Sound.PlayMusic(Ear.Flat("music", 1, 0.2f), 0.5f);
        Sound.PlaySoundFx(Flat, 1, isLoop: true);
        Sound.SwitchAudioSetting(false);
        Assert.Equal(0, Player.Listen(1).Peak());

        Sound.SwitchMusicSetting(true);
        Sound.SwitchAudioSetting(true);
        Assert.Equal(0.6f, Player.Listen(2)[^1], 0.001f);

        Sound.StopSound(Flat);
        Sound.SwitchAudioSetting(false);
        Sound.SwitchAudioSetting(true);
        Assert.Equal(0.1f, Player.Listen(0.2f)[^1], 0.001f);
    }

    /// <summary>
    /// Covers a record cut short and one with a number in place of a flag. In all cases the full
    /// default record ends up on disk.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"IsSoundOn\":fal")]
    [InlineData("{\"IsSoundOn\":3}")]
    public void An_absent_or_unreadable_record_is_replaced_by_the_defaults(string stored)
    {
        using var player = Backstage.Launch(Backstage.Storing("USER_SETTING", stored));

        Assert.True(Sound.GetUserSetting().IsSoundOn);
        Assert.Equal(AllOn, player.OnDisk("USER_SETTING"));
    }

    /// <summary>
    /// Ten sounds fit at once. The long clip has level 0.5 and goes first, so ten small ones at
    /// 0.02 leave 0.2. Stopping by name ends one of them, not all ten, hence 0.18.
    /// </summary>
    [Fact]
    public void The_eleventh_sound_cuts_off_the_first_and_a_sound_can_be_stopped_by_name()
    {
        Player.App.Registry.AddAsset("Audio/small", () => Ear.Flat("small", 5, 0.02f));
        Sound.PlaySound(Flat);
        for (int i = 0; i < 10; i++) Sound.PlaySound("small");
        Assert.Equal(0.2f, Player.Listen(0.1f)[^1], 0.001f);

        Sound.StopSound("small");
        Assert.Equal(0.18f, Player.Listen(0.1f)[^1], 0.001f);

        Sound.PlaySound("missing");
        Assert.Equal(["Cant Find Audio in Resource, check Resource folder"], Player.Errors);
        Player.LogEntries.Clear();
    }

    /// <summary>
    /// With the scale at 0 a whole second of waiting does not move game time, so the second haptic
    /// is dropped. Two steps at normal speed are enough to let the next one through.
    /// </summary>
    [Fact]
    public void After_a_haptic_further_ones_are_dropped_until_game_time_has_moved_on()
    {
        Time.Scale = 0;
        Sound.Vibrate(Haptic.HeavyImpact);
        Player.Wait(1);
        Sound.Vibrate(Haptic.HeavyImpact);

        Time.Scale = 1;
        Player.Step(2);
        Sound.Vibrate(Haptic.Success);

        Assert.Equal([Haptic.HeavyImpact, Haptic.Success], Haptics);
    }

    /// <summary>
    /// The toggle governs VibrationWrapper and the user setting governs Sound.Vibrate. First the
    /// toggle blocks its side alone, then the roles are swapped. The two haptics left at the end
    /// both come from the wrapper.
    /// </summary>
    [Fact]
    public void The_two_haptics_switches_are_independent()
    {
        Page.AddToggle("Older", isOn: false).SceneObject.Add<VibrationToggle>();
        Player.Tap("Older");
        VibrationWrapper.PlayPreset(Haptic.Success);
        Sound.Vibrate(Haptic.HeavyImpact);
        Assert.Equal([Haptic.HeavyImpact], Haptics);

        Haptics.Clear();
        Sound.SwitchVibrationSetting(false);
        Player.Tap("Older");
        Sound.Vibrate(Haptic.Success);
        VibrationWrapper.Vibrate(VibrationWrapper.Type.ShortPop);
        VibrationWrapper.Vibrate(VibrationWrapper.Type.Custom);
        Assert.Equal([Haptic.HeavyImpact.Milliseconds, 35], Haptics.Select(haptic => haptic.Milliseconds));
    }

    /// <summary>
    /// Track levels of 0.1, 0.2 and 0.3 turn into the digits 1, 2 and 3. Each track lasts a second
    /// and is followed by two silent ones, and the missing path adds no gap of its own. Eighteen
    /// seconds hold two rounds of nine, so one complete round is found wherever the listening
    /// begins.
    /// </summary>
    [Fact]
    public void A_track_list_goes_round_in_order_with_a_gap_and_skips_what_is_missing()
    {
        var content = Player.App.Registry;
        foreach (int track in (int[])[1, 2, 3]) content.AddAsset($"Sounds/Bgm/{track}", () => Ear.Flat($"{track}", 1, track / 10f));
        var source = Page.Add<AudioSource>();
        Page.Add(new BgmController { _audioSource = source, _audioPaths = ["1", "missing", "2", "3"] });
        // Shifts the samples by half a second, away from the moments when tracks begin and end.
        Player.Listen(0.5f);

        string eachSecond = string.Concat(Enumerable.Range(0, 18).Select(_ => MathF.Round(Player.Listen(1)[^1] * 10)));

        Assert.Contains("100200300", eachSecond);
    }
}
