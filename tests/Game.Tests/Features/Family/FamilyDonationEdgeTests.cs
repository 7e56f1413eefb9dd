/*
 * Opens the donation lists of the family main page in two unusual situations and checks what they
 * count and show. Each test works on one FamilyPanelWorld, created on first use of W or earlier by
 * World when a changed table is needed. Open then shows the page, reports no gold donated and
 * clicks through to one list, so the player's VIP level and bag must be set before it.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The donation lists at their edges: a VIP change that leaves one donation or none, and a material good enough to glow elsewhere.</summary>
public sealed class FamilyDonationEdgeTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private FamilyPanelWorld? _world;
    /// <summary>
    /// Builds a world with no replaced files if none exists. A test with its own files has to call
    /// World before it touches W, because World overwrites the field and Dispose only releases the
    /// last one.
    /// </summary>
    private FamilyPanelWorld W => _world ??= World();

    public void Dispose() => _world?.Dispose();

    private FamilyPanelWorld World(params (string Path, string Text)[] files)
    {
        _world = new FamilyPanelWorld(files);
        _world.Player.FamilyId = 7;
        return _world;
    }

    private static Transform Root => RootOf(Panel);

    private void Info(int goldDonated) =>
        W.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyPost, m.GoldDonateTime) = (7, 2, (int)RuFamilyPos.FamilyPos_Ethnic, goldDonated));

    private SubDonate Open(string button, FamilyDonateType kind)
    {
        var panel = W.Show<RuUIPanelFamilyMain>(Panel);
        Info(0);
        W.Click(KaUIFind.Node("BtnDonate", KaUIFind.Child("BtnContaion", Root))!);
        W.Click(button, KaUIFind.Child("DonateCon", Root)!);
        return panel.Page.FamilyDonateInfo.Lists[kind];
    }

    /// <summary>The gold list opened at VIP 3 with two donations left; the VIP level then falls to 0, whose allowance is one.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_vip_change_recounts_the_open_list_while_a_donation_is_left_and_keeps_its_count_when_none_is(int donated, int listed)
    {
        // VIP 3 allows two donations. After the fall to 0 the allowance is one: with none donated
        // 1 - 0 = 1 is left and the open list recounts to 1. With one donated 1 - 1 = 0 is left,
        // so the list keeps the 2 it opened with, while the text for the kind does show 0.
        W.Player.VipLevel = 3;
        var gold = Open("BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal(2, gold.DonationsLeft);
        Info(donated);
        W.Player.VipLevel = 0;
        // The page learns of the new level through this event, so it is sent by hand after the
        // property is set.
        W.Player.SendDataEvent(new RuDataPlayer.EventVipChange());
        Assert.Equal(listed, gold.DonationsLeft);
        Assert.Equal(listed.ToString(System.Globalization.CultureInfo.InvariantCulture), Text("DonateTimer", KaUIFind.Child("GoldDonateCon", Root)!));
        Assert.Equal(RuUITools.GetLanguage("UIFamily_CanDonateTimer", 1 - donated), Text("GoldTimer", KaUIFind.Child("DonateCon", Root)!));
    }

    [Fact]
    public void A_material_cell_shows_an_orange_item_without_its_glow()
    {
        // Swaps material 7001 for 1021 in the packaged table. The tabs on both sides restrict the
        // swap to whole columns, so longer numbers containing 7001 are untouched.
        var portions = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "FamilyDonate.txt"))
            .Replace("\t7001\t", "\t1021\t", StringComparison.Ordinal);
        World(("Config/FamilyDonate.txt", portions));
        W.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = 1021, Num = 1 });
        var material = Open("BtnMaterial", FamilyDonateType.MaterialDonate);
        var cell = material.Rows.Values.Single(r => r.MaterialID == 1021).Cell!;
        // Confirms the premise first: without an orange item the missing glow would prove nothing.
        Assert.Equal(RuItemQuality.Orange, cell.ItemTab!.ItemQualityV);
        Assert.False(cell.EffectOrange?.ActiveSelf == true || cell.EffectPurple?.ActiveSelf == true);
        Assert.True(cell.Go!.ActiveSelf);
        var parts = cell.Go.Transform;
        Assert.Equal((true, true, true), (KaUIFind.Widget<KaUISprite>("ItemIcon", parts)!.Visible, KaUIFind.Widget<KaUISprite>("ItemColor", parts)!.Visible,
            KaUIFind.Widget<KaUILabel>("ItemNum", parts)!.Visible));
    }
}
