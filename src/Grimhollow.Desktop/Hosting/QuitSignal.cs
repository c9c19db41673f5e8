using System.Runtime.InteropServices;

namespace Grimhollow.Desktop.Hosting;

/// <summary>
/// Ctrl-C or SIGTERM asks the game to end after its frame, the way closing the window does, so that the socket and
/// the bundled back-end close in order instead of the back-end stopping under a game that plays on.
/// </summary>
sealed class QuitSignal : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;
    volatile bool asked;

    public QuitSignal()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask);
    }

    public bool Asked => asked;

    void Ask(PosixSignalContext context)
    {
        context.Cancel = true;
        asked = true;
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }
}
