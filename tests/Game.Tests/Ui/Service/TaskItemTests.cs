/*
 * Checks the count label of RuUITaskItem through real fixture modules: an item table, a player and
 * a hand-built cell. Each test fills the cell with a reward that belongs to no bag and reads the
 * label back. When the table has a row for the item, the text comes from what the player owns;
 * without one, it stays untouched.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using Engine.Application;
using Game.Tests.Ui.Tips;
using Game.Ui.Items;

namespace Game.Tests.Ui.Service;

public sealed class TaskItemTests
{
    private const string NumName = "ItemNum";

    /// <summary>
    /// The label starts inactive, so finding it active later proves that filling the cell switched
    /// it on.
    /// </summary>
    private static GameObject Cell(string numText = "")
    {
        var cell = new GameObject("Cell");
        new GameObject("ItemIcon", cell.Transform).AddComponent<UiSprite>();
        var label = new GameObject(NumName, cell.Transform);
        label.AddComponent<UiLabel>().Text = numText;
        label.SetActive(false);
        return cell;
    }

    [Theory]
    [InlineData(3L, "3/5")]
    [InlineData(7L, "7/5")]
    [InlineData(5_000_000_000L, "5000000000/5")]
    public void The_count_reads_owned_over_needed_at_full_width_and_follows_the_bag(long owned, string text)
    {
        // Gold, a currency the player module keeps at full width, as an item row of no bag.
        var items = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Item.txt")).TrimEnd()
            + "\r\n101\tGold\titem_4001\titem_4001\titem_4001\titem_4001\t800203\t0\t0\t5\t-1\t3\t0\t4\t1\t0\t999999999\t\tGold.\t\t1\t0\t10\t100\t1\t0\t\t0\r\n";
        using var f = new TipsFixture(withTipsPanel: false, tables: [RuCfgItem.Id], files: [("Config/Item.txt", items)]);
        var player = f.Add(new RuDataPlayer { Gold = owned });
        var cell = new RuUITaskItem(Cell(), false);
        // The reward's own amount is 1 and the need is 5, so owning 3 must read "3/5" and not
        // "1/5".
        cell.FillData(new RuDataBag.RewardItem { BagType = -1, BagIndex = RuDefine.GoldTableID, ItemNum = 1 }, 5);
        Assert.Equal((RuDefine.GoldTableID, 1), (cell.ItemId, cell.ItemNum));
        Assert.Equal(text, cell.NumText);
        Assert.True(cell.Go!.Transform.Find(NumName)!.GameObject.ActiveSelf);

        // Nothing redraws by itself here: RefreshNum has to read the purse again, giving "4/5"
        // after 3, and leave the label active despite the request to hide it.
        player.Gold = owned + 1;
        cell.SetItemNumVisible(false);
        cell.RefreshNum(5);
        Assert.Equal($"{owned + 1}/5", cell.NumText);
        Assert.True(cell.Go!.Transform.Find(NumName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_item_without_a_row_keeps_the_label_text()
    {
        using var f = new TipsFixture(withTipsPanel: false, tables: [RuCfgItem.Id]);
        f.Add(new RuDataPlayer());
        var cell = new RuUITaskItem(Cell("4"), false);
        cell.FillData(new RuDataBag.RewardItem { BagType = -1, BagIndex = 424242, ItemNum = 4 }, 5);
        Assert.Null(cell.ItemTab);
        Assert.Equal("4", cell.NumText);
    }
}
