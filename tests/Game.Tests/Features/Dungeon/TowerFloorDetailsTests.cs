/*
 * Checks what the tower panel shows for a selected floor (name, gate, rewards, rune, start button)
 * against a tower table written into the test. The constructor registers the player, bag and
 * battle centre in a TipsFixture, waits for the skill atlas and diverts outgoing packets into a
 * list. Tests set the hero's profession or tower levels before calling Open, which shows the panel
 * and steps the game until it is up. They then click through PanelClicks and read panel properties
 * or named widgets under the panel's root. Expected skill texts come from the loaded skill table.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// A small tower: each profession has its own rewards and rune on floor 1, floor 2 names a rune the skill table lacks,
/// floor 3 unlocks none; the difficult tower has three floors (the packaged tops: common 13, difficult 3).
/// </summary>
public sealed class TowerFloorDetailsTests : IDisposable
{
    /// <summary>
    /// The first string names the columns and the rest give values in that order. The skillId and
    /// showItem columns run Monk, Soldier, Mage, Shooter, so 10211 and 2001_11_3_4 on floor 1 are
    /// the Monk's. A reward reads id_count_level_attribute level, with rewards parted by
    /// semicolons. The Soldier has four on floor 1, one more than the tests expect to see.
    /// </summary>
    private static readonly string[] Rows =
    [
        "id name level type floor recommendPower skillId1 skillId2 skillId3 skillId4 showItem1 showItem2 showItem3 showItem4",
        "600001 One 7 0 1 800 10211 20211 30211 40211 2001_11_3_4 2006_22_0_0;2003_5_0_0;2001_6_0_0;2006_99_0_0 2003_33_0_0 2001_44_0_0",
        "600002 Two 9 0 2 1600 999999 999999 999999 999999 2001_1_0_0 2001_1_0_0 2001_1_0_0 2001_1_0_0",
        "600003 Three 11 0 3 2400 0 0 0 0 2001_1_0_0 2001_1_0_0 2001_1_0_0 2001_1_0_0",
        "601001 HardOne 22 1 1 3000 0 0 0 0 2002_1_0_0 2002_1_0_0 2002_1_0_0 2002_1_0_0",
        "601002 HardTwo 24 1 2 6000 0 0 0 0 2002_1_0_0 2002_1_0_0 2002_1_0_0 2002_1_0_0",
        "601003 HardThree 26 1 3 9000 0 0 0 0 2002_1_0_0 2002_1_0_0 2002_1_0_0 2002_1_0_0",
    ];

    /// <summary>
    /// Only the tower table is replaced by the rows above. The skill table is not, which is why
    /// 999999 can stand for a rune it lacks and the rune ids on floor 1 must exist in it.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgTowerMap.Id, RuCfgConst.Id, RuCfgItem.Id, RuCfgSkillNew.Id, RuCfgMainMap.Id],
        files: [("Config/TowerMap.txt", Table(Rows))]);
    private readonly RuDataPlayer _player;
    /// <summary>
    /// Packets the game tried to send, in order. xUnit builds a new instance of the class for each
    /// test case, so the list starts empty every time.
    /// </summary>
    private readonly List<KaNetPacket> _sent = new();

    public TowerFloorDetailsTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _f.Add(new SweepBag());
        _f.Add(new RuDataBattleCenter());
        // Skill and rune icons live in the resident skill atlas.
        _f.Game.UIManager.LoadResidentAtlas(Game.Ui.Demos.RuUIDemoSkill.SkillAtlas);
        // The wait ends on any result other than Loading, so a failed load also lets the tests go
        // on and would show up later as a wrong icon.
        _f.StepUntil(() => _f.Game.UIManager.ResidentAtlasResult(Game.Ui.Demos.RuUIDemoSkill.SkillAtlas) != Game.Framework.Resources.KaResult.Loading);
        // Records each packet and hands back null instead of a reply, so tests see what was asked
        // for but no server answer changes the player's state.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Callers must set the player's state first, because the floors and the selection are worked
    /// out from it on opening. Calling it again while the panel is up is allowed and hands back the
    /// panel for further clicks.
    /// </summary>
    private RuUIPanelTower Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelTower, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTower));
        return (RuUIPanelTower)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTower)!;
    }

    /// <summary>
    /// The null-forgiving marks check nothing at run time: a misspelt node or a missing component
    /// ends in a null reference, not in a readable assertion.
    /// </summary>
    private static T Widget<T>(Engine.Transform root, string name) where T : class =>
        KaTools.FindChild(name, root, false)!.GameObject.GetComponent<T>()!;

    private static string Text(Engine.Transform root, string name) => Widget<UiLabel>(root, name).Text;

    private static string Sprite(Engine.Transform root, string name) => Widget<UiSprite>(root, name).SpriteName ?? "";

    /// <summary>
    /// Gives the expected texts from the same table the panel reads, so a change to the game's
    /// wording does not break the tests. It must be called only with ids that the table holds.
    /// </summary>
    private RuCfgSkillNewTab Skill(int id) => _f.Game.CfgManager.GetConfig<RuCfgSkillNew>(RuCfgSkillNew.Id)!.TryGetTab(id)!;

    [Theory]
    [InlineData(RuCharJob.Monk, new[] { 2001 }, new[] { 11 }, 10211)]
    [InlineData(RuCharJob.Soldier, new[] { 2006, 2003, 2001 }, new[] { 22, 5, 6 }, 20211)]
    [InlineData(RuCharJob.Mage, new[] { 2003 }, new[] { 33 }, 30211)]
    [InlineData(RuCharJob.Shooter, new[] { 2001 }, new[] { 44 }, 40211)]
    public void A_floor_shows_its_gate_and_the_professions_first_three_rewards_and_rune(RuCharJob prof, int[] items, int[] counts, int rune)
    {
        _player.Prof = prof;
        var panel = Open();
        var root = panel.GetPanelRoot()!;
        Assert.Equal(("One", "7", "800"), (Text(root, "LayerName"), Text(root, "Level"), Text(root, "NeedPower")));
        // Cells without an item have an id of 0 or less and are filtered out here, so the arrays
        // may be shorter than three. The Soldier's fourth reward, 2006_99, must not appear among
        // them.
        Assert.Equal(items, panel.Rewards.Take(3).Where(c => c!.ItemId > 0).Select(c => c!.ItemId));
        Assert.Equal(counts, panel.Rewards.Take(3).Where(c => c!.ItemId > 0).Select(c => c!.ItemNum));
        Assert.All(panel.Rewards.Take(3).Skip(items.Length), c => Assert.True(c!.ItemId <= 0));
        Assert.Equal(Skill(rune).RuneName, Text(root, "SkillNewName"));
        Assert.True(Widget<UiLabel>(root, "OpenSkillNew").GameObject.ActiveSelf);
        Assert.True(Widget<UiSprite>(root, "SkillNewIcon").GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reward_keeps_its_item_and_attribute_levels()
    {
        var cell = Open().Rewards[0]!;
        Assert.Equal((2001, 11, 3, 4), (cell.ItemId, cell.ItemNum, cell.ItemLevel, cell.ItemAttrLevel));
    }

    [Fact]
    public void The_skill_view_shows_the_whole_skill_and_its_rune_in_the_dark_text()
    {
        var panel = Open();
        PanelClicks.Click(panel, "ShowAll");
        var view = panel.SkillView!;
        var skill = Skill(10211);
        // The floor's small icon is the rune's picture, while the skill view shows both: the
        // skill's own icon in Icon and the rune's in IconRune. Swapping the two table fields would
        // fail here.
        Assert.Equal(skill.RuneIconName, Sprite(panel.GetPanelRoot()!, "SkillNewIcon"));
        Assert.Equal(skill.IconName, Sprite(view, "Icon"));
        Assert.Equal(skill.Name, Text(view, "LabelName"));
        Assert.Equal("[1c2832]" + RuUITools.GetLanguage("UISkill_SkillCD", skill.CD) + "[-]", Text(view, "LabelCD"));
        Assert.Equal("[1c2832]" + RuUITools.GetSkillConsumeStr(skill.ConsumeType, skill.ConsumeValue) + "[-]", Text(view, "LabelCost"));
        Assert.Equal("[1c2832]" + skill.SkillDesc + "[-]", Text(view, "LabelDesc"));
        Assert.Equal(skill.RuneIconName, Sprite(view, "IconRune"));
        Assert.Equal("[1c2832]" + skill.RuneDesc + "[-]", Text(view, "LabelRuneDesc"));
    }

    [Fact]
    public void A_rune_the_skill_table_lacks_is_logged_and_the_rune_shown_before_stays()
    {
        var panel = Open();
        var root = panel.GetPanelRoot()!;
        // Floor 2 names rune 999999, which is logged as an error and leaves the rune area
        // untouched. The floor's name does change to Two, so the panel then shows floor 2 beside
        // the rune of floor 1.
        PanelClicks.Click(panel.Floors[1].FloorBtn!.CachedTransform);
        Assert.Contains(_f.Log.Errors, e => e.Contains("skillNewId not find"));
        Assert.Equal("Two", panel.LayerNameText);
        Assert.Equal(Skill(10211).RuneName, Text(root, "SkillNewName"));
        Assert.True(panel.SkillShown);

        // Floor 3 has skill id 0, which means no rune: label and icon are hidden. That differs
        // from an unknown id, which keeps them on show.
        PanelClicks.Click(panel.Floors[2].FloorBtn!.CachedTransform);
        Assert.False(panel.SkillShown);
        Assert.False(Widget<UiLabel>(root, "OpenSkillNew").GameObject.ActiveSelf);
        Assert.False(Widget<UiSprite>(root, "SkillNewIcon").GameObject.ActiveSelf);
    }

    [Fact]
    public void Locked_floors_grey_their_picture_and_a_refreshed_rank_keeps_the_count_at_zero()
    {
        var panel = Open();
        // With nothing beaten, floor 1 is the next to fight and stays white; floors 2 and 3 lie
        // beyond it and take the locked colour.
        Assert.Equal([Engine.Rendering.Color.White, RuUIPanelTower.Locked, RuUIPanelTower.Locked], panel.Floors.Select(f => f.Bg!.CachedTransform.GameObject.GetComponent<UiTexture>()!.Color));
        var rank = _f.Add(new Game.Features.Pvp.RuDataRank());
        rank.SendDataEvent(new Game.Features.Pvp.RuDataRank.EventRefreshRankList());
        _f.Host.Step(1);
        Assert.Equal("0", panel.PlayerNumText);
    }

    [Fact]
    public void On_the_difficult_tab_start_enters_the_next_difficult_floor()
    {
        (_player.TowerLevel, _player.DiffTowerLevel) = (13, 1);
        // The common tower is complete at 13, so the panel opens on the difficult one. One
        // difficult floor is beaten, so floor 2 is selected, below the top of 3, and the tip stays
        // hidden.
        var panel = Open();
        Assert.Equal("HardTwo", panel.LayerNameText);
        Assert.False(panel.MaxHighTipShown);
        PanelClicks.Click(panel, "Start");
        Assert.Equal(RuCfgTowerMap.DiffFloorToID(2), Assert.Single(_sent.OfType<PK_CS_BattleStart>()).SubMapID);
    }

    private static bool IconShown(Game.Ui.Items.RuUIItem cell) => KaTools.FindChild("ItemIcon", cell.Go!.Transform, false)!.GameObject.ActiveSelf;

    [Fact]
    public void A_reward_shows_its_icon_and_a_count_above_one_without_a_cross()
    {
        _player.Prof = RuCharJob.Soldier;
        var rewards = Open().Rewards;
        Assert.Equal(["22", "5", "6"], rewards.Take(3).Select(c => c!.NumText));
        Assert.All(rewards.Take(3), c => Assert.True(IconShown(c!)));
        // The list taken before the click is read again after it, which works because the same
        // cells are refilled. Floor 2 gives a single item, and a count of 1 is written as empty
        // text.
        PanelClicks.Click(Open().Floors[1].FloorBtn!.CachedTransform);
        Assert.Equal("", rewards[0]!.NumText);
    }

    [Fact]
    public void A_floor_with_fewer_rewards_empties_the_cells_the_floor_before_filled()
    {
        _player.Prof = RuCharJob.Soldier;
        var panel = Open();
        PanelClicks.Click(panel.Floors[2].FloorBtn!.CachedTransform);
        Assert.Equal(2001, panel.Rewards[0]!.ItemId);
        // The Soldier's floor 1 filled three cells and floor 3 has one reward, so cells two and
        // three must be cleared, or they would go on showing the old items.
        Assert.All(panel.Rewards.Skip(1).Take(2), c => Assert.False(IconShown(c!)));
    }

    [Fact]
    public void A_hero_without_a_profession_sees_no_rewards_and_no_rune()
    {
        // None matches none of the four profession columns, so rewards and rune stay empty while
        // the floor's name, which does not depend on the profession, still appears.
        _player.Prof = RuCharJob.None;
        var panel = Open();
        Assert.Equal("One", panel.LayerNameText);
        Assert.All(panel.Rewards.Take(3), c => Assert.True(c!.ItemId <= 0));
        Assert.False(panel.SkillShown);
    }

    [Fact]
    public void A_clicked_floor_takes_the_selection_and_a_floor_with_a_rune_shows_it_again()
    {
        var panel = Open();
        PanelClicks.Click(panel.Floors[2].FloorBtn!.CachedTransform);
        Assert.Equal([false, false, true], panel.Floors.Select(f => f.SelectBg!.Visible));
        Assert.False(panel.SkillShown);
        // Skill id 0 must hide the rune without logging; the error is kept for ids that are set
        // but missing from the table.
        Assert.DoesNotContain(_f.Log.Errors, e => e.Contains("skillNewId"));
        PanelClicks.Click(panel.Floors[0].FloorBtn!.CachedTransform);
        Assert.True(panel.SkillShown);
        Assert.True(KaTools.FindChild("ShowAll", panel.GetPanelRoot()!, false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_floor_past_the_table_logs_and_only_the_start_follows_it()
    {
        _player.TowerLevel = 3;
        var panel = Open();
        // Three floors are beaten, so the panel shows 3 to 5 and selects 4, although the table
        // ends at 3. The missing row is logged, yet start stays visible because it depends on the
        // selection being the next floor, not on the row.
        Assert.Equal([3, 4, 5], panel.Floors.Select(f => f.Floor));
        Assert.Equal(4, panel.CurrentSelectFloor);
        Assert.True(panel.StartShown);
        Assert.Contains(_f.Log.Errors, e => e.Contains("no floor 4"));
    }

    private static KaUIToggle Tab(KaUIPanel panel, string name) => KaUIFind.Widget<KaUIToggle>(name, panel.GetPanelRoot())!;

    [Fact]
    public void The_tab_shown_follows_the_common_tower_on_every_opening_and_the_common_tab_whitens_the_selection()
    {
        // 13 completes the common tower and selects the difficult tab; after hiding, 2 must bring
        // the common tab back. The tab is thus chosen anew on each opening and not remembered from
        // the last one.
        _player.TowerLevel = 13;
        var panel = Open();
        Assert.Equal((true, false), (Tab(panel, "ToggleDiff").IsCheck, Tab(panel, "ToggleCommon").IsCheck));
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelTower);
        _f.Host.Step(1);

        _player.TowerLevel = 2;
        panel = Open();
        Assert.Equal((false, true), (Tab(panel, "ToggleDiff").IsCheck, Tab(panel, "ToggleCommon").IsCheck));
        Assert.All(panel.Floors, f => Assert.Equal(Engine.Rendering.Color.White, f.SelectBg!.GetColor()));
    }

    [Fact]
    public void Start_with_room_in_the_bag_asks_nothing_and_escape_closes_the_tower()
    {
        var panel = Open();
        PanelClicks.Click(panel, "Start");
        // The bag has room by default, so exactly one start packet goes out and no question
        // appears.
        Assert.Single(_sent.OfType<PK_CS_BattleStart>());
        Assert.False(_f.Tips.IsAskShown);
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTower));
    }
}
