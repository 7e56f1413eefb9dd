using Game.Config;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

/// <summary>A growth cell that breaks its column's form skips its record with a report; the rows around it still load.</summary>
public sealed class GrowthBadCellTests
{
    public static TheoryData<Func<string, KaAssetConfig>, string, string, string> Cases => new()
    {
        { CfgOf<RuCfgSpecailRefinePart>, "specailAttr", "1;AAT_MaxHp;100", "1;AAT_MaxHp|2;AAT_Damage;50" },
        { CfgOf<RuCfgSucciuct>, "succiuctMeterial", "7001_2", "7001_2;7003" },
        { CfgOf<RuCfgEquipSet>, "set_effect", "2_9001", "2_9001;4" },
        { CfgOf<RuCfgEquipSetActivity>, "equipSetId", "1_2_3_4", "1_2_3" },
        { CfgOf<RuCfgEquipBookCollect>, "collectValue", "0_99", "100" },
        { CfgOf<RuCfgMountMain>, "pelletLimit", "8201_10", "8201" },
        { CfgOf<RuCfgWingStar>, "levelUpPay", "8303_1", "8303" },
        { CfgOf<RuCfgMagicPassive>, "openPay", "0_0", "5" },
        { CfgOf<RuCfgMagicObject>, "resId", "1;2", "1" },
        { CfgOf<RuCfgIllusion>, "openPayMaterial", "8511_1", "8511" },
        { CfgOf<RuCfgFashion>, "conditionValue", "1_20_2", "1_x_2" },
    };

    private static KaAssetConfig CfgOf<T>(string text) where T : KaAssetConfig, new()
    {
        var table = new T();
        table.ParseDataFromCustomData(text);
        return table;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordIsReportedAndSkipped(Func<string, KaAssetConfig> load, string column, string good, string bad)
    {
        using var log = new LogCapture();
        var table = load(string.Join("\r\n", $"id\t{column}", $"1\t{good}", $"2\t{bad}", $"3\t{good}"));
        Assert.Equal([1, 3], table.GetTabKeys());
        var error = Assert.Single(log.Errors);
        Assert.StartsWith($"Bad record in config 0 ({table.GetType().Name}) at line 3, column \"{column}\", cell \"{bad}\", row id \"2\"", error);
    }
}
