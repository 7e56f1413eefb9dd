using Game.Config;
using Game.Features.Achievement;
using Game.Framework.Config;

namespace Game.Tests.Config.CombatB;

/// <summary>Shipped ids fit the wire fields that carry them: 16 bits for achievements, titles and points rows, 8 for objectives.</summary>
public sealed class WireWidthTests : ContentFixture
{
    public static TheoryData<int, int> Widths => new()
    {
        { RuCfgAchievement.Id, RuDataAchievement.MaxWireId },
        { RuCfgTitle.Id, RuDataAchievement.MaxWireId },
        { RuCfgAchievementPoints.Id, RuDataAchievement.MaxWireId },
        { RuCfgObjective.Id, sbyte.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Widths))]
    public void Every_id_fits_its_wire_field(int table, int largest)
    {
        Load(table);
        var keys = ((KaAssetConfig)Cfg.GetConfig(table)!).GetTabKeys();
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, id => id < 1 || id > largest);
    }
}
