/*
 * Tests how the PvP HUD moves from its presentation to the fight, and how kills reach the scores,
 * the feed and the hero's notice. The fixture gets a UI manager that records the fight's other
 * panels instead of showing them, so tests can check when and in which order they are opened. Open
 * sets up hero, foe and monster with a given time fought and shows the HUD; Kill builds the events
 * sent afterwards.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class FightPvpTests : IDisposable
{
    private const int ArenaRow = 800001, DuelRow = 800002;
    /// <summary>
    /// The order counts: tests compare it with the order in which the HUD opened the panels.
    /// </summary>
    private static readonly int[] FightPanels = [700011, 700022, 700150, 700037];
    private readonly FightPanelsUI _ui = new();
    private readonly TipsFixture _f;
    private readonly PanelBattle _battle;

    public FightPvpTests()
    {
        // The factory hands over the instance kept in _ui, so the tests can read what the running
        // game recorded.
        _f = new TipsFixture(tables: [RuCfgPVPMap.Id, RuCfgMainMap.Id], ui: () => _ui);
        _battle = new PanelBattle(RuDungeonType.ArenaOnline);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Records the battle panels the presentation opens and shows every other panel as usual.</summary>
    private sealed class FightPanelsUI : KaUIManager
    {
        public List<int> Shown { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            // A recorded panel is not passed to the base manager, so it does not load and needs no
            // data of its own here.
            if (FightPanels.Contains(panelType)) Shown.Add(panelType);
            else base.Show(panelType, cmd);
        }
    }

    private RuUIPanelFightPvp Open(int mapRow, double battleTime = 0)
    {
        var type = mapRow == ArenaRow ? RuDungeonType.ArenaOnline : RuDungeonType.PVP1V1;
        _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = type });
        _f.Add(new RuDataBattleCenter { BattleConfigID = mapRow, BattleServerBattleType = type });
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage,
            new VSPlayerData { PlayerGUID = 2, Name = "[FF0000]x[-]", CampType = 1 }));
        // Entity 3 serves as a killer that is no player.
        _battle.Add(new RuEntityMonster(3, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null));
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 1, Name = "Hero", CampType = 0, Job = RuCharJob.Monk });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 2, Name = "[FF0000]x[-]", CampType = 1, Job = RuCharJob.Mage });
        _battle.SetBattleTime(battleTime);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightPvp, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPvp));
        return (RuUIPanelFightPvp)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightPvp)!;
    }

    /// <summary>
    /// The counts are the camps' scores after the kill. The hero is Bright, so own is his side and
    /// comes first in the score text.
    /// </summary>
    private static RuBattleBase.EventPlayerKilled Kill(int killer, int dead, int own = 1, int other = 0) =>
        new(killer, dead, new() { [RuCampType.Bright] = own, [RuCampType.Dark] = other });

    [Fact]
    public void The_presentation_slides_in_holds_vs_slides_out_then_opens_the_fight_and_counts_three_two_one()
    {
        var panel = Open(DuelRow);
        Assert.Equal("03:00", panel.TimeText);
        _f.Host.Step(2);
        Assert.True(panel.Prepare.IsPrepareShown);
        // Empty slots have GUID 0. In a duel the hero takes slot 2 and the other two stay empty.
        Assert.Equal(["Hero"], panel.Prepare.Left.Where(c => c.GUID != 0).Select(c => c.NameText));
        Assert.Equal(1, panel.Prepare.Left[2].GUID);
        Assert.Equal("[[FF0000]x[[-]", panel.Prepare.Right[2].NameText);
        _f.StepUntil(() => panel.Prepare.IsVsShown);
        _f.StepSeconds(1.8f);
        Assert.True(panel.Prepare.IsPrepareShown);
        // While VS is held, none of the fight's panels may have been opened.
        Assert.Empty(_ui.Shown);
        _f.StepUntil(() => !panel.Prepare.IsPrepareShown);
        // One more frame after the presentation has gone, in which the fight view and its panels
        // open.
        _f.Host.Step(1);
        Assert.True(panel.IsBattleShown);
        Assert.Equal(FightPanels, _ui.Shown);
        Assert.Equal([3], panel.Prepare.ShownFigures);
        _f.StepSeconds(1);
        // Figures stay once shown, so the list grows from 3 to 2 and 3, and then to all of them.
        Assert.Equal([2, 3], panel.Prepare.ShownFigures);
        _f.StepSeconds(1);
        Assert.Equal([1, 2, 3], panel.Prepare.ShownFigures);
        _f.StepSeconds(1.1f);
        Assert.False(panel.Prepare.IsCounting);
    }

    [Fact]
    public void A_join_after_three_seconds_of_fight_opens_the_fight_at_once()
    {
        // With 4 s fought, more than the three seconds allowed for it, the presentation is left
        // out.
        var panel = Open(DuelRow, battleTime: 4);
        _f.Host.Step(2);
        Assert.False(panel.Prepare.IsPrepareShown);
        Assert.True(panel.IsBattleShown);
        Assert.Equal(FightPanels, _ui.Shown);
    }

    [Fact]
    public void The_arena_feed_keeps_three_lines_and_clears_six_seconds_after_the_last()
    {
        var panel = Open(ArenaRow);
        _f.Host.Step(1);
        // Four kills in one frame for a feed of three lines: the oldest, the "First blood" line,
        // drops out. That is why the text below starts with the plain form.
        for (var i = 0; i < 4; i++) Game.Scene.Battle.RuDataBattle.SendEvent(Kill(1, 2, i + 1));
        Assert.Equal("4:0", panel.Scores);
        // Splitting at the double line break counts the lines; the feed's text is passed along so
        // that a failure shows it.
        Assert.True(3 == panel.Feed!.Text.Split("\n\n").Length, panel.Feed.Text);
        Assert.StartsWith("[28F0FC]Hero[-] defeated [FF8A00][[FF0000]x[[-][-]", panel.Feed.Text);
        Assert.True(panel.IsKillTipsShown);
        Assert.Equal("You defeated [FF8A00][[FF0000]x[[-][-]", panel.KillTipsText);
        // The clearing time runs from the last kill: the text is still there after 5.8 s and gone
        // after 6.2 s.
        _f.StepSeconds(5.8f);
        Assert.NotEqual("", panel.Feed.Text);
        _f.StepSeconds(0.4f);
        Assert.Equal("", panel.Feed.Text);
    }

    [Fact]
    public void A_duel_has_no_feed_and_a_monster_killer_adds_nothing()
    {
        var panel = Open(DuelRow);
        _f.Host.Step(1);
        Game.Scene.Battle.RuDataBattle.SendEvent(Kill(1, 2));
        // In a duel the same kill that feeds the arena changes the score and the hero's notice but
        // writes no line. The killer here is the hero; the next test has the monster kill.
        Assert.Equal("", panel.Feed!.Text);
        Assert.True(panel.IsKillTipsShown);
        Assert.Equal("1:0", panel.Scores);
    }

    [Fact]
    public void A_monster_killer_gives_neither_a_line_nor_a_notice()
    {
        var panel = Open(ArenaRow);
        _f.Host.Step(1);
        // The monster kills the hero. The Dark camp's score rises to 1, though neither feed nor
        // notice mentions it.
        Game.Scene.Battle.RuDataBattle.SendEvent(Kill(3, 1, 0, 1));
        Assert.Equal("", panel.Feed!.Text);
        Assert.False(panel.IsKillTipsShown);
        Assert.Equal("0:1", panel.Scores);
    }
}
