using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaLogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Dir => _folder.Path;

    public void Dispose() => _folder.Dispose();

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
            for (int i = 0; i < 200; i++) KaDebug.Log("{0} line {1}", tag, i);
        }
        var files = Directory.GetFiles(Dir).Select(f => Path.GetFileName(f)!).Order().ToArray();
        Assert.Equal(["game.1.log", "game.2.log", "game.log"], files);
        Assert.All(Directory.GetFiles(Dir), f => Assert.True(new FileInfo(f).Length <= 2048));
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
            Engine.World.Current = mine.World;
        }
        var lines = AllLines().Where(l => l.Contains(tag)).ToList();
        Assert.Single(lines);
        Assert.EndsWith(" mine", lines[0]);
    }
}
