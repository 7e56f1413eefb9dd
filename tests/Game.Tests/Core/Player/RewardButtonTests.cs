using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Framework;

namespace Game.Tests.Core.Player;

public sealed class RewardButtonTests : IDisposable
{
    private readonly PlayerWorld _w;

    public RewardButtonTests() : this(1) { }

    private RewardButtonTests(int showVip)
    {
        _w = World(showVip);
        _w.Player.Level = 20;
    }

    private static PlayerWorld World(int showVip) => new(
        (RuCfgConst.Id, [["id", "param"], ["246", $"{showVip}"]]),
        (RuCfgGameModule.Id, [["id", "showLevel", "openLevel"], ["24", "1", "10"]]),
        (RuCfgLimitedActivities.Id, [["id", "includeActivities"], ["5", "51;52"]]),
        (RuCfgTreasureActivities.Id, [["id", "level", "needTicketNum"], ["51", "1_9", "1"], ["52", "10_30", "3"]]),
        (RuCfgItem.Id, [["id", "bagType"], ["119", "1"]]));

    public void Dispose() => _w.Dispose();

    /// <summary>The VIP flag, what waits, whether the button shows and what it opens.</summary>
    public static TheoryData<int, string, bool, string> Cases => new()
    {
        { 1, "vip level", true, "show 700083" },
        { 0, "vip", false, "" },
        { 0, "fund", false, "" },
        { 1, "old level", true, "show 700219" },
        { 0, "level", true, "show 700077" },
        { 0, "mail", true, "show 700039" },
        { 0, "", false, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_button_shows_while_a_reward_waits_and_opens_the_most_urgent(int showVip, string waiting, bool visible, string opened)
    {
        using var w = World(showVip);
        var player = w.Player;
        player.Level = 20;
        foreach (var reason in waiting.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            switch (reason)
            {
                case "vip": player.CangetVipNum = 1; break;
                case "fund": player.CangetFundNum = 1; break;
                case "level": player.CangetLevelNum = 1; break;
                case "old": w.Add(new ClaimableOldPlayerAward()); break;
                case "mail": w.Add(new Game.Features.Mail.RuDataEmail()).MailCache.Add(new() { HaveReward = true }); break;
            }

        player.DetectionGiftBag();
        player.OpenCanGetGiftPanel();

        Assert.Equal(visible, player.GiftBagVisible);
        Assert.Equal(visible ? ["EventRefreshMainPanelGift"] : [], w.EventNames);
        Assert.Equal(opened == "" ? [] : [opened], w.Ui.Calls);
    }

    [Fact]
    public void The_event_comes_only_on_a_change_and_below_the_gift_level_the_button_is_held_hidden()
    {
        _w.Player.CangetLevelNum = 1;
        _w.Player.DetectionGiftBag();
        _w.Player.DetectionGiftBag();
        Assert.Single(_w.Events);
        _w.Player.Level = 9;
        _w.Player.DetectionGiftBag();
        Assert.False(_w.Player.GiftBagVisible);
        Assert.Single(_w.Events);
    }

    [Theory]
    [InlineData(0, 20, 3, false)]
    [InlineData(60, 20, 3, true)]
    [InlineData(60, 20, 2, false)]
    [InlineData(60, 40, 9, false)]
    public void A_snatch_needs_an_open_activity_a_level_band_and_its_tickets(int secondsLeft, int level, int tickets, bool canStart)
    {
        KaTime.SetServerTime(1_800_000_000);
        var bag = _w.Add(new RuDataBag { CurSnatchID = 5, SnatchCloseTime = KaTime.MakeLocalTime(1_800_000_000 + secondsLeft, "test") });
        _w.Player.Level = level;
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = Game.Ui.RuUITools.GetCurrencyId(RuShowCurrencyType.SnatchTicket), Num = tickets });
        Assert.Equal(canStart, _w.Player.SnachCanStart());
    }

    private sealed class ClaimableOldPlayerAward : RuDataAward
    {
        public override bool CanGetOldPlayerReward => true;
    }
}
