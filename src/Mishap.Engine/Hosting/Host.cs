namespace Mishap.Engine;

/// <summary>All that an <see cref="App"/> knows of the world outside.</summary>
public sealed record Host
{
    /// <summary>Its timestamps drive the frames; its date is the wall clock, which may jump.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The game's only source of chance. Main thread only.</summary>
    public required Random Random { get; init; }

    public required InputQueue Input { get; init; }
    public required IPreferenceStore Store { get; init; }
    public required IWorker Worker { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>Where the game may keep files of its own; none when it runs from memory.</summary>
    public string? DataFolder { get; init; }

    public bool IsDevelopmentBuild { get; init; }
}
