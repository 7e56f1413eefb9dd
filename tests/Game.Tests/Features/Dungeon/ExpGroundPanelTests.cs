/*
 * Tests how the experience ground panel picks a ground for the hero's level, lets another be
 * marked, and decides whether entering is allowed. Open sets the level on the shared player data,
 * shows the panel and steps until it is up; the tests then read its state or click its buttons.
 * Entering is tried with and without a hero in a town battle, since that decides whether a packet
 * goes out and the panels close.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>Experience grounds of levels 30, 50, 70 and a second 50 after them, with a town row between that is no ground.</summary>
public sealed class ExpGroundPanelTests : IDisposable
{
    /// <summary>
    /// Type 33 rows become grounds, while the type 40 row is left out. The second level 50 ground
    /// stands last, so a pick of the last match instead of the first would show.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgWorldMap.Id], files:
    [
        ("Config/WorldMap.txt", Table("id type name needLevel", "330001 33 Low 30", "400001 40 Town 1", "330002 33 Mid 50", "330003 33 High 70", "330004 33 Mid2 50")),
    ]);
    private readonly RuDataPlayer _player;

    public ExpGroundPanelTests() => _player = _f.Add(new RuDataPlayer());

    public void Dispose() => _f.Dispose();

    private RuUIPanelExpGround Open(int level)
    {
        // The level goes in before Show, because the panel picks its ground from it on opening.
        _player.Level = level;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelExpGround, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelExpGround));
        return (RuUIPanelExpGround)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelExpGround)!;
    }

    /// <summary>
    /// At 60 the level 50 grounds are in reach and 70 is not; 330002 wins over 330004 because it
    /// comes first. Exactly 50 is enough, and at 29 even the level 30 ground is out of reach, so
    /// nothing is selected.
    /// </summary>
    [Theory]
    [InlineData(60, 330002, true)]
    [InlineData(90, 330003, true)]
    [InlineData(50, 330002, true)]
    [InlineData(29, null, false)]
    public void The_highest_ground_in_reach_is_selected_the_earlier_of_equals(int level, int? selected, bool canEnter)
    {
        var panel = Open(level);
        Assert.Equal([330001, 330002, 330003, 330004], panel.Grounds.Select(g => g.Data.Id));
        Assert.Equal(selected, panel.Selected?.Data.Id);
        // Compares mark by mark, so only the selected ground may be marked; with null selected no
        // id matches and all must be unmarked.
        Assert.Equal(panel.Grounds.Select(g => g.Data.Id == selected), panel.Grounds.Select(g => g.IsMarked));
        Assert.Equal(canEnter, panel.CanEnter);
    }

    [Fact]
    public void A_ground_above_the_hero_can_be_marked_but_not_entered()
    {
        var panel = Open(60);
        PanelClicks.Click(panel.Grounds[2].Btn!.CachedTransform);
        Assert.Equal(330003, panel.Selected?.Data.Id);
        Assert.True(panel.Grounds[2].IsMarked);
        Assert.False(panel.Grounds[1].IsMarked);
        Assert.False(panel.CanEnter);
        Assert.Equal("This ground opens at level 70", EnterButton(panel).DisabledReason);
        PanelClicks.Click(panel.Grounds[1].Btn!.CachedTransform);
        Assert.True(panel.CanEnter);
    }

    [Fact]
    public void Without_a_ground_in_reach_enter_asks_for_one_first() =>
        Assert.Equal("Choose a ground first", EnterButton(Open(20)).DisabledReason);

    private static KaUIButton EnterButton(RuUIPanelExpGround panel) =>
        KaUIFind.Widget<KaUIButton>("EnterBattle", panel.GetPanelRoot())!;

    [Fact]
    public void Entering_without_a_hero_in_a_battle_keeps_the_panel_open()
    {
        var panel = Open(60);
        PanelClicks.Click(panel, "EnterBattle");
        _f.StepSeconds(0.2f);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelExpGround));
    }
    [Fact]
    public void Entering_from_the_town_asks_for_the_ground_and_closes_the_ground_and_world_panels()
    {
        var sent = new List<Game.Framework.Net.KaNetPacket>();
        // Returning null leaves the request unanswered, so the panels must close on sending alone.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            sent.Add(msg);
            return null;
        };
        var battle = new Game.Tests.Ui.Battle.PanelBattle(RuDungeonType.MainCity);
        var hero = new Game.Scene.Entities.RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new Game.VirtualServer.VSPlayerData());
        hero.Init(battle, 0, default, default);
        battle.SetHero(hero);
        _f.Add(new Game.Scene.Battle.RuDataBattle { Battle = battle, DungeonType = RuDungeonType.MainCity });
        // The world panel is opened first so that its closing can be seen too.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorld, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorld));
        var panel = Open(60);
        PanelClicks.Click(panel, "EnterBattle");
        _f.StepSeconds(0.2f);
        Assert.Equal([330002], sent.OfType<Game.Scene.Entities.Messages.PK_CS_WorldEnterBattle>().Select(p => p.MapId));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelExpGround));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorld));
    }
}
