/*
 * Tests the botting HUD's line list, attack mode chooser, kill hints, mini map and toasts. The
 * constructor sets up a hero in a recorded battle and a recording battle centre, and each test
 * opens the HUD, then plays the servers' part by sending events. What the HUD asks for is read
 * from the operations recorded by the battle, the centre and the panel module, while its visible
 * state comes from the panel. In the answers, code 10001 is treated as success and 10002 as
 * failure.
 */
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The botting HUD's popups, its answers from the servers and its buttons.</summary>
public sealed class FightBottingPopupsTests : IDisposable
{
    private const int BottingMap = 300001, FamilyMap = 340001;
    /// <summary>
    /// Handed to the fixture as its UI manager, so a test can read which panels were asked to show.
    /// </summary>
    private readonly ShowRecordingUIManager _ui = new();
    private readonly TipsFixture _f;
    private readonly PanelBattle _battle;
    private readonly RuDataPlayer _player;
    private readonly ResultFixture.RecordingCenter _center;
    private readonly RecordingPanels _panels;

    /// <summary>
    /// The data must agree: the player, the hero entity and the battle's user data share GUID 1,
    /// which is how answers are matched to the hero, and line index 2 with room 12 matches the
    /// second entry of Lines. Level 30 is enough for the mode chooser to open.
    /// </summary>
    public FightBottingPopupsTests()
    {
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgWorldMap.Id], ui: () => _ui);
        _battle = new PanelBattle(RuDungeonType.BottingGround);
        _player = _f.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BottingGround });
        _center = _f.Add(new ResultFixture.RecordingCenter
        {
            BattleServerBattleType = RuDungeonType.BottingGround, BattleConfigID = BottingMap, BattleServerRoomID = 12, LineIndex = 2,
        });
        _panels = _f.Add(new RecordingPanels());
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 1, Name = "Hero", PKMode = 1, SlaughterNum = 0 });
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelFightBotting Open() => FightBottingTests.OpenHud(_f);

    /// <summary>
    /// With a parent name given, the search begins at that child, so a name used in several groups
    /// can be found within one of them.
    /// </summary>
    private static Engine.Transform Node(KaUIPanel panel, string name, string? under = null)
    {
        var root = under is null ? panel.GetPanelRoot()! : KaTools.FindChild(under, panel.GetPanelRoot()!, false)!;
        return KaTools.FindChild(name, root, false)!;
    }

    private static bool Active(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.ActiveInHierarchy;

    /// <summary>
    /// Rebuilt on each read, in the order the toasts were recorded, so a test can compare the exact
    /// sequence.
    /// </summary>
    private string[] Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToArray();

    /// <summary>
    /// Tuples compared with this are in the order mask, line list, mode chooser.
    /// </summary>
    private (bool Mask, bool Lines, bool Chooser) Popups(RuUIPanelFightBotting panel) =>
        (panel.IsMaskShown, panel.Lines.Go!.ActiveSelf, panel.Mode.GoChoose!.ActiveSelf);

    /// <summary>
    /// A line answer is enough to open the list, without a click on the line button. The closing
    /// assertion makes sure all three are up, since a later check that they closed would otherwise
    /// prove nothing.
    /// </summary>
    private void OpenEverything(RuUIPanelFightBotting panel)
    {
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo(Lines()));
        panel.Click("ChangeBtn");
        Assert.Equal((true, true, true), Popups(panel));
    }

    private static List<RuDataBattleCenter.LineInfo> Lines() =>
        [new() { LineId = 11, LineIndex = 1 }, new() { LineId = 12, LineIndex = 2 }, new() { LineId = 13, LineIndex = 3, ConnectInfo = 1 }];

    [Fact]
    public void Zone_and_fight_changes_each_tell_the_player()
    {
        Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventChangeSafeState(true));
        RuDataBattle.SendEvent(new RuBattleBase.EventChangeSafeState(false));
        RuDataBattle.SendEvent(new RuBattleBase.EventChangeFightState(true));
        RuDataBattle.SendEvent(new RuBattleBase.EventChangeFightState(false));
        Assert.Equal(["You entered a safe zone", "You left the safe zone", "You are fighting", "You left the fight"], Toasts);
    }

    [Theory]
    [InlineData(10001, 13, true, "Line 3")]
    [InlineData(10001, 99, true, "Line 2")]
    [InlineData(10002, 13, false, "Line 2")]
    public void A_line_change_answer_closes_the_list_and_names_a_known_line(int code, int lineId, bool closes, string line)
    {
        var panel = Open();
        _center.LineInfoList.AddRange(Lines());
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo(Lines()));
        _center.LineIndex = 3;
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventChangeLine(lineId, code));
        Assert.Equal((true, !closes), (panel.IsMaskShown, panel.Lines.Go!.ActiveSelf));
        Assert.Equal(line, panel.Map.LineText);
    }

    [Fact]
    public void A_failed_line_change_starts_no_cool_down()
    {
        var panel = Open();
        panel.Lines.OnClickChangeLineBtn(11);
        // Because this answer is a failure, the next request goes out at once with no time
        // stepped. Both requests also play the change sound.
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleChangeLine(10002));
        panel.Lines.OnClickChangeLineBtn(13);
        Assert.Equal([11, 13], _battle.Operations.OfType<RuBattleBase.OpChangeSubLine>().Select(o => o.SublineId));
        Assert.Equal(2, _f.Events.Count(e => e == "ui " + RuUIPanelFightBotting.ChangeLineSound));
    }

    [Fact]
    public void A_full_line_is_marked_full_and_an_empty_list_logs_and_shows_no_line()
    {
        var panel = Open();
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo(Lines()));
        var rows = panel.Lines.Go!.GetComponentsInChildren<Engine.Ui.UiLabel>(false).Where(l => l.GameObject.Name == "Connect").Select(l => l.Text);
        Assert.Equal(["Open", "Open", "Full"], rows);
        Assert.Equal([false, false, true], Rows(panel, "SpriteHong"));
        Assert.Equal([true, true, false], Rows(panel, "SpriteLv"));
        Assert.Equal([false, true, false], Rows(panel, "Choose"));

        // Capture has to begin before the empty answer is sent, as the error is logged while that
        // answer is handled.
        using var log = new LogCapture();
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo([]));
        Assert.Empty(panel.Lines.Rows);
        Assert.Empty(Rows(panel, "Choose"));
        Assert.Contains("Should never get here.", log.Errors);
    }

    /// <summary>
    /// Inactive sprites are included so that a hidden one counts as false, but those whose parent
    /// row is inactive are dropped. The result therefore has one entry per visible row, in row
    /// order.
    /// </summary>
    private static bool[] Rows(RuUIPanelFightBotting panel, string sprite) =>
        panel.Lines.Go!.GetComponentsInChildren<Engine.Ui.UiSprite>(true)
            .Where(s => s.GameObject.Name == sprite && s.GameObject.Transform.Parent!.GameObject.ActiveSelf)
            .Select(s => s.GameObject.ActiveSelf).ToArray();

    [Theory]
    [InlineData("mask")]
    [InlineData("main")]
    public void Touching_the_mask_or_the_main_screen_closes_every_popup(string how)
    {
        var panel = Open();
        // All popups start open, so each of the two ways to close must take down the mask, the
        // list and the chooser together.
        OpenEverything(panel);
        if (how == "mask") panel.Click("MainBg");
        else _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventOnMainClick());
        Assert.Equal((false, false, false), Popups(panel));
    }

    [Fact]
    public void Closing_the_line_list_leaves_the_chooser_and_a_confirmed_mode_closes_the_chooser()
    {
        var panel = Open();
        OpenEverything(panel);
        panel.Click("BtnCloseLine");
        Assert.Equal((false, false, true), Popups(panel));
        // Closing the list also took the mask away; this click brings the mask back while the
        // chooser stays up.
        panel.Click("ChangeBtn");
        // Neither answer may change anything: the first succeeds but is for GUID 99, and the
        // second is for the hero but failed. Only the later one, a success for GUID 1, sets the
        // family icon and closes the chooser.
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 2, 99));
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10002, 2, 1));
        Assert.Equal((true, false, true), Popups(panel));
        Assert.Equal("ui_dsj_heping01", panel.Mode.Icon);
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 2, 1));
        Assert.Equal((false, false, false), Popups(panel));
        Assert.Equal(("ui_dsj_jiazu01", RuPlayerAttackMode.Family), (panel.Mode.Icon, panel.Mode.CurMode));
    }

    [Fact]
    public void The_line_cool_down_runs_out_and_a_change_may_be_asked_again()
    {
        var panel = Open();
        panel.Lines.OnClickChangeLineBtn(11);
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleChangeLine(10001));
        panel.Lines.OnClickChangeLineBtn(13);
        Assert.Single(_battle.Operations.OfType<RuBattleBase.OpChangeSubLine>());
        _f.StepSeconds(1.2f);
        panel.Lines.OnClickChangeLineBtn(13);
        Assert.Equal([11, 13], _battle.Operations.OfType<RuBattleBase.OpChangeSubLine>().Select(o => o.SublineId));
    }

    [Fact]
    public void Kill_hints_leave_the_screen_one_a_frame_even_when_three_expire_together()
    {
        var panel = Open();
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "Rival" }));
        // All three hints are made in the same frame, so they also expire together.
        for (var i = 0; i < 3; i++) RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        var group = Node(panel, "KillHintGroup");
        // Counts the children still active, since a finished hint may be hidden while its object
        // remains in the group.
        int Shown() => Enumerable.Range(0, group.ChildCount).Count(i => group.GetChild(i).GameObject.ActiveSelf);
        Assert.Equal(3, Shown());
        // Steps until the first hint goes, with a limit of 60 steps so that hints which never
        // expire fail the test instead of hanging it.
        for (var i = 0; i < 60 && panel.Hints.Texts.Count() == 3; i++) _f.Host.Step(1);
        var left = new List<int> { panel.Hints.Texts.Count() };
        // Two hints are left at this point and one goes with each step. The third step runs on an
        // empty list, which must stay at zero and log no error.
        for (var i = 0; i < 3; i++)
        {
            _f.Host.Step(1);
            left.Add(panel.Hints.Texts.Count());
        }
        Assert.Equal([2, 1, 0, 0], left);
        Assert.Equal(0, Shown());
        Assert.Empty(_f.Log.Errors);
    }

    [Fact]
    public void A_confirmed_return_to_peace_shows_the_peace_icon_again()
    {
        var panel = Open();
        // The icon has to leave peace first; otherwise the final check would pass on the opening
        // icon alone.
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 3, 1));
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerChangeAttackMode(10001, 1, 1));
        Assert.Equal("ui_dsj_heping01", panel.Mode.Icon);
    }

    [Fact]
    public void The_chooser_opens_only_from_the_level_the_constant_names()
    {
        // One below the level named in the toast, and set before the HUD opens.
        _player.Level = 0;
        var panel = Open();
        panel.Click("ChangeBtn");
        Assert.Equal((false, false, false), Popups(panel));
        Assert.Equal(["PK modes open at level 1"], Toasts);
    }

    [Fact]
    public void A_sent_mode_counts_its_cool_down_on_every_choice_then_hides_it()
    {
        _player.FamilyId = 5;
        var panel = Open();
        var times = Node(panel, "Choose").GameObject.GetComponentsInChildren<Engine.Ui.UiLabel>(true).Where(l => l.GameObject.Name == "Time").ToList();
        var sliders = Node(panel, "Choose").GameObject.GetComponentsInChildren<Engine.Ui.UiSprite>(true).Where(s => s.GameObject.Name == "Slider").ToList();
        // One time label for each of the three choices; the count guards the Assert.All checks
        // below, which would pass on an empty list.
        Assert.Equal(3, times.Count);
        panel.Click("ChangeBtn");
        panel.Click("Mode3");
        Assert.Equal([3], _battle.Operations.OfType<RuBattleBase.OpPlayerChangeAttackMode>().Select(o => o.AttackMode));
        // No server answer is sent, so the cool-down runs from the request itself. Halfway through
        // one second the label shows the whole seconds left, 0, and the slider is half full;
        // rounding absorbs the frame step.
        _f.StepSeconds(0.5f);
        Assert.All(times, t => Assert.Equal((true, "0"), (t.GameObject.ActiveSelf, t.Text)));
        Assert.All(sliders, s => Assert.Equal((true, 0.5f), (s.GameObject.ActiveSelf, MathF.Round(s.FillAmount, 1))));
        // Still cooling down, so nothing is sent. After another second the labels and sliders are
        // hidden and the same click is accepted.
        panel.Click("Mode2");
        Assert.Single(_battle.Operations.OfType<RuBattleBase.OpPlayerChangeAttackMode>());
        _f.StepSeconds(1);
        Assert.All(times, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.All(sliders, s => Assert.False(s.GameObject.ActiveSelf));
        panel.Click("Mode2");
        Assert.Equal([3, 2], _battle.Operations.OfType<RuBattleBase.OpPlayerChangeAttackMode>().Select(o => o.AttackMode));
    }

    [Fact]
    public void An_unknown_mode_logs_and_keeps_the_icon_and_no_slaughter_hides_the_count()
    {
        var panel = Open();
        Assert.Equal("", panel.Mode.KillText);
        RuDataBattle.SendEvent(new RuBattleBase.EventSlaughterNum(1, 4));
        Assert.Equal("Slaughter 4", panel.Mode.KillText);
        // A count for another GUID must leave the hero's value and text as they are; a count of 0
        // for the hero then clears the text.
        RuDataBattle.SendEvent(new RuBattleBase.EventSlaughterNum(99, 7));
        Assert.Equal((4, "Slaughter 4"), (panel.Mode.CurKillValue, panel.Mode.KillText));
        RuDataBattle.SendEvent(new RuBattleBase.EventSlaughterNum(1, 0));
        Assert.Equal("", panel.Mode.KillText);
        using var log = new LogCapture();
        // None has no icon of its own, so an error is logged and the peace icon stays.
        panel.Mode.SetNewMode(RuPlayerAttackMode.None);
        Assert.Equal("ui_dsj_heping01", panel.Mode.Icon);
        Assert.Contains("Should never get here.", log.Errors);
    }

    [Fact]
    public void In_the_family_grounds_the_mini_map_hides_and_no_mode_may_be_chosen()
    {
        // The map id is changed before the HUD opens, so the HUD is built for the family grounds.
        _center.BattleConfigID = FamilyMap;
        var panel = Open();
        Assert.False(panel.Map.Go!.ActiveSelf);
        // Calls the handler directly, so the refusal is tested in the mode code itself: a toast
        // and no operation.
        panel.Mode.OnClickItemModeBtn(RuPlayerAttackMode.Slaughter);
        Assert.Empty(_battle.Operations);
        Assert.Equal(["The PK mode cannot change here"], Toasts);
    }

    [Fact]
    public void The_mini_map_buttons_ask_for_the_lines_or_open_the_world_and_the_info_button_explains_the_modes()
    {
        var panel = Open();
        panel.Click("LineBtn");
        Assert.IsType<RuDataBattleCenter.OpGetLineInfo>(Assert.Single(_center.Operations));
        panel.Click("BgTouch");
        Assert.Contains(_ui.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelWorld);
        // Counted before the next clicks, so the two sounds belong to the line button and the map
        // background.
        Assert.Equal(2, _f.Events.Count(e => e == "ui " + RuUIPanelFightBotting.ClickSound));
        panel.Click("ChangeBtn");
        panel.Click("InfoBtn");
        var info = Assert.Single(_panels.Descriptions);
        Assert.Equal(("UIBottingInfoTitle", "UIBottingInfoContent"), (info.TitleKey, info.ContentsKey));
    }

    /// <summary>The panel module, recording the description panels asked of it.</summary>
    private sealed class RecordingPanels : RuDataPanel
    {
        public List<DescriptionPanelData> Descriptions { get; } = new();

        /// <summary>
        /// The request to open a description is recorded and goes no further, so no panel is opened
        /// for it; other operations keep the base behaviour.
        /// </summary>
        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpOpenDescriptionPanel open) Descriptions.Add(open.Data);
            else base.OnOperate(operate);
        }
    }
}
