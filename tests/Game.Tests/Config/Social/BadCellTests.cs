using Game.Config;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.Social;

/// <summary>A cell that breaks its column's form skips its record with a report; the rows around it still load.</summary>
public sealed class BadCellTests
{
    public static TheoryData<Func<string, KaAssetConfig>, string, string, string, string> Cases => new()
    {
        { CfgOf<RuCfgShop>, "timeType\tquotaTime", "0", "", "2018-5-1_2018-5-7" },
        { CfgOf<RuCfgShop>, "timeType\tquotaTime", "0", "2018-5-1-0-0-0_2018-5-7-0-0-0", "2018-13-1-0-0-0_2018-5-7-0-0-0" },
        { CfgOf<RuCfgShop>, "timeType\tdiscountTime", "2", "0_3", "3" },
        { CfgOf<RuCfgShop>, "timeType\tquotaTime", "2", "3_9", "a_9" },
        { CfgOf<RuCfgShop>, "timeType\tlevelLimit", "0", "10_60", "10" },
        { CfgOf<RuCfgShop>, "timeType\titemInfo", "0", "1001_2_0_0", "1001_2" },
        { CfgOf<RuCfgFamilyShop>, "timeType\tquotaTime", "1", "2017-5-1-10-0_2017-5-7-22-0", "2017-5-1-10_2017-5-7-22-0" },
        { CfgOf<RuCfgFamilyBoss>, "monsterId\tlevel", "1", "1_39|40_59", "1" },
        { CfgOf<RuCfgFamily>, "levelLimit\tconsumeMoney", "20", "0_200000；1_100", "0_1;0_2" },
        { CfgOf<RuCfgGiftBag>, "Type\titemShow1", "0", "1001_2_0_0", "1001_2_0" },
        { CfgOf<RuCfgFriendlyLevel>, "atk\tfriendlyLevel", "1", "0_99", "5" },
        { CfgOf<RuCfgAssister>, "panelID\tpanelParam", "1", "-1", "x" },
    };

    private static KaAssetConfig CfgOf<T>(string text) where T : KaAssetConfig, new()
    {
        var table = new T();
        table.ParseDataFromCustomData(text);
        return table;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordIsReportedAndSkipped(Func<string, KaAssetConfig> load, string titles, string first, string good, string bad)
    {
        using var log = new LogCapture();
        var table = load(string.Join("\r\n", $"id\t{titles}", $"1\t{first}\t{good}", $"2\t{first}\t{bad}", $"3\t{first}\t{good}"));
        Assert.Equal([1, 3], table.GetTabKeys());
        string column = titles.Split('\t')[1];
        var error = Assert.Single(log.Errors);
        Assert.StartsWith($"Bad record in config 0 ({table.GetType().Name}) at line 3, column \"{column}\", cell \"{bad}\", row id \"2\"", error);
    }
}
