/*
 * Feeds pairs of a good and a bad cell to the table parsers, one pair to a test run. A case names
 * the parser, two column titles, the first column's cell and the two versions of the second. The
 * test joins them into tab-separated rows and leaves the comparison to BadCell.AssertSkipped.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Social;

/// <summary>A cell that breaks its column's form skips its record with a report; the rows around it still load.</summary>
public sealed class BadCellTests
{
    /// <summary>
    /// The first cell can decide which form the second must have: in the shop, timeType 0 wants
    /// dates with six parts and 2 wants day offsets such as 3_9. So a bad cell breaks the form of
    /// its own row, as month 13 does for type 0, or a_9 for type 2. In the consumeMoney case the
    /// bad cell gives key 0 twice.
    /// </summary>
    public static TheoryData<Func<string[], KaAssetConfig>, string, string, string, string> Cases => new()
    {
        { CfgText.Parse<RuCfgShop>, "timeType\tquotaTime", "0", "", "2018-5-1_2018-5-7" },
        { CfgText.Parse<RuCfgShop>, "timeType\tquotaTime", "0", "2018-5-1-0-0-0_2018-5-7-0-0-0", "2018-13-1-0-0-0_2018-5-7-0-0-0" },
        { CfgText.Parse<RuCfgShop>, "timeType\tdiscountTime", "2", "0_3", "3" },
        { CfgText.Parse<RuCfgShop>, "timeType\tquotaTime", "2", "3_9", "a_9" },
        { CfgText.Parse<RuCfgShop>, "timeType\tlevelLimit", "0", "10_60", "10" },
        { CfgText.Parse<RuCfgShop>, "timeType\titemInfo", "0", "1001_2_0_0", "1001_2" },
        { CfgText.Parse<RuCfgFamilyShop>, "timeType\tquotaTime", "1", "2017-5-1-10-0_2017-5-7-22-0", "2017-5-1-10_2017-5-7-22-0" },
        { CfgText.Parse<RuCfgFamilyBoss>, "monsterId\tlevel", "1", "1_39|40_59", "1" },
        { CfgText.Parse<RuCfgFamily>, "levelLimit\tconsumeMoney", "20", "0_200000；1_100", "0_1;0_2" },
        { CfgText.Parse<RuCfgGiftBag>, "Type\titemShow1", "0", "1001_2_0_0", "1001_2_0" },
        { CfgText.Parse<RuCfgFriendlyLevel>, "atk\tfriendlyLevel", "1", "0_99", "5" },
        { CfgText.Parse<RuCfgAssister>, "panelID\tpanelParam", "1", "-1", "x" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordIsReportedAndSkipped(Func<string[], KaAssetConfig> load, string titles, string first, string good, string bad) =>
        BadCell.AssertSkipped(load, titles, $"{first}\t{good}", $"{first}\t{bad}");
}
