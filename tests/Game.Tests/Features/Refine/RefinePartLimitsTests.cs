using Game.Config;
using Game.Core.Bag;

namespace Game.Tests.Features.Refine;

/// <summary>
/// The highest level of each part, the hero-level limit and the level-0 rows over a small refine table: the head
/// has one level above 0, open at the hero's own level 30; the body has none; the arms' rows are written from the
/// top level down and need level 31 from the start.
/// </summary>
public sealed class RefinePartLimitsTests : IDisposable
{
    private const string Rows = "id\trefinePart\tlevel\texperience\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tfightPower\tlevelLimite\r\n"
        + "1000\t0\t0\t100\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t30\r\n"
        + "1001\t0\t1\t0\tAAT_MaxHp\t20\tAAT_Armor\t10\t30\t30\r\n"
        + "2000\t1\t0\t0\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t0\r\n"
        + "3002\t2\t2\t0\tAAT_MaxHp\t40\tAAT_Armor\t20\t60\t31\r\n"
        + "3000\t2\t0\t100\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t31\r\n"
        + "3001\t2\t1\t100\tAAT_MaxHp\t20\tAAT_Armor\t10\t30\t31\r\n";

    private readonly RefineWorld _w = new([("Config/RefinePart.txt", Rows)]);

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Each_part_keeps_the_highest_level_any_of_its_rows_gives()
    {
        _w.RefineInfos((1000, 0));

        Assert.Equal(1, _w.Refine.MaxLevel[RuEquipPart.EquipPart_Head]);
        Assert.Equal(0, _w.Refine.MaxLevel[RuEquipPart.EquipPart_Body]);
        Assert.Equal(2, _w.Refine.MaxLevel[RuEquipPart.EquipPart_Arms]);
    }

    [Theory]
    [InlineData(RuEquipPart.EquipPart_Head, true)] // one level to gain, open at exactly the hero's level
    [InlineData(RuEquipPart.EquipPart_Body, false)] // nothing to gain
    [InlineData(RuEquipPart.EquipPart_Arms, false)] // above the hero's level
    public void A_never_refined_part_levels_up_only_with_a_level_to_gain_open_to_the_hero(RuEquipPart part, bool can)
    {
        _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 8001, Num = 1 });
        _w.RefineInfos((1000, 0), (2000, 0), (3000, 0));

        Assert.Equal(can, _w.Refine.CanLevelup(part));
    }

    [Fact]
    public void Level_zero_parts_count_among_the_refined_ids_and_only_experience_or_a_level_counts_as_refined()
    {
        _w.RefineInfos((1000, 0), (2000, 0));

        Assert.Equal([1000, 2000], _w.Refine.GetAllRefineId());
        Assert.Equal(0, _w.Refine.GetMinRefinePartLevel());
        Assert.False(_w.Refine.HasRefinedAnyPart());

        _w.RefineInfos((2000, 1));
        Assert.True(_w.Refine.HasRefinedAnyPart());
    }
}
