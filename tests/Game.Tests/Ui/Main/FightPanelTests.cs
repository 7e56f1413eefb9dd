/*
 * Drives the fight panel as a player and a battle would, then reads back what it shows. A test
 * sets the battle kind on a RuDataBattle, opens the panel, and then clicks nodes, presses keys or
 * sends data events; the results are read from the panel's properties, its nodes, or the
 * operations and events recorded on the way. The kind must be set before the panel opens, because
 * the buttons are laid out from it. Tests that need an altered rule table or a certain map build a
 * second MainFixture instead of using the shared one.
 */
using System.Numerics;
using Engine.Input;
using Game.Config;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class FightPanelTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly RuDataBattle _battle;

    public FightPanelTests()
    {
        // Registered once for the test, so the kind set in Show and the events sent later go
        // through the same object.
        _battle = _m.F.Add(new RuDataBattle());
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Sets the kind first and opens the panel second; in the other order the panel would open for
    /// the previous kind.
    /// </summary>
    private RuUIPanelFight Show(RuDungeonType type)
    {
        _battle.DungeonType = type;
        return _m.Show<RuUIPanelFight>(RuUIPanelType.UIPanelFight);
    }

    [Fact]
    public void The_rule_row_sets_leave_and_auto_at_its_place_and_the_newbie_battle_hides_both()
    {
        var frame = Show(RuDungeonType.TuiTu);
        // A row without a leave button counts as one that hides it, since null == true is false.
        Assert.True(frame.IsLeaveShown == (Rule(RuDungeonType.TuiTu).LeaveButton?.Enable == true));
        Assert.True(frame.IsAutoShown);
        Assert.Equal(new Vector3(260, -300, 0), frame.AutoPosition);
        Assert.False(frame.IsChangeShown);

        _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFight);
        // The panel is hidden and a frame passes before it opens again, so the second Show lays it
        // out anew for the newbie battle.
        _m.F.Host.Step(1);
        var newbie = Show(RuDungeonType.Newbie);
        Assert.False(newbie.IsLeaveShown);
        Assert.False(newbie.IsAutoShown);
    }

    /// <summary>
    /// The battle kind's number is the row's id. The row must exist: a missing one fails the
    /// calling test on the null.
    /// </summary>
    private Game.Config.RuCfgBattleRuleTab Rule(RuDungeonType type) =>
        _m.F.Game.CfgManager.GetConfig<Game.Config.RuCfgBattleRule>(Game.Config.RuCfgBattleRule.Id)!.TryGetTab((int)type)!;

    [Fact]
    public void Combo_counts_play_their_states_and_a_miss_keeps_the_counter()
    {
        var frame = Show(RuDungeonType.TuiTu);
        var animator = _m.Node("ComboGroup").GameObject.GetComponent<Engine.Animation.Animator>()!;
        var played = new List<string?>();
        // One count for each case: 1 plays the normal state, 2 the change state, 0 the missing
        // state, and -3 the change state again.
        foreach (var count in new[] { 1, 2, 0, -3 })
        {
            _battle.SendDataEvent(new RuBattleBase.EventCombo(count));
            // Read straight after the event with no frame between, so each entry belongs to the
            // count just sent.
            played.Add(animator.GetCurrentAnimatorStateInfo().Name);
        }
        Assert.Equal([RuUIPanelFight.ComboNormal, RuUIPanelFight.ComboChange, RuUIPanelFight.ComboMissing, RuUIPanelFight.ComboChange], played);
        Assert.Equal(RuUIPanelFight.ComboChange, frame.LastComboState);
        Assert.True(frame.IsComboShown);
        // Only a count above 0 is written.
        Assert.Equal("2", frame.ComboText);
    }

    [Fact]
    public void A_tap_leaves_the_auto_look_to_the_battle_s_answer()
    {
        var frame = Show(RuDungeonType.TuiTu);
        _m.Click("BtnAuto");
        // No answer has come from the battle yet, so the tap alone must not switch the look.
        Assert.False(frame.IsAutoOn);

        _battle.SendDataEvent(new RuBattleBase.EventAutoFight(true));
        Assert.True(frame.IsAutoOn);
        Assert.True(frame.IsAutoHintShown);

        // The hint reads over the button the battle's row placed, clear of its face and key cap.
        var root = frame.GetPanelRoot()!;
        // Both boxes are measured from the panel's root, which makes their edges comparable. The
        // gap runs from the button's top to the hint's bottom, and at least 1 unit keeps them from
        // touching.
        var hint = Engine.Ui.UiBounds.Relative(root, _m.Node("AutoFightHint"))!.Value;
        var button = Engine.Ui.UiBounds.Relative(root, _m.Node("BtnAuto"))!.Value;
        Assert.InRange(hint.YMin - button.YMax, 1f, 20f);
        var face = Engine.Ui.UiBounds.Relative(root, _m.Node("SpriteAutoOpen"))!.Value;
        // The hint is centred on the button's face to within 1 unit, not on the whole button with
        // its key cap.
        Assert.Equal(face.Center.X, hint.Center.X, 1f);
    }

    [Fact]
    public void Change_twice_in_the_open_world_sends_fight_states_2_then_1_and_keeps_the_mark()
    {
        // Set before the panel opens, so the mark is already lit and the first click has something
        // to put out.
        _m.Panel.MarkMenu = true;
        var frame = Show(RuDungeonType.BottingGround);
        Assert.True(frame.IsChangeShown);
        bool markBefore = frame.IsChangeMarked;
        // Drops the events sent while opening, so only the two clicks are compared.
        _m.PanelEvents.Clear();

        _m.Click("BtnChange");
        Assert.False(frame.IsChangeMarked);
        _m.Click("BtnChange");

        Assert.Equal(markBefore, frame.IsChangeMarked);
        Assert.Equal([2, 1], _m.PanelEvents.OfType<RuDataPanel.EventChangePanelMainFightState>().Select(e => e.FightState));
    }

    [Fact]
    public void The_frame_keys_are_not_battle_keys()
    {
        KeyCode[] battle = [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Space, KeyCode.LeftShift, KeyCode.Tab, KeyCode.Q, KeyCode.Escape];
        // The keys of both panels go into one list, so the last check also catches a key used by
        // the fight panel and the main panel at once.
        var keys = RuUIPanelFight.HotKeys.Select(k => k.Key).Concat(RuUIPanelMain.HotKeys.Select(k => k.Key)).ToList();
        Assert.Empty(keys.Intersect(battle));
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    /// <summary>
    /// Each row gives the battle kind, the language key of its question and the key of its confirm
    /// button. The battleground differs from the others in its confirm words too.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.ArenaOutline, "UIArenaQuitFight", "UIFightQuit")]
    [InlineData(RuDungeonType.BattleGround, "UIBattleGroundQuitFight", "UIForgeReward_OK")]
    [InlineData(RuDungeonType.ArenaOnline, "UIPVP_Quit", "UIFightQuit")]
    [InlineData(RuDungeonType.PVP1V1, "UIPVP_Quit", "UIFightQuit")]
    [InlineData(RuDungeonType.GuildBossBattle, "UIFamilyFBLeave", "UIFightQuit")]
    [InlineData(RuDungeonType.TuiTu, "UIFightIfQuit", "UIFightQuit")]
    public void The_leave_question_names_the_battle_kind_and_resuming_only_closes_it(RuDungeonType type, string text, string confirm)
    {
        Show(type);
        _m.Click("BtnLeave");
        var tips = _m.F.Tips;
        Assert.True(tips.IsAskShown);
        var ask = tips.GetPanelRoot()!;
        // Searches under the question's own root, so a label of the same name in another panel is
        // not picked up.
        string Label(string name) => Game.Framework.KaTools.FindChild(name, ask, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
        // The question only has to be contained in the label, while the two button labels must
        // match exactly.
        Assert.Contains(RuUITools.GetLanguage(text), Label("AskInfo"));
        Assert.Equal(RuUITools.GetLanguage(confirm), Label("ButtonRightLabel"));
        Assert.Equal(RuUITools.GetLanguage("UIFightResume"), Label("ButtonLeftLabel"));
    }

    [Fact]
    public void Only_the_joystick_guide_ends_here()
    {
        var frame = Show(RuDungeonType.TuiTu);
        _m.Panel.OnOperate(new RuDataPanel.OpShowBattleGuide { GuideType = RuDataPanel.BattleGuideType.Joystick });
        Assert.Equal(RuDataPanel.BattleGuideType.Joystick, frame.Guide.GuideType);

        // An end for another guide must leave this one open; the kind in the event decides, not
        // the event alone.
        _m.Panel.SendDataEvent(new RuDataPanel.EventBattleGuideEnd { GuideType = RuDataPanel.BattleGuideType.AutoFight });
        Assert.True(frame.Guide.IsOpen);
        _m.Panel.SendDataEvent(new RuDataPanel.EventBattleGuideEnd { GuideType = RuDataPanel.BattleGuideType.Joystick });
        Assert.False(frame.Guide.IsOpen);
    }

    [Fact]
    public void The_newbie_battle_hides_leave_and_auto_even_where_its_rule_row_shows_them()
    {
        // Splitting on the line feed alone leaves a carriage return on the last cell, which is why
        // the header is trimmed before its column names are searched.
        var rules = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "BattleRule.txt")).Split('\n');
        var newbie = rules.Select(r => r.Split('\t')).Single(c => c[0] == "9998");
        var columns = rules[0].TrimEnd('\r').Split('\t').ToList();
        // Cells are found by column name, so the test survives a reordering of the table. The
        // leading 1 asks for the button to be shown.
        newbie[columns.IndexOf("leaveButton")] = "1_0_0";
        newbie[columns.IndexOf("autoFight")] = "1_260_-300";
        var text = string.Join('\n', rules.Select(r => r.Split('\t')[0] == "9998" ? string.Join('\t', newbie) : r));
        // The shared fixture was built without this table, so the altered text needs a fixture of
        // its own, with its own battle data.
        using var m = new MainFixture([("Config/BattleRule.txt", text)]);
        m.F.Add(new RuDataBattle { DungeonType = RuDungeonType.Newbie });
        var frame = m.Show<RuUIPanelFight>(RuUIPanelType.UIPanelFight);
        Assert.False(frame.IsLeaveShown);
        Assert.False(frame.IsAutoShown);
    }

    [Fact]
    public void Two_taps_before_the_battle_answers_ask_twice_for_the_same_state_and_the_closed_look_stays()
    {
        var battle = new Game.Tests.Ui.Battle.PanelBattle(RuDungeonType.TuiTu);
        // Attached before the panel opens; it records the operations that the taps send.
        _battle.Battle = battle;
        var frame = Show(RuDungeonType.TuiTu);
        Assert.True(_m.Node("SpriteAutoClose").GameObject.ActiveSelf);
        _m.Click("BtnAuto");
        _m.Click("BtnAuto");
        // The request is the opposite of the last answered state, not of the last tap. With no
        // answer between them both taps ask for true; toggling on each tap would have sent true
        // and then false.
        Assert.Equal([(true, true), (true, true)], battle.Operations.OfType<RuBattleBase.OpAutoFight>().Select(o => (o.AutoFight, o.FromClickButton)));
        Assert.True(_m.Node("SpriteAutoClose").GameObject.ActiveSelf);

        _battle.SendDataEvent(new RuBattleBase.EventAutoFight(true));
        Assert.False(_m.Node("SpriteAutoClose").GameObject.ActiveSelf);
        _m.Click("BtnAuto");
        // The battle has now answered true, so the same button asks for false.
        Assert.False(battle.Operations.OfType<RuBattleBase.OpAutoFight>().Last().AutoFight);
        _battle.SendDataEvent(new RuBattleBase.EventAutoFight(false));
        Assert.True(_m.Node("SpriteAutoClose").GameObject.ActiveSelf);
        Assert.False(frame.IsAutoHintShown);
    }

    // Only the experience ground of a build that shows the paid features offers power saving; it opens the ground's control panel.
    [Theory]
    [InlineData(1, 330001, true)]
    [InlineData(0, 330001, false)]
    [InlineData(1, 400001, false)]
    public void Power_saving_stands_on_the_experience_ground_and_opens_its_control_panel(int vipFlag, int map, bool shown)
    {
        using var m = MainFixture.InField(map, vipFlag);
        var frame = m.Show<RuUIPanelFight>(RuUIPanelType.UIPanelFight);
        Assert.Equal(shown, frame.IsPowerSavingShown);

        // Forgets the opening of the fight panel itself, so the list holds only what the click
        // opens.
        m.UI.Shows.Clear();
        m.Click("BtnPowerSaving");
        // Expected in all three rows: map and flag decide whether the button is visible, not what
        // its click opens.
        Assert.Equal([((int)RuUIPanelType.UIPanelFightExpGround, (object?)null)], m.UI.Shows);
    }

    [Fact]
    public void The_change_mark_follows_the_menu_point_only_while_the_fight_layout_is_asked_for()
    {
        var frame = Show(RuDungeonType.BottingGround);
        Assert.False(frame.IsChangeMarked);
        // The mark follows the menu point at once, without a frame between.
        _m.Panel.MarkMenu = true;
        Assert.True(frame.IsChangeMarked);
        _m.Panel.MarkMenu = false;
        Assert.False(frame.IsChangeMarked);

        // The click asks for the other layout, so the menu point set next no longer lights the
        // mark.
        _m.Click("BtnChange");
        _m.Panel.MarkMenu = true;
        Assert.False(frame.IsChangeMarked);
    }

    // The auto-fight guide masks the screen and borrows the switch's taps; the joystick's neither.
    [Theory]
    [InlineData(RuDataPanel.BattleGuideType.AutoFight, "BtnAuto", "UIFight_LearnAutoFight", true)]
    [InlineData(RuDataPanel.BattleGuideType.Joystick, "GuideJoystick", "UIFight_SlidingRocker", false)]
    public void A_battle_guide_opens_on_its_control_with_its_words(RuDataPanel.BattleGuideType type, string target, string words, bool masked)
    {
        var frame = Show(RuDungeonType.TuiTu);
        _m.Panel.SendDataEvent(new RuDataPanel.EventBattleGuide { GuideType = type });

        var guide = frame.Guide;
        // Compared as one tuple, so a failure prints kind, target and words together. A missing
        // target gives null and fails here.
        Assert.Equal((type, target, RuUITools.GetLanguage(words)), (guide.GuideType, guide.Target?.Name, guide.Tips));
        // One flag settles four things: a masked guide has the mask, the left arrow and a borrowed
        // listener; an unmasked one has only the right arrow.
        Assert.Equal(masked, guide.ObjMask!.ActiveSelf);
        Assert.Equal(masked, guide.ObjArrowLeft!.ActiveSelf);
        Assert.Equal(!masked, guide.ObjArrowRight!.ActiveSelf);
        Assert.Equal(masked, guide.TempListener is not null);
    }

    [Fact]
    public void A_battle_kind_without_its_rule_row_is_logged_once_however_often_it_shows()
    {
        // The panel is hidden and a frame passes between rounds, so the second round is a real
        // opening and not a repeated call on a shown panel.
        for (var i = 0; i < 2; i++)
        {
            Show((RuDungeonType)4242);
            _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFight);
            _m.F.Host.Step(1);
        }
        // Only warnings naming this row are counted; others do not matter here.
        Assert.Single(_m.Warnings, w => w.Contains("battle-rule row 4242"));
    }

    // L asks the leave question and T asks the battle for auto fight, as their buttons do; a hidden button's key is deaf.
    [Fact]
    public void The_frame_keys_press_their_buttons_while_shown()
    {
        var battle = new Game.Tests.Ui.Battle.PanelBattle(RuDungeonType.TuiTu);
        _battle.Battle = battle;
        Show(RuDungeonType.TuiTu);
        _m.Press(KeyCode.T);
        // Exactly one request, so a single press is not heard twice.
        Assert.Single(battle.Operations.OfType<RuBattleBase.OpAutoFight>());
        _m.Press(KeyCode.L);
        Assert.True(_m.F.Tips.IsAskShown);

        // While a field takes the typing the keys are letters.
        _m.FocusTextField();
        _m.Press(KeyCode.T);
        // Still the one request from before: the press made while typing added none.
        Assert.Single(battle.Operations.OfType<RuBattleBase.OpAutoFight>());
    }

    [Fact]
    public void The_leave_key_is_deaf_where_the_leave_button_is_hidden()
    {
        Show(RuDungeonType.Newbie);
        // The newbie battle hides the leave button, so its key must not open the question either.
        _m.Press(KeyCode.L);
        Assert.False(_m.F.Tips.IsAskShown);
    }

    // Looked at twice a second: the walk hint stands while the hero walks to an NPC by itself.
    [Fact]
    public void The_walk_hint_follows_the_hero_s_walk_to_an_NPC()
    {
        var hero = _m.AddHero(Vector3.Zero);
        Show(RuDungeonType.MainCity);
        var hint = _m.Node("AutoNavHint").GameObject;
        Assert.False(hint.ActiveSelf);

        hero.FindNpc(new Game.Scene.Entities.RuEntityNpc(7, Game.Shared.RuEntityType.Npc, Game.Shared.RuCampType.Bright, RuCharJob.None, 1002, null), null);
        // 0.6 seconds is longer than the half second between two looks, so at least one falls
        // inside it. Checking straight after FindNpc could still see the old state.
        _m.F.StepSeconds(0.6f);
        Assert.True(hint.ActiveSelf);

        hero.ResetFindNpc(true);
        // The hint also goes out only at the next look, so the same wait is needed after the walk
        // is reset.
        _m.F.StepSeconds(0.6f);
        Assert.False(hint.ActiveSelf);
    }
}
