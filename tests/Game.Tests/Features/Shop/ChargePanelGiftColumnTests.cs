/*
 * Checks that a VIP page of the charge panel picks its gift items by the hero's profession. The
 * packaged gift table is loaded with gift 201 replaced column by column, the VIP module is opened,
 * and the panel is shown on page 1 after the profession is set. The item counts differ per column,
 * so the number on a cell tells which column was read.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The charge panel's first VIP page over a gift 201 that holds other items per profession column: 4001 times 11
/// to 13 and the potion 3001 for the three professions, and a lone 2010 in the fourth column.
/// </summary>
public sealed class ChargePanelGiftColumnTests : IDisposable
{
    /// <summary>
    /// Each override gives row id, column counted from 0, and text. Within the text a semicolon
    /// parts the items, and the first two numbers of an item are its id and count.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgRecharge.Id, RuCfgVip.Id, RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgGameModule.Id],
        [("Config/GiftBag.txt", ShopWorld.PackagedWith("Config/GiftBag.txt",
            (201, 6, "4001_11_0_0;3001_1_0_0"), (201, 7, "4001_12_0_0;3001_1_0_0"), (201, 8, "4001_13_0_0;3001_1_0_0"), (201, 9, "2010_1_0_0")))]);

    public ChargePanelGiftColumnTests()
    {
        _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The Shooter expects 11, the Monk's count, so the fourth column with its lone 2010 is not
    /// used for that profession.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, "11")]
    [InlineData(RuCharJob.Soldier, "12")]
    [InlineData(RuCharJob.Mage, "13")]
    [InlineData(RuCharJob.Shooter, "11")]
    public void A_page_fills_its_cells_and_leading_item_from_the_hero_s_column(RuCharJob prof, string count)
    {
        _w.Player.Prof = prof;
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip, VipLevel = 1 });
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        var vip = KaTools.FindChild("UIPanelVipPrivilege", _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelCharge)!.GetPanelRoot(), false)!;
        // The search starts at a cell inside the VIP page, because several cells hold a label
        // named ItemNum.
        string Count(string cell) => KaUIFind.Widget<KaUILabel>("ItemNum", KaTools.FindChild(cell, vip, false))!.Text;
        Assert.Equal((count, count), (Count("ItemTemplate0"), Count("ItemTemplate")));
        Assert.Equal(RuUITools.GetItemColorName(4001, false), KaUIFind.Widget<KaUILabel>("LblGoodsName", vip)!.Text);
    }
}
