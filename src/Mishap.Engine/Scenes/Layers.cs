namespace Mishap.Engine;

/// <summary>The names that the current app's content gives to the 32 layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The layer's index, or -1 when none has that name.</summary>
    public static int Named(string name) => App.Current.Registry.FindLayer(name);
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    /// <summary>A layer of -1 adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= layer < 0 ? 0 : 1 << layer;
        return new(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
