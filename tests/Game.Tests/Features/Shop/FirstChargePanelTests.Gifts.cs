/*
 * Checks what the first-charge window draws for the packaged gifts: items and showpiece by
 * profession, item tips, and the button and label of a gift that is ready or taken. The tests go
 * through this class's Open, Root, Button and Click helpers, then read the panel, the bag's
 * ShowItemInfo, the gate's sent messages and the recorded shows and hides.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The first-charge window: its gifts by profession, its taken state and its close button, over the packaged gifts 301
/// (the large one, showpieces 245109, 245209 and 245309) and 302 (the small one).
/// </summary>
public sealed partial class FirstChargePanelTests
{
    /// <summary>
    /// A shooter gets the monk's first item, 1001, and the model id 0, which means no showpiece.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 1001, 245109)]
    [InlineData(RuCharJob.Soldier, 1002, 245209)]
    [InlineData(RuCharJob.Mage, 1003, 245309)]
    [InlineData(RuCharJob.Shooter, 1001, 0)]
    public void Each_profession_sees_its_own_items_and_its_own_showpiece(RuCharJob prof, int firstItem, int model)
    {
        var panel = Open(0, prof);
        Assert.Equal([firstItem, 4003], panel.ShownItems);
        Assert.Equal((model, 0.85f), (panel.ModelView!.ShownModelId, panel.ModelView.FitFill));

        // The small gift swaps the cells but leaves the profession's model standing.
        KaUIFind.Widget<KaUIToggle>("ToggleOne", Root)!.IsCheck = true;
        Assert.Equal([3001, 2006], panel.ShownItems);
        Assert.Equal(model, panel.ModelView.ShownModelId);
    }

    [Fact]
    public void A_cell_shows_its_item_s_tips_without_buttons()
    {
        var panel = Open(0);
        // Cleared first, so a value found afterwards must come from this click.
        _w.Bag.ShowItemInfo = null;
        Click(KaUIFind.Widget<KaUIButton>("ItemBtn", KaTools.FindChild("ItemTemplate1", Root, false))!);
        var shown = _w.Bag.ShowItemInfo!;
        Assert.Equal((4003, false, false, false), (shown.ItemId, shown.ShowBtns, shown.IsCompare, shown.IsRole));
        Assert.Equal([1001, 4003], panel.ShownItems);
    }

    [Fact]
    public void A_taken_gift_shows_taken_and_its_greyed_button_does_nothing()
    {
        // Marked before Open, whose CanGetGiftNum call and first draw must already see the gift as
        // taken. The total of 6 has earned it, so the taken mark alone greys the button.
        _w.Player.GetedGiftList.Add(301);
        Open(6);
        var take = Button("BtnGetReward");
        Assert.Equal((true, false, false), (take.Visible, take.IsEnabled, Button("BtnGoCharge").Visible));
        Assert.Equal(RuUITools.GetLanguage("UICharge_Geted"), KaUIFind.Widget<KaUILabel>("LblState", Root)!.Text);
        Click(take);
        Assert.Empty(_w.Gate.Sent());
        Assert.DoesNotContain(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
    }

    [Fact]
    public void A_gift_to_take_reads_take_and_the_close_button_hides_the_window()
    {
        Open(6);
        Assert.Equal(RuUITools.GetLanguage("UICharge_Get"), KaUIFind.Widget<KaUILabel>("LblState", Root)!.Text);
        Click(Button("BtnClose"));
        Assert.Contains((int)Panel, _w.Hides);
    }

    [Fact]
    public void A_cell_of_a_levelled_item_shows_its_tips_at_that_level()
    {
        Open(0);
        // Cells count from zero, so this is the first one, holding 1001 at level 20.
        Click(KaUIFind.Widget<KaUIButton>("ItemBtn", KaTools.FindChild("ItemTemplate0", Root, false))!);
        Assert.Equal((1001, 20, 0), (_w.Bag.ShowItemInfo!.ItemId, _w.Bag.ShowItemInfo.ShowLevel, _w.Bag.ShowItemInfo.ShowAttrLevel));
    }
}
