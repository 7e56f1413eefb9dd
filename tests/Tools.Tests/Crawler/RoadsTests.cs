using Game.Headless;
using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>The crawl's roads come from the offline roads' list and the tables: the town at each level where a module shows, opens or is previewed.</summary>
public sealed class RoadsTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("crawler-roads-").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    private void Tables(string modules, string levels)
    {
        Directory.CreateDirectory(Path.Combine(_content, "Config"));
        File.WriteAllText(Path.Combine(_content, "Config", "GameModule.txt"), "id\tname\tshowLevel\topenLevel\ttipsLevel\n" + modules);
        File.WriteAllText(Path.Combine(_content, "Config", "LevelUp.txt"), "id\texp\n" + levels);
    }

    [Fact]
    public void The_town_levels_are_where_a_module_shows_opens_or_is_previewed_within_the_level_table()
    {
        // Two professions' rows for levels 1 to 20 and one more of one of them; a preview list "8_9", a level past the table (30), an empty cell.
        Tables("1\tBag\t1\t1\t\n2\tForge\t8\t10\t8_9\n51\tStronger\t1\t12\t15\n78\tAlliance\t30\t40\t\n",
            string.Concat(Enumerable.Range(1, 20).SelectMany(static level => new[] { $"{1000 + level}\t0\n", $"{2000 + level}\t0\n" })) + "1500\t0\n");
        Assert.Equal([1, 8, 9, 10, 12, 15, 20], TownLevels.From(_content));
    }

    [Fact]
    public void Every_offline_road_is_crawled_and_each_server_that_refuses_or_is_late_crawls_the_highest_level_and_the_battles()
    {
        Tables("1\tBag\t1\t5\t\n", string.Concat(Enumerable.Range(1001, 10).Select(static id => $"{id}\t0\n")));
        var roads = Road.All(_content);
        Assert.Equal(["town-1", "town-5", "town-10"], roads.Where(static r => r is { IsTown: true, Server: ServerAnswer.Answers }).Select(static r => r.Name));
        // Against each other server the highest level alone, in shares that press its screens together under one name.
        Assert.Equal(["town-10-refused", "town-10-refused/2", "town-10-refused/3", "town-10-refused/4"], roads.Where(static r => r is { IsTown: true, Server: ServerAnswer.ModuleError }).Select(static r => r.Name));
        Assert.All(roads.Where(static r => r is { IsTown: true, Server: ServerAnswer.Late }), static r => Assert.Equal(("town-late", 10), (r.Group, r.HeroLevel)));
        Assert.Contains(roads, static r => r.Name == "story-fallen-refused");
        Assert.DoesNotContain(roads, static r => r.Name.StartsWith("newbie-fallen", StringComparison.Ordinal));
    }
}
