/*
 * Sends the start over a service line that may fail or stay silent, and records the game's opening
 * as an event.
 */
namespace Mishap.Services;

public sealed class LocalSocial : ISocial
{
    readonly EventChannel _events;

    internal LocalSocial(ServiceLine line, EventChannel events) => (Line, _events) = (line, events);

    public ServiceLine Line { get; }
    public bool IsStarted { get; private set; }

    public void Start(Action done) => Line.Request(succeeded =>
    {
        // Latched: a later start that fails does not undo an earlier success.
        IsStarted |= succeeded;
        done();
    });

    public void ReportActivation() => _events.Write("activate_app");
}
