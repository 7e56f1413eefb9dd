/*
 * Tests the level map panel from the progress data it is given to what its cells, chapters and
 * boxes show. The constructor registers dungeon and player data, Open delivers progress as a
 * server reply, and Show opens the panel with an optional target command, steps it and returns it.
 * Tests then read the panel and the current chapter and dungeon, which the panel writes back to
 * the shared dungeon data. A test that shows the panel twice hides it in between, so that the
 * second command is handled by a new opening.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// The level map on the packaged asset: chapter 1 holds 1001-1004, chapter 2 holds 2001-2010 (2010 needs level 20),
/// chapter 2's boxes need 5, 10 and 15 stars; chapter 3 names dungeon 3001, which the story table lacks.
/// </summary>
public sealed class LevelMapPanelTests : IDisposable
{
    /// <summary>
    /// Columns are id, map, level needed, background and name. Only 2010 asks for level 20, above
    /// the hero's starting level of 10, so one row can be locked by level.
    /// </summary>
    private static readonly string[] StoryRows =
    [
        .. Enumerable.Range(1001, 4).Select(id => $"{id} 1 1 bg_chapter1_1 D{id}"),
        .. Enumerable.Range(2001, 10).Select(id => $"{id} 2 {(id == 2010 ? 20 : 1)} bg_chapter1_2 D{id}"),
    ];

    private readonly TipsFixture _f = new(tables: [RuCfgStoryMap.Id, RuCfgMap.Id], files:
    [
        ("Config/StoryMap.txt", Table(["id mapId intoLevel panelBackground name", .. StoryRows])),
        ("Config/Map.txt", Table("id name subMapContent needStarOpenBox",
            "1 One 1001;1002;1003;1004 3_6_9", $"2 Two {string.Join(';', Enumerable.Range(2001, 10))} 5_10_15", "3 Three 3001 1_2_3")),
    ]);
    private readonly RuDataDungeon _dungeon;
    private readonly RuDataPlayer _player;

    public LevelMapPanelTests()
    {
        _dungeon = _f.Add(new RuDataDungeon());
        _player = _f.Add(new RuDataPlayer { Level = 10 });
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each pair becomes one opened dungeon with its stars; a dungeon left out counts as not opened
    /// by the server.
    /// </summary>
    private void Open(params (int Id, sbyte Stars)[] dungeons) =>
        _dungeon.OnDataReceive(Game.Tests.Features.Dungeon.DungeonModuleTests.Reply(new PK_SC_DungeonInfo
        {
            DungeonInfoList = [.. dungeons.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))],
        }));

    private static (int, sbyte)[] Run(int first, int count, sbyte stars = 1) => [.. Enumerable.Range(first, count).Select(id => (id, stars))];

    /// <summary>
    /// Being shown is not enough to read the panel: two more steps run so that its refresh has been
    /// done.
    /// </summary>
    private RuUIPanelLevelMap Show(object? cmd)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLevelMap, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLevelMap));
        _f.Host.Step(2);
        return (RuUIPanelLevelMap)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLevelMap)!;
    }

    /// <summary>
    /// With select false the target sets the chapter and scroll position without choosing a
    /// dungeon, which keeps the select panel out of tests of cells and scrolling.
    /// </summary>
    private static ShowLevelMapParam Target(int chapter, int dungeon, bool select = true) =>
        new() { TargetChapterId = chapter, TargetDungeonId = dungeon, IsShowDungeonSelect = select };

    /// <summary>
    /// Each segment is worth 0.333 and fills in proportion to the stars between its thresholds. 7
    /// stars pass the 5 box, then cover 2 of the 5 to the next: 0.333 + 2 / 5 * 0.333 = 0.4662.
    /// From the last threshold on the bar is full at 1, not 0.999, and below zero it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(-1, 0f)]
    [InlineData(3, 0.1998f)]
    [InlineData(5, 0.333f)]
    [InlineData(10, 0.666f)]
    [InlineData(7, 0.4662f)]
    [InlineData(12, 0.7992f)]
    [InlineData(15, 1f)]
    [InlineData(40, 1f)]
    public void The_star_bar_fills_a_third_per_box_reached(int stars, float fill) =>
        Assert.Equal(fill, RuUIPanelLevelMap.StarBarFill(stars, [5, 10, 15]), 4);

    /// <summary>
    /// A segment of no width counts as filled instead of being divided by zero: with 5, 5, 15 and 7
    /// stars two thirds are full, and 2 of the next 10 stars add 2 * 0.333 / 10. With two
    /// thresholds in place of three the result is 0.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 10, 15 }, 0.333f + 3 * 0.333f / 10)]
    [InlineData(7, new[] { 5, 5, 15 }, 0.666f + 2 * 0.333f / 10)]
    [InlineData(3, new[] { 5, 10 }, 0f)]
    public void Empty_segments_are_skipped_and_missing_thresholds_fill_nothing(int stars, int[] thresholds, float fill) =>
        Assert.Equal(fill, RuUIPanelLevelMap.StarBarFill(stars, thresholds), 4);

    [Fact]
    public void A_target_command_selects_its_dungeon_and_opens_the_select_panel_once_after_the_first_refresh()
    {
        Open([.. Run(1001, 4, 3), .. Run(2001, 7, 1)]);
        var panel = Show(Target(2, 2005));

        Assert.Equal((2, 2005), (_dungeon.CurChapterId, _dungeon.CurDungeonId));
        // The index is the place within the chapter in two digits, so 2005 gives 05.
        Assert.Equal("05", _dungeon.CurDungeonIndex);
        Assert.Equal("bg_chapter1_2", _dungeon.CurDungeonBg);
        Assert.Equal([2005], panel.Levels.Where(c => c.SpriteSelected!.Visible).Select(c => c.DungeonId));
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelDungeonSelect));
        Assert.Empty(_f.Tips.Toasts);
        Assert.True(panel.Chapters[1].Toggle!.IsCheck);
        // Chapter 2 has seven dungeons of one star each, and 7 stars against 5, 10 and 15 give
        // this value.
        Assert.Equal(0.4662f, panel.StarBarValue, 4);
        Assert.Equal("ui_xing_01", panel.Chapters[1].Star!.GetSpriteName());
        Assert.Equal("ui_xing_02", panel.Chapters[0].Star!.GetSpriteName());
    }

    /// <summary>
    /// 2010 is unopened in both cases. At 19 the missing level is named first; at 20 the level is
    /// reached, so the tip turns to the dungeon before it.
    /// </summary>
    [Theory]
    [InlineData(19, "UIFight_Levelopen", true)]
    [InlineData(20, "UIFight_Missionopen", false)]
    public void A_dungeon_locked_by_level_names_its_level_until_the_hero_reaches_it(int heroLevel, string tip, bool levelShown)
    {
        _player.Level = heroLevel;
        Open(Run(2001, 9));
        var panel = Show(Target(2, 2010));
        Assert.Equal(levelShown ? RuUITools.GetLanguage(tip, 20) : RuUITools.GetLanguage(tip), _f.Tips.Toasts[^1].Tips);
        Assert.Equal(levelShown, panel.Levels[9].LabelLock!.Visible);
    }

    [Fact]
    public void A_locked_target_tells_its_level_and_one_the_hero_reaches_says_the_dungeon_before_must_be_passed()
    {
        // The server has opened 2010, yet at level 10 the hero is still kept out by its level of
        // 20.
        Open(Run(2001, 10));
        var panel = Show(Target(2, 2010));
        Assert.Equal([RuUITools.GetLanguage("UIFight_Levelopen", 20)], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.True(panel.Levels[9].LabelLock!.Visible);
        Assert.Contains("20" + RuUITools.Shown(RuUIPanelLevelMap.LevelOpenText), panel.Levels[9].LabelLock!.Text);

        // Dungeon 1004 is not yet opened by the server, but its level is reached: no level text.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLevelMap);
        Open(Run(1001, 3));
        panel = Show(Target(1, 1004));
        Assert.False(panel.Levels[3].LabelLock!.Visible);
        Assert.Equal(RuUITools.GetLanguage("UIFight_Missionopen"), _f.Tips.Toasts[^1].Tips);
        Assert.Equal(0, _dungeon.CurDungeonIndex.Length);
    }

    [Fact]
    public void Cells_show_their_number_stars_and_locks_and_hide_the_surplus_of_a_shorter_chapter()
    {
        // These add up to 5 stars against thresholds of 3, 6 and 9: the first box glows and gives
        // chapter 1 its red point, the third does not glow, and 1004 is locked because it is not
        // listed.
        Open((1001, 3), (1002, 2), (1003, 0));
        var panel = Show(Target(1, 1001, select: false));
        // The longest chapter sets the cell count, 10 from chapter 2; chapter 1 uses four and the
        // rest are hidden.
        Assert.Equal(10, panel.MaxLevelCount);
        Assert.Equal([true, true, true, true, false], panel.Levels.Take(5).Select(c => c.ItemGo.ActiveSelf));
        Assert.Equal(["01", "02", "03", "04"], panel.Levels.Take(4).Select(c => c.LevelIndex!.Text));
        Assert.Equal([false, false, true], panel.Levels[1].Stars.Select(s => s!.GetColor() == Engine.Ui.UiWidget.GreySignal));
        Assert.Equal([false, false, false, true], panel.Levels.Take(4).Select(c => c.LockObj!.ActiveSelf));
        Assert.Equal(["ui_gq_baoxiang_close"], new[] { panel.Boxes[0].SpriteClose!.GetSpriteName() });
        Assert.True(panel.Boxes[0].ParticleObj!.ActiveSelf);
        Assert.False(panel.Boxes[2].ParticleObj!.ActiveSelf);
        Assert.Equal([true, false], panel.Chapters.Take(2).Select(c => c.RedPoint!.Visible));
        Assert.Empty(_f.Tips.Toasts);
        Assert.Equal("", _dungeon.CurDungeonIndex);
    }

    /// <summary>
    /// Chapter 1 has only four dungeons and stays put even for its fourth. In chapter 2 the scroll
    /// begins at 2004, and 1004 does not belong to it, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(1, 1004, false)]
    [InlineData(2, 2003, false)]
    [InlineData(2, 2004, true)]
    [InlineData(2, 2009, true)]
    [InlineData(2, 1004, false)]
    public void Only_a_long_chapter_scrolls_to_a_dungeon_from_the_fourth_on(int chapter, int dungeonId, bool scrolls)
    {
        Open([.. Run(1001, 4), .. Run(2001, 9)]);
        var panel = Show(Target(chapter, dungeonId, select: false));
        var levels = Levels(panel);
        float offset = levels.GetOffset().X;
        // Resetting gives the unscrolled offset to compare with; a difference of up to 1 counts as
        // no scroll.
        levels.ResetPosition();
        Assert.Equal(scrolls, MathF.Abs(offset - levels.GetOffset().X) > 1f);
    }

    [Fact]
    public void The_fourth_of_ten_scrolls_to_page_0_3_and_the_ninth_to_the_end()
    {
        Open(Run(2001, 9));
        var panel = Show(Target(2, 2004, select: false));
        // Page 0.3 puts the list 0.7 of a cell from its origin.
        Assert.Equal(-0.7f * Levels(panel).Grid!.CellWidth, Levels(panel).GetOffset().X, 1);

        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLevelMap);
        panel = Show(Target(2, 2009, select: false));
        var levels = Levels(panel);
        float end = levels.GetOffset().X;
        levels.ResetEndPosition();
        Assert.Equal(end, levels.GetOffset().X, 1);
    }

    private static Game.Framework.Ui.KaUIScrollList Levels(RuUIPanelLevelMap panel) => Game.Framework.Ui.KaUIFind.Widget<Game.Framework.Ui.KaUIScrollList>("LevelsView", panel.GetPanelRoot())!;

    [Fact]
    public void A_chapter_naming_a_dungeon_the_story_table_lacks_logs_it_and_leaves_its_cell_empty()
    {
        var panel = Show(Target(3, 3001, select: false));
        Assert.Contains(_f.Log.Errors, e => e.Contains("3001"));
        Assert.All(panel.Levels, c => Assert.False(c.ItemGo.ActiveSelf));
    }
    [Fact]
    public void A_box_opens_its_panel_for_its_chapter_and_index_with_its_sound_and_a_level_with_its_own()
    {
        Open([.. Run(1001, 4, 3), .. Run(2001, 7, 1)]);
        var panel = Show(Target(2, 2005));
        Assert.Contains("ui " + RuUIPanelLevelMap.SelectSound, _f.Events);
        PanelClicks.Click(panel.Boxes[1].Btn!.CachedTransform);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPassBoxReward));
        // Chapter 2 and box index 1, counted from zero, so this is the 10 star box.
        Assert.Equal((2, 1), (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex));
        Assert.Equal("ui " + RuUIPanelLevelMap.BoxSound, _f.Events[^1]);
    }
    [Fact]
    public void Choosing_a_chapter_lists_its_dungeons_and_names_it_apart_from_the_others()
    {
        Open([.. Run(1001, 4, 3), .. Run(2001, 9, 1)]);
        var panel = Show(Target(2, 2009, select: false));
        var toggle = panel.Chapters[0].Toggle!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiToggle>()!;
        ((Engine.Ui.IUiEventHandler)toggle).OnClick();
        _f.Host.Step(2);
        Assert.Equal(1, _dungeon.CurChapterId);
        // The map was scrolled to its end for 2009; choosing chapter 1 must bring the list back to
        // its origin, so resetting it changes nothing.
        float offset = Levels(panel).GetOffset().X;
        Levels(panel).ResetPosition();
        Assert.Equal(offset, Levels(panel).GetOffset().X, 1);
        Assert.Equal([1001, 1002, 1003, 1004], panel.Levels.Where(c => c.ItemGo.ActiveSelf).Select(c => c.DungeonId));
        Assert.Equal([RuUITools.AddFontColor("One", RuUIFontColor.Brown), RuUITools.AddFontColor("Two", RuUIFontColor.GBlue)],
            panel.Chapters.Take(2).Select(c => c.ChapterName!.Text));
    }

    [Fact]
    public void Without_a_command_the_map_opens_on_the_next_dungeon_marked_and_without_one_on_the_first_dungeon()
    {
        // With no progress there is no next dungeon, so 1001 is current but unmarked.
        var panel = Show(null);
        Assert.Equal((1, 1001), (_dungeon.CurChapterId, _dungeon.CurDungeonId));
        Assert.All(panel.Levels, c => Assert.False(c.SpriteSelected!.Visible));
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLevelMap);

        // 2003 is the furthest opened dungeon and 2004 still follows it, so it is marked even with
        // a star.
        Open([.. Run(1001, 4, 3), .. Run(2001, 3)]);
        panel = Show(null);
        Assert.Equal((2, 2003, true), (_dungeon.CurChapterId, _dungeon.CurDungeonId, _dungeon.IsShowHighLight));
        Assert.True(panel.Chapters[1].Toggle!.IsCheck);
        Assert.False(panel.Chapters[0].Toggle!.IsCheck);
        Assert.Equal([false, false, true, false], panel.Levels.Take(4).Select(c => c.SpriteSelected!.Visible));
        Assert.Equal("ui_gq_zhangjie1_h", panel.Levels[2].SpriteSelected!.GetSpriteName());
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelDungeonSelect));
    }

    [Fact]
    public void A_cell_wears_its_frame_name_picture_and_a_locked_one_its_grey_mask_and_level()
    {
        // 2010 is opened here, so only the hero's level of 10 locks it; 2001 serves as the open
        // cell.
        Open(Run(2001, 10));
        var panel = Show(Target(2, 2001, select: false));
        var (open, locked) = (panel.Levels[0], panel.Levels[9]);
        Assert.True(open.LevelName!.Visible);
        Assert.All(open.Stars, s => Assert.True(s!.Visible));
        Assert.Equal("ui_gq_zhangjie1", open.Frame!.GetSpriteName());
        Assert.Equal(RuUITools.AddFontColor("D2001", RuUIFontColor.BBlue), open.LevelName!.Text);
        Assert.Equal(("LevelViewItem0", "LevelViewItem9"), (open.ItemGo.Name, locked.ItemGo.Name));
        Assert.Equal("bg_chapter1_2", open.TextureBg!.GetSpriteName());
        Assert.Equal((false, false, false), (open.Mask!.Visible, Grey(open.TextureBg), Grey(open.Frame)));
        Assert.Equal((true, true, true), (locked.Mask!.Visible, Grey(locked.TextureBg!), Grey(locked.Frame!)));
        Assert.All(locked.Stars, s => Assert.True(Grey(s!)));
        Assert.Equal(RuUITools.AddFontColor("20" + RuUITools.Shown(RuUIPanelLevelMap.LevelOpenText), RuUIFontColor.Beige), locked.LabelLock!.Text);
        // Ten dungeons of one star give the 10; the 15 is the last box's threshold, not the most
        // stars the chapter could hold.
        Assert.Equal(RuUITools.AddFontColor("10/15", RuUIFontColor.Beige), KaUIFind.Widget<KaUILabel>("LabelStarCount", panel.GetPanelRoot())!.Text);
        Assert.Equal(new[] { 5, 10, 15 }.Select(n => RuUITools.AddFontColor(n.ToString(), RuUIFontColor.Beige)), panel.Boxes.Select(b => b.LabelStarNum!.Text));
        // The tag holds chapter times 10 plus box index: 2 * 10 + 1 = 21 for the second box.
        Assert.Equal([21, 20, 22], new[] { 1, 0, 2 }.Select(i => (int)panel.Boxes[i].Btn!.UserData!));
    }

    private static bool Grey(KaUISprite sprite) => sprite.GetColor() == Engine.Ui.UiWidget.GreySignal;

    [Fact]
    public void A_level_up_or_new_dungeons_refresh_the_cells_and_a_taken_box_shows_open()
    {
        Open(Run(2001, 9));
        var panel = Show(Target(2, 2001, select: false));
        Assert.True(panel.Levels[9].LabelLock!.Visible);
        // The level is set before the event, because the refresh reads it. The level text goes at
        // 25, but the lock stays until 2010 is opened.
        _player.Level = 25;
        _player.SendDataEvent(new RuDataPlayer.EventLevelChange());
        _f.Host.Step(2);
        Assert.False(panel.Levels[9].LabelLock!.Visible);
        Assert.True(panel.Levels[9].LockObj!.ActiveSelf);

        // Opening 2010 brings the tenth star, which reaches the second box's threshold of 10.
        Open(Run(2001, 10));
        _f.Host.Step(2);
        Assert.False(panel.Levels[9].LockObj!.ActiveSelf);
        Assert.False(Grey(panel.Levels[9].TextureBg!));
        Assert.True(panel.Boxes[1].ParticleObj!.ActiveSelf);

        // The taken flag is set first and the event then redraws the boxes at once, with no step
        // between. Box 0 is also reached but untaken, so it stays closed and glowing.
        _dungeon.ActiveMapInfoDic[2].IsOpenBox[1] = 1;
        _dungeon.SendDataEvent(new RuDataDungeon.EventGetPassBoxReward());
        Assert.Equal((true, false, false), (panel.Boxes[1].SpriteOpen!.Visible, panel.Boxes[1].SpriteClose!.Visible, panel.Boxes[1].ParticleObj!.ActiveSelf));
        Assert.Equal((false, true, true), (panel.Boxes[0].SpriteOpen!.Visible, panel.Boxes[0].SpriteClose!.Visible, panel.Boxes[0].ParticleObj!.ActiveSelf));
    }

    [Fact]
    public void While_a_guide_runs_the_target_is_selected_but_its_select_panel_stays_shut()
    {
        // The guide has to be running before the map opens, since it keeps the select panel and
        // its sound back.
        _f.Add(new Game.Tests.Story.WaitingGuide()).Start();
        Open([.. Run(1001, 4, 3), .. Run(2001, 7)]);
        Show(Target(2, 2005));
        _f.Host.Step(2);
        Assert.Equal((2, 2005), (_dungeon.CurChapterId, _dungeon.CurDungeonId));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelDungeonSelect));
        Assert.DoesNotContain("ui " + RuUIPanelLevelMap.SelectSound, _f.Events);
    }
}
