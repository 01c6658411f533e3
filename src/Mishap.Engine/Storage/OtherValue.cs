using System.Text;

namespace Mishap.Engine;

/// <summary>
/// A stored value that is neither a string nor a finite number, such as an object or true that someone wrote by hand.
/// It reads as absent, and is kept as it was read, so that saving does not drop it in silence.
/// </summary>
public sealed class OtherValue(byte[] json)
{
    public ReadOnlySpan<byte> Utf8 => json;

    public override string ToString() => Encoding.UTF8.GetString(json);
}
