namespace Mishap.Services;

/// <summary>A load as the inspector lists it.</summary>
public sealed record AdRequest(AdKind Kind, string? UnitId, IReadOnlyDictionary<string, string>? Extras = null)
{
    public const string Filled = "Filled";

    /// <summary><see cref="Filled"/>, or what went wrong; none until the network has answered.</summary>
    public string? Outcome { get; internal set; }
}
