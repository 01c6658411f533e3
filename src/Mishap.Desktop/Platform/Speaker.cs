using System.Runtime.InteropServices;
using Mishap.Engine.Audio;

namespace Mishap.Desktop.Platform;

/// <summary>
/// Plays a mixer through the machine's sound device, or not at all when there is none. The device asks for its samples on a
/// thread of its own, so a slow frame does not break the sound, and the game never waits for it.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    /// <summary>A sound server that has hung must not keep the game from closing.</summary>
    static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource _closing = new();
    readonly Thread _thread;

    // A field, so that it lives for as long as the device may call it.
    readonly Feed _feed;

    /// <param name="readyAhead">Clips to make at once, so that they are on time at their first use. Read on another thread.</param>
    public Speaker(AudioMixer mixer, Func<IEnumerable<AudioClip>> readyAhead)
    {
        _feed = (samples, count) => mixer.Mix(new Span<float>(samples, (int)count), waitForClips: false);
        _thread = new Thread(() => Run(readyAhead)) { Name = nameof(Speaker), IsBackground = true };
        _thread.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* samples, uint count);

    public void Dispose()
    {
        _closing.Cancel();
        _thread.Join(LongestClose);
    }

    // Without a sound card, ALSA would print dozens of lines to the terminal.
    static void SilenceAlsa()
    {
        const string SetHandler = "snd_lib_error_set_handler";
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, SetHandler, out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }

    void Run(Func<IEnumerable<AudioClip>> readyAhead)
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_feed));
        Raylib.PlayAudioStream(stream);
        foreach (var clip in readyAhead().TakeWhile(_ => !_closing.IsCancellationRequested)) clip.Load();

        _closing.Token.WaitHandle.WaitOne();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
