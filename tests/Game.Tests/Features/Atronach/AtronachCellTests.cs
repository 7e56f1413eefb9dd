/*
 * Checks how the atronach tables read their packed cells: attributes joined to values by
 * profession, a malformed row, and empty pieces in a cost list.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Features.Atronach;

public class AtronachCellTests
{
    [Fact]
    public void Name_and_value_cells_merge_per_profession_and_a_broken_row_leaves_the_others()
    {
        using var log = new LogCapture();
        var table = new RuCfgAtronachBirthNumber();
        table.ParseDataFromCustomData(string.Join("\r\n",
            "id\tupgradeAttribute\tupgradeValue",
            "1\t1:AAT_MaxHp;3:AAT_Damage\t1_120;3_80",
            "2\t1:AAT_MaxHp\t1",
            "3\t2:AAT_Armor\t2_5"));
        // The leading number joins the cells: 1:AAT_MaxHp meets 1_120 and gives monks 120.
        var merged = table.GetTab(1)!.AtronachAttrDic;
        Assert.Equal([(RuCharJob.Monk, RuAddAttrType.AAT_MaxHp, 120), (RuCharJob.Mage, RuAddAttrType.AAT_Damage, 80)],
            merged.Values.Select(w => (w.Job, w.Attr1Name, w.AttrValue)));
        Assert.Equal([1, 3], table.GetTabKeys());
        // Row 2's value cell has no amount after its profession, so that row is dropped and the
        // error names the table, column and cell.
        Assert.Contains(log.Errors, e => e.Contains(nameof(RuCfgAtronachBirthNumber)) && e.Contains("column \"upgradeValue\", cell \"1\""));
    }

    [Fact]
    public void A_cost_list_drops_empty_pieces()
    {
        Assert.Equal([(RuAtronachKismet.Birth, 12, 3), (RuAtronachKismet.Kismet, 7, 0)],
            AtronachCostWrapper.ParaseList("1_12_3;;2_7_0").Select(c => (c.CostType, c.Id, c.Layer)));
    }
}
