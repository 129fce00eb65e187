using System.Runtime.InteropServices;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Ctrl+C, a terminal closing and a polite kill (SIGINT, SIGHUP, SIGTERM) end the game through its own exit,
/// on the main loop, so the preference store is flushed and the window size saved as on a normal close.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];

    private QuitSignals()
    {
    }

    public static QuitSignals Register(Action quit, IDebugLog log)
    {
        var signals = new QuitSignals();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    log.Log($"{context.Signal} received; quitting");
                    quit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // This system does not deliver that signal; the window's own close still flushes.
            }
        }

        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
