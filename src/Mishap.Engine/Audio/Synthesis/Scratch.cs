using System.Buffers;

namespace Mishap.Engine.Audio;

/// <summary>A borrowed stretch of silence. A song goes through hundreds, which would otherwise all be garbage.</summary>
readonly ref struct Scratch : IDisposable
{
    readonly float[] _borrowed;

    public Scratch(int count)
    {
        _borrowed = ArrayPool<float>.Shared.Rent(count);
        Samples = _borrowed.AsSpan(0, count);
        Samples.Clear();
    }

    public Span<float> Samples { get; }

    public void Dispose() => ArrayPool<float>.Shared.Return(_borrowed);
}
