using System.Runtime.InteropServices;

namespace Hemline.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request to quit, from the moment it is made, so that even a start is not cut short.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private volatile bool isRaised;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = isRaised = true;
}
