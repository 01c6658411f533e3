using System.Buffers;

namespace Mishap.Engine.Audio;

/// <summary>A borrowed stretch of silence. A song goes through hundreds, which would otherwise all be garbage.</summary>
readonly ref struct Scratch : IDisposable
{
    /// <summary>Room for a whole song is not borrowed, since the pool would then hold on to it.</summary>
    const int MostBorrowed = 5 * AudioClip.SampleRate;

    readonly float[]? _borrowed;

    public Scratch(int count)
    {
        if (count <= MostBorrowed) _borrowed = ArrayPool<float>.Shared.Rent(count);
        Samples = (_borrowed ?? new float[count]).AsSpan(0, count);
        Samples.Clear();
    }

    public Span<float> Samples { get; }

    public void Dispose()
    {
        if (_borrowed is not null) ArrayPool<float>.Shared.Return(_borrowed);
    }
}
