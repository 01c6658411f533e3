using System.Runtime.InteropServices;

namespace Mishap.Desktop.Hosting;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C is let through: the way out of a game that hangs.
        context.Cancel = !_received || context.Signal != PosixSignal.SIGINT;
        _received = true;
    }
}
