using System.Xml.Linq;
using Game.Config;
using Game.Tests.Config.Links;

namespace Game.Tests.Content;

/// <summary>
/// Every story stage's rating and pass conditions can be met in its own level, and they are the three the fight
/// panel and the result card show, one of them the pass, so the stars a win earns are its green conditions.
/// </summary>
public sealed class ShippedStoryConditionTests : PackagedContent
{
    private static readonly Dictionary<int, string> LevelFiles = File.ReadLines(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, "Config", "Resource.txt"))
        .Skip(1).Select(line => line.Split('\t')).Where(cells => cells.Length > 1 && int.TryParse(cells[0], out _))
        .ToDictionary(cells => int.Parse(cells[0]), cells => cells[1]);

    private static XElement[] MonstersOf(int levelCfgId) =>
        XDocument.Load(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, LevelFiles[levelCfgId] + ".xml")).Descendants("monster").ToArray();

    private IEnumerable<RuCfgStoryMapTab> Stages() => Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id).Where(t => t.mapType == RuStroyMapType.Story);

    [Fact]
    public void Each_stage_shows_three_conditions_of_which_one_passes_it()
    {
        Assert.NotEmpty(Stages());
        Assert.All(Stages(), t =>
        {
            int rating = new[] { t.RateKillTarget, t.RateKillNum, t.RateTime, t.RateDeadCount }.Count(v => v > 0);
            int pass = new[] { t.PassBossDead, t.PassAllMonsterDead, t.PassNpcSurvive }.Count(v => v > 0)
                + (t.PassGetArea is { Count: > 3 } area && area[3] > 0 ? 1 : 0);
            Assert.True((rating, pass) == (2, 1), $"stage {t.Id}: {rating} rating and {pass} pass conditions");
        });
    }

    [Fact]
    public void Each_stage_can_meet_its_kill_conditions_in_its_level()
    {
        Assert.All(Stages(), t =>
        {
            var monsters = MonstersOf(t.MapDiff01CfgId);
            if (t.RateKillNum > 0) Assert.True(t.RateKillNum <= monsters.Length, $"stage {t.Id}: {t.RateKillNum} to kill of {monsters.Length}");
            if (t.RateKillTarget > 0) Assert.Contains(monsters, m => (int)m.Attribute("mon_id")! == t.RateKillTarget);
            if (t.PassBossDead > 0) Assert.Contains(monsters, m => (int)m.Attribute("simu_id")! == t.PassBossDead);
        });
    }
}
