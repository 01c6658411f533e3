using System.Text.Json;

namespace Mishap.Services;

public enum Region { Other, Eea }

/// <summary>The world that the local services pretend to live in: the content of <c>services.json</c>.</summary>
public sealed record ServiceSettings
{
    /// <summary>Room for any world, and little enough to read at once; a file beyond it is unreadable.</summary>
    public const int MaxFileBytes = 16 << 20;

    // A member that is not known costs nothing else, however deep it goes.
    static readonly JsonDocumentOptions Unlimited = new() { MaxDepth = int.MaxValue };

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
        using var document = JsonDocument.Parse(new StreamReader(new MemoryStream(bytes)).ReadToEnd(), Unlimited);
        var settings = new ServiceSettings();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null) continue;

            // A member of the wrong kind costs its own value alone.
            string name = NameOf(member);
            try
            {
                settings = name switch
                {
                    "reachable" => settings with { Reachable = member.Value.GetBoolean() },
                    "region" => settings with { Region = ParseRegion(member.Value.GetString()) },
                    "adFill" => settings with { AdFill = member.Value.GetBoolean() },
                    "remoteConfig" => settings with { RemoteConfig = ParseValues(member.Value, fileName) },
                    _ => settings,
                };
            }
            catch (Exception exception) when (exception is InvalidOperationException or JsonException)
            {
                string takes = name switch
                {
                    "region" => "\"other\" or \"eea\"",
                    "remoteConfig" => "an object of values",
                    _ => "true or false",
                };
                Log.Error($"{fileName}: \"{name}\" takes {takes}, not {Shown(member.Value)}, so its default applies.");
            }
        }

        return settings;
    }

    static Region ParseRegion(string? name) => name?.ToLowerInvariant() switch
    {
        "other" => Region.Other,
        "eea" => Region.Eea,
        _ => throw new JsonException("The region must be \"other\" or \"eea\"."),
    };

    static Dictionary<string, string> ParseValues(JsonElement table, string fileName)
    {
        var values = new Dictionary<string, string>();
        foreach (var member in table.EnumerateObject())
        {
            try
            {
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            }
            catch (InvalidOperationException exception)
            {
                Log.Error($"{fileName}: the remote value \"{NameOf(member)}\" cannot be read, so the built-in one applies: {exception.Message}");
            }
        }

        return values;
    }

    /// <summary>On one line. A name with half of a surrogate pair in it cannot be had as text.</summary>
    static string NameOf(JsonProperty member)
    {
        try
        {
            return member.Name.ReplaceLineEndings(" ");
        }
        catch (InvalidOperationException)
        {
            return "(a name that is not text)";
        }
    }

    /// <summary>Enough of a value to know it by, on one line.</summary>
    static string Shown(JsonElement value)
    {
        const int Longest = 40;
        string text = value.GetRawText().ReplaceLineEndings(" ");
        return text.Length > Longest ? $"{text[..Longest]}..." : text;
    }
}
