/*
 * Records SIGTERM, SIGINT and SIGHUP in a flag that MainLoop reads before each frame, until
 * disposal ends the registrations.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit.</summary>
sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    /// <summary>
    /// Volatile, as the handlers run on another thread than the loop that reads it.
    /// </summary>
    volatile bool received;

    public QuitSignals()
    {
        // Setting Cancel stops the system's default action, which would end the process before the
        // game could quit.
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            registrations.Add(PosixSignalRegistration.Create(signal, context => context.Cancel = received = true));
    }

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
