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

    // The monsters a level spawns that a run can defeat; a monster dropped in by a kill is not the level's own.
    private static XElement[] MonstersOf(string levelFile) =>
        XDocument.Load(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, levelFile + ".xml")).Descendants("monster")
            .Where(m => (int)m.Attribute("simu_id")! != global::Game.Level.RuXmlLevel.SpawnerWrapper.DropMonsterSimulateId).ToArray();

    private static bool HasConditions(RuCfgStoryMapTab t) =>
        new[] { t.RateKillTarget, t.RateKillNum, t.PassBossDead, t.PassNpcSurvive }.Any(v => v > 0);

    // The levels the battle of a map loads: its main map row's candidates. A level that does not ship is refused
    // before any run, so only the shipped ones can be played.
    private IEnumerable<(int Id, string File)> PlayedLevelsOf(RuCfgStoryMapTab t)
    {
        var row = Table<RuCfgMainMap>(RuCfgMainMap.Id).TryGetTab(t.Id);
        Assert.True(row is not null, $"stage {t.Id} has no main map row for its battle");
        foreach (var candidate in row!.RandomMaps)
            if (LevelFiles.TryGetValue(candidate.MapXmlID, out var file) && File.Exists(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, file + ".xml")))
                yield return (candidate.MapXmlID, file);
    }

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
    public void Each_maps_kill_conditions_can_be_met_in_every_level_its_battle_loads()
    {
        var checkedLevels = new List<int>();
        var unmet = new List<string>();
        foreach (var t in Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id).Where(HasConditions))
            foreach (var (levelId, file) in PlayedLevelsOf(t))
            {
                checkedLevels.Add(t.Id);
                var monsters = MonstersOf(file);
                bool Spawns(string attribute, int id) => monsters.Any(m => (int)m.Attribute(attribute)! == id);
                if (t.RateKillNum > monsters.Length) unmet.Add($"map {t.Id}: {t.RateKillNum} to defeat, level {levelId} spawns {monsters.Length}");
                if (t.RateKillTarget > 0 && !Spawns("mon_id", t.RateKillTarget)) unmet.Add($"map {t.Id}: level {levelId} spawns no monster {t.RateKillTarget}");
                if (t.PassBossDead > 0 && !Spawns("simu_id", t.PassBossDead)) unmet.Add($"map {t.Id}: level {levelId} has no boss {t.PassBossDead}");
                if (t.PassNpcSurvive > 0 && !Spawns("simu_id", t.PassNpcSurvive)) unmet.Add($"map {t.Id}: level {levelId} has no escort {t.PassNpcSurvive}");
            }
        Assert.Contains(global::Game.States.Offline.RuBattleRun.LocalMapId, checkedLevels);
        Assert.True(unmet.Count == 0, string.Join("\n", unmet));
    }
}
