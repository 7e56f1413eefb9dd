/*
 * Checks the refine, re-roll, mosaic and gem tables on rows written in the tests themselves. The
 * special-attribute tests share one parsed table, Specials, and ask it by part and level through a
 * refine row made by Refined. The remaining tests parse their own one-off rows and look at how
 * list cells are split, which pieces are dropped and what an absent cell becomes.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

public sealed class RefineAndGemTablesTests
{
    /// <summary>
    /// A row's id is the refine level that opens it, and its cell lists part;attribute;value
    /// entries parted by "|". The rows stand as 30, 10, 20, so a lookup that trusted file order
    /// would give wrong answers. The table is shared by several tests and must not be changed by
    /// them.
    /// </summary>
    private static readonly RuCfgSpecailRefinePart Specials = CfgText.Parse<RuCfgSpecailRefinePart>(
        "id\tspecailAttr",
        "30\t2;AAT_Armor;70",
        "10\t1;AAT_MaxHp;40|1;AAT_Armor;15",
        "20\t0;AAT_MaxHp;90|1;AAT_Damage;25");

    /// <summary>
    /// The part is written as its number because that is what the refinePart cell holds; this also
    /// lets a test pass a number the enum does not declare.
    /// </summary>
    private static RuCfgRefinePartTab Refined(RuEquipPart part, int level) =>
        CfgText.One<RuCfgRefinePart>(("id", "1"), ("refinePart", ((int)part).ToString()), ("level", level.ToString())).GetTab(1)!;

    [Theory]
    [InlineData(25, 20, RuAddAttrType.AAT_Damage, 25)]
    [InlineData(20, 20, RuAddAttrType.AAT_Damage, 25)]
    [InlineData(19, 10, RuAddAttrType.AAT_MaxHp, 40)]
    [InlineData(35, 0, RuAddAttrType.AAT_None, 0)]
    [InlineData(5, 0, RuAddAttrType.AAT_None, 0)]
    public void OnlyTheHighestOpenedRowGivesThePartItsSpecialAttribute(int level, int opened, RuAddAttrType attr, int value)
    {
        // The highest row with an entry for the part and an id not above the level wins, and lower
        // rows add nothing. At level 25 that is row 20 with damage 25, and row 10 is ignored. At
        // level 35 row 30 is reached but names only part 2, so the body gets null rather than
        // falling back to row 20.
        var special = Specials.GetAddSpecailTab(Refined(RuEquipPart.EquipPart_Body, level));
        if (opened == 0)
        {
            Assert.Null(special);
            return;
        }
        Assert.Equal((opened, attr, value), (special!.LevelOpend, special.AttrName, special.AttrValue));
    }

    [Fact]
    public void APartListsEveryEntryLowestOpeningFirst()
    {
        // Entries are sorted by opening level, and the two of row 10 keep their order within the
        // cell. Row 30 and the first entry of row 20 belong to other parts and are left out.
        var listed = Specials.GetSpecailAttrsByEquipPart(RuEquipPart.EquipPart_Body);
        Assert.Equal([(10, RuAddAttrType.AAT_MaxHp, 40), (10, RuAddAttrType.AAT_Armor, 15), (20, RuAddAttrType.AAT_Damage, 25)],
            listed.Select(attr => (attr.LevelOpend, attr.AttrName, attr.AttrValue)));
        Assert.Empty(Specials.GetSpecailAttrsByEquipPart(RuEquipPart.EquipPart_Necklace));
    }

    [Fact]
    public void ASpecialCellKeepsItsEntriesInOrderAndARowWithoutItHasNone()
    {
        var row = CfgText.One<RuCfgSpecailRefinePart>(("id", "7"), ("specailAttr", "1;AAT_MaxHp;100|2;AAT_Damage;50")).GetTab(7)!;
        Assert.Equal(7, row.LevelOpend);
        Assert.Equal([(RuEquipPart.EquipPart_Body, RuAddAttrType.AAT_MaxHp, 100), (RuEquipPart.EquipPart_Arms, RuAddAttrType.AAT_Damage, 50)],
            row.EquipPartAttrs!.Select(attr => (attr.RefinePart, attr.AttrName, attr.AttrValue)));
        // An absent cell leaves the entry list null, not empty, so lookups must step over it. An
        // unfilled table still answers a part query with an empty list.
        var bare = CfgText.One<RuCfgSpecailRefinePart>(("id", "40")).GetTab(40)!;
        Assert.Null(bare.EquipPartAttrs);
        Assert.Empty(new RuCfgSpecailRefinePart().GetSpecailAttrsByEquipPart(RuEquipPart.EquipPart_Head));
        var withBare = CfgText.Parse<RuCfgSpecailRefinePart>("id\tspecailAttr", "40\t", "10\t1;AAT_MaxHp;5");
        // Level 45 reaches row 40, which has no entries. The answer is null even though row 10
        // does hold a body entry, as the highest reached row alone decides.
        Assert.Null(withBare.GetAddSpecailTab(Refined(RuEquipPart.EquipPart_Body, 45)));
    }

    [Fact]
    public void AReRollRowWithoutMaterialsTakesNothingAndCostsKeepTheirOrder()
    {
        Assert.Empty(CfgText.One<RuCfgSucciuct>(("id", "10")).GetTab(10)!.SucciuctCostV);
        // The empty piece between the two semicolons is skipped, and the third number of
        // "7003_1_9" is ignored.
        var costs = CfgText.One<RuCfgSucciuct>(("id", "20"), ("succiuctMeterial", "7001_4;;7003_1_9")).GetTab(20)!.SucciuctCostV;
        Assert.Equal([(7001, 4), (7003, 1)], costs.Select(cost => (cost.MaterialId, cost.Num)));
    }

    [Fact]
    public void AMosaicRowNamesItsGemTypesInOrderAndAGemItsChain()
    {
        Assert.Equal([RuGemstoneType.Main, RuGemstoneType.Armor], CfgText.One<RuCfgMosaic>(("id", "4"), ("gemstone", "1;3")).GetTab(4)!.StoneTypes);
        var gems = CfgText.Parse<RuCfgGemstone>("id\tlevel\ttype\tattribute\tpreviousId\tnextId",
            "8101\t1\t1\tAAT_MainAttr\t0\t8102", "8102\t2\t1\tAAT_MainAttr\t8101\t0");
        Assert.Equal((RuGemstoneType.Main, RuAddAttrType.AAT_MainAttr, 0), (gems.GetTab(8101)!.StoneType, gems.GetTab(8101)!.StoneAttr, gems.GetTab(8101)!.PreviousId));
        Assert.Equal(0, gems.GetTab(8102)!.NextId);
    }

    [Fact]
    public void AnUndeclaredPartIsLoggedAndKept()
    {
        using var log = new LogCapture();
        // The number 12 is reported as an error, yet the row is kept and carries the raw value, so
        // code that switches on RefinePart can meet an undeclared part.
        Assert.Equal((RuEquipPart)12, Refined((RuEquipPart)12, 0).RefinePart);
        Assert.Contains("Invalid enum value. 12", log.Errors);
    }
}
