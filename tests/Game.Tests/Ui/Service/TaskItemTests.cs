using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Tests.Ui.Tips;
using Game.Ui.Items;

namespace Game.Tests.Ui.Service;

public sealed class TaskItemTests
{
    private const string NumName = "ItemNum";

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
        using var f = new TipsFixture(withTipsPanel: false, tables: [RuCfgItem.Id]);
        var player = f.Add(new RuDataPlayer());
        player.SetItemNum(1001, owned);
        var cell = new RuUITaskItem(Cell(), false);
        cell.FillData(new RuDataBag.RewardItem { BagType = -1, BagIndex = 1001, ItemNum = 1 }, 5);
        Assert.Equal(1001, cell.ItemId);
        Assert.Equal(text, cell.NumText);
        Assert.True(cell.Go!.Transform.Find(NumName)!.GameObject.ActiveSelf);

        player.SetItemNum(1001, owned + 1);
        cell.RefreshNum(5);
        Assert.Equal($"{owned + 1}/5", cell.NumText);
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
