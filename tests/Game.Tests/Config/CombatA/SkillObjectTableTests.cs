/*
 * Checks the tables of objects that skills create: bullets, traps and auras. A bullet names its
 * movement kind in text, while a trap gives its move, timer and shape kinds as numbers; in both,
 * the kind decides how many numbers the neighbouring parameter cell must hold. A short or
 * non-numeric parameter is found while the table is parsed, and the row is dropped with a log
 * line. AssertRefused holds that check for both tables.
 */
using Game.Framework.Config;
using System.Numerics;
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class SkillObjectTableTests
{
    [Fact]
    public void ABulletColliderIsABoxSize()
    {
        var bullets = new RuCfgSkillBullet();
        bullets.ParseDataFromCustomData(TableWorld.Text([["id", "colliderRadius", "move_type", "move_param"], ["1", "1_2_3", "Chain", "6_3"]]));
        // The three parts are the box's x, y and z in that order, despite the title's radius.
        Assert.Equal(new Vector3(1, 2, 3), bullets.GetTab(1)!.ColliderSize);
        Assert.Equal(RuMovementType.Chain, bullets.GetTab(1)!.MovementType);
    }

    [Fact]
    public void TrapBuffsSplitAtUnderscoresAndAuraBuffsAtSemicolons()
    {
        var traps = new RuCfgSkillTrap();
        // Traps and auras both expose Buffs, but under different titles and with different
        // separators, so a cell cannot be copied from one table to the other. An empty trap cell
        // gives an empty list.
        traps.ParseDataFromCustomData(TableWorld.Text([["id", "buffs"], ["1", ""], ["2", "5_6"]]));
        Assert.Empty(traps.GetTab(1)!.Buffs);
        Assert.Equal([5, 6], traps.GetTab(2)!.Buffs);
        var auras = new RuCfgSkillAura();
        auras.ParseDataFromCustomData(TableWorld.Text([["id", "buffId"], ["1", "1008;1014"]]));
        Assert.Equal([1008, 1014], auras.GetTab(1)!.Buffs);
    }

    /// <summary>
    /// One case per kind of error: Track2 with a single number is too short, Parabola with an empty
    /// cell has none, and Track1 has text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("move_type\tmove_param", "Track2\t6", "move_param")]
    [InlineData("move_type\tmove_param", "Parabola\t", "move_param")]
    [InlineData("move_type\tmove_param", "Track1\tfar", "move_param")]
    public void AShortOrNonNumericBulletPathIsReportedAtLoad(string titles, string cells, string column) =>
        AssertRefused(new RuCfgSkillBullet(), titles, cells, column);

    /// <summary>
    /// The first four cases are too short for their kind, and the last three hold text. Shape 2 is
    /// refused even with two numbers, while shape 1 takes a single number in the test below.
    /// </summary>
    [Theory]
    [InlineData("moveLogicType\tmoveLogicParam", "2\t1", "moveLogicParam")]
    [InlineData("timerType\ttimerParam", "3\t0.5", "timerParam")]
    [InlineData("shapeType\tshapeParam", "2\t8_2", "shapeParam")]
    [InlineData("shapeType\tshapeParam", "3\t6", "shapeParam")]
    [InlineData("moveLogicType\tmoveLogicParam", "2\t1_x", "moveLogicParam")]
    [InlineData("timerType\ttimerParam", "1\tsoon", "timerParam")]
    [InlineData("shapeType\tshapeParam", "1\tr", "shapeParam")]
    public void AShortOrNonNumericTrapParameterIsReportedAtLoad(string titles, string cells, string column) =>
        AssertRefused(new RuCfgSkillTrap(), titles, cells, column);

    [Fact]
    public void KindsThatNeedNoNumbersTakeEmptyCells()
    {
        using var log = new LogCapture();
        var traps = new RuCfgSkillTrap();
        // Only the move parameter is empty, which move kind 3 allows. Timer kind 1 and shape kind
        // 1 each still get their one number.
        traps.ParseDataFromCustomData("id\tmoveLogicType\tmoveLogicParam\ttimerType\ttimerParam\tshapeType\tshapeParam\r\n1\t3\t\t1\t0\t1\t4");
        Assert.True(traps.ContainsKey(1));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Parses one row with id 1 and expects it to be skipped with exactly one report. The faulty
    /// parameter must be the last cell, because the expected message is built from the text after
    /// the last tab; for a Parabola row that is an empty string.
    /// </summary>
    private static void AssertRefused(KaAssetConfig table, string titles, string cells, string column)
    {
        using var log = new LogCapture();
        table.ParseDataFromCustomData($"id\t{titles}\r\n1\t{cells}");
        Assert.False(table.ContainsKey(1));
        Assert.Contains($"column \"{column}\", cell \"{cells.Split('\t')[^1]}\"", SkippedRecords.Single(log));
    }
}
