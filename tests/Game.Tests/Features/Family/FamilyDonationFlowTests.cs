/*
 * Keeps the donation window open while the player's money, VIP level and bag change, and checks
 * that the lists keep up. Show opens the family main page and must run first, because it fills
 * _panel, which Open reads to return a list. Changes to the player are followed by a data event
 * sent by hand, whereas bag changes are picked up when the list is opened again. Requests to
 * donate are read back through Asked.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The donation window while it stays open: the hero's money, VIP level and bag change under it.</summary>
public sealed class FamilyDonationFlowTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w = new();
    private RuUIPanelFamilyMain _panel = null!;

    public FamilyDonationFlowTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private static Transform Kinds => KaUIFind.Child("DonateCon", Root)!;

    private void Show()
    {
        _panel = _w.Show<RuUIPanelFamilyMain>(Panel);
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyPost) = (7, 2, (int)RuFamilyPos.FamilyPos_Ethnic));
        // Reads off what opening the page asked for, so that a later call reports only what the
        // test itself caused.
        _w.Asked();
    }

    private void OpenDonations() => _w.Click(KaUIFind.Node("BtnDonate", KaUIFind.Child("BtnContaion", Root))!);

    private SubDonate Open(string button, FamilyDonateType kind)
    {
        OpenDonations();
        _w.Click(button, Kinds);
        return _panel.Page.FamilyDonateInfo.Lists[kind];
    }

    /// <summary>
    /// Takes the price from the table, so the boundary cases hold whatever the table says.
    /// </summary>
    private static int Price(int id) => KaGameServices.Table<RuCfgFamilyDonate>()!.GetTab(id)!.DonateExchUnit;

    [Fact]
    public void A_new_vip_level_recounts_the_kinds_and_the_open_list()
    {
        Show();
        var gold = Open("BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal(1, gold.DonationsLeft);
        _w.Player.VipLevel = 3; // two gold donations a day
        _w.Player.SendDataEvent(new RuDataPlayer.EventVipChange());
        Assert.Equal(2, gold.DonationsLeft);
        Assert.Equal(RuUITools.GetLanguage("UIFamily_CanDonateTimer", 2), Text("GoldTimer", Kinds));
    }

    [Fact]
    public void The_money_shown_follows_the_hero_s_purse_while_a_list_is_open()
    {
        Show();
        var diamonds = Open("BtnSycee", FamilyDonateType.SyceeDonate);
        (_w.Player.Gold, _w.Player.Diamond, _w.Player.BindDiamond) = (1234, 56, 78);
        // One event covers all three currencies. The open list shows diamonds and bound diamonds
        // in its two counts, and the gold list is updated too although it is not the open one.
        _w.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        var list = KaUIFind.Child("SyceeDonateCon", Root)!;
        Assert.Equal(("56", "78"), (Text("Count", list), Text("CountTwo", list)));
        Assert.True(diamonds.IsShown);
        Assert.Equal("1234", Text("Count", KaUIFind.Child("GoldDonateCon", Root)!));
    }

    [Fact]
    public void Opening_the_window_again_shuts_the_open_list_and_shows_each_kind_s_count_and_its_close_button_shuts_it()
    {
        Show();
        var gold = Open("BtnGold", FamilyDonateType.GoldDonate);
        // Pressing the donate button while a list is open returns to the overview of kinds, so the
        // open list must be hidden and the counts filled in anew.
        OpenDonations();
        Assert.False(gold.IsShown);
        Assert.Equal(RuUITools.GetLanguage("UIFamily_CanDonateTimer", _w.Family.GetDonateTime(FamilyDonateType.SyceeDonate)), Text("SyceeTimer", Kinds));
        Assert.Equal(RuUITools.GetLanguage("UIFamily_CanDonateTimer", _w.Family.GetDonateTime(FamilyDonateType.MaterialDonate)), Text("MaterialTimer", Kinds));
        _w.Click("BtnCloseOper", Kinds);
        Assert.False(Active("FamilyDonate", Root));
    }

    [Fact]
    public void Reopening_the_material_list_recounts_what_the_bag_holds_and_its_cell_shows_the_material()
    {
        var held = new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = 7001, Num = 3 };
        _w.Bag.AddBagItem(RuItemBagType.Material, held);
        Show();
        var material = Open("BtnMaterial", FamilyDonateType.MaterialDonate);
        var row = material.Rows.Values.First(r => r.MaterialID == 7001);
        // The material's own icon, never the kind's picture the table names beside it.
        Assert.NotEqual(KaGameServices.Table<RuCfgFamilyDonate>()!.GetTab(row.DonateID)!.Icon, row.Icon!.GetSpriteName());
        _w.Click("BtnCloseOper", KaUIFind.Child("MaterialDonateCon", Root)!);
        // Changes the very object handed to the bag, without any event. The new count shows only
        // because opening the list again reads the bag once more.
        held.Num = 9;
        _w.Click("BtnMaterial", Kinds);
        // Only the ending is compared: held amount, slash, cost. Anything the label puts before
        // the number is left open.
        Assert.EndsWith("9/" + row.Cost, row.Cell!.NumText);

        _w.Click(row.Cell.ItemBtn!.CachedTransform.GameObject);
        Assert.Equal(7001, _w.Bag.ShowItemInfo?.ItemId);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Gold_exactly_the_price_pays_a_portion_and_its_button_then_says_why_it_waits(int spare, bool sent)
    {
        // One gold short of the price sends nothing; exactly the price sends donation 1. Gold is
        // set before the page opens, so no change event is needed.
        _w.Player.Gold = Price(1) + spare;
        Show();
        var gold = Open("BtnGold", FamilyDonateType.GoldDonate);
        _w.Click(gold.Rows[1].Btn!.CachedTransform.GameObject);
        Assert.Equal(sent ? [1] : [], _w.Asked().OfType<OpFamilyDonate>().Select(o => o.DonateID));
        // After a donation has been sent the button carries a reason for being disabled. After a
        // failed attempt it has none, so the player can try again.
        Assert.Equal(sent, !string.IsNullOrEmpty(gold.Rows[1].Btn!.DisabledReason));
    }
}
