/*
 * Feeds one good and one broken cell per table to BadCell.AssertSkipped, which makes the actual
 * checks. Each case passes its table's parser as a delegate, so a single theory covers tables of
 * different types.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>A growth cell that breaks its column's form skips its record with a report; the rows around it still load.</summary>
public sealed class GrowthBadCellTests
{
    /// <summary>
    /// The good cell shows the form that the bad one departs from. A fault in a later piece is
    /// enough: in "7001_2;7003" the first pair is complete, yet the 7003 without an amount costs
    /// the whole record.
    /// </summary>
    public static TheoryData<Func<string[], KaAssetConfig>, string, string, string> Cases => new()
    {
        { CfgText.Parse<RuCfgSpecailRefinePart>, "specailAttr", "1;AAT_MaxHp;100", "1;AAT_MaxHp|2;AAT_Damage;50" },
        { CfgText.Parse<RuCfgSucciuct>, "succiuctMeterial", "7001_2", "7001_2;7003" },
        { CfgText.Parse<RuCfgEquipSet>, "set_effect", "2_9001", "2_9001;4" },
        { CfgText.Parse<RuCfgEquipSetActivity>, "equipSetId", "1_2_3_4", "1_2_3" },
        { CfgText.Parse<RuCfgEquipBookCollect>, "collectValue", "0_99", "100" },
        { CfgText.Parse<RuCfgMountMain>, "pelletLimit", "8201_10", "8201" },
        { CfgText.Parse<RuCfgWingStar>, "levelUpPay", "8303_1", "8303" },
        { CfgText.Parse<RuCfgMagicPassive>, "openPay", "0_0", "5" },
        { CfgText.Parse<RuCfgMagicObject>, "resId", "1;2", "1" },
        { CfgText.Parse<RuCfgIllusion>, "openPayMaterial", "8511_1", "8511" },
        { CfgText.Parse<RuCfgFashion>, "conditionValue", "1_20_2", "1_x_2" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordIsReportedAndSkipped(Func<string[], KaAssetConfig> load, string column, string good, string bad) =>
        BadCell.AssertSkipped(load, column, good, bad);
}
