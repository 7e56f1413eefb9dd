/*
 * Checks the log file that KaLogFile.Open attaches to the engine's logging, writing through
 * KaDebug and then reading the files back from a temporary folder. The tests close the log before
 * they read its lines, and each puts a fresh tag in its messages so that only its own lines are
 * counted. They cover several threads, rolling by size, separation by world, and two logs open on
 * one folder.
 */
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaLogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Dir => _folder.Path;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The pattern takes in rolled files such as game.1.log as well as game.log, so a line is found
    /// wherever rolling has moved it.
    /// </summary>
    private IEnumerable<string> AllLines() =>
        Directory.GetFiles(Dir, "game*.log").SelectMany(File.ReadAllLines);

    [Fact]
    public void Lines_from_a_worker_and_the_main_thread_are_all_kept()
    {
        var tag = Guid.NewGuid().ToString("N");
        using (KaLogFile.Open(Dir)!)
        {
            var worker = new Thread(() =>
            {
                for (int i = 0; i < 2000; i++) KaDebug.Log("{0} worker {1}", tag, i);
            });
            worker.Start();
            for (int i = 0; i < 2000; i++) KaDebug.LogWarning("{0} main {1}", tag, i);
            // The worker must finish before the using block closes the file, or its last lines
            // could miss the log.
            worker.Join();
        }
        var mine = AllLines().Where(l => l.Contains(tag)).ToList();
        Assert.Equal(2000, mine.Count(l => l.Contains(" worker ")));
        Assert.Equal(2000, mine.Count(l => l.Contains(" main ")));
    }

    [Fact]
    public void The_file_rolls_at_its_limit_and_keeps_a_bounded_number_of_files()
    {
        var tag = Guid.NewGuid().ToString("N");
        using (var file = KaLogFile.Open(Dir, maxBytes: 2048, keptFiles: 2)!)
        {
            // Each message is at least 39 characters, so 200 of them exceed 7,800 bytes, more than
            // the 6,144 that three files of 2,048 can hold. The oldest lines must therefore be
            // dropped.
            for (int i = 0; i < 200; i++) KaDebug.Log("{0} line {1}", tag, i);
        }
        var files = Directory.GetFiles(Dir, "*.log").Select(f => Path.GetFileName(f)!).Order().ToArray();
        Assert.Equal(["game.1.log", "game.2.log", "game.log"], files);
        Assert.All(Directory.GetFiles(Dir, "*.log"), f => Assert.True(new FileInfo(f).Length <= 2048));
        // Only the last line is looked for, since earlier ones may have gone with a dropped file.
        Assert.Contains(AllLines(), l => l.EndsWith($"{tag} line 199"));
    }

    [Fact]
    public void A_file_opened_in_a_world_keeps_only_that_worlds_lines()
    {
        var tag = Guid.NewGuid().ToString("N");
        using var other = new Engine.HeadlessHost();
        using (var mine = new Engine.HeadlessHost())
        using (KaLogFile.Open(Dir)!)
        {
            KaDebug.Log("{0} mine", tag);
            Engine.World.Current = other.World;
            KaDebug.Log("{0} other", tag);
            // The world is put back before the log and its host are disposed, so both close in the
            // world they were opened in.
            Engine.World.Current = mine.World;
        }
        var lines = AllLines().Where(l => l.Contains(tag)).ToList();
        Assert.Single(lines);
        Assert.EndsWith(" mine", lines[0]);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_writes_a_log_of_its_own_so_every_line_of_both_is_kept_whole()
    {
        var tag = Guid.NewGuid().ToString("N");
        string first, second;
        using (var one = KaLogFile.Open(Dir)!)
        using (var two = KaLogFile.Open(Dir)!)
        {
            (first, second) = (one.Path, two.Path);
            var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
            {
                // The run of x varies from 40 to 239 characters, so lines cut short or mixed
                // together would fail the pattern below.
                for (int i = 0; i < 500; i++) KaDebug.Log("{0} thread {1} line {2} {3}", tag, t, i, new string('x', 40 + i % 200));
            })).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());
        }
        Assert.Equal(["game.log", "game-2.log"], new[] { first, second }.Select(Path.GetFileName));
        foreach (var game in new[] { "game", "game-2" })
        {
            var lines = File.ReadAllLines(Path.Combine(Dir, game + ".log")).Where(l => l.Contains(tag)).ToList();
            // Both logs are open in the same world, so each receives all 4 × 500 lines.
            Assert.Equal(2000, lines.Count);
            Assert.All(lines, l => Assert.Matches($@"^\d{{4}}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{{3}} \[Info\] {tag} thread \d line \d+ x+$", l));
        }
        // A game that ended lets go of its name for the next.
        using var next = KaLogFile.Open(Dir)!;
        Assert.Equal("game.log", Path.GetFileName(next.Path));
    }
}
