/*
 * Keeps events in memory in the order they were queued, until Clear, to be read back by name or
 * service.
 */
using System.Collections.Concurrent;

namespace Mishap.Services;

public sealed class MemoryEventSink : IEventSink
{
    readonly ConcurrentQueue<ServiceEvent> _events = new();

    public IReadOnlyCollection<ServiceEvent> All => _events;

    public void Write(ServiceEvent serviceEvent) => _events.Enqueue(serviceEvent);

    /// <summary>
    /// Evaluated on each enumeration, so a result kept from earlier also finds events written
    /// since.
    /// </summary>
    public IEnumerable<ServiceEvent> Named(string name) => _events.Where(candidate => candidate.Name == name);

    public IEnumerable<ServiceEvent> Of(string service) => _events.Where(candidate => candidate.Service == service);

    public void Clear() => _events.Clear();
}
