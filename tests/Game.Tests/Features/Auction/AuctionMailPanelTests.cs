/*
 * Opens the real auction mail panel in a UI fixture and checks its money and goods tabs: paging,
 * selection, collecting, dots, countdowns and keys. Mails enter through Receive, which hands the
 * mail module a server reply, and Open then shows the panel and picks a tab. Collect requests end
 * in RewardKeepingEmail, so nothing leaves the mailbox until a test plays the server's answer.
 * FreeSlotsBag sets the room for equipment, and the auction module holds the returnable money.
 */
using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Features.Auction;
using Game.Core.Bag;
using Game.Features.Mail;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Auction;

/// <summary>A mail module keeping the collections asked of it; the server would answer them.</summary>
public sealed class RewardKeepingEmail : RuDataEmail
{
    public readonly List<OpGetRewards> Collected = new();

    public override void OnOperate(KaDataOperate operate)
    {
        // Only collecting is caught; every other operation must reach the base class, so that the
        // panel's remaining actions keep working.
        if (operate is OpGetRewards get) Collected.Add(get);
        else base.OnOperate(operate);
    }
}

/// <summary>A bag with a set number of free equipment slots.</summary>
public sealed class FreeSlotsBag : RuDataBag
{
    /// <summary>
    /// The default is roomy enough that tests not about bag space are never stopped by a full bag.
    /// The same number is given for every bag type.
    /// </summary>
    public int Free = 100;

    public override int RestEquipBagNum(RuBagFullType type) => Free;
}

/// <summary>The auction mail panel on the packaged asset and tables; item 1001 is equipment, 35 a material.</summary>
public sealed class AuctionMailPanelTests : IDisposable
{
    /// <summary>
    /// The const table is needed besides the items because the countdown test reads the mail
    /// lifetime from it.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgConst.Id]);
    private readonly RewardKeepingEmail _mail;
    private readonly FreeSlotsBag _bag;
    private readonly RuDataAuctioneer _auction;
    private long _nextId = 1;

    /// <summary>
    /// The modules are registered before any test opens the panel, which works with them from its
    /// first frame.
    /// </summary>
    public AuctionMailPanelTests()
    {
        _mail = _f.Add(new RewardKeepingEmail());
        _bag = _f.Add(new FreeSlotsBag());
        _auction = _f.Add(new RuDataAuctioneer());
    }

    public void Dispose() => _f.Dispose();

    private void Goods(int count, int itemId = 1001)
    {
        for (int i = 0; i < count; i++) Receive(itemId);
    }

    /// <summary>
    /// Delivers one mail and returns its id. An itemId of 0 makes a notice without goods, which
    /// belongs to the money tab; any other id attaches one item and puts the mail in the goods tab.
    /// </summary>
    private long Receive(int itemId, string? content = null)
    {
        long id = _nextId++;
        _mail.OnDataReceive(AuctionWorld.Reply<PK_SC_ReadMail>(m =>
        {
            m.MailID = id;
            m.Content = content ?? "notice " + id;
            // Each later id gets an earlier send time, so mails list in the order a test received
            // them and the first one received is selected first.
            m.SendTime = 1_000_000 - id;
            m.AppendixInfoList = itemId == 0 ? [] : [new(0, itemId, 1, 30, 1, 0, 0, 0)];
        }));
        return id;
    }

    /// <summary>
    /// Showing takes some frames, so the panel is fetched only once the manager reports it shown.
    /// With goodsTab false the panel stays on the money tab it opens with.
    /// </summary>
    private RuUIPanelAuctGet Open(bool goodsTab = true)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctGet, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet));
        var panel = (RuUIPanelAuctGet)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelAuctGet)!;
        if (goodsTab) W<KaUIToggle>(panel, "Tab1").IsCheck = true;
        return panel;
    }

    /// <summary>
    /// Both tabs hold widgets of the same name, such as PageLabel, so under limits the search to
    /// one tab's subtree.
    /// </summary>
    private static T W<T>(RuUIPanelAuctGet panel, string name, string? under = null) where T : KaUIWidget
    {
        var root = panel.GetPanelRoot();
        if (under is not null) root = KaTools.FindChild(under, root, false);
        return KaUIWidgetContainer.FindWidget<T>(name, root)!;
    }

    /// <summary>
    /// Calls the button's click handler directly, so no pointer position is involved.
    /// </summary>
    private static void Click(RuUIPanelAuctGet panel, string name, string under = "Goods") =>
        ((IUiEventHandler)W<KaUIButton>(panel, name, under).CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    private static string Page(RuUIPanelAuctGet panel, string under = "Goods") => W<KaUILabel>(panel, "PageLabel", under).Text;

    /// <summary>
    /// Gives entry indexes within the whole tab, not row numbers: the single row of page two reads
    /// 20, not 0.
    /// </summary>
    private static int[] ActiveRows(RuUIPanelAuctGet.MailType tab) => [.. tab.Rows.Where(row => row.Visible).Select(row => row.Entry)];

    /// <summary>
    /// The button depends on the money alone, while the dot also lights for a notice. So a notice
    /// with 0 money gives a disabled button and a lit dot.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(false, 40, true, true)]
    [InlineData(true, 0, false, true)]
    public void Returnable_money_shows_with_its_button_and_the_money_dot_also_for_a_notice(bool notice, int money, bool enabled, bool dot)
    {
        Receive(notice ? 0 : 1001);
        var panel = Open(goodsTab: false);
        var changes = new List<bool>();
        // Listening starts after the panel is open, so the list holds what the money event causes
        // and not the changes made while showing.
        _auction.AddListener(e => { if (e is RuDataAuctioneer.EventRedTipsChange change) changes.Add(change.Visible); });
        _auction.GetMoneyInfo.BackMoney = money;
        _auction.SendDataEvent(new RuDataAuctioneer.EventAbleBackMoney { BackMoney = money });
        _f.Host.Step(2);
        Assert.Equal(money.ToString(), W<KaUILabel>(panel, "LabelMoney", "Money").Text);
        Assert.Equal(enabled, W<KaUIButton>(panel, "BtnGetMoney", "Money").IsEnabled);
        Assert.Equal(dot, W<KaUISprite>(panel, "RedTips0").Visible);
        // The goods dot of the one goods mail, or the money dot, keeps the house's collect dot lit.
        Assert.Equal([!notice || dot], changes);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_only_while_shown_and_a_deletion_takes_its_notices_away()
    {
        long notice = Receive(0);
        Receive(0);
        _mail.SendDataEvent(new RuDataEmail.EventBagIsFull());
        _f.Host.Step(2);
        // The same event came while the panel was closed, and it must not ask then.
        Assert.False(_f.Tips.IsAskShown);

        var panel = Open(goodsTab: false);
        _mail.SendDataEvent(new RuDataEmail.EventBagIsFull());
        _f.Host.Step(2);
        Assert.True(_f.Tips.IsAskShown);

        Assert.Equal(2, panel.MoneyTab.MailCount);
        _mail.SendDataEvent(new RuDataEmail.EventDeleteMail { GuidList = [notice] });
        Assert.Equal(1, panel.MoneyTab.MailCount);
        Assert.Equal("1/1", Page(panel, "Money"));
    }

    /// <summary>
    /// The page count rounds up: 20 mails fill one page and the 21st opens a second, while page one
    /// still shows entries 0 to 19.
    /// </summary>
    [Theory]
    [InlineData(20, "1/1")]
    [InlineData(21, "1/2")]
    public void Goods_pages_hold_twenty_rows(int mails, string label)
    {
        Goods(mails);
        var panel = Open();
        Assert.Equal(label, Page(panel));
        Assert.Equal(Enumerable.Range(0, 20), ActiveRows(panel.GoodsTab));
    }

    /// <summary>
    /// Paging up on the first page and down on the last must leave the page as it is. With 21
    /// mails, page two holds just entry 20, which becomes the selected index.
    /// </summary>
    [Fact]
    public void Paging_moves_between_existing_pages_and_selects_the_page_s_first_entry()
    {
        Goods(21);
        var panel = Open();
        Click(panel, "PageUpBtn");
        Assert.Equal("1/2", Page(panel));
        Click(panel, "PageDownBtn");
        Assert.Equal("2/2", Page(panel));
        Assert.Equal([20], ActiveRows(panel.GoodsTab));
        Assert.Equal(20, panel.OperIndex);
        Click(panel, "PageDownBtn");
        Assert.Equal("2/2", Page(panel));
        Assert.Equal([20], ActiveRows(panel.GoodsTab));
    }

    /// <summary>
    /// A notice carries no goods, so the mailbox is not empty but the goods tab is.
    /// </summary>
    [Fact]
    public void An_empty_goods_tab_reads_0_of_0_shows_the_empty_text_and_disables_collecting()
    {
        Receive(0);
        var panel = Open();
        Assert.Equal("0/0", Page(panel));
        Assert.False(W<KaUIButton>(panel, "BtnGetGoods", "Goods").IsEnabled);
        Assert.False(W<KaUIButton>(panel, "BtnGetAllGoods", "Goods").IsEnabled);
        var empty = W<KaUILabel>(panel, "EmptyTipsLbl");
        Assert.True(empty.Visible);
        Assert.Equal(RuUITools.GetLanguage("UIAuctGet_GoodsEmpty"), empty.Text);
    }

    /// <summary>
    /// Every mail here holds one piece of equipment, so four mails need four slots. With three free
    /// the panel asks the player and sends nothing, not even for the mails that would fit.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(4, 4, true)]
    public void Collect_all_needs_a_free_slot_for_every_auction_mail_with_goods(int free, int mails, bool sent)
    {
        _bag.Free = free;
        Goods(mails);
        var panel = Open();
        Click(panel, "BtnGetAllGoods");
        // The pattern matches exactly one request with ifGetAll 2; none or two would count as not
        // sent.
        Assert.Equal(sent, _mail.Collected is [{ ifGetAll: 2 }]);
        Assert.Equal(!sent, _f.Tips.IsAskShown);
    }

    /// <summary>
    /// A material needs no equipment slot, so it is sent even with 0 free.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, false)]
    [InlineData(35, 0, true)]
    public void Collecting_one_equipment_mail_needs_a_free_slot(int itemId, int free, bool sent)
    {
        _bag.Free = free;
        long id = Receive(itemId);
        var panel = Open();
        Click(panel, "BtnGetGoods");
        Assert.Equal(sent, _mail.Collected is [{ ifGetAll: 0 } one] && one.MailID == id);
    }

    /// <summary>
    /// With three mails, removing entry 1 moves the old entry 2 to index 1, which is then selected.
    /// Removing entry 2 leaves no entry at that index, so the selection returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Removing_the_selected_entry_selects_the_one_at_its_index_or_the_first(int selected, int expected)
    {
        Goods(3);
        var panel = Open();
        long selectedId = panel.GoodsTab.MailIdAt(selected);
        // The id has to be read before the removal, because the indexes shift afterwards.
        long expectedId = panel.GoodsTab.MailIdAt(selected == 2 ? 0 : 2);
        ((IUiEventHandler)((RuUIPanelAuctGet.MailItem)panel.GoodsTab.Rows[selected]).btnItem!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        // The server's answer is played as two replies: the first names the emptied mail, and the
        // second follows without content. The checks come after both.
        _mail.OnDataReceive(AuctionWorld.Reply<PK_SC_GetAppendix>(m => m.MailInfoList = [new(selectedId)]));
        _mail.OnDataReceive(AuctionWorld.Reply<PK_SC_MailAppendixItem>(_ => { }));
        Assert.Equal(2, panel.GoodsTab.MailCount);
        Assert.Equal(expected, panel.OperIndex);
        Assert.Equal(expectedId, panel.GoodsTab.MailIdAt(expected));
        Assert.Equal(expectedId, panel.SelectedMailId);
        Assert.Equal("1/1", Page(panel));
    }

    /// <summary>
    /// Marks in the text must show as characters, whether they surround a message, sit inside one
    /// of its arguments or form part of a key. In the second row the key between # signs is looked
    /// up and filled from the part between $ signs; in the third the key is unknown, so InvalidDic
    /// precedes it.
    /// </summary>
    [Theory]
    [InlineData("[ff0000]Evil[-]", "[ff0000]Evil[-]")]
    [InlineData("[ff0000]#UIAuctMail_Sold#$36-1_[b]9[/b]-0$[-]", "[ff0000]Your Secret Stone II sold for [b]9[/b] gold.[-]")]
    [InlineData("#[ff0000]No[-]#", RuUITools.InvalidDic + "[ff0000]No[-]")]
    public void Marks_another_player_wrote_into_a_mail_row_show_as_typed_in_the_row_s_own_colour(string content, string typed)
    {
        Receive(0, content);
        var label = Open(goodsTab: false).MoneyTab.Rows[0].LabelSRDetail!;
        Assert.StartsWith("[000000]", label.Text);
        // Strip removes marks that would take effect, here the row's leading colour. Marks that
        // survive it are therefore ones the label draws as plain text.
        Assert.Equal(typed, Markup.Strip(label.Text));
    }

    /// <summary>
    /// Collecting the money clears the tab's notices. A deletion that arrives later for one of them
    /// must find its row by mail id, or it would take away the newer notice now in first place.
    /// </summary>
    [Fact]
    public void After_the_money_is_collected_the_tab_is_empty_and_later_deletions_remove_the_right_rows()
    {
        long first = Receive(0);
        Receive(0);
        _auction.GetMoneyInfo.BackMoney = 500;
        var panel = Open(goodsTab: false);
        Assert.Equal("500", W<KaUILabel>(panel, "LabelMoney", "Money").Text);
        Assert.Equal(2, panel.MoneyTab.MailCount);
        _auction.OnDataReceive(AuctionWorld.Reply<PK_SC_GetBackMoney>(_ => { }));
        Assert.Equal("0", W<KaUILabel>(panel, "LabelMoney", "Money").Text);
        Assert.True(W<KaUILabel>(panel, "EmptyTipsLbl").Visible);
        Assert.Equal(RuUITools.GetLanguage("UIAuctGet_MoneyEmpty"), W<KaUILabel>(panel, "EmptyTipsLbl").Text);

        long late = Receive(0);
        Assert.Equal([late], panel.MoneyTab.Rows.Select(e => e.MailGUID));
        _mail.OnDataReceive(AuctionWorld.Reply<PK_SC_DeleteMail>(m => m.MailInfoList = [new(first)]));
        Assert.Equal([late], panel.MoneyTab.Rows.Select(e => e.MailGUID));
        Assert.Equal(1, panel.MoneyTab.MailCount);
        Assert.Equal(late.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.MoneyTab.Rows[0].Node.Name);
    }

    /// <summary>
    /// An item id missing from the table must not stop the panel from opening. The name stays
    /// blank, and the logged error has to hold both the mail id and the item id, so that the mail
    /// can be traced.
    /// </summary>
    [Fact]
    public void A_goods_mail_whose_item_has_no_row_shows_without_an_icon_and_is_logged_with_its_id()
    {
        long id = Receive(424242);
        var panel = Open();
        var entry = (RuUIPanelAuctGet.MailItem)panel.GoodsTab.Rows[0];
        Assert.Equal("", entry.NameLbl!.Text);
        Assert.Contains(_f.Log.Errors, line => line.Contains(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) && line.Contains("424242"));
    }

    [Fact]
    public void Collecting_a_mail_the_server_deleted_sends_nothing_and_its_message_removes_the_deleted_mails()
    {
        long gone = Receive(1001);
        long kept = Receive(1001);
        var panel = Open();
        // Marks the mail as deleted by the server while the panel still lists it. The click then
        // brings up a message instead of a request, and the row goes once its centre button is
        // pressed.
        _mail.ServerDeleteMails.Add(gone);
        _mail.ServerDeleteAucts.Add(gone);
        Assert.Equal(gone, panel.SelectedMailId);
        Click(panel, "BtnGetGoods");
        Assert.Empty(_mail.Collected);
        _f.Click("ButtonCenter");
        Assert.Equal([kept], panel.GoodsTab.Rows.Select(e => e.MailGUID));
        Assert.Equal(kept, panel.SelectedMailId);
    }

    /// <summary>
    /// A notice without money leaves the money dot dark on show, unlike the money event tested
    /// above, which lights it for the same mailbox.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, true, false)]
    [InlineData(0, 5, false, true)]
    [InlineData(0, 0, false, false)]
    public void On_show_the_dots_mark_goods_to_take_and_money_to_take(int itemId, int backMoney, bool goodsDot, bool moneyDot)
    {
        Receive(itemId);
        _auction.GetMoneyInfo.BackMoney = backMoney;
        var panel = Open(goodsTab: false);
        Assert.Equal((goodsDot, moneyDot), (W<KaUISprite>(panel, "RedTips1").Visible, W<KaUISprite>(panel, "RedTips0").Visible));
    }

    [Fact]
    public void The_deletion_countdowns_are_rewritten_every_ten_seconds_while_the_goods_tab_shows()
    {
        long expire = RuCfgConst.GetConstValue(RuConstsType.MailExpire);
        _mail.OnDataReceive(AuctionWorld.Reply<PK_SC_ReadMail>(m =>
        {
            m.MailID = 1;
            m.Content = "notice";
            // Leaves 65 seconds of life, which rounds up to 2 minutes. After 6 s about 59 s
            // remain, but the label still says 2 because it is not yet due for rewriting; after 12
            // s the ten-second rewrite has passed and it shows one minute.
            m.SendTime = KaTime.ConvertToServerTimeStamp() - expire + 65;
            m.AppendixInfoList = [new(0, 1001, 1, 30, 1, 0, 0, 0)];
        }));
        var panel = Open();
        _f.Host.Step(1);
        var label = ((RuUIPanelAuctGet.MailItem)panel.GoodsTab.Rows[0]).LabelDeleteTime!;
        Assert.Equal(RuUITools.GetLanguage("UIMail_DeleteMin", 2), label.Text);
        _f.StepSeconds(6f);
        Assert.Equal(RuUITools.GetLanguage("UIMail_DeleteMin", 2), label.Text);
        _f.StepSeconds(6f);
        Assert.Equal(RuUITools.GetLanguage("UIMail_DeleteOneMin"), label.Text);
    }

    [Fact]
    public void Page_keys_page_the_goods_tab_and_escape_closes_the_panel()
    {
        Goods(21);
        var panel = Open();
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(World.Current).Source;
        // Plays a key press through the input system: one frame with the key down, then two after
        // its release, so that the panel has reacted before the check.
        void Key(Engine.Input.KeyCode key)
        {
            input.Press(key);
            _f.Host.Step();
            input.Release(key);
            _f.Host.Step(2);
        }
        Key(Engine.Input.KeyCode.PageDown);
        Assert.Equal("2/2", Page(panel));
        Key(Engine.Input.KeyCode.PageUp);
        Assert.Equal("1/2", Page(panel));
        Key(Engine.Input.KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet));
    }
}
