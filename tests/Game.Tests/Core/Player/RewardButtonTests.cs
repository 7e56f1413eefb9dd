/*
 * Checks the gift button on the main panel: when it shows, which panel it opens and in what order
 * the waiting rewards are considered. World builds a player world from a few small config tables,
 * with the VIP flag as a parameter. Detection sets the button's visibility and raises an event,
 * while opening leaves a panel call in the recording UI. One test also walks the declared reward
 * reasons directly, and another covers the conditions for a snatch.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Features.Dungeon;

namespace Game.Tests.Core.Player;

public sealed class RewardButtonTests : IDisposable
{
    private readonly PlayerWorld _w;

    /// <summary>
    /// xUnit uses this public constructor, so tests that rely on the shared world run with the VIP
    /// flag on. Tests that need the flag off build their own world.
    /// </summary>
    public RewardButtonTests() : this(1) { }

    private RewardButtonTests(int showVip)
    {
        _w = World(showVip);
        _w.Player.Level = 20;
    }

    /// <summary>
    /// Const row 246 carries the VIP flag and module row 24 opens at level 10, the level below
    /// which the button stays hidden. Activity 5 includes two level bands: 1 to 9 costs 1 ticket
    /// and 10 to 30 costs 3.
    /// </summary>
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

        // Detection runs first because it decides the visibility; opening then picks the panel.
        // When nothing shows, no panel may open and no event may be raised.
        player.DetectionGiftBag();
        player.OpenCanGetGiftPanel();

        Assert.Equal(visible, player.GiftBagVisible);
        Assert.Equal(visible ? ["EventRefreshMainPanelGift"] : [], w.EventNames);
        Assert.Equal(opened == "" ? [] : [opened], w.Ui.Calls);
    }

    /// <summary>Every reason in its order of urgency, whether only the VIP flag shows it, and what it opens.</summary>
    private static readonly (bool PaidOnly, string Opens)[] Walk =
    [
        (false, "700219"), // old-player reward
        (false, "700214"), // objective
        (false, "700200"), // experience back
        (false, "700201"), // offline experience
        (true, "700083 Vip page 0"), // VIP gifts
        (false, "700077 LevelAward"),
        (true, "700077 Fund"),
        (true, "700077 groupPurchase"),
        (false, "700077 WeekAward"),
        (true, "700077 Welfare"),
        (false, "700077 DiamondCard"),
        (false, "700108 Reward"), // arena reward
        (false, "700080 1"), // secret-realm box
        (false, "700032"), // dungeon box, through the dungeon module
        (false, "700143"), // activity box
        (false, "700111"), // achievement
        (false, "700172 -1"), // limited activity, with the activity the question gave
        (false, "700093"), // PvP participation
        (false, "700179"), // equipment-set activity
        (false, "700039"), // mail
        (false, "700192"), // turntable
        (false, "700068"), // free lottery
        (false, "700176"), // snatch
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_reasons_are_walked_in_their_order_of_urgency_each_opening_its_own_panel(int showVip)
    {
        using var w = World(showVip);
        w.Add(new RuDataDungeon());
        w.Add(new RuDataLimitedActivity());
        var walked = new List<string>();
        // The reasons are spread over several declaring types, so they are gathered and sorted by
        // Rank before the walk. A new reason has to be entered in Walk at the matching place.
        foreach (var reason in KaDeclaredTypes.Instances<IRuRewardReasons>().SelectMany(r => r.Reasons).OrderBy(r => r.Rank))
        {
            if (showVip == 0 && reason.PaidOnly) continue;
            // Remembers how many calls came before, so that just the panels this reason opens are
            // taken, each paired with the command at the same index.
            int before = w.Ui.Calls.Count;
            reason.Open(w.Player);
            walked.Add(string.Join(" | ", w.Ui.Calls.Skip(before).Zip(w.Ui.ShowCommands.Skip(before), Opened)));
        }

        // With the flag at 0 the four paid rows drop out of the 23, leaving 19 in the same
        // relative order.
        Assert.Equal(Walk.Where(r => showVip == 1 || !r.PaidOnly).Select(r => r.Opens), walked);
    }

    /// <summary>
    /// Turns a call and its command into the form used in Walk. A charge command on panel 700083
    /// reads "700083 Vip page 0", while a call without a command is just the panel number.
    /// </summary>
    private static string Opened(string call, object? command) => call.Replace("show ", "") + command switch
    {
        null => "",
        RuChargeCmd charge => $" {charge.OpenChargeType} page {charge.VipLevel}",
        _ => $" {command}",
    };

    [Fact]
    public void The_event_comes_only_on_a_change_and_below_the_gift_level_the_button_is_held_hidden()
    {
        _w.Player.CangetLevelNum = 1;
        _w.Player.DetectionGiftBag();
        // The reward still waits and the button already shows, so this second detection must add
        // no event.
        _w.Player.DetectionGiftBag();
        Assert.Single(_w.Events);
        // One below the opening level of 10: the button is hidden although the reward still waits,
        // and the event count stays at one.
        _w.Player.Level = 9;
        _w.Player.DetectionGiftBag();
        Assert.False(_w.Player.GiftBagVisible);
        Assert.Single(_w.Events);
    }

    /// <summary>
    /// Traces the bands: level 20 needs 3 tickets, so 2 are too few; level 30 still belongs to its
    /// band; level 40 is in none, so 9 tickets do not help; level 9 needs a single ticket. With 0
    /// seconds left the activity is already closed.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 3, false)]
    [InlineData(60, 20, 3, true)]
    [InlineData(60, 20, 2, false)]
    [InlineData(60, 40, 9, false)]
    [InlineData(60, 30, 3, true)]
    [InlineData(60, 9, 1, true)]
    public void A_snatch_needs_an_open_activity_a_level_band_and_its_tickets(int secondsLeft, int level, int tickets, bool canStart)
    {
        // The server clock is fixed first because the closing time is set relative to it.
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
