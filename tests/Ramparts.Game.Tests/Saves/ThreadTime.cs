using System.Runtime.InteropServices;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// The processor time the calling thread has used, so that a test can tell work that takes long from a
/// machine that is busy with other tests: on Linux the thread's own time, elsewhere the time since the
/// first call.
/// </summary>
static class ThreadTime
{
    const int RusageThread = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        // The rest of the kernel's record: counts this helper does not read.
        public long Rest0, Rest1, Rest2, Rest3, Rest4, Rest5, Rest6, Rest7, Rest8, Rest9, Rest10, Rest11, Rest12, Rest13;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int GetUsage(int who, out Usage usage);

    static readonly System.Diagnostics.Stopwatch sinceFirst = System.Diagnostics.Stopwatch.StartNew();

    /// <summary>The thread's processor time in seconds, user and system together.</summary>
    public static double Seconds()
    {
        if (OperatingSystem.IsLinux() && GetUsage(RusageThread, out var u) == 0)
            return u.UserSeconds + u.SystemSeconds + (u.UserMicroseconds + u.SystemMicroseconds) / 1e6;
        return sinceFirst.Elapsed.TotalSeconds;
    }
}
