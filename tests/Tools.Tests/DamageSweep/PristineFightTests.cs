using Engine.Application;
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>
/// The facts a headless child reports of a fight run to its end are what the sweep holds a value case's fight to: the
/// shipped story, played as the sweep plays it, is won, and every monster that stood on its field fell, its boss too.
/// </summary>
public sealed class PristineFightTests
{
    [Fact]
    public async Task The_shipped_story_run_to_its_end_is_won_with_each_monster_that_stood_fallen_its_boss_among_them()
    {
        var content = ContentLocator.FindContentFolder();
        var runner = new RoadRunner(new SweepSettings { Repo = Path.GetDirectoryName(content)! });
        var root = Directory.CreateTempSubdirectory("sweep-fight-").FullName;
        try
        {
            var report = await runner.HeadlessAsync(Road.Named("story")!, content, root, RunLength.ToEnd);

            Assert.Equal(Outcome.Played, OutcomeSorter.Pristine(Road.Named("story")!, report).Outcome);
            var play = RoadPlay.Of(report.Lines);
            Assert.True(play.Won);
            Assert.NotEmpty(play.Bosses);
            Assert.Subset(play.Spawned.Keys.ToHashSet(), play.Bosses.ToHashSet());
            Assert.Equal(play.Spawned.OrderBy(p => p.Key), play.Fell.OrderBy(p => p.Key));
        }
        finally { Directory.Delete(root, true); }
    }
}
