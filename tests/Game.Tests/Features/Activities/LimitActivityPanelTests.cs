/*
 * Feeds server messages to the limited activity data and checks the rows, texts and toggles its
 * window shows for them. The constructor prepares each test: it sets the clock, adds the data
 * modules, and sends the open notices before the progress that depends on them. Tests then show
 * the panel through Open, change groups through Select and step the fixture's time so the panel
 * can react. Requests get no answer, so a reply arrives only when a test hands it in.
 */
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Activities;

/// <summary>
/// The limited activity window on day 2 of an event opened on 6 May 2026 (UTC): a level group whose current reward
/// window opened on day 1, a ranking group, the shop group, and a second event whose rewards all come later.
/// </summary>
public sealed class LimitActivityPanelTests : IDisposable
{
    private const int Event = 1, LaterEvent = 2, RankGroup = 10;
    private static readonly DateTimeOffset Opened = new(2026, 5, 6, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A shop module that writes down the shops asked for.</summary>
    private sealed class AskedShop : RuDataShop
    {
        public List<RuShopShowType> Opened { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            // Shop requests are only noted and not passed to the base, so no goods arrive unless a
            // test puts them into ShopDic.
            if (operate is OpOpenShop open) Opened.Add(open.ShopType);
            else base.OnOperate(operate);
        }
    }

    /// <summary>
    /// The group number fills both groupId and order; reward becomes receiveTime, counted in days
    /// from the opening day. With an opening on 6 May, 1_7 runs from 7 May to 13 May.
    /// </summary>
    private static string Activity(int id, int group, string reward, string explain) =>
        $"{id} A{id} Rule{id} 1 Desc 0 0 2 0_9 1 {group} {group} {explain} 1_1_10 2001_1_0_0 2001_2_0_0 2001_3_0_0 {reward} 0 0";

    /// <summary>
    /// On 8 May the windows 0_7 and 1_7 are both open, so only the later start makes 103 to 105 the
    /// current rows and leaves out 101. Activity 401 starts on day 5, 11 May, too late to be shown
    /// yet.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgLimitedActivities.Id, RuCfgOpenServiceActivities.Id, RuCfgItem.Id],
        files:
        [
            ("Config/LimitedActivities.txt", Table("id activityName activitiesType includeActivities timeType activityTime",
                $"{Event} Opening 1 101;103;104;105;201;301 2 0_9", $"{LaterEvent} Later 1 401 2 0_9")),
            ("Config/OpenServiceActivities.txt", Table(
                "id name rule progressDisplay describe background picture timeType activityTime activityType groupId order explain achieveConditions rewardList1 rewardList2 rewardList3 receiveTime MainNoticeID jump",
                Activity(101, 1, "0_7", "first"), Activity(103, 1, "1_7", "third"), Activity(104, 1, "1_7", "fourth"), Activity(105, 1, "1_7", "fifth"),
                Activity(201, RankGroup, "0_7", "rank"), Activity(301, RuUIPanelLimitActivity.ShopGroupId, "0_7", "shop"), Activity(401, 1, "5_7", "later"))),
        ]);
    private readonly RuDataPlayer _player;
    private readonly RuDataLimitedActivity _limited;
    private readonly AskedShop _shop;

    public LimitActivityPanelTests()
    {
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        KaTime.SetServerTime(Opened.AddDays(2).AddHours(12).ToUnixTimeSeconds());
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _limited = _f.Add(new RuDataLimitedActivity());
        _shop = _f.Add(new AskedShop());
        _f.Add(new Game.Core.Bag.RuDataBag());
        // These must precede the progress below, because progress for an activity that is not open
        // is dropped.
        foreach (int id in new[] { Event, LaterEvent })
            _limited.OnDataReceive(Read<PK_SC_LimitActivityIsOpen>(Body(b => { b.WriteShort(10001); b.WriteInt(id); b.WriteByte(1); b.WriteLong(Opened.ToUnixTimeSeconds()); })));
        // After the result and the count come pairs of activity id and progress: -1 marks 104 as
        // claimed, 10 brings 103 to the target in 1_1_10, and 105 gets nothing.
        _limited.OnDataReceive(Read<PK_SC_ReqLimitActivityInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2);
            b.WriteInt(104); b.WriteInt(-1);
            b.WriteInt(103); b.WriteInt(10);
        })));
        _f.Game.NetManager.OfflineReply = _ => null;
    }

    public void Dispose() => _f.Dispose();

    private bool IsShown => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLimitActivity);

    /// <summary>
    /// The command is an event id, which leaves the group to the panel, or ShowParams naming both.
    /// The panel appears after some steps, so this waits for IsShown and then gives it 0.1 seconds
    /// to fill.
    /// </summary>
    private RuUIPanelLimitActivity Open(object cmd)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLimitActivity, cmd);
        _f.StepUntil(() => IsShown);
        _f.StepSeconds(0.1f);
        return (RuUIPanelLimitActivity)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLimitActivity)!;
    }

    private void Select(RuUIPanelLimitActivity panel, int groupId)
    {
        panel.Groups.Single(g => g.GroupInfo?.GroupId == groupId).ToggleActivity!.IsCheck = true;
        _f.StepSeconds(0.1f);
    }

    [Fact]
    public void An_event_whose_groups_all_lie_outside_their_reward_windows_tells_so_and_closes()
    {
        // Open would wait for a panel that closes itself here, so the test shows it directly and
        // steps a full second.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLimitActivity, LaterEvent);
        _f.StepSeconds(1);
        Assert.False(IsShown);
        Assert.Contains(RuUITools.GetLanguage("UIPanelLimitActivity_LastOneMinute"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void Only_the_rows_of_the_current_reward_open_time_are_listed_with_the_claimed_one_last()
    {
        var panel = Open(Event);
        Assert.Equal(1, panel.GroupId);
        Assert.Equal(["third", "fifth", "fourth"], panel.Items.Where(r => r.IsShown).Select(r => r.LabelDesc!.Text));
        Assert.Equal([true, true, false], panel.Items.Where(r => r.IsShown).Select(r => r.HasClaimButton));
        Assert.True(panel.Items[2].EmptySprite!.Visible);
        Assert.Equal(RuUITools.GetLanguage("UILimitActivity_RewardTime", "5/7", "5/13"), panel.RewardTimeText);
    }

    [Fact]
    public void A_claim_or_progress_arriving_while_shown_reorders_the_rows_at_once_one_change_per_message()
    {
        var panel = Open(Event);
        var changes = 0;
        _limited.GetActivityGroup(Event, 1)!.ActivitiyInfos.Changed += _ => changes++;
        _limited.OnDataReceive(Read<PK_SC_GetLimitActivityReward>(Body(b => { b.WriteShort(10001); b.WriteInt(103); })));
        Assert.Equal(["fifth", "third", "fourth"], panel.Items.Where(r => r.IsShown).Select(r => r.LabelDesc!.Text));
        Assert.Equal([true, false, false], panel.Items.Where(r => r.IsShown).Select(r => r.HasClaimButton));

        _limited.OnDataReceive(Read<PK_SC_ReqLimitActivityInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2);
            b.WriteInt(105); b.WriteInt(-1);
            b.WriteInt(104); b.WriteInt(-1);
        })));
        // The second message changed the list for two activities yet announced it once, which
        // makes 2 in all. With all three claimed, the rows stand by id again.
        Assert.Equal(2, changes);
        Assert.Equal(["third", "fourth", "fifth"], panel.Items.Where(r => r.IsShown).Select(r => r.LabelDesc!.Text));
    }

    [Fact]
    public void A_ranking_group_shows_its_result_time_and_rows_without_claim_buttons()
    {
        var panel = Open(new RuUIPanelLimitActivity.ShowParams { LimitId = Event, GroupId = RankGroup });
        // Only the end of the window 0_7 is shown: 6 May plus 7 days.
        Assert.Equal(RuUITools.GetLanguage("UILimitActivity_ResultTime", "5/13"), panel.RewardTimeText);
        Assert.All(panel.Items.Where(r => r.IsShown), r => Assert.False(r.HasClaimButton));
    }

    [Fact]
    public void The_shop_group_clears_its_mark_and_within_30_seconds_refills_from_held_goods()
    {
        Assert.True(_limited.ShopCanReward);
        var panel = Open(Event);
        Select(panel, RuUIPanelLimitActivity.ShopGroupId);
        Assert.False(_limited.ShopCanReward);
        Assert.True(panel.IsShopShown);
        Assert.Equal([RuShopShowType.TimeLimit], _shop.Opened);
        _shop.ShopDic[RuShopShowType.TimeLimit] = new();
        Select(panel, 1);
        _f.StepSeconds(20);
        Select(panel, RuUIPanelLimitActivity.ShopGroupId);
        // About 20.2 seconds have passed since the request, under the limit of 30, so no second
        // one is made.
        Assert.Single(_shop.Opened);
        Select(panel, 1);
        _f.StepSeconds(11);
        Select(panel, RuUIPanelLimitActivity.ShopGroupId);
        // Now about 31.4 seconds have passed since the request, though only about 11 since the
        // refill, so the time runs from the last request.
        Assert.Equal(2, _shop.Opened.Count);
    }

    [Fact]
    public void A_refused_claim_asks_with_one_button_that_closes_the_panel()
    {
        Open(Event);
        _limited.SendDataEvent(new RuDataLimitedActivity.EventRewardFailed());
        _f.StepSeconds(0.1f);
        Assert.True(_f.Tips.IsAskShown);
        PanelClicks.Click(KaUIFind.Child("ButtonCenter", _f.Tips.GetPanelRoot())!);
        _f.StepSeconds(0.1f);
        Assert.False(IsShown);
    }

    [Fact]
    public void Showing_twice_leaves_one_repeating_goods_call()
    {
        int before = _f.Game.Invoke.Count;
        Open(Event);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLimitActivity, Event);
        _f.StepSeconds(0.1f);
        // A difference of 2 would mean that the second show had stacked another repeating call;
        // after hiding, the count has to return to its start.
        Assert.Equal(before + 1, _f.Game.Invoke.Count);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLimitActivity);
        _f.StepSeconds(0.1f);
        Assert.Equal(before, _f.Game.Invoke.Count);
    }

    /// <summary>
    /// Monk and Mage each find one entry in their reward column. The Shooter gets a null list,
    /// which ?.Count turns into null, unlike the 0 of an empty list.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 1)]
    [InlineData(RuCharJob.Mage, 1)]
    [InlineData(RuCharJob.Shooter, null)]
    public void A_profession_without_a_reward_column_gets_no_entries(RuCharJob prof, int? count)
    {
        var tab = KaGameServices.Table<RuCfgOpenServiceActivities>()!.TryGetTab(101)!;
        Assert.Equal(count, RuUIPanelLimitActivity.RewardsOf(tab, prof)?.Count);
    }
}
