using BenchmarkDotNet.Attributes;

namespace Game.Bench;

/// <summary>
/// One whole frame of the story dungeon fought as a player fights it (<see cref="DungeonFight"/>): the level, the
/// models, the HUD, the monsters' AI, skills, bullets and buffs and the local room's tick.
/// <see cref="RoomTick"/> is the room alone: its update, and its messages picked and released as the battle picks them.
/// What the battle does with them is in <see cref="WholeFrame"/>: handed over without frames between, they would pile
/// up hurt numbers and effects that only frames recycle, and measure that pile instead of the room.
/// Each run also writes the main thread's CPU time a call to its log ("// Thread CPU", over every call of the run,
/// its pilot and warm-up included), which the other processes on a shared machine do not inflate as they do the
/// wall clock. The ratio of the two crowds is read over processes: bench/dungeon-ratio.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DungeonFrameBenchmark
{
    private const float Frame = 1f / 30f;
    // Frames counted for the set-up's own bytes-a-frame figure, past the warm-up: a steady fight allocates nothing.
    private const int CountedFrames = 1800;

    private DungeonFight _fight = null!;
    private double _cpuMilliseconds;
    private long _calls;

    [Params(100, 200)]
    public int Monsters;

    [GlobalSetup]
    public void Setup()
    {
        _fight = new DungeonFight(Monsters);
        var (bytes, allocating) = _fight.CountAllocations(CountedFrames);
        Console.WriteLine($"// Steady frames: {bytes / (double)CountedFrames:F1} B a frame, {allocating} of {CountedFrames} frames allocated, {Monsters} monsters");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (ThreadCpuClock.Available && _calls > 0)
            Console.WriteLine($"// Thread CPU: {_cpuMilliseconds / _calls:F3} ms a call over all {_calls} calls, {Monsters} monsters");
        try { _fight.ThrowUnlessStanding("during the run"); }
        finally { _fight.Dispose(); }
    }

    [Benchmark]
    public void WholeFrame()
    {
        double start = ThreadCpuClock.Milliseconds();
        _fight.Frame();
        Tally(start);
    }

    private void Tally(double start)
    {
        _cpuMilliseconds += ThreadCpuClock.Milliseconds() - start;
        _calls++;
    }

    [Benchmark]
    public int RoomTick()
    {
        _fight.Tend();
        double start = ThreadCpuClock.Milliseconds();
        _fight.Room.Update(Frame);
        int picked = 0;
        while (_fight.Room.PickMsg() is { } msg)
        {
            msg.Release();
            picked++;
        }
        Tally(start);
        return picked;
    }
}
