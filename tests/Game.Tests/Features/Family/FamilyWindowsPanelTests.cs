using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The donation, announcement, mail and level windows of the family page, on the packaged asset.</summary>
public sealed class FamilyWindowsPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private const string DonationTitles = "id\tdonationProject\ticon\tmaterialID\tdonationExchangeUnit\tgoldCoin\tindividualContribution\tfamilyFunds";
    private FamilyPanelWorld? _world;

    public void Dispose() => _world?.Dispose();

    private FamilyPanelWorld W => _world ??= World();

    private FamilyPanelWorld World(params (string Path, string Text)[] files)
    {
        _world = new FamilyPanelWorld(files.Length == 0 ? null : files);
        _world.Player.FamilyId = 7;
        return _world;
    }

    private static Transform Root => RootOf(Panel);

    private RuUIPanelFamilyMain Show(int level = 2, long funds = 0)
    {
        var panel = W.Show<RuUIPanelFamilyMain>(Panel);
        W.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList = [new RuFamilyMemberRecord { PlayerID = Hero, MemberName = "Hero", Post = 0 }]);
        W.Reply<PK_SC_FamilyInfo>(m =>
        {
            m.FamilyId = 7;
            m.FamilyLevel = level;
            m.FamilyMoney = funds;
            m.FamilyPost = (int)RuFamilyPos.FamilyPos_Chief;
        });
        W.Asked();
        return panel;
    }

    private void ClickPage(string button) => W.Click(KaUIFind.Node(button, KaUIFind.Child("BtnContaion", Root))!);

    private SubDonate OpenKind(RuUIPanelFamilyMain panel, string button, FamilyDonateType kind)
    {
        ClickPage("BtnDonate");
        W.Click(button, KaUIFind.Child("DonateCon", Root)!);
        return panel.Page.FamilyDonateInfo.Lists[kind];
    }

    private void Donate(SubDonate list, int id) => W.Click(list.Rows[id].Btn!.CachedTransform.GameObject);

    [Fact]
    public void A_kind_lists_its_portions_in_id_order_and_a_gap_in_the_ids_is_told_and_skipped()
    {
        World(("Config/FamilyDonate.txt", string.Join("\r\n", DonationTitles, "1\t1\tdonate_gold\t0\t100\t1\t1\t1", "2\t2\tdonate_sycee\t0\t20\t1\t1\t1",
            "3\t1\tdonate_gold\t0\t300\t1\t1\t1", "5\t3\tdonate_material\t7001\t5\t1\t1\t1")));
        var panel = Show();
        var gold = OpenKind(panel, "BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal([1, 3], gold.RowIds);
        Assert.Contains(W.F.Log.Errors, e => e.Contains("FamilyDonation has no row 4"));
        W.Click("BtnCloseOper", KaUIFind.Child("GoldDonateCon", Root)!);
        W.Click("BtnMaterial", KaUIFind.Child("DonateCon", Root)!);
        Assert.Equal([5], panel.Page.FamilyDonateInfo.Lists[FamilyDonateType.MaterialDonate].RowIds);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_material_portion_without_enough_held_opens_the_get_way_panel(int held, bool sent)
    {
        W.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = 7001, Num = held });
        var panel = Show();
        var material = OpenKind(panel, "BtnMaterial", FamilyDonateType.MaterialDonate);
        Donate(material, 5);
        Assert.Equal(sent ? [5] : [], W.Asked().OfType<OpFamilyDonate>().Select(o => o.DonateID));
        Assert.Equal(!sent, W.Ui.Shows.Contains(((int)RuUIPanelType.UIPanelItemGetWay, 7001)));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void A_diamond_portion_counts_bound_diamonds_and_short_of_them_asks_to_charge(long bound, bool sent)
    {
        W.Player.Diamond = 60;
        W.Player.BindDiamond = bound;
        var panel = Show();
        var diamonds = OpenKind(panel, "BtnSycee", FamilyDonateType.SyceeDonate);
        Donate(diamonds, 4);
        Assert.Equal(sent ? [4] : [], W.Asked().OfType<OpFamilyDonate>().Select(o => o.DonateID));
        Assert.Equal(!sent, W.F.Tips.IsAskShown);
        Assert.Equal(!sent, diamonds.Rows[4].Btn!.IsEnabled);
        if (sent) return;
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        Game.Platform.PlatformSDK.Create(side);
        W.F.Click("ButtonRight");
        Assert.Equal([SubDonate.PayPageReason], Assert.Single(side.Calls, c => c.Method == "_OnPayPage").Args);
    }

    [Fact]
    public void A_success_lowers_the_count_here_and_frees_the_button_while_a_refusal_keeps_it_disabled()
    {
        W.Player.Gold = 500000;
        W.Player.VipMax = 10;
        var panel = Show();
        var gold = OpenKind(panel, "BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal(1, gold.DonationsLeft);
        Donate(gold, 1);
        Donate(gold, 2);
        Assert.False(gold.Rows[1].Btn!.IsEnabled || gold.Rows[2].Btn!.IsEnabled);

        W.Family.SendDataEvent(new EventFamilyDonateCost(1));
        Assert.Equal((0, true, false), (gold.DonationsLeft, gold.Rows[1].Btn!.IsEnabled, gold.Rows[2].Btn!.IsEnabled));
        W.Asked();
        Donate(gold, 1);
        Assert.Empty(W.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIFamilyLessTime"), W.Toasts);

        W.Player.VipLevel = 10;
        Donate(gold, 1);
        Assert.True(W.F.Tips.IsAskShown);
    }

    [Theory]
    [InlineData(25, false, "")]
    [InlineData(26, true, "26/30")]
    public void The_announcement_hint_shows_from_26_characters(int length, bool shown, string hint)
    {
        Show();
        var box = KaUIFind.Child("AnnouncementCon", Root)!;
        W.Click("BtnAlter", box);
        W.Type("InputFrame", new string('a', length), box);
        Assert.Equal(shown, Active("LblTips", box));
        if (shown) Assert.Equal(hint, Text("LblTips", box));
    }

    [Fact]
    public void An_announcement_is_sent_only_changed_and_clean()
    {
        Show();
        W.Family.SendDataEvent(new EventReceiveAnnounce("Old"));
        var box = KaUIFind.Child("AnnouncementCon", Root)!;
        var confirm = KaUIFind.Widget<KaUIButton>("BtnChange", box)!;
        W.Click("BtnAlter", box);
        Assert.False(confirm.IsEnabled);
        W.Type("InputFrame", "   ", box);
        Assert.False(confirm.IsEnabled);
        W.Type("InputFrame", "Ask the gm", box);
        W.Click("BtnChange", box);
        Assert.Empty(W.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIFriend_FamilyAnnounceInvalid"), W.Toasts);
        Assert.True(Active("ChangeAnnounce", box));

        W.Type("InputFrame", "Boss at eight", box);
        W.Click("BtnChange", box);
        Assert.Equal("Boss at eight", Assert.IsType<OpSendFamilyAnnounce>(Assert.Single(W.Asked())).SendContent);
        Assert.False(Active("ChangeAnnounce", box));
    }

    [Fact]
    public void A_family_mail_needs_a_title_and_goes_out_with_filtered_words_masked()
    {
        Show();
        ClickPage("BtnMail");
        var mail = KaUIFind.Child("FamilyMail", Root)!;
        W.Type("ContentInput", new string('a', 56), mail);
        Assert.Equal("(56/60)", Text("Tips", mail));
        W.Type("ContentInput", new string('a', 55), mail);
        Assert.False(Active("Tips", mail));
        W.Click("BtnMail", mail);
        Assert.Empty(W.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIMail_TitleEmpty"), W.Toasts);

        W.Type("HeadInput", "Tonight", mail);
        W.Type("ContentInput", "the gm said go", mail);
        W.Click("BtnMail", mail);
        var sent = Assert.IsType<OpSendFamilyMail>(Assert.Single(W.Asked()));
        Assert.Equal((RuUITools.GetLanguage("UIFamilyMail_Title") + "Tonight", "the ** said go", ""), (sent.Title, sent.Content, sent.Target));
    }

    [Fact]
    public void A_family_mail_title_of_blanks_goes_out_as_the_title_prefix_alone()
    {
        Show();
        ClickPage("BtnMail");
        var mail = KaUIFind.Child("FamilyMail", Root)!;
        W.Type("HeadInput", "   ", mail);
        W.Type("ContentInput", "tonight", mail);
        W.Click("BtnMail", mail);
        Assert.Equal(RuUITools.GetLanguage("UIFamilyMail_Title"), Assert.IsType<OpSendFamilyMail>(Assert.Single(W.Asked())).Title);
    }

    [Theory]
    [InlineData(9000, "[0e8e08]9000", true)]
    [InlineData(8999, "[db0d0d]9000", false)]
    public void The_level_window_compares_the_funds_with_the_next_level_s_cost(long funds, string cost, bool canLevelUp)
    {
        Show(level: 2, funds: funds);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        Assert.Equal(cost, Text("CostFamilyMoney", level));
        Assert.Equal(canLevelUp, KaUIFind.Widget<KaUIButton>("BtnLevelUp", level)!.IsEnabled);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Active("Sprite" + i, level)));
        Assert.Equal("Members 20\nElders 2\n", Text("LblFamilyDesOne", KaUIFind.Child("Left", level)!));
    }

    [Fact]
    public void At_the_top_level_the_window_shows_one_column_and_no_cost()
    {
        Show(level: 8, funds: 100);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        Assert.Equal(FamilyLevelInfo.TopCost, Text("CostFamilyMoney", level));
        Assert.False(Active("Right", level) || Active("BtnLevelUp", level));
        Assert.True(Active("RightValueDes", level));
    }
}
