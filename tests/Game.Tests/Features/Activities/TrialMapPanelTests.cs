/*
 * Checks the trial map panel against five maps of three kinds, using a player, a battle centre and
 * a bag that the constructor adds before a panel opens. The battle centre's LiLianEnterTimes holds
 * two numbers for a kind: the entries used, which lower the remaining count, and the sweeps done,
 * which pick the price. Tests set these before Open or before another ClickEntry, since clicking
 * an entry refreshes the info shown. Outgoing packets are recorded and left unanswered, so a sweep
 * is judged by whether its request was sent.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Activities;

/// <summary>The trial maps: the map of the hero's band, locked kinds, welfare entries, the sweep price and its checks.</summary>
public sealed class TrialMapPanelTests : IDisposable
{
    /// <summary>
    /// Answers ten for whatever type is asked, so bag space does not decide the outcome of the
    /// sweep tests.
    /// </summary>
    private sealed class RoomyBag : RuDataBag
    {
        public override int RestEquipBagNum(RuBagFullType type) => 10;
    }

    // Gold has two overlapping bands, gems one band from level 50, and experience one band that no counter reports.
    private readonly TipsFixture _f = new(tables: [RuCfgActiveMap.Id, RuCfgWelfare.Id, RuCfgConstNum.Id, RuCfgItem.Id],
        files:
        [
            ("Config/ActiveMap.txt", Table("id name type openLevel topLevel intoCount showItem desc backgroud1 backgroud2",
                "1 Low 0 1 40 2 2001_5_0_0 low lilian_gold_title lilian_gold_info",
                "2 High 0 30 60 2 2001_5_0_0;2005_1_0_0 high lilian_gold_title lilian_gold_info",
                "3 Gems 1 50 60 2 2005_1_0_0 gems lilian_gem_title lilian_gem_info",
                "4 Later 1 55 60 2 2005_1_0_0 later lilian_gem_title lilian_gem_info",
                "5 Exp 2 1 60 3 2006_1_0_0 exp lilian_exp_title lilian_exp_info")),
            ("Config/Welfare.txt", Table("id activeNum", "5 0", "7 2")),
            ("Config/ConstNum.txt", Table("id sweepCost", "1 10", "2 20", "3 30")),
        ]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattleCenter _center;
    private readonly List<KaNetPacket> _sent = new();

    public TrialMapPanelTests()
    {
        // Level 35 lies in both gold bands, 1 to 40 and 30 to 60, so gold resolves to map 2 unless
        // a test changes the level.
        _player = _f.Add(new RuDataPlayer { Level = 35, CurWelfareType = RuGiftBagType.None });
        _center = _f.Add(new RuDataBattleCenter());
        _f.Add(new RoomyBag());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelLiLianSelect Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLiLianSelect, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLiLianSelect));
        _f.StepSeconds(0.1f);
        return (RuUIPanelLiLianSelect)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLiLianSelect)!;
    }

    /// <summary>
    /// Clicks the entry's own button and lets a tenth of a second pass, so that the panel has
    /// reacted before the test reads it.
    /// </summary>
    private void ClickEntry(RuUIPanelLiLianSelect panel, int index)
    {
        PanelClicks.Click(panel.Items[index].BtnItem!.CachedTransform);
        _f.StepSeconds(0.1f);
    }

    /// <summary>
    /// Level 35 fits both bands and takes the later one, map 2; level 20 fits only the first. Level
    /// 61 is above both, and falls back to map 1 marked closed, just as a level below every band
    /// would.
    /// </summary>
    [Theory]
    [InlineData(35, 2, false)]
    [InlineData(20, 1, false)]
    [InlineData(61, 1, true)]
    public void A_kind_shows_the_last_band_holding_the_level_else_its_lowest_map_locked(int level, int mapId, bool closed)
    {
        var low = new RuUIPanelLiLianSelect.MapInfo { MapId = 1, OpenLevel = 1, TopLevel = 40 };
        var high = new RuUIPanelLiLianSelect.MapInfo { MapId = 2, OpenLevel = 30, TopLevel = 60 };
        var map = RuUIPanelLiLianSelect.GetMapInfoByType([low, high], level)!;
        Assert.Equal((mapId, closed), (map.MapId, map.Closed));
    }

    [Fact]
    public void A_hero_below_every_band_sees_the_lowest_map_locked_and_a_click_refuses()
    {
        var panel = Open();
        var gems = panel.Items[1];
        Assert.True(gems.IsLocked);
        Assert.True(gems.LabelOpenLevel!.Visible);
        // The label names 50, the lower of the two gem opening levels, because the locked entry
        // shows the kind's lowest map.
        Assert.Equal(RuUITools.GetLanguage("UILilian_OpenLevel", 50), gems.LabelOpenLevel.Text);
        Assert.False(panel.Items[0].IsLocked);
        Assert.False(panel.Items[0].LabelOpenLevel!.Visible);
        ClickEntry(panel, 1);
        Assert.Contains(RuUITools.GetLanguage("UIBottingLevelLimit"), _f.Tips.Toasts.Select(t => t.Tips));
        Assert.False(panel.IsInfoShown);
    }

    [Fact]
    public void A_welfare_card_adds_its_entries_to_every_kind_and_shows_them()
    {
        // Type 7 matches the welfare row with two extra entries, giving 2+2, 2+2 and 3+2. The
        // bonus goes to each kind separately and is not shared between them.
        _player.CurWelfareType = (RuGiftBagType)7;
        var panel = Open();
        Assert.Equal(["4", "4", "5"], panel.Items.Select(i => i.RemainText));
        Assert.All(panel.Items, i => Assert.True(i.ShowsAddTimes));
        Assert.Equal(RuUITools.GetLanguage("UILilian_AddTimes", 2), panel.Items[0].AddTimesLabel!.Text);
    }

    [Fact]
    public void Without_a_card_the_entries_are_the_maps_own_and_a_kind_without_counters_counts_none_used()
    {
        // Only gold has counters, so it shows 2-1=1. Gems and experience have no entry in the
        // dictionary and must show their full 2 and 3 rather than fail.
        _center.LiLianEnterTimes[RuActiveMapType.Gold] = [1, 0];
        var panel = Open();
        Assert.Equal(["1", "2", "3"], panel.Items.Select(i => i.RemainText));
        Assert.All(panel.Items, i => Assert.False(i.ShowsAddTimes));
    }

    [Fact]
    public void Showing_again_keeps_one_list_of_maps_per_kind()
    {
        var panel = Open();
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLiLianSelect);
        _f.StepSeconds(0.1f);
        panel = Open();
        // Maps are grouped again on the second show; lists that were appended to instead of
        // rebuilt would hold 4, 4 and 2.
        Assert.Equal([2, 2, 1], panel.MapInfos.Values.Select(m => m.Count));
        Assert.Equal(3, panel.Items.Count);
    }

    /// <summary>
    /// Without counters no entry has been used, and sweeping is refused. The two rewards come from
    /// map 2's showItem.
    /// </summary>
    [Fact]
    public void Sweeping_needs_one_entry_and_is_priced_by_the_sweeps_done()
    {
        var panel = Open();
        ClickEntry(panel, 0);
        Assert.True(panel.IsInfoShown);
        Assert.False(panel.CanSweep);
        Assert.Equal(2, panel.InfoRewards.Count);

        // One entry used allows sweeping. With no sweeps done the price is row 1, 10; with two
        // done, further down, it is row 3, 30.
        _center.LiLianEnterTimes[RuActiveMapType.Gold] = [1, 0];
        ClickEntry(panel, 0);
        Assert.True(panel.CanSweep);
        Assert.Equal("10", panel.SweepCostText);
        Assert.Equal("1", panel.LeftNumText);

        _center.LiLianEnterTimes[RuActiveMapType.Gold] = [1, 2];
        ClickEntry(panel, 0);
        Assert.Equal("30", panel.SweepCostText);
    }

    /// <summary>
    /// Two sweeps are done, so the next costs 30. Bound and unbound diamonds are added up: 20+10
    /// just pays it, while 20+9 is one short and brings up the question instead of the request.
    /// </summary>
    [Theory]
    [InlineData(20, 10, true)]
    [InlineData(20, 9, false)]
    public void A_sweep_goes_out_with_exactly_enough_bound_and_unbound_diamonds(long bound, long diamonds, bool sent)
    {
        _center.LiLianEnterTimes[RuActiveMapType.Gold] = [1, 2];
        (_player.BindDiamond, _player.Diamond) = (bound, diamonds);
        var panel = Open();
        ClickEntry(panel, 0);
        PanelClicks.Click(panel, "BtnSweep");
        _f.StepSeconds(0.1f);
        Assert.Equal(sent, _sent.OfType<PK_CS_BattleSweep>().Any());
        Assert.Equal(!sent, _f.Tips.IsAskShown);
    }

    [Fact]
    public void No_entry_left_refuses_the_fight()
    {
        // Map 2 allows two entries and both are used, so the fight is refused with a toast. The
        // chosen kind and map are still on the battle centre afterwards.
        _center.LiLianEnterTimes[RuActiveMapType.Gold] = [2, 0];
        var panel = Open();
        ClickEntry(panel, 0);
        PanelClicks.Click(panel, "BtnFight");
        _f.StepSeconds(0.1f);
        Assert.Contains(RuUITools.GetLanguage("UILilian_EnoughTime"), _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(RuActiveMapType.Gold, _center.LiLianMapType);
        Assert.Equal(2, _center.LiLianMapId);
    }

    [Fact]
    public void Escape_closes_the_panel()
    {
        Open();
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLiLianSelect));
    }
}
