/*
 * Plays the chief, and once a plain member, through the donation, announcement, mail and level
 * windows, and checks the texts, button states, sent operations and panels asked for. A test that
 * needs its own config calls World first; otherwise the first use of W builds a world on the
 * packaged files. Show then opens the panel, answers with the member list and family info, and
 * empties the list of sent operations. From there tests click through the helpers and play the
 * server with Reply or SendDataEvent, so a state change after a click comes from the message the
 * test sends.
 */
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
    /// <summary>
    /// Column order for the hand-written donation rows. The row "5, 3, donate_material, 7001, 5, 1,
    /// 1, 1" is portion 5 of kind 3, asking for five of item 7001 and giving 1 of each reward.
    /// </summary>
    private const string DonationTitles = "id\tdonationProject\ticon\tmaterialID\tdonationExchangeUnit\tgoldCoin\tindividualContribution\tfamilyFunds";
    private FamilyPanelWorld? _world;

    public void Dispose() => _world?.Dispose();

    /// <summary>
    /// Created on first use, so a test can still choose its config files before anything touches
    /// the world.
    /// </summary>
    private FamilyPanelWorld W => _world ??= World();

    /// <summary>
    /// Call this before W or Show. It overwrites the field, and Dispose releases only the world
    /// held there last. Without files it passes null, which leaves the packaged config in place.
    /// </summary>
    private FamilyPanelWorld World(params (string Path, string Text)[] files)
    {
        _world = new FamilyPanelWorld(files.Length == 0 ? null : files);
        _world.Player.FamilyId = 7;
        return _world;
    }

    private static Transform Root => RootOf(Panel);

    /// <summary>
    /// Makes the player chief, the post that the announcement and level-up tests rely on. The
    /// defaults are level 2 with no funds, so a test of the level cost has to pass its own funds.
    /// </summary>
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
        // Drops whatever opening the panel has asked for, so that Single and Empty in the tests
        // count only later operations.
        W.Asked();
        return panel;
    }

    /// <summary>
    /// Restricts the search to the page's button bar, because names such as BtnMail are used again
    /// inside the windows.
    /// </summary>
    private void ClickPage(string button) => W.Click(KaUIFind.Node(button, KaUIFind.Child("BtnContaion", Root))!);

    /// <summary>
    /// Goes the player's way, first the window of kinds and then the kind's button, and returns
    /// that kind's controller. It does not check that the list opened.
    /// </summary>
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
        // Kinds 1, 2 and 3 in the second column are gold, diamonds and material. Id 4 is left out
        // on purpose: reading must report it and go on, or portion 5 would be missing from the
        // material list.
        World(("Config/FamilyDonate.txt", string.Join("\r\n", DonationTitles, "1\t1\tdonate_gold\t0\t100\t1\t1\t1", "2\t2\tdonate_sycee\t0\t20\t1\t1\t1",
            "3\t1\tdonate_gold\t0\t300\t1\t1\t1", "5\t3\tdonate_material\t7001\t5\t1\t1\t1")));
        var panel = Show();
        var gold = OpenKind(panel, "BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal([1, 3], gold.RowIds);
        Assert.Contains(W.F.Log.Errors, e => e.Contains("FamilyDonation has no row 4"));
        W.Click("BtnCloseOper", KaUIFind.Child("GoldDonateCon", Root)!);
        // Closing the gold list leaves the window of kinds usable, so the next kind is clicked
        // without going through the page button again.
        W.Click("BtnMaterial", KaUIFind.Child("DonateCon", Root)!);
        Assert.Equal([5], panel.Page.FamilyDonateInfo.Lists[FamilyDonateType.MaterialDonate].RowIds);
    }

    /// <summary>The packaged portions: 1 gold at 10000, 3 diamonds at 20, 5 material 7001 at 5.</summary>
    [Theory]
    [InlineData("BtnGold", FamilyDonateType.GoldDonate, "GoldDonateCon", 1, "500000", null)]
    [InlineData("BtnSycee", FamilyDonateType.SyceeDonate, "SyceeDonateCon", 3, "60", "40")]
    [InlineData("BtnMaterial", FamilyDonateType.MaterialDonate, "MaterialDonateCon", 5, null, null)]
    public void A_kind_s_list_shows_each_portion_s_price_and_rewards_and_the_money_that_pays(string button, FamilyDonateType kind, string container, int id, string? money, string? bound)
    {
        (W.Player.Gold, W.Player.Diamond, W.Player.BindDiamond) = (500000, 60, 40);
        // Three of item 7001 are held against the five that portion 5 asks for, which gives the
        // red 3/5 at the end.
        W.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = 7001, Num = 3 });
        var list = OpenKind(Show(), button, kind);
        var con = KaUIFind.Child(container, Root)!;
        // A null amount means that the label must be hidden. Gold shows one, diamonds show unbound
        // and bound apart as 60 and 40, and material shows none.
        Assert.Equal((money is not null, bound is not null), (Active("Count", con), Active("CountTwo", con)));
        if (money is not null) Assert.Equal(money, Text("Count", con));
        if (bound is not null) Assert.Equal(bound, Text("CountTwo", con));

        var portion = Game.Framework.KaGameServices.Table<RuCfgFamilyDonate>()!.GetTab(id)!;
        var row = list.Rows[id];
        bool material = kind == FamilyDonateType.MaterialDonate;
        string unit = kind switch
        {
            FamilyDonateType.GoldDonate => RuUITools.GetLanguage("Money_Gold"),
            FamilyDonateType.MaterialDonate => Game.Framework.KaGameServices.Table<RuCfgItem>()!.GetTab(7001)!.Name!,
            _ => RuUITools.GetLanguage("Money_BindDiamond"),
        };
        // The price is the amount followed directly by the unit's name; for diamonds that is the
        // bound diamond name, even though unbound ones pay too.
        Assert.Equal(portion.DonateExchUnit + unit, row.Price!.Text);
        Assert.Equal(RuUITools.GetLanguage("UIFamily_AttributeAndMoney", portion.ExAttribution, portion.ExDragonMoney), row.Reward!.Text);
        Assert.Equal(RuUITools.GetLanguage("UIFamily_MoneyDes", portion.ExFamilyMoney), row.RewardTwo!.Text);
        Assert.Equal(material ? RuUITools.GetItemColorName(7001, false) : "", row.ItemName!.Text);
        if (!material) Assert.Equal(portion.Icon, row.Icon!.GetSpriteName());
        // Only material rows have an item cell, so the other kinds give null here.
        Assert.Equal(material ? "[ff0000]3/5" : null, row.Cell?.NumText);
    }

    [Fact]
    public void A_material_success_frees_and_recounts_every_portion_of_that_material_only()
    {
        // Portions 2 and 3 share material 7001 and portion 4 uses 7002, so the test can tell a
        // refresh by material from a refresh of the whole list.
        World(("Config/FamilyDonate.txt", string.Join("\r\n", DonationTitles, "1\t1\tdonate_gold\t0\t100\t1\t1\t1",
            "2\t3\tdonate_material\t7001\t2\t1\t1\t1", "3\t3\tdonate_material\t7001\t3\t1\t1\t1", "4\t3\tdonate_material\t7002\t1\t1\t1\t1")));
        // Kept in a variable because the test later lowers Num on this same record to play the
        // server taking the items.
        var held = new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = 7001, Num = 5 };
        W.Bag.AddBagItem(RuItemBagType.Material, held);
        W.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Itemguid = 2, Tableid = 7002, Num = 5 });
        var material = OpenKind(Show(), "BtnMaterial", FamilyDonateType.MaterialDonate);
        int left = material.DonationsLeft;
        foreach (int id in new[] { 2, 3, 4 }) Donate(material, id);
        Assert.Equal([2, 3, 4], W.Asked().OfType<OpFamilyDonate>().Select(o => o.DonateID));

        held.Num = 3;
        // The event carries the portion's id, 2, not the material's. Portion 2 leads to material
        // 7001, and so portion 3 is freed as well, while portion 4 keeps its disabled button.
        W.Family.SendDataEvent(new EventFamilyDonateCost(2));
        // Three requests went out but one success came back, so the count falls by one: it follows
        // answers, not clicks.
        Assert.Equal(left - 1, material.DonationsLeft);
        Assert.Equal([true, true, false], new[] { 2, 3, 4 }.Select(id => material.Rows[id].Btn!.IsEnabled));
        // With three left, portion 2 reads 3/2 and portion 3 reads 3/3, still green because an
        // equal amount is enough. Portion 4 keeps 5/1, as none of 7002 was taken.
        Assert.Equal(["[00ff00]3/2", "[00ff00]3/3", "[00ff00]5/1"], new[] { 2, 3, 4 }.Select(id => material.Rows[id].Cell!.NumText));
    }

    [Fact]
    public void Gold_short_of_a_portion_opens_the_exchange_and_closing_a_list_recounts_the_kinds()
    {
        // One below the 10000 that packaged portion 1 costs, so the click must lead to the
        // exchange panel instead of sending a donation.
        W.Player.Gold = 9999;
        var panel = Show();
        var gold = OpenKind(panel, "BtnGold", FamilyDonateType.GoldDonate);
        Donate(gold, 1);
        Assert.Empty(W.Asked().OfType<OpFamilyDonate>());
        Assert.Contains(((int)RuUIPanelType.UIPanelGoldExchange, (object?)null), W.Ui.Shows);

        var kinds = KaUIFind.Child("DonateCon", Root)!;
        // One gold donation is now recorded as used. The count on the kinds window is checked only
        // after the list is closed, when it must read 0.
        W.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyPost, m.GoldDonateTime) = (7, (int)RuFamilyPos.FamilyPos_Chief, 1));
        W.Click("BtnCloseOper", KaUIFind.Child("GoldDonateCon", Root)!);
        Assert.False(gold.IsShown);
        Assert.Equal(RuUITools.GetLanguage("UIFamily_CanDonateTimer", 0), Text("GoldTimer", kinds));

        // None left at the top VIP level: the kind's list stays shut and the message says no more can be had.
        W.Click("BtnGold", kinds);
        Assert.False(gold.IsShown);
        Assert.Contains(RuUITools.GetLanguage("UIFamily_CanNotBuyDonaTimes"), KaUIFind.Widget<KaUILabel>("AskInfo", W.F.Tips.GetPanelRoot())!.Text);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_material_portion_without_enough_held_opens_the_get_way_panel(int held, bool sent)
    {
        // Portion 5 needs five of item 7001. Holding exactly five sends the donation; holding
        // three sends nothing and opens the get-way panel with the item's id as its argument.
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
        // Both sorts of diamond are added together: 60 + 40 = 100 pays for portion 4, while 60 +
        // 39 = 99 falls short and brings up the question.
        W.Player.BindDiamond = bound;
        var panel = Show();
        var diamonds = OpenKind(panel, "BtnSycee", FamilyDonateType.SyceeDonate);
        Donate(diamonds, 4);
        Assert.Equal(sent ? [4] : [], W.Asked().OfType<OpFamilyDonate>().Select(o => o.DonateID));
        Assert.Equal(!sent, W.F.Tips.IsAskShown);
        // A sent donation disables its button until an answer comes; a donation stopped for lack
        // of diamonds leaves it enabled.
        Assert.Equal(!sent, diamonds.Rows[4].Btn!.IsEnabled);
        if (sent) return;
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        // The recording side must be in place before the right button is clicked, since that click
        // is what calls the pay page.
        Game.Platform.PlatformSDK.Create(side);
        W.F.Click("ButtonRight");
        Assert.Equal([SubDonate.PayPageReason], Assert.Single(side.Calls, c => c.Method == "_OnPayPage").Args);
    }

    [Fact]
    public void A_success_lowers_the_count_here_and_frees_the_button_while_a_refusal_keeps_it_disabled()
    {
        W.Player.Gold = 500000;
        // Sets the top VIP level above the player's own, which decides between the toast and the
        // question further down.
        W.Player.VipMax = 10;
        var panel = Show();
        var gold = OpenKind(panel, "BtnGold", FamilyDonateType.GoldDonate);
        Assert.Equal(1, gold.DonationsLeft);
        Donate(gold, 1);
        // Only one donation is left, yet both clicks disable their buttons, because the count does
        // not fall until a success arrives.
        Donate(gold, 2);
        Assert.False(gold.Rows[1].Btn!.IsEnabled || gold.Rows[2].Btn!.IsEnabled);

        W.Family.SendDataEvent(new EventFamilyDonateCost(1));
        // The success names portion 1 and frees that button alone. Portion 2 has had no answer and
        // stays disabled, even though the count is now 0.
        Assert.Equal((0, true, false), (gold.DonationsLeft, gold.Rows[1].Btn!.IsEnabled, gold.Rows[2].Btn!.IsEnabled));
        W.Asked();
        // The freed button can be clicked, but with no donations left it sends nothing and shows a
        // toast.
        Donate(gold, 1);
        Assert.Empty(W.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIFamilyLessTime"), W.Toasts);

        // At the top VIP level the same click opens a question box instead of the toast.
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
        // The hint appears only near the limit of 30: 25 characters keep it hidden, and 26 show
        // "26/30".
        W.Type("InputFrame", new string('a', length), box);
        Assert.Equal(shown, Active("LblTips", box));
        if (shown) Assert.Equal(hint, Text("LblTips", box));
    }

    [Fact]
    public void The_announcement_box_trims_what_is_typed_hides_its_hint_on_sending_and_is_the_chief_s_alone()
    {
        Show();
        var box = KaUIFind.Child("AnnouncementCon", Root)!;
        W.Click("BtnAlter", box);
        W.Type("InputFrame", "  Boss at eight  ", box);
        Assert.Equal("Boss at eight", KaUIFind.Widget<KaUIInput>("InputFrame", box)!.Text);
        // Cancelling closes the box without sending, so the Single further down finds only the
        // second text.
        W.Click("BtnChangeCancel", box);
        Assert.False(Active("ChangeAnnounce", box));

        W.Click("BtnAlter", box);
        // 26 is the shortest length that shows the hint, so finding it hidden after sending proves
        // that sending hid it.
        W.Type("InputFrame", new string('a', 26), box);
        W.Click("BtnChange", box);
        Assert.Equal(new string('a', 26), Assert.IsType<OpSendFamilyAnnounce>(Assert.Single(W.Asked())).SendContent);
        Assert.False(Active("LblTips", box));

        W.Click("BtnAlter", box);
        W.Type("InputFrame", new string('b', 27), box);
        // The post is lost while the box is open with its hint showing; the family info reply
        // alone must remove both the edit button and the hint.
        W.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyPost) = (7, (int)RuFamilyPos.FamilyPos_Ethnic));
        Assert.False(Active("BtnAlter", box) || Active("LblTips", box));
    }

    [Fact]
    public void An_announcement_is_sent_only_changed_and_clean()
    {
        Show();
        W.Family.SendDataEvent(new EventReceiveAnnounce("Old"));
        var box = KaUIFind.Child("AnnouncementCon", Root)!;
        var confirm = KaUIFind.Widget<KaUIButton>("BtnChange", box)!;
        W.Click("BtnAlter", box);
        // The box opens on the current announcement, so there is no change yet and nothing to
        // confirm.
        Assert.False(confirm.IsEnabled);
        // Blanks are trimmed away, and an empty text cannot be confirmed even though it differs
        // from "Old".
        W.Type("InputFrame", "   ", box);
        Assert.False(confirm.IsEnabled);
        // This text differs from the old one, so the button can be clicked; the word filter stops
        // it only then, with a toast, and leaves the box open for another try.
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
        // The mail hint has its own limit of 60 and starts at 56 characters; 55 hide it again.
        W.Type("ContentInput", new string('a', 56), mail);
        Assert.Equal("(56/60)", Text("Tips", mail));
        W.Type("ContentInput", new string('a', 55), mail);
        Assert.False(Active("Tips", mail));
        // The content is filled in and the title is not, so the toast must be the one about the
        // title.
        W.Click("BtnMail", mail);
        Assert.Empty(W.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIMail_TitleEmpty"), W.Toasts);

        W.Type("HeadInput", "Tonight", mail);
        // Unlike an announcement, which is refused for the same word, a mail is sent with "gm"
        // replaced by as many asterisks.
        W.Type("ContentInput", "the gm said go", mail);
        W.Click("BtnMail", mail);
        var sent = Assert.IsType<OpSendFamilyMail>(Assert.Single(W.Asked()));
        // The title goes out behind a fixed language prefix, and the target is empty.
        Assert.Equal((RuUITools.GetLanguage("UIFamilyMail_Title") + "Tonight", "the ** said go", ""), (sent.Title, sent.Content, sent.Target));
    }

    [Fact]
    public void A_family_mail_title_of_blanks_goes_out_as_the_title_prefix_alone()
    {
        Show();
        ClickPage("BtnMail");
        var mail = KaUIFind.Child("FamilyMail", Root)!;
        // Typed blanks get past the title check that an untouched title fails, and trimming then
        // leaves nothing behind the prefix.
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
        // Going from level 2 to 3 costs 9000. Funds equal to the cost are enough and colour it
        // green; one less colours it red and disables the button. The number shown is the cost in
        // both cases, not the funds.
        Show(level: 2, funds: funds);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        Assert.Equal(cost, Text("CostFamilyMoney", level));
        Assert.Equal(canLevelUp, KaUIFind.Widget<KaUIButton>("BtnLevelUp", level)!.IsEnabled);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Active("Sprite" + i, level)));
        // The left column holds level 2 and the right one level 3, so only the member limit
        // differs.
        Assert.Equal("Members 20\nElders 2\n", Text("LblFamilyDesOne", KaUIFind.Child("Left", level)!));
        Assert.Equal("Members 25\nElders 2\n", Text("LblFamilyDesOne", KaUIFind.Child("Right", level)!));
    }

    [Fact]
    public void Funds_that_reach_the_cost_free_the_level_up_button_on_the_next_opening()
    {
        Show(level: 2, funds: 8999);
        ClickPage("BtnGuildLevel");
        var levelUp = KaUIFind.Widget<KaUIButton>("BtnLevelUp", KaUIFind.Child("FamilyLevelUpPanel", Root)!)!;
        // A button disabled for lack of funds must be able to tell the player why.
        Assert.False(string.IsNullOrEmpty(levelUp.DisabledReason));
        W.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyMoney, m.FamilyPost) = (7, 2, 9000, (int)RuFamilyPos.FamilyPos_Chief));
        // The window was never closed, so this click opens it over itself and must still compare
        // the cost with the new funds.
        ClickPage("BtnGuildLevel");
        Assert.True(levelUp.IsEnabled);
    }

    [Fact]
    public void At_the_top_level_each_fact_s_label_and_value_stand_side_by_side()
    {
        // The packaged top level writes its facts as labels and values; a full-width colon splits them too.
        var shipped = File.ReadAllLines(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Family.txt"));
        // The tab in the prefix limits the match to id 8 and keeps ids that merely begin with 8
        // out.
        var top = shipped.Single(l => l.StartsWith("8\t", StringComparison.Ordinal)).Split('\t');
        // Only the Elders fact gets the wide colon, while Members keeps the plain one, so a single
        // text covers both separators.
        top[2] = top[2].Replace("Elders:", "Elders：", StringComparison.Ordinal);
        World(("Config/Family.txt", string.Join("\r\n", shipped.Select(l => l.StartsWith("8\t", StringComparison.Ordinal) ? string.Join('\t', top) : l))));
        Show(level: 8, funds: 100);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        var left = KaUIFind.Child("Left", level)!;
        // The colons are gone: labels go to one text and values to the other, line by line in the
        // same order.
        Assert.Equal(("Members\nElders\n", "50\n5\n"), (Text("LblFamilyDesOne", left), Text("RightValueDes", left)));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Active("Sprite" + i, level)));
    }

    [Theory]
    [InlineData(2, "3", -167.9f, -75.9f)]
    [InlineData(8, "8", -10f, -98.6f)]
    public void The_level_window_sets_the_next_level_beside_the_current_one_or_moves_the_top_level_to_the_middle(int levelNow, string right, float columnX, float factsX)
    {
        Show(level: levelNow, funds: 100);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        var (left, next) = (KaUIFind.Child("Left", level)!, KaUIFind.Child("Right", level)!);
        // Level 8 has no successor in the table, so the right column falls back to level 8 itself
        // instead of looking up a missing row 9.
        Assert.Equal((levelNow.ToString(System.Globalization.CultureInfo.InvariantCulture), right), (Text("CurrentLevel", left), Text("CurrentLevel", next)));
        var rows = Game.Framework.KaGameServices.Table<RuCfgFamily>()!;
        Assert.Equal(rows.GetTab(levelNow)!.Icon, KaUIFind.Widget<KaUISprite>("FamilyIcon", left)!.GetSpriteName());
        Assert.Equal(rows.GetTab(int.Parse(right, System.Globalization.CultureInfo.InvariantCulture))!.Icon, KaUIFind.Widget<KaUISprite>("FamilyIcon", next)!.GetSpriteName());
        // With one column to show, the left one moves from x -167.9 to -10 and its facts from
        // -75.9 to -98.6, while the heights stay the same. The comparison is exact, so a moved
        // layout constant has to be changed here too.
        Assert.Equal(new System.Numerics.Vector3(columnX, 168.1f, 0), left.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(factsX, -109.9f, 0), KaUIFind.Node("LblFamilyDesOne", left)!.Transform.LocalPosition);
    }

    [Fact]
    public void The_chief_raises_the_level_from_the_window_and_its_funds_button_leads_to_the_donations()
    {
        Show(level: 2, funds: 9000);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        W.Click("BtnLevelUp", level);
        Assert.IsType<OpLevelUpFamily>(Assert.Single(W.Asked()));
        // The shortcut has to close the level window as well as open the donations, or the two
        // would lie over each other.
        W.Click("AddFamilyMoneyBtn", level);
        Assert.False(Active("FamilyLevelUpPanel", Root));
        Assert.True(Active("DonateCon", Root));

        // Opened again because the shortcut closed it, so that the window's own close button can
        // be tried.
        ClickPage("BtnGuildLevel");
        W.Click("BtnCloseOper", level);
        Assert.False(Active("FamilyLevelUpPanel", Root));
    }

    [Fact]
    public void A_member_sees_the_level_window_without_its_level_up_button()
    {
        // Show is not used here because it would make the player chief.
        var panel = W.Show<RuUIPanelFamilyMain>(Panel);
        W.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList = [new RuFamilyMemberRecord { PlayerID = Hero, MemberName = "Hero", Post = 2 }]);
        // The funds cover the cost of 9000, so it is the post, not a lack of money, that hides the
        // button.
        W.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyMoney, m.FamilyPost) = (7, 2, 9000, (int)RuFamilyPos.FamilyPos_Ethnic));
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        Assert.True(Active("FamilyLevelUpPanel", Root));
        Assert.False(Active("BtnLevelUp", level));
    }

    [Fact]
    public void At_the_top_level_the_window_shows_one_column_and_no_cost()
    {
        Show(level: 8, funds: 100);
        ClickPage("BtnGuildLevel");
        var level = KaUIFind.Child("FamilyLevelUpPanel", Root)!;
        Assert.Equal(("Members\nElders\n", "50\n5\n"), (Text("LblFamilyDesOne", KaUIFind.Child("Left", level)!), Text("RightValueDes", KaUIFind.Child("Left", level)!)));
        // With no next level to pay for, a fixed text takes the place of the cost.
        Assert.Equal(FamilyLevelInfo.TopCost, Text("CostFamilyMoney", level));
        // The player is chief here, so the level-up button is hidden because of the top level and
        // not the post.
        Assert.False(Active("Right", level) || Active("BtnLevelUp", level));
        Assert.True(Active("RightValueDes", level));
    }
}
