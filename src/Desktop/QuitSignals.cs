using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and the closing of the terminal into a wish to quit, instead of a kill.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() =>
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));

    /// <summary>Calls on the signal's own thread, or at once if one has come already.</summary>
    public void Forward(Action quit) => received.Token.Register(quit);

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received.Cancel();
    }
}
