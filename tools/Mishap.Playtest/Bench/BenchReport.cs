using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mishap.Playtest.Bench;

/// <param name="SolverMs">The share of a frame spent inside the solver's step.</param>
/// <param name="Dolls16Ratio">How many times as long a frame of the yard, props included, takes with sixteen dolls as with one.</param>
public sealed record BenchReport(
    double FrameMs, double SolverMs, double BytesPerFrame, double StageLoadMs, double Dolls16Ratio, string StateHash)
{
    public const double MostBytesPerFrame = 32;

    const double MostFrameOverSolver = 2;
    const double MostDolls16Ratio = 16;

    /// <summary>Every launch ended in the same state.</summary>
    [JsonIgnore]
    public bool Repeats { get; init; }

    public IEnumerable<string> Shortfalls()
    {
        if (FrameMs > MostFrameOverSolver * SolverMs) yield return $"A frame costs more than {MostFrameOverSolver} times the solver.";
        if (BytesPerFrame > MostBytesPerFrame) yield return $"A frame allocates more than {MostBytesPerFrame} bytes.";
        if (Dolls16Ratio > MostDolls16Ratio) yield return $"Sixteen dolls cost more than {MostDolls16Ratio} times one.";
        if (!Repeats) yield return "Two launches ended in different states.";
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
