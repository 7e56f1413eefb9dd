/*
 * Checks how random hero names are put together from a table's adjective and name columns, and
 * that the packaged words only form names the hero name check accepts. The first class builds the
 * generator from rows in memory or from the packaged files; the second goes through the shared
 * `RuNameRandom.Instance` of a started game.
 */
using Engine.Application;
using Game.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Ui.Words;
using Game.Ui.Login;
using Game.Ui.Words;

namespace Game.Tests.Login;

/// <summary>
/// `RuWordsFilter.InitFilters` fills static state, and xUnit runs the classes of one collection one
/// after another.
/// </summary>
[Collection(WordListCollection.Name)]
public sealed class RandomNameTests
{
    private static RuNameRandom Names(params string[][] rows)
    {
        var table = new RuCfgRandomName();
        table.ParseDataFromCustomData(TableWorld.Text([["id", "adj", "name"], .. rows]));
        return new RuNameRandom(table);
    }

    [Fact]
    public void OneFrameGivesOneNameMadeOfAnAdjectiveAndAName()
    {
        // Rows 3 and 4 leave one cell empty each, so there are three adjectives and three names.
        // They combine across rows into nine names, and the empty cells must not be drawn.
        var names = Names(["1", "Brave", "Lin"], ["2", "Swift", "Mo"], ["3", "Calm", ""], ["4", "", "Kai"]);
        Assert.Equal(names.GetRandomName(40), names.GetRandomName(40));
        // The argument plays the frame: 40 twice gives one name, while 0 to 49 must give several.
        var drawn = Enumerable.Range(0, 50).Select(names.GetRandomName).ToHashSet();
        Assert.True(drawn.Count > 1);
        Assert.All(drawn, name => Assert.Matches("^(Brave|Swift|Calm)(Lin|Mo|Kai)$", name));
    }

    [Theory]
    [InlineData("", "Kai", "Kai")]
    [InlineData("Calm", "", "Calm")]
    [InlineData("", "", "")]
    public void AnEmptyListGivesABareWord(string adj, string name, string expected) =>
        Assert.Equal(expected, Names(["1", adj, name]).GetRandomName(7));

    [Fact]
    public void EveryPackagedCombinationPassesTheHeroNameCheck()
    {
        string Shipped(string file) => File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", file));
        var words = new RuCfgBadWorlds();
        words.ParseDataFromCustomData(Shipped("BadWorlds.txt"));
        RuWordsFilter.InitFilters(words);
        var table = new RuCfgRandomName();
        table.ParseDataFromCustomData(Shipped("RandomName.txt"));
        var rows = table.GetTabKeys().Select(table.GetTab).OfType<RuCfgRandomNameTab>().ToList();
        // Without an adjective, one empty string stands in. Otherwise the pairing below would
        // yield nothing and the check would pass without testing a name.
        var adjs = rows.Select(r => r.adj).OfType<string>().Where(a => a.Length > 0).DefaultIfEmpty("");
        var names = rows.Select(r => r.name).OfType<string>().Where(n => n.Length > 0).ToList();

        Assert.NotEmpty(names);
        // Each adjective meets each name because a draw can mix rows. A null key means the name is
        // accepted.
        var refused = adjs.SelectMany(adj => names.Select(name => adj + name))
            .Select(name => (name, key: RuHeroNameCheck.FailureKey(name))).Where(r => r.key is not null);
        Assert.Empty(refused);
    }
}

public sealed class RandomNameGameTests
{
    [Fact]
    public void Each_game_draws_from_its_own_table()
    {
        // The fixture is disposed at the end of each pass. With one row per table the draw is
        // certain, so a generator kept from the first game would give "BraveLin" where "CalmMo" is
        // expected.
        foreach (var (adj, name) in new[] { ("Brave", "Lin"), ("Calm", "Mo") })
        {
            using var f = new Game.Tests.Ui.Tips.TipsFixture(false, [RuCfgRandomName.Id], [("Config/RandomName.txt", $"id\tadj\tname\n1\t{adj}\t{name}\n")]);
            Assert.Equal(adj + name, RuNameRandom.Instance.GetRandomName());
        }
    }
}
