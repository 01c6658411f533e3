using System.Text;
using System.Text.RegularExpressions;

namespace Mishap.Tests;

/// <summary>Damages JSON: cuts it, flips a bit, or puts in a value of the wrong type or size.</summary>
static class Vandal
{
    static readonly string[] WrongValues =
        """
        null true [] [null] {} "" "x" "-3" "\ud800" 0 -1 2147483647 -2147483648 99999999999 1e999 0.5
        "0001-01-01T00:00:00" "9999-12-31T23:59:59"
        """.Split();

    public static string Damage(string text, Random random)
    {
        int at = random.Next(text.Length);
        var values = Regex.Matches(text, """(?<=":)("([^"\\]|\\.)*"|[\w.]+|\{[^{}]*\}|\[[^\[\]]*\])""");
        var value = values[random.Next(values.Count)];
        return random.Next(4) switch
        {
            0 => text[..at],
            1 => text[..at] + (char)(text[at] ^ 1 << random.Next(8)) + text[(at + 1)..],
            _ => text[..value.Index] + WrongValues[random.Next(WrongValues.Length)] + text[(value.Index + value.Length)..],
        };
    }

    /// <summary>Byte for byte, so a flipped bit can leave something that is not even text.</summary>
    public static byte[] Damage(byte[] file, Random random) => Encoding.Latin1.GetBytes(Damage(Encoding.Latin1.GetString(file), random));
}
