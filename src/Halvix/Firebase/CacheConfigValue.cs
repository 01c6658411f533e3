using System.Globalization;

namespace Halvix.FirebaseManagerNS;

/// <summary>One remote value as text. A reading that the text does not allow throws a format or overflow error.</summary>
public sealed class CacheConfigValue
{
    public string Key = "";
    public string Data = "";

    public string StringValue() => Data;

    public long LongValue() => long.Parse(Data, CultureInfo.InvariantCulture);

    public double DoubleValue() => double.Parse(Data, CultureInfo.InvariantCulture);

    public bool BooleanValue() => Data switch
    {
        "true" => true,
        "false" => false,
        _ => throw new FormatException($"ConfigValue '{Data}' is not a boolean value"),
    };
}
