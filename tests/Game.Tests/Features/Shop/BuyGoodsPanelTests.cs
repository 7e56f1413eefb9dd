/*
 * Drives the buy dialog through the shop module and checks how a count is limited, painted,
 * confirmed and sent. Open issues the operation, steps frames until the panel shows, stores it in
 * _panel and marks the toasts; the helpers that look inside the dialog need that call first. Type,
 * Click, Hold and Tap then act as the player, and results are read from the panel, the tips
 * window, the gate and the recorded shows and hides. Holdings set before Open shape the opening
 * count and colour, while those changed afterwards test the second look taken on confirmation.
 */
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuDataShop;

namespace Game.Tests.Features.Shop;

/// <summary>The buy dialog from its packaged asset, opened by the shop module as a goods row would.</summary>
public sealed class BuyGoodsPanelTests : IDisposable
{
    /// <summary>
    /// Tab-separated goods rows added to the shop table. Counted from one, column 1 is the goods
    /// id, 6 the item, 13 the VIP level needed, 15 the secret floor and 16 the war gold that must
    /// have been earned.
    /// </summary>
    private static readonly string[] Rows =
    [
        // An arena goods needing 500 war gold earned, a VIP 5 goods, and the same in the black market.
        "5101\t5\t12\t3\t0\t2003_1_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t500\t0\t",
        "3101\t3\t2\t1\t0\t3001_1_0_0\t50\t50\t0\t0\t0\t\t5\t1_200\t0\t0\t0\t",
        "4101\t4\t2\t1\t0\t3001_1_0_0\t50\t50\t0\t0\t0\t\t5\t1_200\t0\t0\t0\t",
        // A secret-realm goods needing floor 4, one above the hero's, and goods needing floor 1 and one war gold earned.
        "6101\t6\t13\t4\t0\t2004_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t4\t0\t0\t",
        "6102\t6\t13\t4\t0\t2004_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t1\t0\t0\t",
        "5102\t5\t12\t3\t0\t2003_1_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t1\t0\t",
        // A goods paid in bound diamonds.
        "8101\t8\t3\t2\t0\t3001_1_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
    ];

    /// <summary>
    /// The potion stacks to 99, the limit behind the full-bag cases below; the staff is bounded by
    /// free equipment slots instead.
    /// </summary>
    private const int StackItem = 3001, EquipItem = 1001;
    // The potion binds on use and the spirit stone on pick-up; the staff is equipment.
    private readonly ShopWorld _w = new([RuCfgVip.Id], [("Config/Item.txt", ShopWorld.PackagedWith("Config/Item.txt", (StackItem, 11, "2"), (2003, 11, "1")))], Rows);
    /// <summary>
    /// Null until Open has run, and replaced by each further Open.
    /// </summary>
    private RuUIPanelBuyGoods _panel = null!;
    private int _toastsBefore;

    /// <summary>
    /// Moves the mark so that Toasts leaves out what has been shown so far, such as hints caused by
    /// preparing a case.
    /// </summary>
    private void MarkToasts() => _toastsBefore = _w.Toasts.Count();

    /// <summary>Toasts since the dialog opened, or since the last mark.</summary>
    private List<string> Toasts => _w.Toasts.Skip(_toastsBefore).ToList();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A quota or stock of -1 means no limit. The defaults describe one potion per purchase of
    /// goods 1001 in the ordinary layout, so a test names only what it varies.
    /// </summary>
    private RuUIPanelBuyGoods Open(RuShowCurrencyType money, int price, int goodsId = 1001, int itemId = StackItem, int itemNum = 1,
        GoodsType type = GoodsType.Nothing, int quota = -1, int stock = -1, RuUIPanelBuyGoods.OpenType open = RuUIPanelBuyGoods.OpenType.Normal,
        int goodsNum = 1, Game.Ui.Items.RuUIItem? tapped = null)
    {
        _w.F.Game.DataManager.Operate<RuDataShop>(new OpBuyGoods
        {
            OpenType = open, ItemId = itemId, ItemNum = itemNum, MoneyType = money, OneGoodsMoney = price, QuotaNum = quota, GoodsId = goodsId,
            GoodsItemType = type, StockNum = stock, GoodsNum = goodsNum, GoodsItem = tapped,
        });
        // The panel is not ready in the frame of the request, so frames are stepped until it is
        // shown; only then can it be fetched.
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
        // Hints raised while opening fall before the mark. A test interested in those reads the
        // world's own list.
        MarkToasts();
        return _panel = (RuUIPanelBuyGoods)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBuyGoods)!;
    }

    /// <summary>
    /// Both layouts have a field of this name, so the active node is found first and the widget is
    /// then looked up under that node's parent.
    /// </summary>
    private void Type(string text) =>
        KaUIFind.Widget<KaUIInput>("InputPlace", KaTools.FindChild("InputPlace", _panel.GetPanelRoot(), true)!.Parent)!.Text = text;

    private void Click(string button) =>
        ((IUiEventHandler)KaTools.FindChild(button, _panel.GetPanelRoot(), true)!.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Calls the press handler directly: true starts the hold and false releases it. Time passes
    /// only when the test steps frames in between.
    /// </summary>
    private void Hold(string button, bool pressed) =>
        UiEventListener.Get(KaTools.FindChild(button, _panel.GetPanelRoot(), true)!.GameObject).Press!(null!, pressed);

    private string Hint(string key) => RuUITools.GetLanguage(key);

    /// <summary>
    /// Finds only nodes that are active, which picks the layout in use; a name that is hidden gives
    /// null despite the non-null return type.
    /// </summary>
    private Transform Active(string name) => KaTools.FindChild(name, _panel.GetPanelRoot(), true)!;

    private T Widget<T>(string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, Active(name).Parent)!;

    /// <summary>The titles of the question's shown buttons, left to right.</summary>
    private List<string> Titles()
    {
        var tips = _w.F.Tips.GetPanelRoot();
        // The three buttons exist at all times, so the ones in use are told apart by their own
        // active flag.
        return [.. new[] { "ButtonLeft", "ButtonCenter", "ButtonRight" }.Where(b => KaTools.FindChild(b, tips, false)!.GameObject.ActiveSelf)
            .Select(b => KaUIFind.Widget<KaUILabel>(b + "Label", tips)!.Text)];
    }

    /// <summary>
    /// Fails at once when no question is up. Whether it offers a choice is read from the right
    /// button, which a plain message leaves hidden.
    /// </summary>
    private (string Text, bool TwoButtons) Asked()
    {
        var tips = _w.F.Tips.GetPanelRoot();
        Assert.True(_w.F.Tips.IsAskShown);
        return (KaUIFind.Widget<KaUILabel>("AskInfo", tips)!.Text, KaTools.FindChild("ButtonRight", tips, false)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Writes the stack straight into slot 1 of the consumables, so a test can change the bag
    /// behind an open dialog.
    /// </summary>
    private void HoldInBag(int itemId, int count) =>
        _w.Bag.AddBagItem(RuItemBagType.Consume, new Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = count, Bagindex = 1 });

    /// <summary>
    /// 100 gold at 30 each pays for 3, and a stack of 95 with room for 4 more takes 2 goods of two
    /// pieces. A limit of zero, as with 20 gold or a used quota, still leaves a count of 1, which
    /// only the confirmation can refuse.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 0, 1, "5", "3", "UIShop_SliverGoldLess", true, false, "90")]
    [InlineData(20, -1, 0, 1, "5", "1", "UIShop_SliverGoldLess", false, false, "30")]
    [InlineData(1000, 2, 0, 1, "5", "2", "UIShop_QuotaNumNotEnough", true, false, "60")]
    [InlineData(1000, 0, 0, 1, "5", "1", "UIShop_QuotaNumNotEnough", false, false, "30")]
    [InlineData(1000, -1, 95, 2, "5", "2", "UIShop_BagItemIsFull", true, false, "60")]
    [InlineData(1000, -1, 0, 1, "7", "7", null, true, true, "210")]
    // Exactly the money, the quota and the room left: nothing is cut.
    [InlineData(90, -1, 0, 1, "3", "3", null, true, true, "90")]
    [InlineData(1000, 3, 0, 1, "3", "3", null, true, true, "90")]
    [InlineData(1000, -1, 95, 2, "2", "2", null, true, true, "60")]
    public void A_typed_count_is_cut_to_the_money_the_quota_and_the_bag_and_the_cut_is_explained(
        long gold, int quota, int held, int perGoods, string typed, string count, string? hint, bool minus, bool plus, string total)
    {
        // Gold and bag are filled before the dialog opens, so the opening count already meets the
        // same limits as the typed one.
        _w.Player.Gold = gold;
        if (held > 0) HoldInBag(StackItem, held);
        Open(RuShowCurrencyType.Gold, 30, itemNum: perGoods, quota: quota);
        Type(typed);

        Assert.Equal((count, total, minus, plus), (_panel.CountText, _panel.TotalText, _panel.CanReduce, _panel.CanAdd));
        // The cut is explained once, and a count that fits raises no hint.
        Assert.Equal(hint is null ? [] : [Hint(hint)], Toasts);
    }

    [Theory]
    [InlineData(RuShowCurrencyType.Gold, RuBagFullType.OpenGrid)]
    [InlineData(RuShowCurrencyType.Diamond, RuBagFullType.MaxGridSub)]
    public void Equipment_is_bounded_by_the_free_slots_its_currency_counts(RuShowCurrencyType money, RuBagFullType slots)
    {
        (_w.Player.Gold, _w.Player.Diamond) = (1_000_000, 1_000_000);
        // At a price of 1 with a million held, money cannot be the limit, which leaves the free
        // slots to decide.
        Open(money, 1, itemId: EquipItem);
        Type("999");
        // If both ways of counting slots gave the same number, the case could not tell which one
        // the dialog used.
        Assert.NotEqual(_w.Bag.RestEquipBagNum(RuBagFullType.OpenGrid), _w.Bag.RestEquipBagNum(RuBagFullType.MaxGridSub));
        Assert.Equal((_w.Bag.RestEquipBagNum(slots), false), (_panel.Count, _panel.CanAdd));
        Assert.Equal([Hint("UIShop_EquipmentFull")], Toasts);
        // Typing 2 first makes the next entry a fresh edit. Exactly the limit is not a cut, so
        // plus stays enabled and no second hint appears.
        Type("2");
        Type(_w.Bag.RestEquipBagNum(slots).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal((_w.Bag.RestEquipBagNum(slots), true), (_panel.Count, _panel.CanAdd));
        Assert.Single(Toasts);
    }

    [Fact]
    public void An_empty_field_totals_nothing_and_cannot_be_confirmed()
    {
        _w.Player.Gold = 1000;
        Open(RuShowCurrencyType.Gold, 30);
        Type("");
        Assert.Equal("0", _panel.TotalText);
        // The confirmation answers an empty field with a hint and sends nothing.
        Click("BtnSure");
        Assert.Equal([Hint("UIInput_NumCannotNull")], Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_total_beyond_32_bits_is_cut_as_money_is()
    {
        _w.Player.Gold = long.MaxValue;
        // 500 times 10,000,000 is 5,000,000,000, beyond a 32-bit total. The largest count that
        // fits is 2147483647 / 10000000 = 214, giving 2140000000. The spirit stone is bought
        // because a potion's stack of 99 would cut the count first.
        Open(RuShowCurrencyType.Gold, 10_000_000, itemId: 2003);
        Type("500");
        Assert.Equal(int.MaxValue / 10_000_000, _panel.Count);
        Assert.Equal("2140000000", _panel.TotalText);
    }

    /// <summary>
    /// The ways a refusal can reach the player: a message with one button, a question with two, or
    /// a passing toast without a window.
    /// </summary>
    public enum Seen { Message, Question, Toast }

    /// <summary>
    /// Each row leaves the condition it names unmet, and the expected text tells which check
    /// answered. Goods 8005, for example, costs 500 with 100 diamonds held, and goods 5101 needs
    /// 500 war gold earned although 1000 is in hand.
    /// </summary>
    [Theory]
    [InlineData(5101, RuShowCurrencyType.WarGold, 100, GoodsType.Nothing, -1, -1, Seen.Message, "UIShop_WarGoldHistoryLess", "UI_OK")]
    [InlineData(5102, RuShowCurrencyType.WarGold, 100, GoodsType.Nothing, -1, -1, Seen.Message, "UIShop_WarGoldHistoryLess", "UI_OK")]
    [InlineData(6101, RuShowCurrencyType.SecretGold, 50, GoodsType.Nothing, -1, -1, Seen.Message, "UIShop_SecretLevelLess", "UI_OK")]
    [InlineData(3101, RuShowCurrencyType.Diamond, 50, GoodsType.Vip, -1, -1, Seen.Question, "UIShop_VipLevelLow", "UIShop_GoCharge")]
    [InlineData(1001, RuShowCurrencyType.Gold, 30, GoodsType.Quota, 0, -1, Seen.Message, "UIShop_QuotaNumRangeOut", "UIArenaOK")]
    [InlineData(1001, RuShowCurrencyType.Gold, 30, GoodsType.Stock, -1, 0, Seen.Message, "UIShop_GoodsIsNotEnough", "UIArenaOK")]
    [InlineData(8005, RuShowCurrencyType.Diamond, 500, GoodsType.Nothing, -1, -1, Seen.Question, "UIShop_DiamondIsNotEnough", "UIShop_GoCharge")]
    [InlineData(1001, RuShowCurrencyType.Gold, 3000, GoodsType.Nothing, -1, -1, Seen.Message, "UIShop_SliverGoldLess", "UIArenaOK")]
    [InlineData(5001, RuShowCurrencyType.WarGold, 3000, GoodsType.Nothing, -1, -1, Seen.Message, "UIShop_WarGoldLess", "UIArenaOK")]
    public void The_confirmation_refuses_by_the_first_check_that_applies(
        int goodsId, RuShowCurrencyType money, int price, GoodsType type, int quota, int stock, Seen seen, string key, string button)
    {
        (_w.Player.Gold, _w.Player.Diamond, _w.Player.WarGold) = (1000, 100, 1000);
        Open(money, price, goodsId, type: type | GoodsType.Nothing, quota: quota, stock: stock);
        Click("BtnSure");
        Assert.Empty(_w.Gate.Sent());
        if (seen == Seen.Toast) Assert.Equal([Hint(key)], Toasts);
        else Assert.Equal((true, seen == Seen.Question), (Asked().Text.Contains(Hint(key), StringComparison.Ordinal), Asked().TwoButtons));
        // A question has cancel on the left and the action on the right; a message has a single
        // button.
        if (seen != Seen.Toast) Assert.Equal(seen == Seen.Question ? [Hint("UI_Cancel"), Hint(button)] : [Hint(button)], Titles());
        // Among these rows only the VIP refusal calls the pay page on the confirming click itself,
        // before any answer is chosen.
        Assert.Equal(type == GoodsType.Vip, _w.Calls.Any(c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["购买商品"])));
    }

    /// <summary>
    /// 100 diamonds cover two goods at 50 while the count is typed, but 60 no longer cover the
    /// total of 100 on confirmation. The count is not cut again; the purchase is refused.
    /// </summary>
    [Theory]
    [InlineData(RuShowCurrencyType.Diamond, "UIFightLackGold1", true)]
    [InlineData(RuShowCurrencyType.BindDiamond, "Money is NotEnough", false)]
    public void Money_spent_meanwhile_is_refused_by_the_currency_table(RuShowCurrencyType money, string hint, bool byKey)
    {
        _w.Player.Diamond = 100;
        Open(money, 50, 8005);
        Type("2");
        // Drops hints from the edit, so the check below sees only the confirmation's own toast.
        MarkToasts();
        _w.Player.Diamond = 60;
        Click("BtnSure");
        // One currency's refusal is a language key and the other's a literal text, so the expected
        // toast is built in two ways.
        Assert.Equal([byKey ? Hint(hint) : RuUITools.Shown(hint)], Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_paid_purchase_carries_the_count_and_the_total_label_and_waits_for_its_success()
    {
        _w.Player.Gold = 100;
        Open(RuShowCurrencyType.Gold, 30);
        Type("3");
        Click("BtnSure");
        // The body is three little-endian integers: E9030000 is goods 1001, 03000000 the count 3
        // and 5A000000 the total 90.
        Assert.Equal(["1118 E9030000030000005A000000"], _w.Gate.Sent());
        // Sending does not close the dialog; the success event below does.
        Assert.True(_panel.IsShow);
        _w.Shop.SendDataEvent(new EventBuyGoodsSuccesss());
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
    }

    /// <summary>
    /// Both cases overfill the bag in the same way, yet goods 4101 gets the diamond question, so
    /// that check comes before the one for the bag.
    /// </summary>
    [Theory]
    [InlineData(1001, "TIPS_BagFull", RuUIPanelType.UIPanelBagGroup, RuUIPanelType.UIPanelShop)]
    [InlineData(4101, "UIShop_DiamondIsNotEnough", RuUIPanelType.UIPanelCharge, RuUIPanelType.UIPanelAuctioneer)]
    public void The_go_charge_and_bag_answers_hide_the_dialog_and_its_source(int goodsId, string question, RuUIPanelType opened, RuUIPanelType source)
    {
        _w.Player.Gold = 1000;
        // 95 held plus two goods of two pieces is exactly 99, so the count of 2 stands when typed.
        HoldInBag(StackItem, 95);
        Open(RuShowCurrencyType.Gold, 30, goodsId, itemNum: 2);
        Type("2");
        // Raising the stack to 97 behind the dialog makes the same purchase reach 101, which only
        // the confirmation can notice.
        _w.Bag.GetBagItem(StackItem)!.Num = 97;
        Click("BtnSure");
        Assert.Contains(Hint(question), Asked().Text, StringComparison.Ordinal);
        Assert.Equal([Hint("UI_Cancel"), Hint(opened == RuUIPanelType.UIPanelCharge ? "UIShop_GoCharge" : "UIBtnClearBag")], Titles());
        _w.F.Click("ButtonRight");
        Assert.Equal(opened == RuUIPanelType.UIPanelCharge, _w.Calls.Any(c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["购买商品"])));
        Assert.Contains(_w.Shows, s => s.Panel == (int)opened);
        Assert.Contains((int)RuUIPanelType.UIPanelBuyGoods, _w.Hides);
        Assert.Contains((int)source, _w.Hides);
        // Only the window the goods came from is hidden; the other shop's window must be left
        // alone.
        Assert.DoesNotContain((int)(source == RuUIPanelType.UIPanelShop ? RuUIPanelType.UIPanelAuctioneer : RuUIPanelType.UIPanelShop), _w.Hides);
    }

    [Fact]
    public void The_auto_buy_layout_offers_the_toggle_that_buys_without_the_dialog_from_then_on()
    {
        _w.Player.Gold = 1000;
        Open(RuShowCurrencyType.Gold, 30, open: RuUIPanelBuyGoods.OpenType.AutoBuy);
        var root = _panel.GetPanelRoot();
        // The two layouts live under separate roots, and the opening type decides which of them is
        // active.
        Assert.Equal((true, false), (KaTools.FindChild("AutoRoot", root, false)!.GameObject.ActiveSelf, KaTools.FindChild("NormalRoot", root, false)!.GameObject.ActiveSelf));
        // Checking the toggle writes through to the shop module at once, with no confirmation in
        // between.
        KaUIFind.Widget<KaUIToggle>("ToggleAuto", KaTools.FindChild("AutoRoot", root, false))!.IsCheck = true;
        Assert.True(_w.Shop.AutoBuyItem);
    }

    // The bag is looked at again on confirmation: it filled while the count was edited. The dialog stays open.
    [Theory]
    [InlineData(GoodsType.Quota | GoodsType.Stock, 0, 0, 0, "UIShop_QuotaNumRangeOut", false)]
    [InlineData(GoodsType.Stock, 0, 0, 0, "UIShop_GoodsIsNotEnough", false)]
    [InlineData(GoodsType.Nothing, -1, -1, 97, "TIPS_BagFull", true)]
    public void The_family_confirmation_refuses_a_used_quota_an_empty_stock_and_a_full_stack(
        GoodsType type, int quota, int stock, int heldMeanwhile, string key, bool question)
    {
        // The family's own money pays here, so it is set high enough that only the quota, the
        // stock or the bag can refuse. With both quota and stock at zero the quota is named, so it
        // is checked first.
        _w.Family.FamilyInfor.GoldDragonMoney = 1000;
        Open(RuShowCurrencyType.FamilyGold, 30, goodsId: 1, itemNum: 2, type: type | GoodsType.Nothing, quota: quota, stock: stock);
        Type("2");
        // 97 held plus two goods of two pieces is 101, above the stack of 99. It is added after
        // typing, because otherwise the count would already have been cut.
        if (heldMeanwhile > 0) HoldInBag(StackItem, heldMeanwhile);
        Click("BtnSure");
        Assert.Empty(_w.Gate.Sent());
        Assert.Equal((true, question), (Asked().Text.Contains(Hint(key), StringComparison.Ordinal), Asked().TwoButtons));
        Assert.Equal(question ? [Hint("UI_Cancel"), Hint("UIBtnClearBag")] : [Hint("UIArenaOK")], Titles());
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
    }

    /// <summary>
    /// An empty field is not answered with a hint here as it is for gold: the family confirmation
    /// closes the dialog and sends nothing.
    /// </summary>
    [Fact]
    public void An_empty_count_closes_the_family_confirmation()
    {
        Open(RuShowCurrencyType.FamilyGold, 30, goodsId: 1);
        Type("");
        Click("BtnSure");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_goods_without_its_row_is_logged_and_still_counts()
    {
        _w.Player.Gold = 100;
        // No goods row has this id. The missing row is logged as an error, yet the money limit
        // still works from the price passed in: 100 / 30 gives 3.
        Open(RuShowCurrencyType.Gold, 30, goodsId: 77777);
        Type("5");
        Assert.Contains(_w.F.Log.Errors, e => e.StartsWith("商城表填写有问题", StringComparison.Ordinal));
        Assert.Equal("3", _panel.CountText);
    }

    [Fact]
    public void Holding_plus_repeats_only_after_a_second_and_a_half_then_about_every_second_frame_and_once_more_on_release()
    {
        _w.Player.Gold = 1_000_000;
        Open(RuShowCurrencyType.Gold, 1);
        Hold("BtnAdd", true);
        // 1.45 seconds is just short of the delay, so neither the press nor the waiting has
        // changed the count.
        _w.F.StepSeconds(1.45f);
        Assert.Equal(1, _panel.Count);
        _w.F.StepSeconds(0.55f);
        // The opening count of 1 is taken off to leave the repeats alone. About half a second lies
        // beyond the delay, enough for seven to nine of them.
        var repeated = _panel.Count - 1;
        Assert.InRange(repeated, 7, 9);
        Hold("BtnAdd", false);
        // The release adds one more step: the first 1, the repeats and this one make repeated + 2.
        // The check after another second shows that the repeating has stopped.
        Assert.Equal(repeated + 2, _panel.Count);
        _w.F.StepSeconds(1f);
        Assert.Equal(repeated + 2, _panel.Count);
    }

    [Fact]
    public void Keys_step_confirm_and_close_while_no_text_input_has_the_focus()
    {
        _w.Player.Gold = 100;
        Open(RuShowCurrencyType.Gold, 30);
        // Two presses go from 1 to 3, which is also the most that 100 gold pays for at 30 each.
        _w.Tap(KeyCode.Equals);
        _w.Tap(KeyCode.Equals);
        Assert.Equal(3, _panel.Count);
        _w.Tap(KeyCode.Minus);
        Assert.Equal(2, _panel.Count);
        // The dialog stays open after sending, so Escape still has something to close.
        _w.Tap(KeyCode.Return);
        Assert.Single(_w.Gate.Sent());
        _w.Tap(KeyCode.Escape);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
    }
    /// <summary>
    /// Puts an amount where the currency is kept. GoldFreeTicket matches no case, so for it nothing
    /// is set, and the narrowing to int is harmless for the amounts of at most 100 used here.
    /// </summary>
    private static void Hold(ShopWorld w, RuShowCurrencyType money, long amount)
    {
        switch (money)
        {
            case RuShowCurrencyType.Gold: w.Player.Gold = amount; break;
            case RuShowCurrencyType.AuctionGold: w.Player.AcutionGold = amount; break;
            case RuShowCurrencyType.Diamond: w.Player.Diamond = amount; break;
            // Bound diamonds pay together with diamonds: half of each.
            case RuShowCurrencyType.BindDiamond or RuShowCurrencyType.AllDiamond: (w.Player.Diamond, w.Player.BindDiamond) = (amount / 2, amount - amount / 2); break;
            case RuShowCurrencyType.FamilyGold: w.Family.FamilyInfor.GoldDragonMoney = amount; break;
            case RuShowCurrencyType.WarGold: w.Player.WarGold = (int)amount; break;
            case RuShowCurrencyType.SecretGold: w.Player.SecretGold = (int)amount; break;
            case RuShowCurrencyType.HeroSoulGold: w.Player.PartnerGold = (int)amount; break;
            case RuShowCurrencyType.BrillianceGold: w.Player.BrillianceGold = (int)amount; break;
        }
    }

    // Each currency is held in its own place; a currency outside the table bounds nothing.
    [Theory]
    [InlineData(RuShowCurrencyType.Gold, "UIShop_SliverGoldLess")]
    [InlineData(RuShowCurrencyType.AuctionGold, "UIShop_GoldIsNotEnough")]
    [InlineData(RuShowCurrencyType.Diamond, "UIShop_DiamondLess")]
    [InlineData(RuShowCurrencyType.BindDiamond, "UIShop_DiamondLess")]
    [InlineData(RuShowCurrencyType.AllDiamond, "UIShop_DiamondLess")]
    [InlineData(RuShowCurrencyType.FamilyGold, "UIShop_FamilyGold")]
    [InlineData(RuShowCurrencyType.WarGold, "UIShop_WarGoldLess")]
    [InlineData(RuShowCurrencyType.SecretGold, "UIShop_SecretGoldLess")]
    [InlineData(RuShowCurrencyType.HeroSoulGold, "UIShop_PartnerGoldLess")]
    [InlineData(RuShowCurrencyType.BrillianceGold, "UIShop_GuildGoldLess")]
    [InlineData(RuShowCurrencyType.GoldFreeTicket, null)]
    public void Each_currency_cuts_the_count_to_its_own_holding_with_its_own_hint(RuShowCurrencyType money, string? hint)
    {
        Hold(_w, money, 100);
        Open(money, 30);
        Type("5");
        Assert.Equal((hint is null ? "5" : "3", hint is null ? "150" : "90"), (_panel.CountText, _panel.TotalText));
        Assert.Equal(hint is null ? [] : [Hint(hint)], Toasts);
        Assert.Equal((RuUITools.CurrencySpriteName(money), true, true),
            (Active("SpriteCurrency").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName, Active("SpriteCurrency").GameObject.ActiveSelf, Active("LblMoney").GameObject.ActiveSelf));
        // The disabled plus button carries the same text as the toast, so the reason can still be
        // read after the toast has gone.
        Assert.Equal(hint is null ? null : Hint(hint), Widget<KaUIButton>("BtnAdd").DisabledReason);
    }

    [Theory]
    [InlineData(RuShowCurrencyType.AuctionGold, "UIShop_GoldLess")]
    [InlineData(RuShowCurrencyType.SecretGold, "UIShop_SecretGoldLess")]
    [InlineData(RuShowCurrencyType.HeroSoulGold, "UIShop_PartnerGoldLess")]
    [InlineData(RuShowCurrencyType.BrillianceGold, "UIShop_GoldLess")]
    [InlineData(RuShowCurrencyType.GoldFreeTicket, null)]
    public void Money_spent_meanwhile_gets_the_currency_message_and_a_currency_outside_the_table_buys_nothing(RuShowCurrencyType money, string? message)
    {
        // 100 pays for three at 30 while the count is typed; the later 60 falls short of the 90
        // then due, so the refusal comes from the confirmation.
        Hold(_w, money, 100);
        Open(money, 30);
        Type("3");
        Hold(_w, money, 60);
        Click("BtnSure");
        Assert.Empty(_w.Gate.Sent());
        // A currency outside the table is turned away silently, with neither a question nor a
        // packet.
        if (message is null) Assert.False(_w.F.Tips.IsAskShown);
        else Assert.Equal((true, false), (Asked().Text.Contains(Hint(message), StringComparison.Ordinal), Asked().TwoButtons));
    }

    // The opening paints the total by whether the opening count is paid; partner coins never show red.
    [Theory]
    [InlineData(RuShowCurrencyType.Gold, 29, true)]
    [InlineData(RuShowCurrencyType.Gold, 30, false)]
    [InlineData(RuShowCurrencyType.FamilyGold, 29, true)]
    [InlineData(RuShowCurrencyType.HeroSoulGold, 0, false)]
    [InlineData(RuShowCurrencyType.GoldFreeTicket, 0, false)]
    public void The_opening_paints_the_total_red_when_the_first_count_is_not_paid(RuShowCurrencyType money, long held, bool red)
    {
        Hold(_w, money, held);
        Open(money, 30);
        var total = KaUIFind.Widget<KaUILabel>("LblMoney", KaTools.FindChild("LblMoney", _panel.GetPanelRoot(), true)!.Parent)!;
        // The usual colour 28, 40, 50 is the tone written as 1c2832 in the colour tags of the
        // description.
        Assert.Equal(red ? new Engine.Rendering.Color(1, 0, 0, 1) : new Engine.Rendering.Color(28 / 255f, 40 / 255f, 50 / 255f, 1), total.TextColor);
    }

    [Theory]
    [InlineData(StackItem, "Restores health in battle.", "UIEquip_EquipBind")]
    [InlineData(2003, "A stone that holds a spirit's strength; used to raise partners.", "UIEquip_GetBind")]
    [InlineData(EquipItem, null, null)]
    // A white item, whose plain name differs from its name on a light ground.
    [InlineData(2001, "The common coin of the realm; pays for forging, repairs and most shop goods.", null)]
    public void The_goods_show_their_name_their_description_or_the_equipment_note_and_their_binding(int itemId, string? desc, string? bind)
    {
        Open(RuShowCurrencyType.Gold, 30, itemId: itemId);
        var root = _panel.GetPanelRoot();
        KaUILabel Label(string name) => KaUIFind.Widget<KaUILabel>(name, KaTools.FindChild(name, root, true)!.Parent)!;
        Assert.Equal(RuUITools.GetItemColorName(itemId, false), Label("LblGoodsName").Text);
        // Equipment has no expected description of its own, so the general note takes its place
        // inside the same colour tag.
        Assert.Equal("[1c2832]" + (desc ?? Hint("UIShop_Explain")) + "[-]", Label("LblDesc").Text);
        // Visibility is checked apart from the text, as an unbound item keeps the label but does
        // not show it.
        Assert.Equal(bind is not null, Label("LblIsBangDing").Visible);
        if (bind is not null) Assert.Equal(Hint(bind), Label("LblIsBangDing").Text);
        Assert.Same(_panel, _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBuyGoods));
        Assert.Equal(itemId, _w.Shop.GoodsItem!.ItemId);
        // The cell is sized, and its count reads as a cell's count does: nothing for a single one.
        var cell = Active("ItemTemplate");
        Assert.Equal((Game.Ui.Items.RuUIItem.IconSize, 20, ""), (KaUIFind.Widget<KaUISprite>("ItemIcon", cell)!.SpriteWidth,
            KaTools.FindChild("ItemNum", cell, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.FontSize, KaUIFind.Widget<KaUILabel>("ItemNum", cell)!.Text));
        // The count stands inside the frame's corner.
        Assert.Equal(KaTools.FindChild("ItemColor", cell, false)!.LocalPosition + new System.Numerics.Vector3(30, -28, 0), KaTools.FindChild("ItemNum", cell, false)!.LocalPosition);
    }

    // A currency outside the table lets any count stand, so only plus itself stops at 999.
    [Fact]
    public void Plus_stops_at_999_minus_at_one_and_an_unreadable_count_steps_to_one()
    {
        // Holding none of this currency does not matter, because nothing outside the table is cut.
        // The price of 2 makes each total easy to tell from its count.
        Open(RuShowCurrencyType.GoldFreeTicket, 2);
        var (plus, minus) = (Widget<KaUISprite>("SprAdd"), Widget<KaUISprite>("SprReduce"));
        Assert.Equal((Engine.Rendering.Color.White, Engine.Ui.UiWidget.GreySignal), (plus.GetColor(), minus.GetColor()));
        // A typed 1000 is left as it is and plus stays enabled; pressing plus then brings it down
        // to 999, for a total of 1998, and disables the button.
        Type("1000");
        Assert.Equal(("1000", true), (_panel.CountText, _panel.CanAdd));
        _panel.Add();
        Assert.Equal(("999", "1998", false), (_panel.CountText, _panel.TotalText, _panel.CanAdd));
        Assert.Equal(("That is as many as can be bought at once", Engine.Ui.UiWidget.GreySignal), (Widget<KaUIButton>("BtnAdd").DisabledReason, plus.GetColor()));
        _panel.Add();
        Assert.Equal("999", _panel.CountText);
        _panel.Reduce();
        Assert.Equal(("998", true, Engine.Rendering.Color.White), (_panel.CountText, _panel.CanAdd, plus.GetColor()));

        // Going from 2 to 1 disables minus, and a further call changes nothing, so the count
        // cannot reach zero by stepping.
        Type("2");
        _panel.Reduce();
        Assert.Equal(("1", "2", false), (_panel.CountText, _panel.TotalText, _panel.CanReduce));
        _panel.Reduce();
        Assert.Equal("1", _panel.CountText);

        // Reaches the ceiling from below, where the earlier step came down to it from 1000.
        Type("998");
        _panel.Add();
        Assert.Equal("999", _panel.CountText);
        // The unreadable text is entered once from 1 and once from 5, so a state left over from
        // the previous count would show. It counts as 0 with a total of 0, and minus then leads to
        // 1, not to -1.
        Type("1");
        Type("abc");
        Assert.False(_panel.CanReduce);
        Type("5");
        Type("abc");
        Assert.Equal(("0", 0), (_panel.TotalText, _panel.Count));
        _panel.Reduce();
        Assert.Equal(("1", 1, "2"), (_panel.CountText, _panel.Count, _panel.TotalText));
    }

    /// <summary>
    /// Delivers a family store list with a single goods. Level, contribution and money are set high
    /// first, so that they do not stand in the way of a purchase. The body holds the code, the
    /// number of entries, then goods, quota and stock.
    /// </summary>
    private void FamilyStoreHas(int goods, int quota, int stock)
    {
        (_w.Family.FamilyInfor.Level, _w.Family.FamilyInfor.Contribution, _w.Family.FamilyInfor.GoldDragonMoney) = (9, 9999, 9999);
        _w.Shop.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Game.Tests.Net.NetBytes.Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(1);
            b.WriteInt(goods);
            b.WriteInt(quota);
            b.WriteInt(stock);
        })));
    }

    [Fact]
    public void A_family_purchase_carries_the_goods_and_the_count_and_its_full_bag_answer_only_opens_the_bag()
    {
        FamilyStoreHas(1, 1, 1);
        Open(RuShowCurrencyType.FamilyGold, 30, goodsId: 1, itemNum: 2, type: GoodsType.Quota | GoodsType.Stock, quota: 1, stock: 1);
        Type("1");
        Click("BtnSure");
        // The family request carries only the goods id and the count, both 1, and no total.
        Assert.Equal(["1201 0100000001000000"], _w.Gate.Sent());

        // 98 held plus one goods of two pieces is 100, one above a full stack.
        HoldInBag(StackItem, 98);
        Click("BtnSure");
        Assert.Contains(Hint("TIPS_BagFull"), Asked().Text, StringComparison.Ordinal);
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        // Nothing is hidden here, unlike the answer in the ordinary shops, which closes the dialog
        // and the window behind it.
        Assert.Empty(_w.Hides);
        // The first packet was taken out when it was read above, so an empty list means the second
        // confirmation sent nothing.
        Assert.Empty(_w.Gate.Sent());
    }

    // Any goods may be bought while one equipment slot is free, counted as the row's currency counts them (60 open
    // slots, 110 for diamonds); none left asks to clear the bag.
    [Theory]
    [InlineData(1001, RuShowCurrencyType.Gold, RuBagFullType.OpenGrid, 1, false)]
    [InlineData(1001, RuShowCurrencyType.Gold, RuBagFullType.OpenGrid, 0, true)]
    [InlineData(8005, RuShowCurrencyType.Diamond, RuBagFullType.MaxGridSub, 1, false)]
    [InlineData(8005, RuShowCurrencyType.Diamond, RuBagFullType.MaxGridSub, 0, true)]
    public void The_confirmation_asks_to_clear_the_bag_when_no_equipment_slot_is_left(int goodsId, RuShowCurrencyType money, RuBagFullType slots, int slotsLeft, bool asked)
    {
        (_w.Player.Gold, _w.Player.Diamond) = (1000, 1000);
        // The dialog opens while slots are still free, and the bag is filled behind it, so only
        // the confirmation can object.
        Open(money, 30, goodsId);
        while (_w.Bag.RestEquipBagNum(slots) > slotsLeft) _w.Bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo());
        Click("BtnSure");
        Assert.Equal(asked, _w.F.Tips.IsAskShown);
        // With a single slot left the purchase goes out once, although the potion itself is not
        // equipment.
        Assert.Equal(asked ? 0 : 1, _w.Gate.Sent().Count());
    }
    /// <summary>
    /// Each label selects a setup in the test below, and the flag tells whether the purchase is
    /// sent. The switch there has no default, so a label without a matching case would leave the
    /// dialog unopened.
    /// </summary>
    public static TheoryData<string, bool> Edges => new()
    {
        { "war gold earned exactly as needed", true },
        { "secret floor reached exactly", true },
        { "a secret goods of floor 1 before any floor", false },
        { "VIP level exactly as needed", true },
        { "one purchase of the quota left", true },
        { "one unit of the stock left", true },
        { "diamonds exactly the price", true },
        { "bound diamonds pay with diamonds", true },
        { "bound diamonds do not pay diamond goods", false },
        { "gold exactly the total", true },
        { "a new stack filled to the brim", true },
        { "free goods cost nothing", true },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Each_check_of_the_confirmation_lets_its_exact_edge_through(string edge, bool sent)
    {
        // Everything is plentiful at first, so each case lowers or raises just the one value whose
        // edge it tests.
        var p = _w.Player;
        (p.Gold, p.Diamond, p.WarGold, p.SecretGold) = (1000, 1000, 1000, 1000);
        // Most cases buy three; those that can afford or are allowed only one lower the count,
        // since the check below expects the typed text to stand.
        var count = "3";
        switch (edge)
        {
            case "war gold earned exactly as needed":
                // Goods 5101 asks for 500 earned, so equal is enough. The amount earned is kept
                // apart from the war gold in hand.
                p.HistoryGetWarGold = 500;
                Open(RuShowCurrencyType.WarGold, 100, 5101);
                break;
            case "secret floor reached exactly":
                p.SingleSecretFloor = 4;
                Open(RuShowCurrencyType.SecretGold, 50, 6101);
                break;
            case "a secret goods of floor 1 before any floor":
                // The lowest requirement, floor 1, still refuses a hero who has reached none.
                p.SingleSecretFloor = 0;
                Open(RuShowCurrencyType.SecretGold, 50, 6102);
                break;
            case "VIP level exactly as needed":
                p.VipLevel = 5;
                Open(RuShowCurrencyType.Diamond, 50, 3101, type: GoodsType.Vip);
                break;
            case "one purchase of the quota left":
                Open(RuShowCurrencyType.Gold, 30, type: GoodsType.Quota, quota: 1);
                count = "1";
                break;
            case "one unit of the stock left":
                Open(RuShowCurrencyType.Gold, 30, type: GoodsType.Stock, stock: 1);
                break;
            case "diamonds exactly the price":
                p.Diamond = 100;
                Open(RuShowCurrencyType.Diamond, 100, 8005);
                count = "1";
                break;
            // Neither 60 diamonds nor 50 bound ones pay the 100 alone, but together they make 110.
            case "bound diamonds pay with diamonds":
                (p.Diamond, p.BindDiamond) = (60, 50);
                Open(RuShowCurrencyType.BindDiamond, 100, 8101);
                count = "1";
                break;
            // The shown currency adds both kinds up to 140, so the count of 1 is not cut. Goods
            // 8005 is priced in plain diamonds, however, and 40 do not cover 50.
            case "bound diamonds do not pay diamond goods":
                (p.Diamond, p.BindDiamond) = (40, 100);
                Open(RuShowCurrencyType.AllDiamond, 50, 8005);
                count = "1";
                break;
            case "gold exactly the total":
                p.Gold = 90;
                Open(RuShowCurrencyType.Gold, 30);
                break;
            case "a new stack filled to the brim":
                // 99 potions at 1 gold each fill an empty slot to its limit without passing it.
                Open(RuShowCurrencyType.Gold, 1);
                count = "99";
                break;
            case "free goods cost nothing":
                p.Gold = 0;
                // A price of 0 sets no money limit, so five pass with no gold at all.
                Open(RuShowCurrencyType.Gold, 0);
                count = "5";
                break;
        }
        // Errors from setting up and opening are dropped, so the check after typing covers the
        // edit alone.
        _w.F.Log.Clear();
        Type(count);
        Assert.Equal(count, _panel.CountText);
        Assert.Empty(_w.F.Log.Errors);
        Click("BtnSure");
        // A purchase ends either in one packet without a question or in a question without a
        // packet.
        Assert.Equal(sent, _w.Gate.Sent().Count() == 1);
        Assert.Equal(!sent, _w.F.Tips.IsAskShown);
    }

    /// <summary>
    /// Keeps only the sounds from the shared event list, which also receives the modules' events by
    /// name.
    /// </summary>
    private List<string> Sounds => [.. _w.F.Events.Where(e => e.StartsWith("ui ", StringComparison.Ordinal))];

    // The dialog sounds its opening, and its closing only when the player closes it.
    [Theory]
    [InlineData("close button", true)]
    [InlineData("escape", true)]
    [InlineData("bought", false)]
    [InlineData("an unreadable count confirmed", false)]
    [InlineData("an empty family count confirmed", false)]
    public void Only_the_player_closing_the_dialog_sounds_it(string how, bool sounds)
    {
        _w.Player.Gold = 1000;
        // Cleared before opening, so the opening sound is the first one kept.
        _w.F.Events.Clear();
        Open(how.Contains("family", StringComparison.Ordinal) ? RuShowCurrencyType.FamilyGold : RuShowCurrencyType.Gold, 30, goodsId: 1001);
        Assert.Equal(["ui 503220"], Sounds);
        switch (how)
        {
            case "close button": Click("BtnClose"); break;
            case "escape": _w.Tap(KeyCode.Escape); break;
            case "bought": _w.Shop.SendDataEvent(new EventBuyGoodsSuccesss()); break;
            // A lone minus sign is not a readable count, and confirming it closes the dialog
            // without the closing sound.
            case "an unreadable count confirmed": Type("-"); Click("BtnSure"); break;
            default: Type(""); Click("BtnSure"); break;
        }
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
        // The closing sound 503196 follows only when the player closed the dialog by button or
        // key; closings that come from a confirmation or a success stay silent.
        Assert.Equal(sounds ? ["ui 503220", "ui 503196"] : ["ui 503220"], Sounds);
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// Climbs from the node towards the scene root and compares names on the way. The node itself
    /// counts, and a null node gives false.
    /// </summary>
    private static bool Under(Transform? node, string root)
    {
        for (; node is not null; node = node.Parent)
            if (node.GameObject.Name == root) return true;
        return false;
    }

    // Auto-buy opens on the missing count in its own layout: its field, total and cell are the ones shown.
    [Fact]
    public void An_auto_buy_for_seven_with_money_for_four_opens_on_four_in_its_own_layout()
    {
        // 120 gold at 30 each pays for four of the seven wanted.
        _w.Player.Gold = 120;
        Open(RuShowCurrencyType.Gold, 30, open: RuUIPanelBuyGoods.OpenType.AutoBuy, goodsNum: 7);
        Assert.True(Under(Active("InputPlace"), "AutoRoot"));
        Assert.Equal(("4", "120"), (Widget<KaUIInput>("InputPlace").Text, Widget<KaUILabel>("LblMoney").Text));
        // The cut happens during opening, before Open sets its mark, so the whole list is read
        // here instead of Toasts.
        Assert.Equal([Hint("UIShop_SliverGoldLess")], _w.Toasts);
        // The total turns red because the seven asked for were not affordable, although the four
        // now shown are.
        Assert.Equal(new Engine.Rendering.Color(1, 0, 0, 1), Widget<KaUILabel>("LblMoney").TextColor);
        Assert.True(Under(_w.Shop.GoodsItem!.Go!.Transform, "AutoRoot"));
        Assert.Equal(RuUITools.GetItemColorName(StackItem, false), Widget<KaUILabel>("LblGoodsName").Text);
    }

    // A goods row's tapped cell gives the dialog its item and count; the count reads plain, and a single one not at all.
    [Fact]
    public void The_cell_shows_the_tapped_goods_and_a_tap_on_it_shows_the_item()
    {
        Open(RuShowCurrencyType.Gold, 30, itemNum: 5);
        Assert.Equal("5", Widget<KaUILabel>("ItemNum").Text);
        // The first dialog's own cell serves as the tapped one for the next opening.
        var tapped = _w.Shop.GoodsItem!;
        Assert.True(Under(tapped.Go!.Transform, "NormalRoot"));
        Click("BtnClose");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));

        // Item and count are passed as 0, so the only place the dialog can take the potion and the
        // 5 from is the tapped cell.
        Open(RuShowCurrencyType.Gold, 30, itemId: 0, itemNum: 0, tapped: tapped);
        Assert.Equal((StackItem, 5, "5"), (_w.Shop.GoodsItem!.ItemId, _w.Shop.GoodsItem.ItemNum, Widget<KaUILabel>("ItemNum").Text));
        Assert.Equal(Game.Ui.Items.RuUIItem.IconSize, Widget<KaUISprite>("ItemIcon").SpriteWidth);
        // The dialog fills a cell of its own and leaves the tapped one where it was.
        Assert.NotSame(tapped, _w.Shop.GoodsItem);
        Click("ItemBtn");
        Assert.Equal(StackItem, _w.Bag.ShowItemInfo?.ItemId);
        Click("BtnClose");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));

        Open(RuShowCurrencyType.Gold, 30, goodsId: 1002, itemNum: 1);
        Assert.Equal("", Widget<KaUILabel>("ItemNum").Text);
        var single = _w.Shop.GoodsItem!;
        Click("BtnClose");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBuyGoods));
        // A tapped cell holding a single piece shows an empty count label, so its number cannot be
        // recovered from the text.
        Open(RuShowCurrencyType.Gold, 30, itemId: 0, itemNum: 0, tapped: single);
        Assert.Equal("", Widget<KaUILabel>("ItemNum").Text);
    }

    [Fact]
    public void An_item_missing_from_the_table_shows_no_binding()
    {
        Open(RuShowCurrencyType.Gold, 30, itemId: 424242);
        // The search covers active labels only, so the binding label has to be hidden altogether,
        // not merely blank.
        Assert.DoesNotContain(Active("LblMoney").Parent!.GameObject.GetComponentsInChildren<Engine.Ui.UiLabel>(false), l => l.GameObject.Name == "LblIsBangDing");
    }

    [Fact]
    public void Holding_minus_steps_down_the_other_button_is_ignored_meanwhile_and_a_second_hold_repeats_again()
    {
        _w.Player.Gold = 1_000_000;
        Open(RuShowCurrencyType.Gold, 1);
        Type("50");
        Hold("BtnReduce", true);
        // While minus is held, pressing and releasing plus must neither step the count nor end the
        // hold.
        Hold("BtnAdd", true);
        Hold("BtnAdd", false);
        Assert.Equal(50, _panel.Count);
        Hold("BtnReduce", false);
        // The short press gives its one step on release, from 50 to 49, and the two seconds after
        // it add nothing.
        Assert.Equal(49, _panel.Count);
        _w.F.StepSeconds(2f);
        Assert.Equal(49, _panel.Count);

        Hold("BtnReduce", true);
        // Two seconds leave half a second of repeats, seven to nine steps, plus one on release: 49
        // falls to between 39 and 41, and the range allows one more on each side.
        _w.F.StepSeconds(2f);
        Hold("BtnReduce", false);
        Assert.InRange(_panel.Count, 38, 42);
    }

    // A cut count stays at its maximum: plus is refused instead of stepping past it and hinting again.
    [Fact]
    public void Plus_does_nothing_at_a_count_cut_for_money()
    {
        _w.Player.Gold = 100;
        Open(RuShowCurrencyType.Gold, 30);
        // Five is cut to three with one hint. Plus is then called directly, so the refusal has to
        // come from the method and not just from a disabled button.
        Type("5");
        _panel.Add();
        Assert.Equal(("3", 1), (_panel.CountText, Toasts.Count));
    }

    [Fact]
    public void Enter_in_the_count_field_confirms_and_the_step_keys_leave_it_alone()
    {
        _w.Player.Gold = 100;
        Open(RuShowCurrencyType.Gold, 30);
        // With the focus in the field, the equals key belongs to the text input and must not step
        // the count, while Enter still confirms.
        Widget<KaUIInput>("InputPlace").SetFocus();
        _w.Tap(KeyCode.Equals);
        Assert.Equal(1, _panel.Count);
        _w.Tap(KeyCode.Return);
        Assert.Single(_w.Gate.Sent());
    }
}
