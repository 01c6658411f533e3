namespace Mishap.Services;

public sealed record ConsentRequest
{
    /// <summary>A player who is too young to consent is never asked.</summary>
    public bool IsUnderAge { get; init; }

    /// <summary>Acts as if the device were in the European Economic Area. It counts only for one of <see cref="TestDeviceIds"/>.</summary>
    public bool PretendEea { get; init; }

    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
}
