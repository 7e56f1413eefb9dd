/*
 * Tests the botting ground HUD: map and line texts, line changes, PK mode choices, rounded
 * positions and kill hints. xUnit builds a new instance for each test, so the constructor
 * registers a fresh player, battle and battle centre in the fixture before Open shows the panel.
 * The tests then send data events or call the panel's click handlers, and read back its texts, the
 * fixture's toasts and the operations held by PanelBattle. A test that needs other starting data
 * changes it before Open.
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

public sealed class FightBottingTests : IDisposable
{
    private const int BottingMap = 300001, ExpGroundMap = 330001;
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgWorldMap.Id]);
    private readonly PanelBattle _battle = new(RuDungeonType.BottingGround);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattleCenter _center;

    public FightBottingTests()
    {
        _player = _f.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BottingGround });
        _center = _f.Add(new RuDataBattleCenter
        {
            BattleServerBattleType = RuDungeonType.BottingGround, BattleConfigID = BottingMap, BattleServerRoomID = 12, LineIndex = 2,
        });
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 1, Name = "Hero", PKMode = 1, SlaughterNum = 3 });
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelFightBotting Open() => OpenHud(_f);

    /// <summary>Shows the botting HUD and lets the hero join the battle, as the battle does once he stands.</summary>
    internal static RuUIPanelFightBotting OpenHud(TipsFixture f)
    {
        f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightBotting, null);
        // Showing a panel can take several frames, so the helper steps until it is up before
        // fetching it.
        f.StepUntil(() => f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightBotting));
        var panel = (RuUIPanelFightBotting)f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightBotting)!;
        // Sent after the panel is up, so that the panel is there to receive it.
        RuDataBattle.SendEvent(new RuBattleBase.EventMainPlayerJoinBattle());
        return panel;
    }

    private static List<RuDataBattleCenter.LineInfo> Lines() =>
        [new() { LineId = 11, LineIndex = 1 }, new() { LineId = 12, LineIndex = 2 }, new() { LineId = 13, LineIndex = 3, ConnectInfo = 1 }];

    [Fact]
    public void The_line_list_marks_the_current_line_and_a_change_in_the_cool_down_tells_the_seconds_rounded_up()
    {
        var panel = Open();
        Assert.Equal("Wild Plains", panel.Map.MapNameText);
        Assert.Equal("Line 2", panel.Map.LineText);
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo(Lines()));
        Assert.True(panel.IsMaskShown);
        Assert.Equal([("Line 1", false), ("Line 2 (here)", true), ("Line 3", false)], panel.Lines.Rows.Select(r => (r.Name, r.Chosen)));
        panel.Lines.OnClickChangeLineBtn(11);
        Assert.Equal(11, Assert.IsType<RuBattleBase.OpChangeSubLine>(Assert.Single(_battle.Operations)).SublineId);
        // This event starts the cool-down. After 0.8 s some part of the last second is left, and
        // rounding up turns it into "1 s".
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleChangeLine(10001));
        _f.StepSeconds(0.8f);
        panel.Lines.OnClickChangeLineBtn(13);
        Assert.Single(_battle.Operations);
        Assert.Contains(_f.Tips.Toasts, t => t.Tips == "You can change line again in 1 s");
    }

    /// <summary>
    /// A null refusal means the choice is sent to the battle. A key means nothing is sent and the
    /// text of that key appears as a toast. The empty string means nothing is sent and no toast is
    /// checked. The two Slaughter rows with 10 and 9 kills sit on both sides of the kill limit.
    /// </summary>
    [Theory]
    [InlineData(RuPlayerAttackMode.Slaughter, 10, false, false, "UIBottingTooHighKillNum")]
    [InlineData(RuPlayerAttackMode.Slaughter, 9, false, false, null)]
    [InlineData(RuPlayerAttackMode.Family, 0, false, false, "UIBottingNotInFamily")]
    [InlineData(RuPlayerAttackMode.Family, 0, true, false, null)]
    [InlineData(RuPlayerAttackMode.Slaughter, 0, false, true, "UIBottingInBattleCanNotChangePK")]
    [InlineData(RuPlayerAttackMode.Peace, 0, false, false, "")]
    public void Pk_mode_choices_follow_the_refusals(RuPlayerAttackMode mode, short kills, bool family, bool fighting, string? refusal)
    {
        if (family) _player.FamilyId = 5;
        _battle.SetFightState(fighting);
        var panel = Open();
        // The kill count reaches the open panel by event, so it must be sent before the click that
        // it decides.
        RuDataBattle.SendEvent(new RuBattleBase.EventSlaughterNum(1, kills));
        panel.Mode.OnClickItemModeBtn(mode);
        var sent = _battle.Operations.OfType<RuBattleBase.OpPlayerChangeAttackMode>().Any();
        Assert.Equal(refusal is null, sent);
        if (!string.IsNullOrEmpty(refusal)) Assert.Contains(_f.Tips.Toasts, t => t.Tips == Game.Ui.RuUITools.GetLanguage(refusal));
        // Once a mode has been sent, a further click adds no second operation, although no answer
        // has confirmed the first.
        if (sent)
        {
            panel.Mode.OnClickItemModeBtn(RuPlayerAttackMode.Peace == mode ? RuPlayerAttackMode.Family : RuPlayerAttackMode.Peace);
            Assert.Single(_battle.Operations.OfType<RuBattleBase.OpPlayerChangeAttackMode>());
        }
    }

    [Fact]
    public void A_confirmed_mode_sets_the_icon_and_one_for_another_entity_changes_nothing()
    {
        var panel = Open();
        Assert.Equal("ui_dsj_heping01", panel.Mode.Icon);
        // The last argument is the entity whose mode changed; 99 is not the hero, so his icon must
        // stay as it was.
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 3, 99));
        Assert.Equal("ui_dsj_heping01", panel.Mode.Icon);
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 3, 1));
        Assert.Equal("ui_dsj_shalu01", panel.Mode.Icon);
        Assert.Equal("Slaughter 3", panel.Mode.KillText);
    }

    [Fact]
    public void Positions_round_halves_to_even_and_change_only_when_the_rounded_pair_does()
    {
        var panel = Open();
        // Halves go to the even neighbour: 12.5 gives 12, where rounding away from zero would give
        // 13. The second call moves x to 12.6, which gives 13, while y stays at 3.
        panel.Map.UpdatePlayerPos(12.5f, 3.49f);
        Assert.Equal("(12, 3)", panel.Map.PositionText);
        panel.Map.UpdatePlayerPos(12.6f, 3.2f);
        Assert.Equal("(13, 3)", panel.Map.PositionText);
    }

    [Fact]
    public void Kill_hints_escape_the_name_and_go_one_per_frame()
    {
        var panel = Open();
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "[FF0000]x[-]" }));
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        // Each "[" of the name is doubled, so the label shows "[FF0000]" as text and does not take
        // it for a colour tag.
        Assert.Equal(["You defeated [[FF0000]x[[-]", "You defeated [[FF0000]x[[-]"], panel.Hints.Texts);
        _f.StepSeconds(1.4f);
        Assert.Equal(2, panel.Hints.Texts.Count());
        // Steps single frames to catch the one in which the first hint goes. The bound of 10 makes
        // a hint that stays fail the assertion below instead of looping forever.
        for (var i = 0; i < 10 && panel.Hints.Texts.Count() == 2; i++) _f.Host.Step(1);
        Assert.Single(panel.Hints.Texts);
        // Both hints were added together, yet the second leaves one frame after the first.
        _f.Host.Step(1);
        Assert.Empty(panel.Hints.Texts);
    }

    [Fact]
    public void The_pk_group_hides_in_the_experience_ground()
    {
        _center.BattleConfigID = ExpGroundMap;
        var panel = Open();
        Assert.False(panel.Mode.Go!.ActiveSelf);
    }
}
