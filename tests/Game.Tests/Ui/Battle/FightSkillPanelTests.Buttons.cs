/*
 * Checks the buttons of the fight skill panel from both sides: battle events go in and change what
 * a button draws, clicks go in and must leave the right operation, toast or nothing at all. A test
 * reaches a button through its wrapper, which holds the skill id, cool-down, cost and power. Icon
 * colours and labels are refreshed frame by frame, so many tests step the host once between an
 * event and the check. Skills, level and profession are set before the panel is shown when the
 * first drawing depends on them.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Framework;
using Game.Framework.Ui;
using Game.Core.Town;
using Game.Scene.Battle;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

// The skill buttons: what each kind draws, when a press may act, and what a started skill does to them.
public sealed partial class FightSkillPanelTests
{
    /// <summary>
    /// Sent as a normal skill operation to mount; getting off sends OpQuitRide and no skill id.
    /// </summary>
    private const int RideSkill = 10402;
    private const int SpiritBuff = 1009;
    /// <summary>
    /// The start and end of this buff on the hero switch the ride button between mounting and
    /// getting off.
    /// </summary>
    private const int RideBuff = 1010;

    // The ride button answers once its first second is over; the botting ground has it, above its open level.
    private static FightSkillFixture Riding(int mountId)
    {
        var f = Shown(RuDungeonType.BottingGround);
        // An id of 0 stands for having no mount.
        f.Magic.EquipMountId = mountId;
        f.F.StepSeconds(1.1f);
        return f;
    }

    /// <summary>
    /// The rows cover no mount, a fight, a free mount and a hero already riding. A tip and an
    /// operation exclude each other: a refused click explains itself and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "You have no mount yet")]
    [InlineData(7, true, false, "You cannot ride while fighting")]
    [InlineData(7, false, false, null)]
    [InlineData(7, false, true, null)]
    public void The_ride_button_mounts_or_dismounts_and_says_why_it_cannot(int mountId, bool fighting, bool riding, string? tip)
    {
        using var f = Riding(mountId);
        f.Battle.SetFightState(fighting);
        // The final true marks the buff as the hero's own; the next test sends the same buff with
        // false for someone else.
        if (riding) f.Send(new RuBattleBase.EventBuffStart(1, RideBuff, 1, true));
        f.Click(SkillType.RideSkill);
        Assert.Equal(tip is null ? [] : [tip], f.F.Tips.Toasts.Select(t => t.Tips));
        KaDataOperate[] sent = tip is not null ? [] : riding ? [new RuBattleBase.OpQuitRide()] : [new RuBattleBase.OpOnBtnSkill { SkillId = RideSkill }];
        // Operations are compared by type and skill id, as the expected ones are separate
        // instances.
        Assert.Equal(sent.Select(o => (o.GetType(), (o as RuBattleBase.OpOnBtnSkill)?.SkillId)),
            f.Battle.Operations.Select(o => (o.GetType(), (o as RuBattleBase.OpOnBtnSkill)?.SkillId)));
    }

    [Fact]
    public void The_ride_button_answers_at_most_once_a_second_and_follows_the_heros_own_riding()
    {
        using var f = Shown(RuDungeonType.BottingGround);
        f.Magic.EquipMountId = 7;
        // Within the first second after opening a click is dropped without an operation and
        // without a toast.
        f.Click(SkillType.RideSkill);
        Assert.Empty(f.Battle.Operations);
        f.F.StepSeconds(1.1f);
        f.Click(SkillType.RideSkill);
        // The second click comes with no time in between, so a single operation is expected from
        // the pair.
        f.Click(SkillType.RideSkill);
        Assert.Equal([RideSkill], f.Battle.SkillOps);
        Assert.Empty(f.F.Tips.Toasts);

        // Waits out the one second limit before each click; otherwise the click would be dropped
        // and the check would say nothing about riding.
        void ClickLater()
        {
            f.F.StepSeconds(1.1f);
            f.Click(SkillType.RideSkill);
        }
        // Another character starts riding, so the hero's next click must still mount.
        f.Send(new RuBattleBase.EventBuffStart(2, RideBuff, 1, false));
        ClickLater();
        Assert.Equal([RideSkill, RideSkill], f.Battle.SkillOps);
        f.Send(new RuBattleBase.EventBuffStart(1, RideBuff, 1, true));
        ClickLater();
        Assert.IsType<RuBattleBase.OpQuitRide>(f.Battle.Operations[^1]);
        // The other character's ride ends while the hero's goes on: the button must keep offering
        // to get off.
        f.Send(new RuBattleBase.EventBuffEnd(2, RideBuff, false));
        ClickLater();
        Assert.IsType<RuBattleBase.OpQuitRide>(f.Battle.Operations[^1]);
        f.Send(new RuBattleBase.EventBuffEnd(1, RideBuff, true));
        ClickLater();
        Assert.Equal([RideSkill, RideSkill, RideSkill], f.Battle.SkillOps);
    }

    [Fact]
    public void A_started_skill_cools_its_button_and_feeds_the_big_skill_whose_own_start_empties_it()
    {
        using var f = Shown();
        var cast = (CastSkillWrapper)f.Skill(SkillType.CastSkill1);
        // Sets known base values: skill 10201 with rune 2, 60 power for the big skill at each
        // start, a cool-down of 6 and a cost of 20. The event below carries 5 and 25, so the check
        // can tell that the reported values replace the base ones.
        cast.FillBaseData(10201, 2, 60, 6f, 20f);
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        f.Send(new RuBattleBase.EventPlayerSkillStart(10201, RuBattleBase.PlayerSpecialOperateType.None, 5f, 25f));
        f.F.Host.Step();
        Assert.Equal((5f, 25f, 60), (cast.SkillCD, cast.Consume, big.CurPower));
        // One frame has already run off the cool-down, hence a range and not exactly 5.
        Assert.InRange(cast.RemainingCD, 4.9f, 5f);
        // 60 of the 100 needed for full power fill six tenths; the effect stays off and the icon
        // grey until it is full.
        Assert.Equal(0.6f, big.PowerSprite!.FillAmount, 3);
        Assert.Equal((false, UiWidget.GreySignal), (big.HouziEffect!.ActiveSelf, big.Icon!.GetColor()));

        f.Send(new RuBattleBase.EventPlayerSkillStart(10201, RuBattleBase.PlayerSpecialOperateType.None, 5f, 25f));
        f.F.Host.Step();
        // Power is not cut at 100: two starts of 60 leave 120, which counts as full.
        Assert.Equal(120, big.CurPower);
        Assert.True(big.HasFullPower);
        Assert.NotEqual(UiWidget.GreySignal, big.Icon.GetColor());
        Assert.True(big.HouziEffect.ActiveSelf);
        f.Click(SkillType.BigSkill);
        Assert.Equal([big.SkillID], f.Battle.SkillOps);

        // The start of the big skill itself empties the power at once. The click above merely sent
        // the operation.
        f.Send(new RuBattleBase.EventPlayerSkillStart(big.SkillID, RuBattleBase.PlayerSpecialOperateType.None, 0f, 0f));
        Assert.Equal((0, false, false), (big.CurPower, big.HouziEffect.ActiveSelf, big.CheckCanUse()));
        Assert.False(f.Panel.Progress.Go!.ActiveSelf);
    }

    [Fact]
    public void The_newbie_battle_fights_as_the_monk_whatever_the_heros_profession()
    {
        using var f = new FightSkillFixture(RuDungeonType.Newbie);
        // Set before the panel opens, so that a panel that followed the profession would show
        // other skills than the Monk's.
        f.Player.Prof = RuCharJob.Soldier;
        f.Show();
        Assert.Equal((10501, 10401, 10101), (f.Skill(SkillType.BigSkill).SkillID, f.Skill(SkillType.DodgeSkill).SkillID, f.Skill(SkillType.GeneralSkill).SkillID));
    }

    /// <summary>
    /// The two rows stand on either side of the limit: 99 is still grey, 100 lights the button and
    /// its effect.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void The_big_button_greys_until_its_power_is_full(int power, bool grey)
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        big.AddPower(power);
        f.F.Host.Step();
        Assert.Equal(grey, big.Icon!.GetColor() == UiWidget.GreySignal);
        Assert.Equal(!grey, big.HouziEffect!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 100f, 3)]
    [InlineData(8, 120f, 4)]
    public void The_dodge_takes_its_skill_and_energy_from_the_profession_and_the_vip_bonus(int vip, float energy, int charges)
    {
        using var f = new FightSkillFixture();
        // The VIP level must be in place before Show, where the dodge receives its energy.
        f.Player.VipLevel = vip;
        f.Show();
        f.F.Host.Step();
        var dodge = (DodgeSkillWrapper)f.Skill(SkillType.DodgeSkill);
        // Whole charges are counted: at a cost of 30, for example, 100 energy gives 3 and 120
        // gives 4.
        Assert.Equal((10401, energy, charges), (dodge.SkillID, dodge.CurEnergy, dodge.ChargeCount));
        // The dodge and the big skill have no press handler, so they answer a click and cannot be
        // held down.
        Assert.Null(dodge.Listener!.Press);
        Assert.Null(f.Skill(SkillType.BigSkill).Listener!.Press);
        f.Click(SkillType.DodgeSkill);
        Assert.Equal([10401], f.Battle.SkillOps);
    }

    [Fact]
    public void A_start_of_a_skill_no_button_carries_changes_nothing()
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        big.AddPower(50);
        // Neither the id nor the cool-down of 9 belongs to a button here, so a wrapper that took
        // the event by mistake would show it in its SkillCD.
        f.Send(new RuBattleBase.EventPlayerSkillStart(99999, RuBattleBase.PlayerSpecialOperateType.None, 9f, 9f));
        Assert.Equal(50, big.CurPower);
        Assert.All(f.Panel.Skills, s => Assert.NotEqual(9f, s.SkillCD));
        Assert.False(f.Panel.Progress.Go!.ActiveSelf);
    }

    // The profession's transfer skill, and its collect and snatch skills once the battle has read them.
    [Theory]
    [InlineData(10403, RuBattleBase.PlayerSpecialOperateType.None, "Transferring", 5f)]
    [InlineData(10404, RuBattleBase.PlayerSpecialOperateType.Collect, "Collecting", 2f)]
    [InlineData(10405, RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, "Opening", 2f)]
    [InlineData(10404, RuBattleBase.PlayerSpecialOperateType.OpenTreasureMap, "Opening", 2f)]
    [InlineData(10404, RuBattleBase.PlayerSpecialOperateType.OpenBattleBox, "Opening", 2f)]
    [InlineData(10404, RuBattleBase.PlayerSpecialOperateType.None, "Channelling", 2f)]
    public void A_channelled_skill_fills_the_progress_bar_over_its_life_until_it_ends(int skillId, RuBattleBase.PlayerSpecialOperateType kind,
        string title, float lifeTime)
    {
        using var f = Shown();
        // Must run before the events, since the collect and snatch skills are read by the battle
        // here.
        f.Battle.Init(null);
        // Where a kind is given it decides the title. With None the skill does: 10403 reads
        // "Transferring" and 10404 "Channelling".
        f.Send(new RuBattleBase.EventPlayerSkillStart(skillId, kind, 0f, 0f));
        var progress = f.Panel.Progress;
        Assert.Equal((true, title), (progress.Go!.ActiveSelf, progress.UILabelTitle!.Text));
        // Half of the life time should fill about half of the bar; the range leaves room for whole
        // frames and rounding.
        f.F.StepSeconds(lifeTime / 2f);
        Assert.InRange(progress.ProgressNum, 48, 53);
        Assert.Equal(progress.ProgressNum + "%", progress.UILabelProgress!.Text);
        Assert.InRange(progress.UISliderProgress!.Value, 0.48f, 0.53f);
        // The end of a different skill must leave the bar alone; it closes on the end of the skill
        // that opened it.
        f.Send(new RuBattleBase.EventPlayerSkillEnd(10201, kind, false));
        Assert.True(progress.Go.ActiveSelf);
        f.Send(new RuBattleBase.EventPlayerSkillEnd(skillId, kind, false));
        Assert.False(progress.Go.ActiveSelf);
    }

    [Fact]
    public void The_spirit_form_shows_the_big_button_in_its_turn_state_drains_its_time_and_drops_the_held_press()
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        // Hidden beforehand, so that IsShown below proves the buff brought the button back.
        big.Go!.SetActive(false);
        // Holds a cast down, to show that the change of form releases it: PressSkillType must be
        // None afterwards, with no release sent.
        f.Press(SkillType.CastSkill1, true);
        f.Send(new RuBattleBase.EventBuffStart(1, SpiritBuff, 1, true));
        Assert.Equal((true, true, SkillType.None), (big.IsShown, big.IsTurnState, f.Panel.PressSkillType));
        Assert.Contains((int)RuUIPanelType.UIPanelPassiveDes, f.UI.Hides);
        f.F.StepSeconds(5f);
        // Buff 1009 lasts ten seconds.
        Assert.InRange(big.PowerSprite!.FillAmount, 0.45f, 0.52f);
        // During the spirit form the icon is lit by the state, although no power was gathered.
        Assert.NotEqual(UiWidget.GreySignal, big.Icon!.GetColor());
        f.Send(new RuBattleBase.EventBuffEnd(1, SpiritBuff, true));
        Assert.False(big.IsTurnState);
        f.F.Host.Step();
        // Once the buff has ended, the fill shows the gathered power again, which is zero, so the
        // button is empty and grey.
        Assert.Equal((0f, UiWidget.GreySignal), (big.PowerSprite.FillAmount, big.Icon.GetColor()));
    }

    [Theory]
    [InlineData(RuCharJob.Monk, "ui_HouZi_DaZhao")]
    [InlineData(RuCharJob.Soldier, "ui_NiuMo_DaZhao")]
    [InlineData(RuCharJob.Mage, "ui_BaiGu_DaZhao")]
    [InlineData(RuCharJob.Shooter, null)]
    public void Full_power_lights_the_effect_of_the_heros_profession_alone(RuCharJob job, string? effect)
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        // The job is given to the wrapper directly, which lets one fixture for a Monk cover the
        // other professions.
        big.Init(job, 0f);
        big.AddPower(BigSkillWrapper.FullPower);
        Assert.Equal(effect is null ? [] : [effect],
            new[] { big.HouziEffect, big.NiumoEffect, big.BaiguEffect }.Where(e => e!.ActiveSelf).Select(e => e!.Name));
        // A profession without an effect of its own lights none and logs an error; for the other
        // three that error must be absent.
        Assert.Equal(effect is null, f.F.Log.Errors.Contains($"Should never get here {job}"));
    }

    [Fact]
    public void The_big_skill_guide_fills_the_power_and_opens_on_the_big_button_with_its_mask()
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.BigSkill });
        // Checked without a frame in between: the event itself fills the power, so the button that
        // is taught can be used straight away.
        Assert.Equal((BigSkillWrapper.FullPower, true), (big.CurPower, big.HouziEffect!.ActiveSelf));
        Assert.Equal((RuDataPanel.BattleGuideType.BigSkill, big.Go, true), (f.Panel.Guide.GuideType, f.Panel.Guide.Target, f.Panel.Guide.ObjMask!.ActiveSelf));
    }

    [Fact]
    public void A_dodge_turns_its_dial_by_the_part_of_a_charge_still_to_refill()
    {
        using var f = Shown();
        // Three charges at a cost of 100 each, refilled by 30 a second.
        var dodge = Dodge(f, 300f, 30f);
        dodge.OnUseSkill(1f, 100f);
        f.F.StepSeconds(1f);
        // 30 of the 100 refilled: 70 to go, seven tenths of a turn.
        Assert.InRange(dodge.RotateSprite!.LocalRotation.Z, 246f, 254f);
        Assert.True(dodge.CheckCanUse());
        dodge.OnUseSkill(1f, 100f);
        // Two more uses take 230 down to about 30, less than one charge, so the count is 0 and the
        // dodge is refused.
        dodge.OnUseSkill(1f, 100f);
        f.F.Host.Step();
        Assert.Equal((0, false), (dodge.ChargeCount, dodge.CheckCanUse()));
        f.F.StepSeconds(10f);
        // Ten seconds would add another 300, but energy stops at its maximum of 300; with nothing
        // left to refill the dial is hidden.
        Assert.Equal((300f, false), (dodge.CurEnergy, dodge.RotateSprite.Visible));
    }

    [Fact]
    public void A_dodge_of_exactly_one_charge_shows_it_and_may_be_used()
    {
        using var f = Shown();
        var dodge = Dodge(f, 100f, 0f);
        // Energy equal to the cost is enough, so the comparison must include the equal case. There
        // is no refill here that could hide a mistake.
        Assert.Equal((1, "1", true), (dodge.ChargeCount, dodge.CountLabel!.Text, dodge.CheckCanUse()));
        // The use brings a new cost of 50: 100 less 50 leaves 50, which is one charge at the new
        // cost, where the old cost of 100 would give none.
        dodge.OnUseSkill(1f, 50f);
        f.F.Host.Step();
        Assert.Equal((50f, 1), (dodge.Consume, dodge.ChargeCount));
    }

    /// <summary>
    /// Empties the slot behind CastSkill1 before the panel reads it, and opens the skill module so
    /// that the way to the skill panel is not barred by it.
    /// </summary>
    private static FightSkillFixture WithEmptyFirstCast(RuDungeonType type)
    {
        var f = new FightSkillFixture(type);
        f.Player.SkillPages[0].MainSkills[1] = new RuNetstMainSkill();
        f.Player.SetGameModuleState(RuGameModule.Skill, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        f.Show();
        f.F.Host.Step();
        return f;
    }

    /// <summary>
    /// In the botting ground the empty slot is a way to the skill panel, and a fight turns that
    /// into a tip. In the story dungeon a click has no effect at all.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, false, true, false, true)]
    [InlineData(RuDungeonType.BottingGround, true, true, true, false)]
    [InlineData(RuDungeonType.TuiTu, false, false, false, false)]
    public void An_empty_cast_slot_shows_nothing_but_in_the_botting_ground_its_add_icon_leads_to_the_skills(RuDungeonType type, bool fighting,
        bool addIcon, bool fightTip, bool opensSkills)
    {
        using var f = WithEmptyFirstCast(type);
        f.Battle.SetFightState(fighting);
        var cast = (CastSkillWrapper)f.Skill(SkillType.CastSkill1);
        Assert.Equal((0, false, false, false, addIcon), (cast.SkillID, cast.Icon!.Visible, cast.CDIcon!.Visible, cast.CDTimeLabel!.Visible, cast.AddIcon!.Visible));
        // An empty slot loses its press handler, yet its click may still act through the add icon.
        Assert.Null(cast.Listener!.Press);
        Assert.Equal((false, ""), (cast.ZengQiangIcon!.Visible, cast.SkillDesc));
        f.Click(SkillType.CastSkill1);
        Assert.Empty(f.Battle.Operations);
        Assert.Equal(fightTip, f.F.Tips.Toasts.Any(t => t.Tips == "Skills cannot change during a fight."));
        if (!fightTip) Assert.Empty(f.F.Tips.Toasts);
        Assert.Equal(opensSkills, f.UI.Shows.Any(s => s.Panel == (int)RuUIPanelType.UIPanelSkill));
        // Opening the skill panel and sending this event go together, so neither may occur without
        // the other.
        Assert.Equal(opensSkills, f.F.Events.Contains("ui 503219"));
    }

    [Fact]
    public void A_slot_the_level_has_not_opened_shows_its_lock_and_level_and_no_add_icon()
    {
        using var f = new FightSkillFixture(RuDungeonType.BottingGround);
        // At level 4 the first cast slot is open and the second, which needs level 6, is locked.
        f.Player.Level = 4;
        f.Show();
        f.F.Host.Step();
        var locked = (CastSkillWrapper)f.Skill(SkillType.CastSkill2);
        var open = (CastSkillWrapper)f.Skill(SkillType.CastSkill1);
        Assert.Equal((true, true, "Lv 6", false), (locked.LockIcon!.Visible, locked.LockLevelLabel!.Visible, locked.LockLevelLabel.Text, locked.AddIcon!.Visible));
        Assert.Equal((false, false), (open.LockIcon!.Visible, open.LockLevelLabel!.Visible));
        // Skill 10202 sits in the locked slot. Its start must not draw a cool-down over the lock.
        f.Send(new RuBattleBase.EventPlayerSkillStart(10202, RuBattleBase.PlayerSpecialOperateType.None, 8f, 0f));
        f.F.Host.Step();
        Assert.Equal((false, false), (locked.CDIcon!.Visible, locked.CDTimeLabel!.Visible));
        // No event tells the panel of the new level; the lock goes on the next frame, and level 6
        // itself is enough.
        f.Player.Level = 6;
        f.F.Host.Step();
        Assert.False(locked.LockIcon.Visible);
    }

    [Fact]
    public void The_heros_mp_greys_the_casts_it_cannot_pay_and_the_battles_cool_down_report_sets_the_time_left()
    {
        using var f = Shown();
        var cast1 = f.Skill(SkillType.CastSkill1);
        var cast2 = f.Skill(SkillType.CastSkill2);
        // Character 2 is not the hero, so its empty MP must not grey the hero's buttons.
        f.Send(new RuBattleBase.EventCharChangeMp(2, 0f, 100f, false));
        f.F.Host.Step();
        Assert.NotEqual(UiWidget.GreySignal, cast1.Icon!.GetColor());
        // 20 and 30 MP a cast.
        f.Send(new RuBattleBase.EventCharChangeMp(1, 20f, 100f, true));
        f.F.Host.Step();
        // With 20 MP the first cast, which costs exactly 20, stays lit, and the second at 30 turns
        // grey.
        Assert.Equal((false, true), (cast1.Icon.GetColor() == UiWidget.GreySignal, cast2.Icon!.GetColor() == UiWidget.GreySignal));
        f.Send(new RuBattleBase.EventCharChangeMp(1, 30f, 100f, true));
        f.F.Host.Step();
        Assert.NotEqual(UiWidget.GreySignal, cast2.Icon.GetColor());

        f.Send(new RuBattleBase.EventPlayerSkillStart(10203, RuBattleBase.PlayerSpecialOperateType.None, 12f, 40f));
        f.Send(new RuBattleBase.EventCDChangeed(10203, 4f));
        var cast3 = (CastSkillWrapper)f.Skill(SkillType.CastSkill3);
        // 12 less the reported 4 leaves 8. No frame is stepped after the report, so the value can
        // be compared exactly.
        Assert.Equal(8f, cast3.RemainingCD);
    }

    [Fact]
    public void A_passive_of_the_page_that_enhances_a_skill_marks_its_button_and_adds_its_text()
    {
        using var f = new FightSkillFixture();
        // The passives go into the hero's page before Show, which is when the marks and texts are
        // first made.
        f.Player.SkillPages[0].PassiveSkills[0] = new RuNetstPassiveSkill { PassiveId = 102 };
        f.Player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill { PassiveId = 101 };
        f.Show();
        Assert.False(((GeneralSkillWrapper)f.Skill(SkillType.GeneralSkill)).ZengQiangIcon!.Visible);
        var marked = (CastSkillWrapper)f.Skill(SkillType.CastSkill1);
        var plain = (CastSkillWrapper)f.Skill(SkillType.CastSkill2);
        Assert.True(marked.ZengQiangIcon!.Visible);
        Assert.StartsWith("Leaps at the target", marked.SkillDesc);
        // The passive's text is appended between two line breaks, so a description without one
        // does not end in a line break, as the plain skill shows.
        Assert.EndsWith("\nTiger Strike cools down 15% faster.\n", marked.SkillDesc);
        Assert.Equal((false, '\n'), (plain.ZengQiangIcon!.Visible, plain.SkillDesc[^1]));

        f.Player.SkillPages[0].PassiveSkills[0] = null;
        // Emptying the page is not noticed by itself; this event makes the buttons read the
        // passives again, for page and equipment alike.
        f.F.Game.DataManager.SendDataEvent<RuDataBag>(new RuDataBag.EventEquipmentChange());
        Assert.False(marked.ZengQiangIcon.Visible);
        Assert.DoesNotContain("Tiger", marked.SkillDesc);
    }

    [Fact]
    public void A_passive_of_the_worn_equipment_that_enhances_a_skill_marks_its_button_once_worn()
    {
        // The staff's grade S passive made to enhance the second cast and the attack.
        var passives = PackagedReplaced("PassiveSkill.txt", "9001\tGeneralPassive\tKeen Edge\tpassive_9001\t0\t0\t",
            "9001\tGeneralPassive\tKeen Edge\tpassive_9001\t0\t10202_10101\t");
        using var f = Shown(files: [("Config/PassiveSkill.txt", passives)]);
        var cast = (CastSkillWrapper)f.Skill(SkillType.CastSkill2);
        // The passive exists in the table but is not worn yet, so it marks nothing.
        Assert.False(cast.ZengQiangIcon!.Visible);
        // The weapon is worn at grade S, the grade its passive belongs to. The buttons learn of it
        // from the event sent next.
        f.Bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, new RuNetstEquipsInfo(0, 1000, 1001, 1, 1, (int)RuEquipQualityLevel.S, 0, -1, 0));
        f.F.Game.DataManager.SendDataEvent<RuDataBag>(new RuDataBag.EventEquipmentChange());
        Assert.True(cast.ZengQiangIcon.Visible);
        // The replaced row names two skills, 10202_10101, so the general attack is marked along
        // with the second cast.
        Assert.True(((GeneralSkillWrapper)f.Skill(SkillType.GeneralSkill)).ZengQiangIcon!.Visible);
        Assert.EndsWith("\nWeapon passive (grade S): deals more damage.\n", cast.SkillDesc);
    }

    [Fact]
    public void A_skill_list_not_of_six_entries_is_refused_and_the_buttons_keep_their_skills()
    {
        using var f = Shown();
        // Two entries instead of six: the list is refused as a whole with an error, so 10202 does
        // not reach the first cast even though its place in the list would fit.
        f.Send(new RuBattleBase.EventChangeSkill([new RuNetstMainSkill(10101, 0), new RuNetstMainSkill(10202, 0)]));
        Assert.Contains("Should never get here.", f.F.Log.Errors);
        Assert.Equal(10201, f.Skill(SkillType.CastSkill1).SkillID);
        // Entry 0 belongs to the general attack and entries 1 to 4 to the casts. A null entry
        // empties its button, so CastSkill2 reports skill 0.
        f.Send(new RuBattleBase.EventChangeSkill([
            new RuNetstMainSkill(10101, 0), new RuNetstMainSkill(10203, 1), null, new RuNetstMainSkill(10201, 0), new RuNetstMainSkill(10202, 0), null]));
        Assert.Equal([10203, 0, 10201, 10202], new[] { SkillType.CastSkill1, SkillType.CastSkill2, SkillType.CastSkill3, SkillType.CastSkill4 }
            .Select(t => f.Skill(t).SkillID));
        Assert.Equal((1, "skill_monk_203"), (f.Skill(SkillType.CastSkill1).RuneIndex, f.Skill(SkillType.CastSkill1).Icon!.GetSpriteName()));
        var emptied = f.Skill(SkillType.CastSkill2);
        // An emptied button hides its icon and gives up its press handler.
        Assert.Equal((false, null), (emptied.Icon!.Visible, emptied.Listener!.Press));
        // Filling the same slot again must bring back both the icon and the handler, as the button
        // is reused and not built anew.
        f.Send(new RuBattleBase.EventChangeSkill([
            new RuNetstMainSkill(10101, 0), new RuNetstMainSkill(10203, 1), new RuNetstMainSkill(10301, 0), null, null, null]));
        Assert.Equal((true, "skill_monk_301"), (emptied.Icon.Visible, emptied.Icon.GetSpriteName()));
        Assert.NotNull(emptied.Listener.Press);
    }

    [Fact]
    public void A_type_without_a_button_is_logged()
    {
        using var f = Shown();
        // None has no button, so the lookup returns null and logs the type instead of throwing.
        Assert.Null(f.Panel.GetSkillWrapper(SkillType.None));
        Assert.Contains("Should never get here. None", f.F.Log.Errors);
    }
}
