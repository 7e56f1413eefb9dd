/*
 * Checks how the fight panel lays itself out for a battle kind and how its groups, target frame
 * and boss bar answer events. Most tests take a panel already on screen from Shown, place entities
 * or set the hero, then send battle events through Send or panel events through SendPanel. Some
 * results are read straight after the event, while hit points, cool downs and timed potion use
 * need frames stepped first. Entities have to be placed before the event that names their id.
 * Tests that change the player's level or the dungeon id build the fixture themselves, because
 * that has to happen before Show.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

// The battle kind's layout and skill page, the events that show and hide the panel's groups, and the target frame.
public sealed partial class FightSkillPanelTests
{
    /// <summary>
    /// Shown opens the panel as TuiTu and the type is swapped afterwards, so the preset has to be
    /// worked out from the battle data at the call and not remembered from opening.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.SanskritTower, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.MainCity, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.Simulate, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.LiLian, RuPresetFunction.LiLianDungeon)]
    [InlineData(RuDungeonType.SingleSecret, RuPresetFunction.SingleSecretDungeon)]
    [InlineData(RuDungeonType.MultiSecret, RuPresetFunction.MutilSecretDungeon)]
    [InlineData(RuDungeonType.PlaneSpace, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.GuildBossBattle, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.BottingGround, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.MiniGameTuiTui, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.MiniGameZhaZha, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.ArenaOnline, RuPresetFunction.Pvp3v3)]
    [InlineData(RuDungeonType.PVP1V1, RuPresetFunction.Pvp3v3)]
    [InlineData(RuDungeonType.ArenaOutline, RuPresetFunction.SinglePvp)]
    [InlineData(RuDungeonType.BattleGround, RuPresetFunction.BattleGround)]
    [InlineData(RuDungeonType.ChaosBattleGround, RuPresetFunction.MainInterface)]
    public void Each_battle_kind_fights_with_the_skill_page_of_its_preset(RuDungeonType type, RuPresetFunction preset)
    {
        using var f = Shown();
        f.DataBattle.DungeonType = type;
        // Clearing the log leaves only what the next call writes. The final comparison works both
        // ways: ChaosBattleGround must warn, and the other kinds must not, even those that share
        // its MainInterface preset.
        f.F.Log.Clear();
        Assert.Equal(preset, f.Panel.GetBattlePresetMode());
        var warned = f.F.Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text == $"Should never get here {type}");
        Assert.Equal(type == RuDungeonType.ChaosBattleGround, warned);
    }

    /// <summary>
    /// The position is relative to the parent, which is how the rule row's offsets are compared. A
    /// missing node throws here and fails the test.
    /// </summary>
    private static Vector3 At(Transform? node) => node!.LocalPosition;

    private static Transform Group(FightSkillFixture f, string name) => f.Panel.GetPanelRoot()!.Find(name)!;

    /// <summary>
    /// The expected numbers are those of the packaged rule row for TuiTu, the type Shown uses by
    /// default.
    /// </summary>
    [Fact]
    public void The_battle_rule_row_places_the_groups_and_buttons_and_switches_off_what_it_disables()
    {
        using var f = Shown();
        Assert.Equal((new Vector3(380, -300, 0), true), (At(Group(f, "PotionGroup")), Group(f, "PotionGroup").GameObject.ActiveSelf));
        Assert.Equal((new Vector3(-560, -200, 0), true), (At(Group(f, "FaceGroup")), Group(f, "FaceGroup").GameObject.ActiveSelf));
        Assert.Equal(new Vector3(520, -220, 0), At(f.Skill(SkillType.BigSkill).Go!.Transform));
        // A switched-off button still takes its position from the row. Only Enable and IsShown
        // tell that it is off.
        var ride = f.Skill(SkillType.RideSkill);
        Assert.Equal((new Vector3(440, -120, 0), false, false), (At(ride.Go!.Transform), ride.Enable, ride.IsShown));
        Assert.Equal([new(420, -300, 0), new(470, -200, 0), new(560, -160, 0), new(360, -220, 0)],
            new[] { SkillType.PolyCastSkill1, SkillType.PolyCastSkill2, SkillType.PolyCastSkill3, SkillType.PolyCastSkill4 }.Select(t => At(f.Skill(t).Go!.Transform)));
    }

    [Fact]
    public void The_buttons_stand_where_the_rule_row_puts_them()
    {
        // A cell reads as switch, x and y, so 1_520_-220 means on at (520, -220). The tabs on both
        // sides keep a match to one whole cell, and the empty row passed to PackagedWith adds no
        // data. The new positions differ from the packaged ones, so a layout that ignored the
        // table would fail.
        var rule = PackagedWith("BattleRule.txt", "").Replace("\t1_520_-220\t", "\t1_500_-100\t").Replace("\t1_420_-300\t", "\t1_400_-100\t")
            .Replace("\t1_470_-200\t", "\t1_480_-100\t");
        using var f = Shown(files: [("Config/BattleRule.txt", rule)]);
        Assert.Equal([new(500, -100, 0), new(400, -100, 0), new(480, -100, 0)],
            new[] { SkillType.BigSkill, SkillType.PolyCastSkill1, SkillType.PolyCastSkill2 }.Select(t => At(f.Skill(t).Go!.Transform)));
    }

    /// <summary>
    /// Level 50 is past the ride module's opening level and 29 is short of it. In both cases the
    /// button starts hidden, so the level shows only once the polymorph's end brings the enabled
    /// buttons back.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(29, false)]
    public void The_ride_button_waits_for_the_ride_modules_open_level(int level, bool enabled)
    {
        using var f = new FightSkillFixture(RuDungeonType.BottingGround);
        // The level is set before Show, which is why this test does not use Shown.
        f.Player.Level = level;
        f.Show();
        var ride = f.Skill(SkillType.RideSkill);
        Assert.False(ride.IsShown);
        // A polymorph's end shows every ordinary button still switched on.
        f.Panel.HidePolySkill(1011);
        Assert.Equal((enabled, enabled), (ride.Enable, ride.IsShown));
    }

    // Every battle of a type without a row keeps the asset's layout and never uses potions on its own.
    [Theory]
    [InlineData(RuDungeonType.DevilTest, false, true)]
    [InlineData(RuDungeonType.ArenaOnline, false, false)]
    [InlineData(RuDungeonType.None, true, false)]
    public void Automatic_potions_follow_the_rule_row_whether_or_not_the_button_shows(RuDungeonType type, bool potionShown, bool autoUse)
    {
        using var f = Shown(type);
        Hero(f);
        f.Battle.SetAutoFight(true);
        // Exactly 30 percent already counts as low enough for automatic use, and the 2.5 seconds
        // stepped next outlast its two-second wait.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 30f, true));
        f.F.StepSeconds(2.5f);
        // DevilTest hides the group and still drinks, while None shows it and does not, so neither
        // result can be derived from the other.
        Assert.Equal(potionShown, Group(f, "PotionGroup").GameObject.ActiveSelf);
        Assert.Equal(autoUse, f.Battle.Operations.OfType<RuBattleBase.OpUsePotion>().Any());
        Assert.Equal(type == RuDungeonType.None, f.F.Log.Errors.Contains("Battle panel: missing battle rule row 0."));
    }

    [Fact]
    public void Automatic_use_waits_for_hit_points_at_or_below_its_percent()
    {
        using var f = Shown();
        Hero(f);
        f.Battle.SetAutoFight(true);
        // 31 percent is just above the limit of 30. The second event is far below it but names
        // entity 2 and carries false, so it must not count as the hero's health.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 31f, true));
        f.Send(new RuBattleBase.EventCharChangeHp(2, 10f, false));
        f.F.StepSeconds(4f);
        Assert.Empty(f.Battle.Operations);
        // With automatic fighting off, even 20 percent sends nothing, which shows that the low
        // health alone is not enough.
        f.Battle.SetAutoFight(false);
        f.Send(new RuBattleBase.EventCharChangeHp(1, 20f, true));
        f.F.StepSeconds(2f);
        Assert.Empty(f.Battle.Operations);
    }

    /// <summary>
    /// Dungeon 1001 is the comparison case: the same type and row show the button there, so the
    /// hiding depends on the dungeon id.
    /// </summary>
    [Theory]
    [InlineData(NoBigSkillDungeonId, false)]
    [InlineData(1001, true)]
    public void The_story_dungeon_without_the_big_skill_hides_its_button(int dungeonId, bool shown)
    {
        using var f = new FightSkillFixture(dungeonId: dungeonId);
        f.Show();
        Assert.Equal(shown, f.Skill(SkillType.BigSkill).IsShown);
    }

    /// <summary>
    /// FightState 0 takes away the three groups used for fighting but leaves the emoticons, which
    /// remain usable outside a fight.
    /// </summary>
    [Fact]
    public void Leaving_the_fight_state_hides_the_skill_potion_and_target_switch_groups()
    {
        using var f = Shown();
        f.SendPanel(new RuDataPanel.EventChangePanelMainFightState { FightState = 0 });
        Assert.All(new[] { "SkillGroup", "PotionGroup", "TabGroup" }, g => Assert.False(Group(f, g).GameObject.ActiveSelf, g));
        Assert.True(Group(f, "FaceGroup").GameObject.ActiveSelf);
    }

    /// <summary>
    /// The end event closes a CastSkill guide and leaves a DodgeSkill guide open. The first guide
    /// is therefore closed by hand before the second is opened, since opening over an open guide
    /// only logs an error.
    /// </summary>
    [Fact]
    public void The_cast_guides_end_closes_the_cast_guide_alone()
    {
        using var f = Shown();
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.DodgeSkill });
        f.SendPanel(new RuDataPanel.EventBattleGuideEnd());
        Assert.True(f.Panel.Guide.IsOpen);
        f.Panel.Guide.CloseGuide();
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.CastSkill });
        Assert.Equal(f.Skill(SkillType.CastSkill1).Go, f.Panel.Guide.Target);
        f.SendPanel(new RuDataPanel.EventBattleGuideEnd());
        Assert.False(f.Panel.Guide.IsOpen);
    }

    [Fact]
    public void Opening_the_chat_folds_the_emoticon_choice()
    {
        using var f = Shown();
        f.Panel.OnClickFaceBtn();
        // Opening the menu arrives as the same kind of event, so the panel has to look at the
        // state it carries before folding the choice.
        f.SendPanel(new RuDataPanel.EventChangePanelMainState { MainScrollState = RuUIPanelMain.ScrollState.SS_Menu_Open });
        Assert.True(f.Panel.Face.IsChooseShown);
        f.SendPanel(new RuDataPanel.EventChangePanelMainState { MainScrollState = RuUIPanelMain.ScrollState.SS_Chat_Open });
        Assert.False(f.Panel.Face.IsChooseShown);
    }

    [Fact]
    public void The_target_frame_follows_its_targets_hit_points_by_tenths_and_its_death()
    {
        using var f = Shown();
        var imp = f.Place(new RuEntityMonster(8, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null));
        // HpPercent runs from 0 to 100 while the slider runs from 0 to 1, so 50 gives the text
        // 50.0% and the value 0.5 after one frame.
        imp.InfoMgr.HpPercent = 50f;
        f.Send(new RuBattleBase.EventConfirmTarget(8));
        f.F.Host.Step();
        var target = f.Panel.Target;
        Assert.Equal(("50.0%", 0.5f), (target.UIHPValue!.Text, target.UIHPSlider!.Value));
        Assert.Equal(("ui_mubiao_xiaoguai", imp.Data!.Name), (target.HeadIconName, target.UIHeadName!.Text));
        Assert.Equal([false, false, true], new[] { "Head1", "Head2", "Head3" }.Select(h => Game.Framework.KaTools.FindChild(h, target.Go!.Transform, false)!.GameObject.ActiveSelf));
        // A change of 0.05 is less than a tenth and leaves the text alone. The step to 50.2 is
        // large enough to redraw it.
        imp.InfoMgr.HpPercent = 50.05f;
        f.F.Host.Step();
        Assert.Equal("50.0%", target.UIHPValue.Text);
        imp.InfoMgr.HpPercent = 50.2f;
        f.F.Host.Step();
        Assert.Equal("50.2%", target.UIHPValue.Text);
        // Death overrides the percentage: HpPercent was last set to 50.2, yet the frame shows Dead
        // and an empty slider.
        imp.SetDirectDeadState();
        f.F.Host.Step();
        Assert.Equal(("Dead", 0f), (target.UIHPValue.Text, target.UIHPSlider.Value));

        // Id 99 belongs to no placed entity and leaves the imp in the frame. Id 0 is the one that
        // clears the target.
        f.Send(new RuBattleBase.EventConfirmTarget(99));
        Assert.Equal((true, imp), (target.IsShown, target.CurrentEntity));
        f.Send(new RuBattleBase.EventConfirmTarget(0));
        Assert.Equal((false, null), (target.IsShown, target.CurrentEntity));
    }

    /// <summary>
    /// The count drops the fraction: 65.5 seconds read 01:05, and two seconds later 63.5 read
    /// 01:03. Another 64 seconds make 66 in all, past the end, so the label hides instead of going
    /// below zero.
    /// </summary>
    [Fact]
    public void A_pets_frame_counts_its_life_down_and_hides_the_count_at_its_end()
    {
        using var f = Shown();
        f.Place(new RuEntityPet(9, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, 20001, 5, 65.5f, false));
        f.Send(new RuBattleBase.EventConfirmTarget(9));
        var life = f.Panel.Target.UILifeTimeLbl!;
        Assert.Equal((true, "01:05"), (life.Visible, life.Text));
        f.F.StepSeconds(2f);
        Assert.Equal("01:03", life.Text);
        f.F.StepSeconds(64f);
        Assert.False(life.Visible);
    }

    [Fact]
    public void A_later_target_that_is_no_pet_hides_the_pets_life()
    {
        using var f = Shown();
        f.Place(new RuEntityPet(9, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, 20001, 5, 65.5f, false));
        f.Place(new RuEntityMonster(8, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null));
        // Both entities exist from the start, so the label's hiding comes from the change of
        // target and not from the pet's end.
        f.Send(new RuBattleBase.EventConfirmTarget(9));
        f.Send(new RuBattleBase.EventConfirmTarget(8));
        Assert.False(f.Panel.Target.UILifeTimeLbl!.Visible);
    }

    [Fact]
    public void The_boss_bar_names_its_boss_and_follows_its_hit_points()
    {
        using var f = Shown();
        var boss = f.Place(new RuEntityMonster(5, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20020, 0, null));
        f.Send(new RuBattleBase.EventConfirmTarget(5));
        boss.InfoMgr.HpPercent = 40f;
        f.F.Host.Step();
        var bar = f.Panel.Blood;
        Assert.Equal((boss.Data!.Name, "40.0%", 0.4f), (bar.UIName!.Text, bar.UIHPValue!.Text, bar.UIHPSlider!.Value));
    }

    [Fact]
    public void Without_a_battle_the_panel_stands_still()
    {
        using var f = Shown();
        f.Send(new RuBattleBase.EventPlayerSkillStart(10203, RuBattleBase.PlayerSpecialOperateType.None, 12f, 0f));
        // The battle is removed before any frame runs, so the cool down still holds its full 12
        // seconds. Two seconds of frames must not reduce it.
        f.DataBattle.Battle = null;
        f.F.StepSeconds(2f);
        Assert.Equal(12f, ((CastSkillWrapper)f.Skill(SkillType.CastSkill3)).RemainingCD);
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOutline, false, false)]
    [InlineData(RuDungeonType.BottingGround, true, false)]
    [InlineData(RuDungeonType.Newbie, false, true)]
    [InlineData(RuDungeonType.TuiTu, true, true)]
    public void Where_the_target_frame_and_the_boss_bar_take_no_target(RuDungeonType type, bool frame, bool bar)
    {
        using var f = Shown(type);
        f.Place(new RuEntityMonster(5, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20020, 0, null));
        f.Place(new RuEntityMonster(6, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null));
        // Entity 5 uses row 20020, which the boss bar accepts, and entity 6 uses row 20001, which
        // it does not. Confirming 6 last shows that the bar keeps its boss when an ordinary
        // monster is targeted, as in TuiTu, where both are shown.
        f.Send(new RuBattleBase.EventConfirmTarget(5));
        f.Send(new RuBattleBase.EventConfirmTarget(6));
        Assert.Equal((frame, bar), (f.Panel.Target.IsShown, f.Panel.Blood.IsShown));
        Assert.Equal(bar ? 5 : null, f.Panel.Blood.CurrentEntity?.EntityID);
    }
}
