/*
 * Checks the monster table: the secret realm pools built while it loads, the level step per floor,
 * and the cells for names, skills and AI. Loading sorts monster ids into pools by belongFubenType
 * and miJingFloor; GetSingleSecretMonsters maps a floor to a ten-floor section, while
 * GetMultiSecretMonsters uses the floor number as the pool number directly. Messages from building
 * the pools are read from LoadLog, and messages from later lookups from Log. A row that fits no
 * pool remains in the table.
 */
using Game.Framework.Resources;
using Game.Config;

namespace Game.Tests.Config.CombatA;

public sealed class MonsterTableTests
{
    private static readonly string[] Titles = ["id", "belongFubenType", "miJingFloor", "functionName", "skills"];

    private static TableWorld World(params string[][] rows) => TableWorld.Load((RuCfgMonster.Id, [Titles, .. rows]));

    /// <summary>
    /// Type 1 goes to the single realm and type 2 to the shared one, where miJingFloor names the
    /// pool. Rows 1 and 2 share single pool 1, row 3 is in single pool 2 and row 4 in shared pool
    /// 35. Rows 5 to 8 reach no pool: floor 0, type 0, floor 36 past the last pool, and the
    /// unhandled type 3.
    /// </summary>
    private static readonly string[][] Pools =
    [
        ["1", "1", "1", "", ""],
        ["2", "1", "1", "Guard_ff0000", "5_0"],
        ["3", "1", "2", "Lonely", "7"],
        ["4", "2", "35", "", ""],
        ["5", "1", "0", "", ""],
        ["6", "0", "1", "", ""],
        ["7", "2", "36", "", ""],
        ["8", "3", "1", "", ""],
    ];

    /// <summary>
    /// The results fit (floor - 1) / 10 + 1 in integer division: floor 10 gives section 1, floor 11
    /// gives 2 and floor 350 gives 35. Floor 0 also lands in section 1, because -1 / 10 truncates
    /// to 0. Section 35 is valid but has no single-realm monster, so its list is empty and nothing
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2 })]
    [InlineData(10, new[] { 1, 2 })]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(11, new[] { 3 })]
    [InlineData(350, new int[0])]
    public void SingleRealmFloorsReadTheirTenFloorSection(int floor, int[] ids)
    {
        using var world = World(Pools);
        Assert.Equal(ids, world.Get<RuCfgMonster>(RuCfgMonster.Id).GetSingleSecretMonsters(floor));
        Assert.Empty(world.Log.Lines);
    }

    /// <summary>
    /// Floor 351 gives (351 - 1) / 10 + 1 = 36, and floor -10 gives -11 / 10 + 1 = 0. Both lie
    /// outside the pools, and the warning names the computed section, not the floor asked for.
    /// </summary>
    [Theory]
    [InlineData(351, 36)]
    [InlineData(-10, 0)]
    public void FloorsWithoutASectionWarnAndGiveAnEmptyList(int floor, int section)
    {
        using var world = World(Pools);
        Assert.Empty(world.Get<RuCfgMonster>(RuCfgMonster.Id).GetSingleSecretMonsters(floor));
        Assert.Equal($"Invalid value. {section}", Assert.Single(world.Log.Lines).Text);
    }

    // Every two floors into the row's section add three levels; a row without a step adds none.
    [Theory]
    [InlineData("2_3", 1, 6, 6)]
    [InlineData("2_3", 1, 1, 0)]
    [InlineData("2_3", 2, 11, 0)]
    [InlineData("2_3", 2, 16, 6)]
    [InlineData("0_3", 1, 6, 0)]
    public void A_secret_floor_adds_levels_by_the_rows_step(string step, int section, int floor, int levels)
    {
        // Floors are counted from the start of the row's own section: floor 16 in section 2 is 5
        // floors in, 5 / 2 = 2 whole steps, and 2 * 3 = 6 levels. A step of 0 has to be handled
        // before dividing, or the integer division would throw.
        using var world = TableWorld.Load((RuCfgMonster.Id, [["id", "miJingFloor", "oneFloorLevelAdd"], ["1", section.ToString(), step]]));
        Assert.Equal(levels, world.Get<RuCfgMonster>(RuCfgMonster.Id).GetTab(1)!.FloorLevelAdd(floor));
    }

    [Fact]
    public void TheSharedRealmHasOnePoolPerFloor()
    {
        using var world = World(Pools);
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        // The number 35 is a floor here but would be a section in the single realm. The warnings
        // of the two lookups below therefore carry the floor itself.
        Assert.Equal([4], monsters.GetMultiSecretMonsters(35));
        Assert.Empty(monsters.GetMultiSecretMonsters(36));
        Assert.Empty(monsters.GetMultiSecretMonsters(0));
        Assert.Equal(["Invalid value. 36", "Invalid value. 0"], world.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void PrepareReportsRowsWithoutAPoolAndKeepsThem()
    {
        using var world = TableWorld.Load((RuCfgMonster.Id, [Titles, .. Pools]));
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        Assert.Equal(8, monsters.GetTabCount());
        // Floor k * 10 is the last floor of section k, so this loop visits each single pool once,
        // next to the shared pool k.
        var pooled = Enumerable.Range(1, RuCfgMonster.PoolCount)
            .SelectMany(k => monsters.GetSingleSecretMonsters(k * 10).Concat(monsters.GetMultiSecretMonsters(k))).ToList();
        Assert.DoesNotContain(5, pooled);
        Assert.DoesNotContain(6, pooled);
        Assert.DoesNotContain(7, pooled);
        Assert.DoesNotContain(8, pooled);
        Assert.Equal(["Warning: Invalid value. 36", "Error: Should never get here. 3"], PoolLines(world));
    }

    // What building the pools logged: rows without a section or of the general kind are skipped silently.
    private static IEnumerable<string> PoolLines(TableWorld world) =>
        world.LoadLog.Where(l => l.Contains("Invalid value.") || l.Contains("Should never get here."));

    [Fact]
    public void PoolsAreReadOnlyAndTheSameListEachTime()
    {
        using var world = World(Pools);
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        var pool = monsters.GetSingleSecretMonsters(3);
        // Floors 3 and 7 both fall into section 1 and return the same object, so a change made by
        // one caller would reach the others. That is why the list must refuse Add and must not be
        // castable to List<int>.
        Assert.Same(pool, monsters.GetSingleSecretMonsters(7));
        Assert.False(pool is List<int>);
        Assert.Throws<NotSupportedException>(() => ((IList<int>)pool).Add(9));
    }

    [Fact]
    public void TitlesAndColoursComeFromTheFunctionName()
    {
        using var world = World(Pools);
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        // An empty cell gives two empty strings, and a name without '_' gives an empty colour.
        // Neither part is null.
        Assert.Equal(("", ""), Function(monsters.GetTab(1)!));
        Assert.Equal(("Guard", "ff0000"), Function(monsters.GetTab(2)!));
        Assert.Equal(("Lonely", ""), Function(monsters.GetTab(3)!));
        Assert.Equal([5, 0], monsters.GetTab(2)!.Skills);
        Assert.Empty(monsters.GetTab(1)!.Skills);

        static (string, string) Function(RuCfgMonsterTab tab) => (tab.FuncName, tab.FuncNameColor);
    }

    // The cell splits like a plain split: a doubled '_' leaves the colour empty, and a third part is not read.
    [Theory]
    [InlineData("Guard__ff0000", "Guard", "")]
    [InlineData("Guard_ff0000_9", "Guard", "ff0000")]
    [InlineData("_ff0000", "", "ff0000")]
    public void TheFunctionNameTakesItsFirstTwoParts(string cell, string title, string colour)
    {
        using var world = TableWorld.Load((RuCfgMonster.Id, [["id", "functionName"], ["1", cell]]));
        var row = world.Get<RuCfgMonster>(RuCfgMonster.Id).GetTab(1)!;
        Assert.Equal((title, colour), (row.FuncName, row.FuncNameColor));
    }

    [Fact]
    public void AnEmptyAICellRejectsItsMonster()
    {
        using var world = TableWorld.Load((RuCfgMonster.Id,
            [["id", "aiWeights", "aiPatrol", "aiOpenSkillByTime"], ["1", "1_0_0_1", "", ""], ["2", "", "", ""], ["3", "0_0_0_0", "", "10_5_1"]]));
        var monsters = world.Get<RuCfgMonster>(RuCfgMonster.Id);
        // Row 2 goes because its aiWeights cell is empty. Rows 1 and 3 also have an empty aiPatrol
        // cell and stay, and their patrol parameters exist with no positions. Weights that are all
        // zero are accepted.
        Assert.Equal([1, 3], monsters.GetTabKeys());
        Assert.Empty(monsters.GetTab(1)!.PatrolParams!.Positions);
    }

    [Fact]
    public void AMonsterTableThatIsNotReadEndsFailedAndBuildsNoPool()
    {
        // A table with titles but no rows counts as failed, yet the config object can still be
        // fetched. Its lookups must then cope with missing pools, so floor 5 warns with section 1
        // and shared floor 5 with 5, each returning an empty list.
        using var world = TableWorld.Load((RuCfgMonster.Id, [Titles]));
        Assert.Equal(KaResult.Failed, world.Game.CfgManager.Result(RuCfgMonster.Id));
        var monsters = world.Game.CfgManager.GetConfig<RuCfgMonster>(RuCfgMonster.Id)!;
        // Clearing the log leaves only the messages of the two lookups for the last assertion.
        world.Log.Clear();
        Assert.Empty(monsters.GetSingleSecretMonsters(5));
        Assert.Empty(monsters.GetMultiSecretMonsters(5));
        Assert.Equal(["Invalid value. 1", "Invalid value. 5"], world.Log.Lines.Select(l => l.Text));
    }
}
