using Engine.Application;

namespace Game.Tests.Content;

public sealed class SkillAssistContentTests
{
    /// <summary>
    /// A hero's attack or cast aimed at nobody in front of him would swing at the air with the enemy behind his back:
    /// every skill a profession aims turns him to the enemy first. Dodges and the like are not aimed.
    /// </summary>
    [Fact]
    public void Every_aimed_hero_skill_turns_the_hero_to_his_enemy()
    {
        var lines = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "SkillNew.txt"));
        var titles = lines[0].Split('\t');
        int Column(string name) => Array.IndexOf(titles, name);
        int assist = Column("assist_casting_type");
        int[] notAimed = [Column("is_miss_skill"), Column("is_collect_skill"), Column("is_ride_skill"), Column("is_quest_skill")];
        var unaimed = lines.Skip(1).Select(l => l.Split('\t'))
            .Where(c => int.TryParse(c[0], out int id) && id is >= 10000 and < 50000 && notAimed.All(i => c[i] != "1"))
            .Where(c => c[assist] is not ("1" or "2"))
            .Select(c => c[0]);
        Assert.Empty(unaimed);
    }
}
