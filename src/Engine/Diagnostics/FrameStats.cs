using System.Diagnostics;

namespace Engine.Diagnostics;

/// <summary>
/// Measures each frame's CPU time, from the first system hook to the last (the wait for the display is not in
/// it), and gives the frames per second and the median frame time over the last second of real time.
/// </summary>
public sealed class FrameStats : IEngineSystem
{
    public const double WindowSeconds = 1.0;

    // Enough for a second at a few hundred frames per second; older samples are overwritten first.
    private const int Capacity = 512;

    private readonly double[] _endTimes = new double[Capacity];
    private readonly double[] _cpuMilliseconds = new double[Capacity];
    private readonly double[] _scratch = new double[Capacity];
    private int _next;
    private int _count;
    private long _frameStart;

    public static FrameStats Of(World world)
    {
        if (world.GetSystem<FrameStats>() is { } existing) return existing;
        var stats = world.AddSystem(new FrameStats());
        world.AddSystem(new FrameEnd(stats));
        return stats;
    }

    /// <summary>Polls first, so the frame's time starts before every other system.</summary>
    public int Order => int.MinValue;

    public void PollInput(World world) => _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Systems run by ascending order in every hook, so the frame's end is taken by a system that orders last.</summary>
    private sealed class FrameEnd(FrameStats stats) : IEngineSystem
    {
        public int Order => int.MaxValue;

        public void EndFrame(World world) =>
            stats.Record(world.Clock.RealSeconds(), Stopwatch.GetElapsedTime(stats._frameStart).TotalMilliseconds);
    }

    /// <summary>Adds one finished frame: when it ended (real seconds) and the CPU time it took.</summary>
    public void Record(double endTime, double cpuMilliseconds)
    {
        _endTimes[_next] = endTime;
        _cpuMilliseconds[_next] = cpuMilliseconds;
        _next = (_next + 1) % Capacity;
        if (_count < Capacity) _count++;
    }

    /// <summary>Frames that ended within the last second before the latest one.</summary>
    public int FramesPerSecond => CollectLastSecond();

    /// <summary>The median CPU time in milliseconds of the frames of the last second; 0 before the first frame.</summary>
    public double MedianFrameMilliseconds
    {
        get
        {
            int n = CollectLastSecond();
            if (n == 0) return 0;
            Array.Sort(_scratch, 0, n);
            return n % 2 == 1 ? _scratch[n / 2] : (_scratch[n / 2 - 1] + _scratch[n / 2]) / 2;
        }
    }

    private int CollectLastSecond()
    {
        if (_count == 0) return 0;
        int latest = (_next - 1 + Capacity) % Capacity;
        double from = _endTimes[latest] - WindowSeconds;
        int n = 0;
        for (int i = 0; i < _count; i++)
        {
            int index = (latest - i + Capacity) % Capacity;
            if (_endTimes[index] <= from) break;
            _scratch[n++] = _cpuMilliseconds[index];
        }
        return n;
    }
}
