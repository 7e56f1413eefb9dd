/*
 * Exercises the item detail panel: box prices and waiting times, the part where a count is chosen,
 * the limits on that count, and what happens on a use reply. Open puts an item in the bag, tells
 * RuDataBag which item and slot to show, and then shows the panel, which takes its subject from
 * that operation. Tests click the panel's buttons and read the outcome from Uses, the toasts and
 * the recorded shows and hides. Server time is set by hand, so waiting times change only when a
 * test moves it.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui;
using static Game.Tests.Features.Chat.ChatWorld;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag.Panels;

public sealed class ItemDetailTests : IDisposable
{
    private const int Potion = 3001, FreeBox = 3101, TimedBox = 3102, PaidBox = 3103, HugeBox = 3104, LevelPill = 3201, Remedy = 3301, Ore = 8001;
    // The use toasts name these consumables by id.
    private const int BonusTime = 43, ExpBook = 21;
    private const long Now = 1_800_000_000;
    /// <summary>
    /// The rows feed the numbers expected below: TimedBox waits 3600 seconds and costs 100, HugeBox
    /// costs two billion so that a few of them overflow 32 bits, and Remedy allows 5 a day and 20
    /// in all.
    /// </summary>
    private readonly BagPanelFixture _f = new([RuCfgGiftBox.Id, RuCfgConsumeItem.Id, RuCfgRemedy.Id, RuCfgVip.Id, RuCfgConst.Id], [
        ("Config/Item.txt", Table("id itemSpecies bagType quality name iconAtlas",
            $"{Potion} 1 1 1 Potion 800203", $"{FreeBox} 11 1 1 Box 800203", $"{TimedBox} 11 1 2 Chest 800203", $"{PaidBox} 11 1 3 Casket 800203", $"{HugeBox} 11 1 3 Vault 800203",
            $"{LevelPill} 1 1 3 Pill 800203", $"{Remedy} 20 1 3 Remedy 800203", $"{Ore} 2 2 1 Ore 800203",
            $"{BonusTime} 1 1 1 Incense 800203", $"{ExpBook} 1 1 1 Tome 800203")),
        ("Config/GiftBox.txt", Table("id moneyType price moneyIcon time",
            $"{FreeBox} 0 0 none 0", $"{TimedBox} 4 100 zui_icon_jinbi 3600", $"{PaidBox} 4 100 none 0", $"{HugeBox} 4 2000000000 none 0")),
        ("Config/ConsumeItem.txt", Table("id type parameter", $"{LevelPill} 2 2", $"{Potion} 1 50", $"{BonusTime} 1 120", $"{ExpBook} 2 1_5000")),
        ("Config/Remedy.txt", Table("id attribute attributeValue dailyNum sumNum powerUp remedyDesc", $"{Remedy} AAT_Atk 5 5 20 10 x")),
        ("Config/Vip.txt", Table("id addBagNum", "0 20")),
        ("Config/Const.txt", Table("id param", "1 50", "3 100", "145 60")),
    ], RuUIPanelType.UIPanelItemDetail);

    /// <summary>
    /// Field initializers run before this body, so the fixture already exists when the clock is
    /// set.
    /// </summary>
    public ItemDetailTests() => KaTime.SetServerTime(Now);

    public void Dispose() => _f.Dispose();

    private RuUIPanelItemDetail Open(int item, long owned, long gainedAgo = 0, short slot = 4)
    {
        // With owned at 0 nothing enters the bag, yet the panel is still pointed at the item and
        // slot, which gives the case of owning none. Gaintime lies gainedAgo seconds before Now,
        // so 90 leaves a 3600 second wait with 3510 to go.
        if (owned > 0)
            _f.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot, Tableid = item, Num = (int)owned, Gaintime = Now - gainedAgo });
        _f.F.Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag { ItemId = item, BagIndex = slot, BagType = RuItemBagType.Consume, ShowBtns = true });
        return _f.Show<RuUIPanelItemDetail>(RuUIPanelType.UIPanelItemDetail)!;
    }

    private IEnumerable<(int Item, short Slot, int Count)> Uses =>
        _f.Sent.OfType<PK_CS_UseItem>().Select(u => (u.Tableid, u.Bagindex, u.UseNum));

    /// <summary>
    /// Colours are nested: the number gets its own colour first, then the whole sentence around it
    /// is wrapped in blue.
    /// </summary>
    private static string Cost(long total, RuUIFontColor colour) =>
        RuUITools.AddFontColor(BagPanelFixture.Language("UIItemDetail_CostNum", RuUITools.AddFontColor(total.ToString(), colour)), RuUIFontColor.BBlue);

    [Fact]
    public void A_free_box_shows_no_price_and_is_used_at_once()
    {
        var panel = Open(FreeBox, 1);
        Assert.False(panel.ItemPrice.Icon!.Visible);
        Assert.False(panel.UsePrice.Icon!.Visible);
        Assert.Equal("", panel.Countdown!.Text);
        BagPanelFixture.Click(panel.UseButton);
        Assert.Equal([(FreeBox, (short)4, 1)], Uses);
        Assert.False(panel.ShowUse);
    }

    [Fact]
    public void A_waiting_box_counts_down_each_second_then_shows_its_price()
    {
        var panel = Open(TimedBox, 1, gainedAgo: 90);
        var first = panel.Countdown!.Text;
        // 3600 - 90 = 3510 seconds, which is 58 minutes and 30 seconds.
        Assert.Equal(RuUITools.AddFontColor(BagPanelFixture.Language("UIItemDetail_OpenTime", 0, 58, 30), RuUIFontColor.Red), first);
        KaTime.SetServerTime(Now + 2);
        // Moving the server time alone changes no text; the panel needs more than a second of
        // frames for its next tick to read the new time.
        _f.F.StepSeconds(1.1f);
        Assert.NotEqual(first, panel.Countdown.Text);
        // Two seconds later 58:28 is left; the open last digit lets the text pass with any second
        // from 20 to 29.
        Assert.Contains("00:58:2", panel.Countdown.Text);
        KaTime.SetServerTime(Now + 3600);
        _f.F.StepSeconds(1.1f);
        Assert.Equal(("", false), (panel.Countdown.Text, panel.CountingDown));
        Assert.Equal(("zui_icon_jinbi", true), (panel.ItemPrice.Icon!.GetSpriteName(), panel.ItemPrice.Icon.Visible));
        Assert.Equal(Cost(100, RuUIFontColor.Red), panel.ItemPrice.Cost!.Text);
        // The wait is over but the player was given no diamonds, so the price of 100 is red and
        // the click must send nothing.
        BagPanelFixture.Click(panel.UseButton);
        Assert.Empty(Uses);
    }

    /// <summary>
    /// A balance equal to the total is enough, hence green at 300 of 300. Three HugeBoxes cost
    /// 6,000,000,000; cut to 32 bits that would be 1,705,032,704, which a balance of 5,000,000,000
    /// covers, so the red row fails if the product is taken in int.
    /// </summary>
    [Theory]
    [InlineData(PaidBox, 250, 300, RuUIFontColor.Red)]
    [InlineData(PaidBox, 300, 300, RuUIFontColor.Green)]
    [InlineData(HugeBox, 5_000_000_000, 6_000_000_000, RuUIFontColor.Red)]
    [InlineData(HugeBox, 6_000_000_000, 6_000_000_000, RuUIFontColor.Green)]
    public void Three_boxes_cost_three_prices_counted_in_64_bits_and_coloured_by_the_balance(int box, long diamonds, long total, RuUIFontColor colour)
    {
        _f.Player.Diamond = diamonds;
        var panel = Open(box, 3);
        BagPanelFixture.Click(panel.UseButton);
        Assert.True(panel.ShowUse);
        BagPanelFixture.Click(panel.CountButtons.Max);
        Assert.Equal(3, panel.UseNum);
        Assert.True(panel.UsePrice.Icon!.Visible);
        Assert.Equal(Cost(total, colour), panel.UsePrice.Cost!.Text);
    }

    [Fact]
    public void Owning_none_opens_the_count_part_at_1_with_both_count_buttons_off_and_saying_why()
    {
        var panel = Open(Potion, 0);
        var countPart = panel.CountButtons.Add!.CachedTransform.Parent!.GameObject;
        Assert.False(countPart.ActiveInHierarchy);
        BagPanelFixture.Click(panel.UseButton);
        Assert.True(panel.ShowUse);
        Assert.True(countPart.ActiveInHierarchy);
        Assert.Equal((1, "1"), (panel.UseNum, panel.ChosenCount!.Text));
        Assert.False(panel.CountButtons.Add!.IsEnabled);
        Assert.False(panel.CountButtons.Reduce!.IsEnabled);
        // Disabled buttons still answer a click by toasting their reason, so the toasts come in
        // click order: Add, then Reduce.
        BagPanelFixture.Click(panel.CountButtons.Add);
        BagPanelFixture.Click(panel.CountButtons.Reduce);
        Assert.Equal([RuUITools.Shown(panel.CountButtons.Add.DisabledReason!), RuUITools.Shown(panel.CountButtons.Reduce.DisabledReason!)], _f.Toasts);
        Assert.Empty(Uses);
    }

    [Fact]
    public void The_count_part_waits_hidden_once_it_has_slid_back()
    {
        var panel = Open(Potion, 3);
        BagPanelFixture.Click(panel.UseButton);
        var countPart = panel.CountButtons.Add!.CachedTransform.Parent!.GameObject;
        BagPanelFixture.Click(panel.CloseCountButton);
        // The part is still active right after the click because it is sliding back; it is hidden
        // once AnimTime has passed.
        Assert.True(countPart.ActiveInHierarchy);
        _f.F.StepSeconds(RuUIPanelItemDetail.AnimTime + 0.2f);
        Assert.False(countPart.ActiveInHierarchy);
        BagPanelFixture.Click(panel.UseButton);
        // Waiting out the slide again shows that the hiding from the earlier close does not strike
        // the reopened part.
        _f.F.StepSeconds(RuUIPanelItemDetail.AnimTime + 0.2f);
        Assert.True(countPart.ActiveInHierarchy);
    }

    /// <summary>
    /// Remedy gets the smaller of two remainders: 5 a day less 3 taken today leaves 2, 20 in all
    /// less 19 leaves 1, so the cap is 1 although 5 are owned. Potion has no limit beyond the 7
    /// owned, and LevelPill stops below its 2000.
    /// </summary>
    [Theory]
    [InlineData(LevelPill, 2000, 1379)]
    [InlineData(Remedy, 5, 1)]
    [InlineData(Potion, 7, 7)]
    public void The_count_is_capped_by_what_the_kind_allows(int item, long owned, int max)
    {
        _f.Player.Level = 120;
        _f.Player.PeakLevel = 0;
        _f.Player.RemedyInfos[Remedy] = new PK_SC_RemedyInfo.RemedyInfoList(Remedy, 3, 19);
        var panel = Open(item, owned);
        BagPanelFixture.Click(panel.UseButton);
        BagPanelFixture.Click(panel.CountButtons.Max);
        Assert.Equal(max, panel.UseNum);
        BagPanelFixture.Click(panel.UseButton2);
        Assert.Equal([(item, (short)4, max)], Uses);
    }

    [Fact]
    public void A_successful_use_reply_closes_the_panel()
    {
        // The reply echoes the item and count of the request. With one Potion owned the first
        // click sends the request without opening the count part, so a single click is enough
        // here.
        _f.Reply = msg => msg is PK_CS_UseItem use ? Succeeded(new PK_SC_UseItem { ItemId = use.Tableid, UseNum = use.UseNum }) : null;
        var panel = Open(Potion, 1);
        BagPanelFixture.Click(panel.UseButton);
        _f.F.Host.Step(3);
        Assert.False(_f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail));
    }

    [Fact]
    public void A_material_leads_to_its_get_way_panel()
    {
        _f.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = Ore, Num = 2 });
        _f.F.Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag { ItemId = Ore, BagIndex = 0, BagType = RuItemBagType.Material, ShowBtns = true });
        var panel = _f.Show<RuUIPanelItemDetail>(RuUIPanelType.UIPanelItemDetail)!;
        Assert.Equal(BagPanelFixture.Language("UIItemDetail_Go"), panel.Caption!.Text);
        BagPanelFixture.Click(panel.UseButton);
        Assert.Contains(((int)RuUIPanelType.UIPanelItemGetWay, (object?)Ore), _f.UI.Shows);
    }

    /// <summary>
    /// The daily limit is tested before the total: in the second row both are reached, 5 of 5 and
    /// 20 of 20, and the daily toast wins.
    /// </summary>
    [Theory]
    [InlineData(5, 10, "UIItem_RemedyDailyOut")]
    [InlineData(5, 20, "UIItem_RemedyDailyOut")]
    [InlineData(3, 20, "UIItem_RemedySumOut")]
    public void A_remedy_used_up_today_or_in_all_is_refused_with_its_limit(int today, int total, string toast)
    {
        _f.Player.RemedyInfos[Remedy] = new PK_SC_RemedyInfo.RemedyInfoList(Remedy, today, total);
        var panel = Open(Remedy, 2);
        BagPanelFixture.Click(panel.UseButton);
        Assert.Equal([BagPanelFixture.Language(toast)], _f.Toasts);
        Assert.False(panel.ShowUse);
        Assert.Empty(Uses);
    }

    /// <summary>
    /// The gain is the table's parameter times the number used: 120 * 3 / 60.0 gives 6 for
    /// BonusTime, and the 5000 in 1_5000 gives 15000 for ExpBook. Potion has the same type as
    /// BonusTime but gets no toast, so the type alone does not decide.
    /// </summary>
    public static TheoryData<int, int, string?, object?> UseToasts => new()
    {
        { BonusTime, 3, "UIUseItem_AddBounsTime", 120 * 3 / 60.0 },
        { ExpBook, 3, "UIUseItem_AddExp", 5000L * 3 },
        { Potion, 3, null, null },
    };

    [Theory]
    [MemberData(nameof(UseToasts))]
    public void A_use_of_any_item_toasts_what_it_gave_and_closes_the_panel(int item, int used, string? key, object? gave)
    {
        // The panel shows a Potion whatever item the reply names, so the close must not depend on
        // the two being the same.
        Open(Potion, 1);
        _f.Bag.OnDataReceive(Succeeded(new PK_SC_UseItem { ItemId = item, UseNum = used }));
        Assert.Equal(key is null ? [] : [BagPanelFixture.Language(key, gave!)], _f.Toasts);
        // Both sides of the comparison above go through Language, so a text starting this way
        // would equal itself and pass there.
        Assert.DoesNotContain(_f.Toasts, t => t.StartsWith("Invalid Dic", StringComparison.Ordinal));
        Assert.Contains((int)RuUIPanelType.UIPanelItemDetail, _f.UI.Hides);
    }
}
