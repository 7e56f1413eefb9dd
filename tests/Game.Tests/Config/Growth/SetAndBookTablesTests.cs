/*
 * Covers equipment sets, set activities and the equipment book: its bonuses, its collection stages
 * and its texts per profession. Row-level checks parse text directly, while the bonus and static
 * book lookups run against a table loaded in a GrowthWorld. The cases fix the difference between
 * an empty list, a null and a logged default, which callers have to tell apart.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

public sealed class SetAndBookTablesTests
{
    [Fact]
    public void SetEffectsKeepTheirOrderAndAnEmptyCellHasNone()
    {
        // Each piece of set_effect pairs a number of worn items with a passive, so "2_9001" gives
        // (2, 9001). The empty cell of set 2 gives an empty list, not null.
        var sets = CfgText.Parse<RuCfgEquipSet>("id\tequip_ids\tset_effect", "1\t5101;5102\t2_9001;4_9002", "2\t5201\t");
        Assert.Equal([(2, 9001), (4, 9002)], sets.GetTab(1)!.SetEffectInfos!.Select(effect => (effect.EquipNum, effect.PassiveSkillId)));
        Assert.Equal([5101, 5102], sets.GetTab(1)!.EquipIds);
        Assert.Empty(sets.GetTab(2)!.SetEffectInfos!);
    }

    [Fact]
    public void AnActivityWithoutRewardsForAProfessionHasAnEmptyListAndNoTimeReward()
    {
        var activity = CfgText.One<RuCfgEquipSetActivity>(("id", "1"), ("equipSetId", "1_2_3_4"), ("rewardList1", "2001_5_0_0"),
            ("rewardList2", ""), ("timeReward", "")).GetTab(1)!;
        Assert.Equal([1, 2, 3, 4], activity.EquipSetIdList);
        // Empty cells differ by column: a reward list becomes an empty list, but the single time
        // reward becomes null.
        Assert.Empty(activity.RewardList2!);
        Assert.Null(activity.TimeReward);
    }

    [Theory]
    [InlineData(30, new[] { 11, 12 })]
    [InlineData(59, new[] { 11, 12 })]
    [InlineData(60, new[] { 11, 12, 13 })]
    [InlineData(9, new int[0])]
    public void ABookReachesTheBonusesItsValueHasPassed(int value, int[] rows)
    {
        using var world = BookBonuses();
        // A bonus counts once the value is at or above its collectValue. At 30 the rows for 10 and
        // 30 apply, at 59 the one for 60 is still out, and at 9 the owner has rows but none
        // reached, which gives an empty list.
        Assert.Equal(rows, world.Get<RuCfgEquipBookAttribute>(RuCfgEquipBookAttribute.Id).GetAdjustTabs(1, value)!.Select(row => row.Id));
    }

    [Fact]
    public void ABookWithoutBonusesHasNoneAndAnUnknownOwnerIsGroupedUnderItsId()
    {
        using var world = BookBonuses();
        var bonuses = world.Get<RuCfgEquipBookAttribute>(RuCfgEquipBookAttribute.Id);
        // An owner with no rows at all gives null, unlike a known owner with nothing reached.
        // Owner 99 is answered simply because a row names it, and its threshold of 0 is passed by
        // 100.
        Assert.Null(bonuses.GetAdjustTabs(2, 100));
        Assert.Equal([21], bonuses.GetAdjustTabs(99, 100)!.Select(row => row.Id));
        // Two equal queries return different list objects, so a caller that changes its list does
        // not alter the next answer.
        Assert.NotSame(bonuses.GetAdjustTabs(1, 100), bonuses.GetAdjustTabs(1, 100));
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(150, 2)]
    [InlineData(200, 0)]
    public void TheFirstStageWhoseRangeHoldsTheTotalApplies(int total, int stage)
    {
        // Both ends of a range belong to it: 99 is still stage 1 and 100 is stage 2. Stages 2 and
        // 3 overlap from 150 to 160, and at 150 the earlier one answers. A total of 200 lies past
        // them all and gives null, read here as 0.
        var stages = CfgText.Parse<RuCfgEquipBookCollect>("id\tcollectValue\tnextId", "1\t0_99\t2", "2\t100_199\t0", "3\t150_160\t0");
        Assert.Equal(stage, stages.GetAdjustTab(total)?.Id ?? 0);
    }

    [Fact]
    public void BookRowsAnswerByProfessionAndProfession0Logs()
    {
        // Empty pieces of "1003__1013_" are dropped. Professions with an unfilled cell answer with
        // an empty name, a 0 or an empty list and log nothing.
        var book = CfgText.One<RuCfgEquipBook>(("id", "1"), ("type", "3"), ("monkName", "Monk Set"), ("soilder", "8"),
            ("mageEquip", "1003__1013_"), ("shooterEquip", "")).GetTab(1)!;
        Assert.Equal((RuCfgEquipBookTab.EquipBookType.PurpleSet, "Monk Set", 8), (book.Type, book.GetBookName(RuCharJob.Monk), book.GetPartType(RuCharJob.Soldier)));
        Assert.Equal([1003, 1013], book.GetEquipList(RuCharJob.Mage));
        Assert.Empty(book.GetEquipList(RuCharJob.Shooter));
        Assert.Equal(("", 0), (book.GetBookName(RuCharJob.Soldier), book.GetPartType(RuCharJob.Monk)));
        Assert.Empty(book.GetEquipList(RuCharJob.Monk));
        // The capture starts only here, after the valid professions were asked. Name, part type
        // and list each log one error for None, which makes the count 3.
        using var log = new LogCapture();
        Assert.Equal(("", 0), (book.GetBookName(RuCharJob.None), book.GetPartType(RuCharJob.None)));
        Assert.Empty(book.GetEquipList(RuCharJob.None));
        Assert.Equal(3, log.Errors.Count(error => error == "Should never get here. None"));
    }

    [Fact]
    public void TheStaticBookLookupsTakeTheProfessionFirstAndMissBooksWithDefaults()
    {
        // The static lookups take no table, so the world has to stay alive while they run. Book 5
        // is missing: each lookup returns its default and the miss is logged.
        using var world = GrowthWorld.Load((RuCfgEquipBook.Id, ["id\tmonkName\tmonkEquip\tmage", "4\tMonk Book\t1001_1011\t2"]));
        Assert.Equal("Monk Book", RuCfgEquipBook.GetBookName(RuCharJob.Monk, 4));
        Assert.Equal(2, RuCfgEquipBook.GetPartType(RuCharJob.Mage, 4));
        Assert.Equal([1001, 1011], RuCfgEquipBook.GetEquipList(RuCharJob.Monk, 4));
        Assert.Equal(("", 0), (RuCfgEquipBook.GetBookName(RuCharJob.Monk, 5), RuCfgEquipBook.GetPartType(RuCharJob.Monk, 5)));
        Assert.Empty(RuCfgEquipBook.GetEquipList(RuCharJob.Monk, 5));
        Assert.Contains("Faild to get tab. Key is 5", world.Log.Lines.Select(line => line.Text));
    }

    /// <summary>
    /// Owner 1 has thresholds 10, 30 and 60, with a row of owner 99 standing between them, so
    /// grouping cannot depend on neighbouring rows. The caller must dispose the world.
    /// </summary>
    private static CombatA.TableWorld BookBonuses() => GrowthWorld.Load((RuCfgEquipBookAttribute.Id,
        ["id\tbelong\tcollectValue\tupgradeAttribute", "11\t1\t10\tAAT_MaxHp", "21\t99\t0\tAAT_Armor", "12\t1\t30\tAAT_Armor", "13\t1\t60\tAAT_Damage"]));
}
