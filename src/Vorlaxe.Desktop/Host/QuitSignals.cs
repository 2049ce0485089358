using System.Runtime.InteropServices;

namespace Vorlaxe.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasReceived;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool WasReceived => wasReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasReceived = true);
}
