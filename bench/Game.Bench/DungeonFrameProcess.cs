namespace Game.Bench;

/// <summary>
/// One process's figure for the dungeon fight, for runs that compare crowd sizes over several processes
/// ("--dungeon-process MONSTERS [BLOCKS] [FRAMES]"): after the set-up, blocks of frames timed in the main thread's
/// CPU, and the median block's cost a frame printed with the bytes the blocks allocated and the frames that did, and
/// the process's resident memory after the first block and after the last (a long fight's memory is to stay flat).
/// </summary>
public static class DungeonFrameProcess
{
    public const string Switch = "--dungeon-process";
    private const double Mebibyte = 1024 * 1024;

    public static int Run(string[] args)
    {
        if (args.Length < 2 || !int.TryParse(args[1], out int monsters) || monsters <= 0)
        {
            Console.Error.WriteLine($"usage: {Switch} MONSTERS [BLOCKS] [FRAMES]");
            return 2;
        }
        int blocks = args.Length > 2 && int.TryParse(args[2], out int b) && b > 0 ? b : 6;
        int frames = args.Length > 3 && int.TryParse(args[3], out int f) && f > 0 ? f : 1000;
        using var fight = new DungeonFight(monsters);
        var costs = new double[blocks];
        long bytes = 0;
        int allocating = 0;
        long residentAfterFirst = 0;
        for (int block = 0; block < blocks; block++)
        {
            double start = ThreadCpuClock.Milliseconds();
            var (blockBytes, blockFrames) = fight.CountAllocations(frames);
            costs[block] = (ThreadCpuClock.Milliseconds() - start) / frames;
            (bytes, allocating) = (bytes + blockBytes, allocating + blockFrames);
            if (block == 0) residentAfterFirst = Environment.WorkingSet;
        }
        long residentAtEnd = Environment.WorkingSet;
        fight.ThrowUnlessFighting("after the run");
        Array.Sort(costs);
        double median = blocks % 2 == 1 ? costs[blocks / 2] : (costs[blocks / 2 - 1] + costs[blocks / 2]) / 2;
        Console.WriteLine(FormattableString.Invariant(
            $"monsters {monsters}: {median:F3} ms a frame (median of {blocks} blocks of {frames} frames), {bytes} B over {blocks * frames} frames, {allocating} frames allocated after {fight.WarmedFrames} warm-up frames, resident {residentAfterFirst / Mebibyte:F1} MiB after the first block and {residentAtEnd / Mebibyte:F1} MiB after the last"));
        return 0;
    }
}
