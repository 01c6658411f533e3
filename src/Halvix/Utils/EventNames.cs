using System.Text.RegularExpressions;

namespace Halvix.Utils;

/// <summary>What the analytics and attribution services accept as the name of an event or a parameter.</summary>
static partial class EventNames
{
    const int MaxLength = 40;

    // ASCII only, and to the very end: a word character of another script, or a line break after the name, would pass \w and $.
    [GeneratedRegex(@"^[a-zA-Z][a-zA-Z0-9_]+\z")]
    internal static partial Regex WellFormed { get; }

    public static bool AreTooLong(string eventName, string paramName) => eventName.Length > MaxLength || paramName.Length > MaxLength;

    /// <summary>An empty parameter name stands for no parameter.</summary>
    public static bool AreMalformed(string eventName, string paramName) =>
        !WellFormed.IsMatch(eventName) || (paramName.Length > 0 && !WellFormed.IsMatch(paramName));
}
