/*
 * Registers one handler for both signals and calls the given action from it, until Dispose removes
 * the registrations.
 */
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>Turns Ctrl-C and SIGTERM into a request to leave cleanly.</summary>
sealed class QuitSignals(Action quit) : IDisposable
{
    readonly PosixSignalRegistration[] registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Without this the runtime would go on to end the process before the owner could shut
            // down.
            context.Cancel = true;
            quit();
        }));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
