using System.Runtime.InteropServices;

namespace Game.Bench;

/// <summary>
/// The calling thread's own CPU time, where the system tells it (Linux): on a shared machine a frame's wall time
/// carries whatever the other processes cost it, its thread time does not.
/// </summary>
public static class ThreadCpuClock
{
    private const int ThreadCpuTimeClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static bool Available { get; } = OperatingSystem.IsLinux();

    /// <summary>Milliseconds of CPU the calling thread has used; 0 where the system does not tell.</summary>
    public static double Milliseconds()
    {
        if (!Available || ClockGetTime(ThreadCpuTimeClock, out var time) != 0) return 0;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }
}
