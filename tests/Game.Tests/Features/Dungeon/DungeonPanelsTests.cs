/*
 * Drives the select, pass box, level map and sweep panels with small hand-written tables and a
 * recording network stub. A test feeds server state into the dungeon module with Open, sets the
 * current chapter, dungeon or box there, and then shows the panel, which takes its content from
 * that state. Clicks are judged by the toasts, the packets gathered in _sent, the item requests
 * gathered in SweepBag.Shown and the panels still shown. State must be set before the panel is
 * shown; to see a changed selection, a test hides the panel and shows it again.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;
using Reply = Game.Tests.Features.Dungeon.DungeonModuleTests;

namespace Game.Tests.Features.Dungeon;

/// <summary>A bag with free room, or none, whose equipment slots hold the pieces given.</summary>
public sealed class SweepBag : RuDataBag
{
    /// <summary>
    /// Given as the free room for every bag type; a test sets it to 0 to reach the full bag path.
    /// </summary>
    public int Free = 10;
    /// <summary>
    /// Maps a bag index to the table id of the equipment in that slot.
    /// </summary>
    public readonly Dictionary<int, int> Equips = new();
    public readonly List<OpShowItemInfo> Shown = new();

    public override int RestEquipBagNum(RuBagFullType type) => Free;

    /// <summary>
    /// The other values are derived from the slot so that a test can tell which piece was read:
    /// slot 3 gives guid 903, level 33 and attribute group 43. An empty slot gives null, and the
    /// bag type is ignored.
    /// </summary>
    public override RuNetstEquipsInfo? GetBagEquip(int bagIndex, RuItemBagType bagType) =>
        Equips.TryGetValue(bagIndex, out int item)
            ? new RuNetstEquipsInfo { Bagindex = (short)bagIndex, Itemguid = 900 + bagIndex, Tableid = item, Level = 30 + bagIndex, AttrGroup = 40 + bagIndex }
            : null;

    /// <summary>
    /// Requests to show an item are recorded and go no further, so no tips panel opens over the one
    /// under test; other operations keep the base behaviour.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpShowItemInfo info) Shown.Add(info);
        else base.OnOperate(operate);
    }

    /// <summary>
    /// Every index yields item 35, so a sweep record pointing into this bag resolves to 35 whatever
    /// its slot.
    /// </summary>
    public override PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int bagIndex, RuItemBagType bagType) =>
        new() { Bagindex = (short)bagIndex, Tableid = 35 };
}

/// <summary>
/// The dungeon select, pass box and sweep panels on the packaged assets and item table. Chapter 1 holds 1001-1003:
/// 1001 grades by time and clearing the map, 1002 by four conditions and lists six rewards, 1003 costs a ticket
/// (item 4003) to enter; 1004 (a hidden dungeon) and 1005 (a story one) need level 99; 1006 grades by two monsters (20001 and 20002) and a living NPC; its boxes need 3, 6 and 9 stars and the first box lists two items for the monk.
/// </summary>
public sealed class DungeonPanelsTests : IDisposable
{
    /// <summary>
    /// Six entries, one more than the select panel has cells. Each reads as item id, count, level
    /// and attribute level, so 2001_500_1_1 is 500 of item 2001.
    /// </summary>
    private const string Items = "1001_1_1_1;1011_1_1_1;2001_500_1_1;9106_300_1_1;3001_2_1_1;2006_1_1_1";

    /// <summary>
    /// Each table text gives the column names first and then rows with values in that order. In the
    /// Map rows "|" parts the boxes and ";" the items of a box: chapter 1 has two items in box 0,
    /// one in box 1 and none in box 2. Chapter 2 puts eleven items in its first box, one above the
    /// ten cells the box panel fills.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgStoryMap.Id, RuCfgMap.Id, RuCfgItem.Id, RuCfgWelfare.Id, RuCfgMainTask.Id, RuCfgMainMap.Id, RuCfgMonster.Id], files:
    [
        // Main task 9001 sends the hero into dungeon 1001.
        ("Config/MainTask.txt", Table("id taskType taskArgument2", "9001 0 1001")),
        ("Config/StoryMap.txt", Table("id mapId intoLevel type name rateKillNum rateTime rateDeadCount passAllMonsterDead intoCostID intoCostNum showItem1 suggestAbility rateKillTarget passBossDead passNpcSurvive",
            "1001 1 1 1 One 0 300 0 1 0 0 2001_500_1_1 1500 0 0 0", $"1002 1 1 1 Two 10 300 2 1 0 0 {Items} 0 0 0 0",
            "1003 1 1 1 Three 0 0 0 1 4003 1 2001_500_5_7 0 0 0 0", "1004 1 99 2 Hidden 0 0 0 1 0 0 2001_500_1_1 0 0 0 0",
            "1005 1 99 1 Far 0 0 0 1 0 0 2001_500_1_1 0 0 0 0", "1006 1 1 1 Six 0 0 0 0 0 0 2001_500_1_1 0 20001 20002 1")),
        ("Config/MainMap.txt", Table("id name type singleMap", "1001 One 1 0", "1004 Hidden 1 0")),
        ("Config/Map.txt", Table("id name subMapContent needStarOpenBox showPassBoxAward1", "1 One 1001;1002;1003 3_6_9 1001_1_1_1;2001_500_1_1|3001_1_4_6|",
            $"2 Two 1004 1_2_3 {string.Join(';', Enumerable.Range(0, 11).Select(_ => "2001_1_1_1"))}||")),
    ]);
    private readonly RuDataDungeon _dungeon;
    private readonly SweepBag _bag;
    private readonly List<KaNetPacket> _sent = new();

    public DungeonPanelsTests()
    {
        _dungeon = _f.Add(new RuDataDungeon());
        // Level 10 passes the rows that ask for level 1 and fails those that ask for 99. The monk
        // is the profession the reward columns are written for.
        _f.Add(new RuDataPlayer { Level = 10, Prof = RuCharJob.Monk });
        _bag = _f.Add(new SweepBag());
        _f.Add(new RuDataBattleCenter());
        // Packets are recorded and get no answer, so whatever the server would send back has to be
        // fed in by the test itself.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Goes through OnDataReceive as a server message would, so the module does its own parsing and
    /// star bookkeeping. A dungeon left out of the list counts as not cleared.
    /// </summary>
    private void Open(params (int Id, sbyte Stars)[] dungeons) =>
        _dungeon.OnDataReceive(Reply.Reply(new PK_SC_DungeonInfo
        {
            DungeonInfoList = [.. dungeons.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))],
        }));

    /// <summary>
    /// Waits until the panel is shown, so it does not suit a panel that closes itself at once. The
    /// cast fails if the type and T do not belong together.
    /// </summary>
    private T Show<T>(RuUIPanelType type, object? cmd = null) where T : KaUIPanel
    {
        _f.Game.UIManager.Show((int)type, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return (T)_f.Game.UIManager.GetPanel((int)type)!;
    }

    /// <summary>
    /// The selection is written before showing because the panel gets no command. The chapter is 1
    /// even for dungeons outside it, such as 1004 or the unknown 9999.
    /// </summary>
    private RuUIPanelDungeonSelect Select(int dungeonId)
    {
        (_dungeon.CurChapterId, _dungeon.CurDungeonId) = (1, dungeonId);
        return Show<RuUIPanelDungeonSelect>(RuUIPanelType.UIPanelDungeonSelect);
    }

    private bool IsShown(RuUIPanelType type) => _f.Game.UIManager.IsShow((int)type);

    /// <summary>
    /// Expected lines in the order the panel joins them. For 1002 the row holds 10 kills, 300
    /// seconds, 2 deaths and the clear-all flag, which gives four lines; 1006 has no clear-all
    /// flag, so its lines are two monsters and the NPC.
    /// </summary>
    private static readonly Dictionary<int, string[]> ConditionLines = new()
    {
        [1001] = [RuUITools.GetLanguage("UIFight_TimeLimit", 300), RuUITools.GetLanguage("UIFight_KillAllMonster")],
        [1002] =
        [
            RuUITools.GetLanguage("UIFight_KillMonsterNum1", 10), RuUITools.GetLanguage("UIFight_TimeLimit", 300),
            RuUITools.GetLanguage("UIFight_DeadLimit1", 2), RuUITools.GetLanguage("UIFight_KillAllMonster"),
        ],
        [1003] = [RuUITools.GetLanguage("UIFight_KillAllMonster")],
        [1006] =
        [
            RuUITools.GetLanguage("UIFight_KillBoss", "", "Mountain Wolf"), RuUITools.GetLanguage("UIFight_KillBoss", "", "Temple Bandit"),
            RuUITools.GetLanguage("UIFight_NPCLive", "NPC"),
        ],
    };

    [Theory]
    [InlineData(1003, new[] { true, false, false }, false)]
    [InlineData(1001, new[] { true, true, false }, false)]
    [InlineData(1006, new[] { true, true, true }, false)]
    [InlineData(1002, new[] { true, true, true }, true)]
    public void One_star_per_condition_up_to_three_and_a_warning_beyond(int dungeonId, bool[] stars, bool warned)
    {
        Open((dungeonId, 1));
        var panel = Select(dungeonId);
        Assert.Equal(RuUITools.AddFontColor(string.Join("\n", ConditionLines[dungeonId]), RuUIFontColor.BBlue), panel.Conditions);
        Assert.True(Visible(panel, "LabelConditions"));
        Assert.Equal(stars, panel.ConditionStars);
        // The text says that a dungeon has more than three grading conditions. Only 1002, with
        // four, may log it, and exactly once; its stars still stop at three.
        Assert.Equal(warned ? 1 : 0, _f.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("关卡评级条件多余三个")));
    }

    [Fact]
    public void A_dungeon_of_another_kind_shows_its_picture_without_the_story_details()
    {
        Open((1001, 1));
        _dungeon.CurDungeonBg = "bg_chapter1_2";
        var panel = Select(1004);
        Assert.Equal(("bg_chapter1_2", "ui_gq_zhangjie1"), (Sprite(panel, "TextureBg"), Sprite(panel, "Frame")));
        // The row of 1004 does set the clear-all flag, so the missing line shows that the
        // dungeon's kind decides here and not the column's value.
        Assert.DoesNotContain(RuUITools.GetLanguage("UIFight_KillAllMonster"), panel.Conditions);
        Assert.DoesNotContain("Hidden", Text(panel, "LevelName"));
    }

    [Fact]
    public void A_profession_without_rewards_shows_no_cell_and_a_dungeon_without_a_row_is_logged()
    {
        // The profession has to change before the panel opens, since the reward cells are filled
        // from it on showing.
        _f.Game.DataManager.Get<RuDataPlayer>()!.Prof = RuCharJob.Soldier;
        Open((1001, 1));
        Assert.All(Select(1001).Rewards, c => Assert.False(c.Go!.ActiveSelf));
        // The panel is hidden first so that the next Select shows it afresh for 9999, which has no
        // StoryMap row.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelDungeonSelect);
        Select(9999);
        Assert.Contains(_f.Log.Errors, e => e.Contains("9999"));
    }

    [Fact]
    public void Six_rewards_fill_the_five_cells_in_order()
    {
        Open((1002, 1));
        var panel = Select(1002);
        // The sixth entry, 2006, finds no cell and is dropped without disturbing the first five.
        Assert.Equal([1001, 1011, 2001, 9106, 3001], panel.Rewards.Select(c => c.ItemId));
        Assert.All(panel.Rewards, c => Assert.True(c.Go!.ActiveSelf));
    }

    [Theory]
    [InlineData(1001, (sbyte)0, "通关后才可以扫荡")]
    [InlineData(1001, (sbyte)2, "需三星通关")]
    [InlineData(1001, (sbyte)3, null)]
    public void Each_sweep_verdict_gives_its_hint_or_sends_the_sweep(int dungeonId, sbyte stars, string? hint)
    {
        // With zero stars no dungeon info is sent at all, which is the "not cleared yet" case; two
        // stars reach the separate "three stars needed" hint.
        if (stars > 0) Open((dungeonId, stars));
        var panel = Select(dungeonId);
        PanelClicks.Click(panel, "BtnSweep");
        // The whole toast list is compared, so a second hint, or a hint alongside a sent sweep,
        // fails too.
        Assert.Equal(hint is null ? [] : [RuUITools.Shown(hint)], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(hint is null ? 1 : 0, _sent.OfType<PK_CS_BattleSweep>().Count());
        Assert.Equal(hint is null ? 1 : 0, _f.Events.Count(e => e == "ui " + RuUIPanelDungeonSelect.SweepSound));
    }

    [Fact]
    public void The_main_task_s_own_dungeon_is_not_swept_even_with_three_stars()
    {
        var tasks = _f.Add(new Game.Features.Tasks.RuDataTask());
        // Task 9001 names dungeon 1001 in its taskArgument2. With three stars the sweep would
        // otherwise go out, so the hint can come only from the main task check.
        tasks.MainTask = new Game.Features.Tasks.PK_SC_Mission.MissionVo(0, 0, 9001, 0);
        Open((1001, 3));
        PanelClicks.Click(Select(1001), "BtnSweep");
        Assert.Equal([RuUITools.Shown("该关卡是主线任务关卡，不能扫荡")], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Empty(_sent.OfType<PK_CS_BattleSweep>());
    }

    [Fact]
    public void Too_few_tickets_give_only_the_ticket_tip_of_the_fight_check()
    {
        // Three stars get past the star check, leaving the ticket as the obstacle: 1003 costs one
        // of item 4003 and the bag was given none.
        Open((1003, 3));
        PanelClicks.Click(Select(1003), "BtnSweep");
        Assert.Equal([RuUITools.GetLanguage("UIDungeonBattleTicketNotEnough")], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Empty(_sent.OfType<PK_CS_BattleSweep>());
    }

    /// <summary>
    /// The bag value decides how the index is read: -1 makes it an item id, 0 an equipment slot
    /// looked up by GetBagEquip, and 2 a slot looked up by GetBagItem.
    /// </summary>
    private static PK_SC_BattleSweep Sweep(params (sbyte Bag, int Index, int Num)[] records) =>
        new() { SweepaAwardItemList = [.. records.Select(r => new RuNetstAwardBagItemVo(r.Bag, r.Index, r.Num))] };

    [Fact]
    public void A_successful_sweep_opens_its_result_over_the_select_panel()
    {
        Open((1001, 3));
        Select(1001);
        // The result is raised as an event on the battle data, with no sweep click before it, so
        // this covers just the select panel's reaction to a reply.
        _f.Game.DataManager.Get<RuDataBattleCenter>()!
            .SendDataEvent(new RuDataBattleCenter.EventSweepRes(Sweep((-1, 9106, 1000), (-1, 2001, 500))));
        _f.StepUntil(() => IsShown(RuUIPanelType.UIPanelSweepOnce));
        var result = (RuUIPanelSweepOnce)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSweepOnce)!;
        Assert.Equal((RuUITools.AddFontColor("1000", RuUIFontColor.BBlue), RuUITools.AddFontColor("500", RuUIFontColor.BBlue)),
            (result.ExpText, result.GoldText));
        // Items 9106 and 2001 go to the experience and gold texts and take no cell, so a sweep
        // that won nothing else counts as empty.
        Assert.True(result.NoneShown);
        Assert.All(result.Cells, c => Assert.False(c.Go!.ActiveSelf));
        Assert.True(IsShown(RuUIPanelType.UIPanelDungeonSelect));
    }

    [Fact]
    public void Won_items_show_materials_first_then_equipment_by_rising_quality_and_a_cell_each_beyond_ten()
    {
        (_bag.Equips[1], _bag.Equips[2]) = (1001, 1011);
        // The records arrive as equipment 1001, experience, equipment 1011 and a material. The
        // material (35) moves to the front, 1011 comes before 1001 by its lower quality, and
        // experience takes no cell.
        var result = Show<RuUIPanelSweepOnce>(RuUIPanelType.UIPanelSweepOnce, Sweep((0, 1, 1), (-1, 9106, 20), (0, 2, 1), (2, 7, 3)));
        Assert.Equal([35, 1011, 1001], result.Cells.Take(3).Select(c => c.ItemId));
        Assert.False(result.NoneShown);
        Assert.Contains("20", result.ExpText);

        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelSweepOnce);
        // Twelve material records go past the ten cells, so the panel has to add two more.
        result = Show<RuUIPanelSweepOnce>(RuUIPanelType.UIPanelSweepOnce, Sweep([.. Enumerable.Range(0, 12).Select(i => ((sbyte)2, i, 1))]));
        Assert.Equal(12, result.Cells.Count(c => c.Go!.ActiveSelf));
    }

    [Fact]
    public void The_sweep_panel_without_a_reply_logs_and_closes()
    {
        // Calls the manager directly because Show would wait for a panel that closes itself.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelSweepOnce, null);
        _f.StepSeconds(0.3f);
        Assert.Contains("should not get here.", _f.Log.Errors);
        Assert.False(IsShown(RuUIPanelType.UIPanelSweepOnce));
    }

    [Theory]
    [InlineData((sbyte)1, false, true, false)]
    [InlineData((sbyte)0, true, true, true)]
    public void The_second_box_s_button_is_disabled_below_its_stars(sbyte firstBoxTaken, bool enoughStars, bool shown, bool enabled)
    {
        // The second box needs 6 stars: 3 + 1 = 4 leaves its button disabled, 3 + 3 = 6 enables
        // it. The first box's state varies as well, to show that it has no say in the second.
        Open((1001, 3), (1002, enoughStars ? (sbyte)3 : (sbyte)1));
        // The list holds one value per box of chapter 1, where 1 means taken; PassBoxIndex counts
        // from 0, so index 1 is the second box.
        _dungeon.OnDataReceive(Reply.Reply(new PK_SC_MapInfo { MapInfoList = [new(1, [firstBoxTaken, 0, 0])] }));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 1);
        var panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        Assert.Equal(shown, panel.TakeButton!.Visible);
        Assert.Equal(enabled, panel.TakeButton.IsEnabled);
        Assert.Contains("6", panel.StarText);
        Assert.Equal([3001], panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId));
    }

    [Fact]
    public void A_taken_box_hides_the_button_and_lists_its_items()
    {
        Open((1001, 3));
        _dungeon.OnDataReceive(Reply.Reply(new PK_SC_MapInfo { MapInfoList = [new(1, [1, 0, 0])] }));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 0);
        var panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        Assert.False(panel.TakeButton!.Visible);
        Assert.Equal([1001, 2001], panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId));
    }

    [Fact]
    public void Taking_a_box_with_a_full_bag_asks_and_clearing_closes_the_dungeon_panels_for_the_bag()
    {
        Open((1001, 3));
        (_dungeon.CurChapterId, _dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 1, 0);
        Show<RuUIPanelLevelMap>(RuUIPanelType.UIPanelLevelMap);
        Select(1001);
        var box = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        // The bag is filled up after the box panel is already open, so the check must read the
        // free room at the click and not when the panel was shown.
        _bag.Free = 0;
        PanelClicks.Click(box, "ButtonGet");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_sent.OfType<PK_CS_GetBattlePassBox>());
        // ButtonRight is the answer of the question that agrees to clear the bag; it has to close
        // all three dungeon panels, not just the box on top.
        _f.Click("ButtonRight");
        _f.StepSeconds(0.3f);
        Assert.False(IsShown(RuUIPanelType.UIPanelPassBoxReward) || IsShown(RuUIPanelType.UIPanelDungeonSelect) || IsShown(RuUIPanelType.UIPanelLevelMap));
        Assert.True(_f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelBagGroup));
    }

    [Fact]
    public void A_box_taken_with_room_is_asked_for_and_the_confirmation_closes_the_panel()
    {
        Open((1001, 3));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 0);
        var box = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        PanelClicks.Click(box, "ButtonGet");
        Assert.Single(_sent.OfType<PK_CS_GetBattlePassBox>());
        Assert.False(_f.Tips.IsAskShown);
        // Nothing answers the request offline, so the server's confirmation is raised by hand.
        _dungeon.SendDataEvent(new RuDataDungeon.EventGetPassBoxReward());
        _f.StepSeconds(0.3f);
        Assert.False(IsShown(RuUIPanelType.UIPanelPassBoxReward));
    }

    [Fact]
    public void Escape_closes_the_topmost_dungeon_panel_first()
    {
        Open((1001, 3));
        _dungeon.CurChapterId = 1;
        Show<RuUIPanelLevelMap>(RuUIPanelType.UIPanelLevelMap);
        // The select panel opens last and so lies on top: the first Escape must take it alone and
        // leave the level map for the second.
        Select(1001);
        PanelClicks.PressEscape(_f.Host);
        Assert.False(IsShown(RuUIPanelType.UIPanelDungeonSelect));
        Assert.True(IsShown(RuUIPanelType.UIPanelLevelMap));
        PanelClicks.PressEscape(_f.Host);
        _f.StepSeconds(0.2f);
        Assert.False(IsShown(RuUIPanelType.UIPanelLevelMap));
    }
    /// <summary>
    /// Assert.Single demands exactly one request since the test began, so this can be called once
    /// per test. The returned tuple lets a caller compare all the fields at once.
    /// </summary>
    private (int ItemId, long Guid, int BagIndex, RuItemBagType BagType, int Level, int AttrLevel) ClickedInfo(Game.Ui.Items.RuUIItem cell)
    {
        PanelClicks.Click(cell.ItemBtn!.CachedTransform);
        var info = Assert.Single(_bag.Shown);
        return (info.ItemId, info.ItemGuid, info.BagIndex, info.BagType, info.ShowLevel, info.ShowAttrLevel);
    }

    [Fact]
    public void A_reward_cell_of_the_select_panel_shows_its_item_at_its_level_and_attribute_level()
    {
        Open((1003, 1));
        // Dungeon 1003 lists 2001_500_5_7, hence level 5 and attribute level 7. Guid 0, index -1
        // and type None mark an item that is not in the bag.
        Assert.Equal((2001, 0L, -1, RuItemBagType.None, 5, 7), ClickedInfo(Select(1003).Rewards[0]));
    }

    [Fact]
    public void A_reward_cell_of_the_box_panel_shows_its_item_at_its_level_only()
    {
        Open((1001, 3));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 1);
        var panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        // Box 1 lists 3001_1_4_6: level 4 is passed on, but the attribute level arrives as 1 and
        // not as the 6 of the entry.
        Assert.Equal((3001, 0L, -1, RuItemBagType.None, 4, 1), ClickedInfo(panel.Cells[0]));
    }

    [Fact]
    public void A_won_piece_of_the_sweep_panel_glows_by_its_quality_and_shows_the_bag_s_own_piece()
    {
        _bag.Equips[3] = 1021;
        var result = Show<RuUIPanelSweepOnce>(RuUIPanelType.UIPanelSweepOnce, Sweep((0, 3, 1)));
        Assert.True(result.Cells[0].EffectOrange?.ActiveSelf);
        // Guid 903, level 33 and attribute level 43 come from slot 3 of SweepBag, which proves
        // that the cell shows the owned piece and not a bare table item.
        Assert.Equal((1021, 903L, 3, RuItemBagType.Equip, 33, 43), ClickedInfo(result.Cells[0]));
    }
    private string Text(KaUIPanel panel, string label) =>
        KaTools.FindChild(label, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// Searches below LevelViewItem first, so a sprite of the same name elsewhere in the panel is
    /// not picked up. A sprite without a name reads as "".
    /// </summary>
    private static string Sprite(KaUIPanel panel, string sprite) =>
        KaTools.FindChild(sprite, KaTools.FindChild("LevelViewItem", panel.GetPanelRoot(), false), false)!.GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName ?? "";

    private bool Visible(KaUIPanel panel, string widget) => KaTools.FindChild(widget, panel.GetPanelRoot(), false)!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(1001, "One", "1500", false, true)]
    [InlineData(1003, "Three", "0", true, false)]
    public void A_story_dungeon_shows_its_number_name_power_cost_and_the_main_task_caption(int dungeonId, string name, string power, bool costShown,
        bool mainTask)
    {
        var tasks = _f.Add(new Game.Features.Tasks.RuDataTask());
        // Task 9001 leads to 1001, so that dungeon gets the LabelNormal2 caption while 1003 keeps
        // LabelNormal.
        tasks.MainTask = new Game.Features.Tasks.PK_SC_Mission.MissionVo(0, 0, 9001, 0);
        Open((dungeonId, 1));
        (_dungeon.CurDungeonIndex, _dungeon.CurDungeonBg) = ("07", "bg_chapter1_2");
        var panel = Select(dungeonId);
        Assert.Equal(("bg_chapter1_2", "ui_gq_zhangjie1"), (Sprite(panel, "TextureBg"), Sprite(panel, "Frame")));
        Assert.True(Visible(panel, "LevelName") && Visible(panel, "BtnSweep"));
        Assert.Equal(("07", RuUITools.AddFontColor(name, RuUIFontColor.BBlue), RuUITools.AddFontColor(power, RuUIFontColor.Yellow)),
            (Text(panel, "LevelNum"), Text(panel, "LevelName"), Text(panel, "LabelRecomFight")));
        // The cost label depends on the row: 1003 asks for one ticket and shows "1", while 1001
        // has no cost and hides the label.
        Assert.Equal(costShown, Visible(panel, "LabelTili"));
        if (costShown) Assert.Equal(RuUITools.AddFontColor("1", RuUIFontColor.BBlue), Text(panel, "LabelTili"));
        Assert.Equal((!mainTask, mainTask), (Visible(panel, "LabelNormal"), Visible(panel, "LabelNormal2")));
    }

    [Theory]
    [InlineData(1001, true)]
    [InlineData(1005, false)]
    [InlineData(1004, true)]
    public void Battle_enters_a_story_dungeon_only_past_the_fight_check_and_any_other_kind_at_once(int dungeonId, bool sent)
    {
        Open((1001, 1));
        var panel = Select(dungeonId);
        // Moves the selection away while the panel is open; the click must put back the dungeon
        // the panel was opened for, or the wrong one would be entered.
        _dungeon.CurDungeonId = 1002;
        PanelClicks.Click(panel, "BtnBattle");
        Assert.Equal(dungeonId, _dungeon.CurDungeonId);
        // 1005 and 1004 both ask for level 99 and the hero has 10. The story dungeon 1005 is
        // stopped with a toast, while 1004, of another kind, is sent regardless.
        Assert.Equal(sent ? [dungeonId] : [], _sent.OfType<PK_CS_BattleStart>().Select(p => p.SubMapID));
        Assert.Equal(sent ? [] : [RuUITools.GetLanguage("UIDungeonSelect_LevelNotEnought", 99)], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void Back_closes_the_select_panel()
    {
        Open((1001, 1));
        PanelClicks.Click(Select(1001), "BtnBack");
        _f.StepSeconds(0.2f);
        Assert.False(IsShown(RuUIPanelType.UIPanelDungeonSelect));
    }
    [Fact]
    public void A_box_shows_its_counts_bare_at_most_ten_items_and_an_empty_box_none()
    {
        Open((1001, 3));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 0);
        var panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        Assert.Equal(RuUITools.GetLanguage("UIPassBox_NeedStars", 3), panel.StarText);
        // A count of one is left blank and 500 is written without any prefix.
        Assert.Equal(["", "500"], panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.NumText));

        // Each tuple is chapter, box index, cells expected and stars needed. Box 2 of chapter 1 is
        // empty and needs 9 stars; box 0 of chapter 2 lists eleven items, of which ten are shown,
        // and needs 1.
        foreach (var (chapter, box, shown, stars) in new[] { (1, 2, 0, 9), (2, 0, 10, 1) })
        {
            _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPassBoxReward);
            (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (chapter, box);
            panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
            Assert.Equal(shown, panel.Cells.Count(c => c.Go!.ActiveSelf));
            Assert.Equal(RuUITools.GetLanguage("UIPassBox_NeedStars", stars), panel.StarText);
        }

        // A profession the box names no rewards for sees none.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPassBoxReward);
        _f.Game.DataManager.Get<RuDataPlayer>()!.Prof = RuCharJob.Soldier;
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 0);
        Assert.DoesNotContain(Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward).Cells, c => c.Go!.ActiveSelf);
    }

    [Fact]
    public void A_locked_box_says_why_it_cannot_be_taken()
    {
        // 3 + 1 = 4 stars fall short of the 6 the second box needs, so its button carries the
        // reason.
        Open((1001, 3), (1002, 1));
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (1, 1);
        var panel = Show<RuUIPanelPassBoxReward>(RuUIPanelType.UIPanelPassBoxReward);
        Assert.Equal("Earn the stars shown to open this box", panel.TakeButton!.DisabledReason);
    }
}
