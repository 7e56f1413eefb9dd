/*
 * Drives the tower panel on the packaged tables and checks which floors it lists, how it marks
 * them, and what its tabs and buttons do. The constructor registers a hero, a SweepBag and a
 * battle centre, and collects outgoing packets without answering them. A test sets TowerLevel and
 * DiffTowerLevel, calls Open to show the panel, then clicks and compares panel state, the centre's
 * tower type, sent packets or operations the bag recorded. The choice of the first floor is also
 * tested alone, through the static FirstShownFloor.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Dungeon;

/// <summary>The tower on the packaged tables: the common tower tops out at floor 13, the difficult one at floor 3.</summary>
public sealed class TowerPanelTests : IDisposable
{
    /// <summary>
    /// Must match the top of the packaged common tower: the tests use it both for the last step
    /// before the top and for a complete tower, which switches the panel to the difficult tab.
    /// </summary>
    private const int CommonTop = 13;
    private readonly TipsFixture _f = new(tables: [RuCfgTowerMap.Id, RuCfgConst.Id, RuCfgItem.Id, RuCfgSkillNew.Id, RuCfgMainMap.Id]);
    private readonly RuDataPlayer _player;
    /// <summary>
    /// Stands in for the hero's bag. Setting Free to 0 makes it full, and Shown keeps the item tips
    /// that were requested.
    /// </summary>
    private readonly SweepBag _bag;
    /// <summary>
    /// Holds CurTowerType, which the panel sets to 0 for the common tower and 1 for the difficult
    /// one.
    /// </summary>
    private readonly RuDataBattleCenter _center;
    private readonly List<KaNetPacket> _sent = new();

    public TowerPanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _bag = _f.Add(new SweepBag());
        _center = _f.Add(new RuDataBattleCenter());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelTower Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelTower, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTower));
        return (RuUIPanelTower)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTower)!;
    }

    /// <summary>
    /// The cases fit the highest beaten floor, capped at top - 2 and raised to at least 1. For 49
    /// of 50 the cap gives 48, so 48 to 50 show; for 2 of 2 it gives 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1)]
    [InlineData(1, 50, 1)]
    [InlineData(10, 50, 10)]
    [InlineData(49, 50, 48)]
    [InlineData(50, 50, 48)]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(0, 0, 1)]
    public void The_three_floors_start_at_the_highest_beaten_one_end_at_the_top_and_never_go_below_1(int beaten, int top, int first) =>
        Assert.Equal(first, RuUIPanelTower.FirstShownFloor(beaten, top));

    /// <summary>
    /// Three states follow from the beaten count: up to it a floor is beaten, the one after it is
    /// next, and those beyond are locked. With 10 beaten, 10 is beaten, 11 is next and selected, 12
    /// is locked. With 12 beaten, the cap at the top shows 11 to 13 and none is locked.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3 }, 1, new[] { false, true, true })]
    [InlineData(10, new[] { 10, 11, 12 }, 11, new[] { false, false, true })]
    [InlineData(CommonTop - 1, new[] { 11, 12, 13 }, 13, new[] { false, false, false })]
    public void Floors_mark_beaten_next_and_locked_and_select_the_next_to_fight(int beaten, int[] floors, int selected, bool[] locked)
    {
        _player.TowerLevel = beaten;
        var panel = Open();
        Assert.Equal(0, _center.CurTowerType);
        Assert.Equal(floors, panel.Floors.Select(f => f.Floor));
        Assert.Equal(selected, panel.CurrentSelectFloor);
        // A floor counts as locked here only if both its label and its box have the locked colour,
        // so greying just one of them fails.
        Assert.Equal(locked, panel.Floors.Select(f => f.FloorLabel!.TextColor == RuUIPanelTower.Locked && f.BoxBtn!.GetColor() == RuUIPanelTower.Locked));
        // The box picture splits the floors differently from the locked colour: the next floor is
        // not locked, but its box is still NotBeaten.
        Assert.Equal(floors.Select(f => f > beaten ? RuUIPanelTower.NotBeaten : RuUIPanelTower.Beaten), panel.Floors.Select(f => f.BoxBtn!.GetSpriteName()));
        Assert.Equal(floors.Select(f => f == selected), panel.Floors.Select(f => f.SelectBg!.Visible));
        Assert.Equal(floors.Select(f => f == selected), panel.Floors.Select(f => f.CommonParticle!.ActiveSelf));
        Assert.True(panel.StartShown);
        Assert.False(panel.MaxHighTipShown);
        Assert.Equal("0", panel.PlayerNumText);
    }

    [Fact]
    public void At_the_top_the_last_three_floors_show_with_the_tip_the_top_selected_and_no_start()
    {
        (_player.TowerLevel, _player.DiffTowerLevel) = (CommonTop, 3);
        var panel = Open();
        // Both towers are complete, so the panel is on the difficult one. The next floor would be
        // 4, past the top of 3, so the selection stays on 3 and start gives way to the tip.
        Assert.Equal([1, 2, 3], panel.Floors.Select(f => f.Floor));
        Assert.Equal(3, panel.CurrentSelectFloor);
        Assert.True(panel.MaxHighTipShown);
        Assert.False(panel.StartShown);
        Assert.Equal("Hard Floor 3", panel.LayerNameText);
    }

    [Fact]
    public void A_complete_common_tower_opens_on_the_difficult_tab()
    {
        (_player.TowerLevel, _player.DiffTowerLevel) = (CommonTop, 1);
        var panel = Open();
        Assert.Equal(1, _center.CurTowerType);
        Assert.Equal([1, 2, 3], panel.Floors.Select(f => f.Floor));
        Assert.Equal(2, panel.CurrentSelectFloor);
        Assert.Equal("Hard Floor 2", panel.LayerNameText);
        // Floors 1 (beaten) and 2 (next) carry a difficult mark, either the particle or the
        // sprite; floor 3 is locked and has neither. The test accepts either mark for an open
        // floor.
        Assert.Equal([true, true, false], panel.Floors.Select(f => f.DiffParticle!.ActiveSelf || f.DiffSprite!.Visible));
    }

    [Fact]
    public void Clicking_a_locked_floor_shows_it_without_the_start_and_leaves_the_particle()
    {
        _player.TowerLevel = 0;
        var panel = Open();
        // The click moves the selection to locked floor 3 and hides start, but the particle stays
        // on floor 1, because it marks the next floor to fight and not the selected one.
        PanelClicks.Click(panel.Floors[2].FloorBtn!.CachedTransform);
        Assert.Equal(3, panel.CurrentSelectFloor);
        Assert.Equal("Tower Floor 3", panel.LayerNameText);
        Assert.False(panel.StartShown);
        Assert.True(panel.Floors[0].CommonParticle!.ActiveSelf);
    }

    [Fact]
    public void Start_enters_the_next_floor_or_with_a_full_bag_asks_to_clear_it()
    {
        _player.TowerLevel = 4;
        var panel = Open();
        PanelClicks.Click(panel, "Start");
        Assert.Equal(RuCfgTowerMap.CommonFloorToID(5), Assert.Single(_sent.OfType<PK_CS_BattleStart>()).SubMapID);

        // With no free slot the same button asks first. The packet count must still be 1 after
        // this click, which shows that no second start was sent.
        _bag.Free = 0;
        PanelClicks.Click(panel, "Start");
        Assert.Single(_sent.OfType<PK_CS_BattleStart>());
        Assert.True(_f.Tips.IsAskShown);
        // Accepting the question closes the tower and brings up the bag; the steps give the panels
        // time to change before they are checked.
        _f.Click("ButtonRight");
        _f.StepSeconds(0.3f);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTower));
        Assert.True(_f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelBagGroup));
    }

    [Fact]
    public void A_reward_cell_opens_its_item_s_tip_without_buttons()
    {
        var cell = Open().Rewards[0]!;
        Assert.True(cell.ItemId > 0);
        PanelClicks.Click(cell.ItemBtn!.CachedTransform);
        // The click reaches the bag as an operation, which SweepBag records, so the tip is checked
        // by its request: same item, same level, no buttons.
        var tip = Assert.IsType<Game.Core.Bag.RuDataBag.OpShowItemUIBag>(Assert.Single(_bag.Shown));
        Assert.Equal((cell.ItemId, cell.ItemLevel, false), (tip.ItemId, tip.ShowLevel, tip.ShowBtns));
    }
    private static Engine.Rendering.Color BgColor(KaUIPanel panel) =>
        KaTools.FindChild("BgTexture", panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiTexture>()!.Color;

    /// <summary>
    /// Calls the toggle's click handler directly through the event interface, without going through
    /// PanelClicks.
    /// </summary>
    private static void Tap(KaUIPanel panel, string toggle) =>
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild(toggle, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiToggle>()!).OnClick();

    [Fact]
    public void The_difficult_tab_tints_the_tower_red_marks_open_floors_and_the_common_tab_turns_it_back()
    {
        var panel = Open();
        // The difficult tab can be opened by hand although the common tower is not complete. With
        // nothing beaten there, floor 1 alone is open and gets the sprite and the difficult
        // particle.
        Tap(panel, "ToggleDiff");
        Assert.Equal(1, _center.CurTowerType);
        Assert.Equal(Engine.Rendering.Color.FromBytes(255, 38, 38), BgColor(panel));
        Assert.Equal([true, false, false], panel.Floors.Select(f => f.DiffSprite!.Visible));
        Assert.All(panel.Floors, f => Assert.Equal(Engine.Rendering.Color.FromBytes(135, 255, 0), f.SelectBg!.GetColor()));
        Assert.Equal([(false, true), (false, false), (false, false)], panel.Floors.Select(f => (f.CommonParticle!.ActiveSelf, f.DiffParticle!.ActiveSelf)));

        // Going back must undo every change of the other tab: tint, sprites and particles.
        // Anything left over would show difficult marks on the common tower.
        Tap(panel, "ToggleCommon");
        Assert.Equal(0, _center.CurTowerType);
        Assert.Equal(Engine.Rendering.Color.White, BgColor(panel));
        Assert.All(panel.Floors, f => Assert.False(f.DiffSprite!.Visible));
        Assert.Equal([(true, false), (false, false), (false, false)], panel.Floors.Select(f => (f.CommonParticle!.ActiveSelf, f.DiffParticle!.ActiveSelf)));
    }

    [Fact]
    public void Rule_opens_the_tower_s_description()
    {
        // Registered before the click because the panel passes the text keys to this data object,
        // where the test reads them.
        var panels = _f.Add(new Game.Core.Town.RuDataPanel());
        PanelClicks.Click(Open(), "Rule");
        Assert.Equal(("UITower_DescriptionTitle", "UITower_DescriptionContents"), (panels.DescriptionData!.TitleKey, panels.DescriptionData.ContentsKey));
    }
    [Fact]
    public void A_floor_unlocking_a_rune_names_it_and_show_all_opens_the_skill_until_return()
    {
        // The hero's first packaged floor unlocks no rune, so both the rune and its ShowAll button
        // are hidden.
        Assert.False(Open().SkillShown);
        Assert.False(KaTools.FindChild("ShowAll", _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTower)!.GetPanelRoot(), false)!.GameObject.ActiveSelf);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelTower);
        // With 4 beaten, floor 5 is selected, and it does unlock a rune. The panel is hidden and
        // opened again so that it takes in the new level.
        _player.TowerLevel = 4;
        var panel = Open();
        Assert.True(panel.SkillShown);
        string rune = Text(panel.GetPanelRoot()!, "SkillNewName");
        Assert.NotEqual("", rune);
        Assert.False(panel.SkillView!.GameObject.ActiveSelf);
        PanelClicks.Click(panel, "ShowAll");
        Assert.True(panel.SkillView.GameObject.ActiveSelf);
        // The name read from the floor before the click must be the one in the skill view, which
        // ties the view to the selected floor's rune.
        Assert.Equal(rune, Text(panel.SkillView, "LabelRuneName"));
        Assert.StartsWith("[1c2832]", Text(panel.SkillView, "LabelDesc"));
        PanelClicks.Click(KaTools.FindChild("BtnReturn", panel.SkillView, false)!);
        Assert.False(panel.SkillView.GameObject.ActiveSelf);
    }

    private static string Text(Engine.Transform root, string label) =>
        KaTools.FindChild(label, root, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
}
