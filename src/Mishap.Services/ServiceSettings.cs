using System.Text;
using System.Text.Json;

namespace Mishap.Services;

public enum Region { Other, Eea }

/// <summary>The world that the local services pretend to live in: the content of <c>services.json</c>.</summary>
public sealed record ServiceSettings
{
    /// <summary>Room for any world, and little enough to read at once; a file beyond it is unreadable.</summary>
    public const int MaxFileBytes = 16 << 20;

    const string NotText = "(a name that is not text)";

    // A member that is not known costs nothing else, however deep it goes.
    static readonly JsonReaderOptions Unlimited = new() { MaxDepth = int.MaxValue };

    public bool Reachable { get; init; } = true;
    public Region Region { get; init; }

    /// <summary>Whether the ad network has ads to give.</summary>
    public bool AdFill { get; init; } = true;

    /// <summary>Laid over the built-in remote values.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// A missing file means the defaults; so does one that cannot be read, with an error line: a pipe, a device or a
    /// file that never ends included, which is never waited for.
    /// </summary>
    public static ServiceSettings Load(string path)
    {
        try
        {
            return Path.Exists(path) ? Parse(DiskFiles.ReadWhole(path, MaxFileBytes), Path.GetFileName(path)) : new();
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {Path.GetFileName(path)}, so the defaults apply: {exception.Message.ReplaceLineEndings(" ")}");
            return new();
        }
    }

    static ServiceSettings Parse(byte[] bytes, string fileName)
    {
        // As text, so that a byte order mark is skipped and bytes that are not UTF-8 read as replacement characters.
        byte[] json = Encoding.UTF8.GetBytes(new StreamReader(new MemoryStream(bytes)).ReadToEnd());

        // Read as it goes, since a document takes time in the square of its depth; whole first, so that a file that is
        // not JSON gives one line, and none about its members.
        for (var whole = new Utf8JsonReader(json, Unlimited); whole.Read();) { }
        var reader = new Utf8JsonReader(json, Unlimited);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not a JSON object.");
        var settings = new ServiceSettings();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = NameOf(ref reader);
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            bool isWrong = false;

            // A member of the wrong kind costs its own value alone.
            try
            {
                settings = (name, reader.TokenType) switch
                {
                    (_, JsonTokenType.Null) => settings,
                    ("reachable", _) => settings with { Reachable = reader.GetBoolean() },
                    ("region", _) => settings with { Region = ParseRegion(reader.GetString()) },
                    ("adFill", _) => settings with { AdFill = reader.GetBoolean() },
                    ("remoteConfig", JsonTokenType.StartObject) => settings with { RemoteConfig = ParseValues(ref reader, json, fileName) },
                    ("remoteConfig", _) => throw new InvalidOperationException(),
                    _ => settings,
                };
            }
            catch (Exception exception) when (exception is InvalidOperationException or JsonException)
            {
                isWrong = true;
            }

            reader.Skip();
            if (!isWrong) continue;
            string takes = name switch
            {
                "region" => "\"other\" or \"eea\"",
                "remoteConfig" => "an object of values",
                _ => "true or false",
            };
            string given = Shown(json.AsSpan(start, (int)reader.BytesConsumed - start));
            Log.Error($"{fileName}: \"{name}\" takes {takes}, not {given}, so its default applies.");
        }

        return settings;
    }

    static Region ParseRegion(string? name) => name?.ToLowerInvariant() switch
    {
        "other" => Region.Other,
        "eea" => Region.Eea,
        _ => throw new JsonException("The region must be \"other\" or \"eea\"."),
    };

    /// <summary>From the start of the object to its end. A value that is no text is taken as its JSON.</summary>
    static Dictionary<string, string> ParseValues(ref Utf8JsonReader reader, byte[] json, string fileName)
    {
        var values = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = null, text = null;
            try
            {
                name = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String) text = reader.GetString()!;
            }
            catch (InvalidOperationException exception)
            {
                string shown = name?.ReplaceLineEndings(" ") ?? NotText;
                Log.Error($"{fileName}: the remote value \"{shown}\" cannot be read, so the built-in one applies: {exception.Message}");
                if (reader.TokenType == JsonTokenType.PropertyName) reader.Read();
                reader.Skip();
                continue;
            }

            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            values[name] = text ?? Encoding.UTF8.GetString(json.AsSpan(start, (int)reader.BytesConsumed - start));
        }

        return values;
    }

    /// <summary>On one line. A name with half of a surrogate pair in it cannot be had as text.</summary>
    static string NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!.ReplaceLineEndings(" ");
        }
        catch (InvalidOperationException)
        {
            return NotText;
        }
    }

    /// <summary>Enough of a value to know it by, on one line.</summary>
    static string Shown(ReadOnlySpan<byte> value)
    {
        const int Longest = 40;

        // Four bytes at most to a character: the rest is never shown.
        string text = Encoding.UTF8.GetString(value[..Math.Min(value.Length, 4 * (Longest + 1))]).ReplaceLineEndings(" ");
        return text.Length > Longest ? $"{text[..Longest]}..." : text;
    }
}
