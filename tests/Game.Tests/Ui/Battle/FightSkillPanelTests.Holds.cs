/*
 * Checks how the panel turns presses that last several frames into casts, descriptions and guide
 * answers, and how polymorph buffs and guides swap or reveal buttons. Press sends the down and the
 * up of a button separately, so the frames stepped between them are the length of the hold. Casts
 * land in the battle's SkillOps, while panels opened and closed are logged in the UI's Shows and
 * Hides. The frame counts sit close to the hold limits, so a changed frame length or limit breaks
 * these tests.
 */
using System.Numerics;
using Engine.Ui;
using Game.Config;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Scene.Battle;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

// Holds and long presses, the polymorph's buttons and the battle guides' buttons.
public sealed partial class FightSkillPanelTests
{
    /// <summary>
    /// Starting this buff swaps in the polymorph's attack 91001 and cast 91002; ending it brings
    /// the ordinary buttons back.
    /// </summary>
    private const int GolemBuff = 1011;

    /// <summary>
    /// Shows is a log of openings, so this stays true after the description has been closed again.
    /// </summary>
    private static bool DescriptionShown(FightSkillFixture f) => f.UI.Shows.Any(s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);

    [Fact]
    public void A_second_finger_on_another_cast_starts_its_own_long_press()
    {
        using var f = Shown();
        f.Press(SkillType.CastSkill1, true);
        f.F.Host.Step(15);
        // The first button is still down. Thirty frames after its press nothing has opened, though
        // 23 are enough for the second, so the new press must have restarted the wait.
        f.Press(SkillType.CastSkill4, true);
        f.F.Host.Step(15);
        Assert.False(DescriptionShown(f));
        f.F.Host.Step(8);
        var (_, cmd) = Assert.Single(f.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);
        Assert.Equal([2, 10301, 0], (List<int>)cmd!);
    }

    [Fact]
    public void Each_long_press_opens_the_description_again_and_idle_frames_close_nothing()
    {
        using var f = Shown();
        // Frames without a press must not send a hide, otherwise the exact count of hides below
        // could not hold.
        f.F.Host.Step(5);
        Assert.DoesNotContain((int)RuUIPanelType.UIPanelPassiveDes, f.UI.Hides);
        for (var i = 0; i < 2; i++)
        {
            f.Press(SkillType.CastSkill1, true);
            f.F.Host.Step(24);
            f.Press(SkillType.CastSkill1, false);
            f.F.Host.Step(5);
        }
        // Two openings and two closings for two holds: neither the hold nor the idle frames after
        // a release repeat them.
        Assert.Equal(2, f.UI.Shows.Count(s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes));
        Assert.Equal(2, f.UI.Hides.Count(h => h == (int)RuUIPanelType.UIPanelPassiveDes));
    }

    [Fact]
    public void A_new_hold_of_the_attack_waits_its_own_quarter_second()
    {
        using var f = Shown();
        f.Press(SkillType.GeneralSkill, true);
        // Seven frames fall just short of the hold limit; eight reach it.
        f.F.Host.Step(7);
        f.Press(SkillType.GeneralSkill, false);
        f.Press(SkillType.GeneralSkill, true);
        // Seven and three frames would add up to a cast if the old hold counted on. Only the five
        // further frames bring the new hold to eight and give the one cast.
        f.F.Host.Step(3);
        Assert.Empty(f.Battle.SkillOps);
        f.F.Host.Step(5);
        Assert.Equal([10101], f.Battle.SkillOps);
    }

    [Fact]
    public void The_spirit_form_drops_every_held_button_not_only_the_last()
    {
        using var f = Shown();
        // This press is deliberately left without a release. If the buff forgot only the latest
        // button, letting go of the attack would fall back to this one and PressSkillType would
        // not be None.
        f.Press(SkillType.CastSkill1, true);
        f.Send(new RuBattleBase.EventBuffStart(1, SpiritBuff, 1, true));
        f.Press(SkillType.GeneralSkill, true);
        f.Press(SkillType.GeneralSkill, false);
        Assert.Equal(SkillType.None, f.Panel.PressSkillType);
    }

    [Fact]
    public void The_golems_attack_repeats_when_held_its_cast_cools_down_and_its_end_hides_every_poly_button()
    {
        using var f = Shown();
        f.Send(new RuBattleBase.EventBuffStart(1, GolemBuff, 1, true));
        var attack = f.Skill(SkillType.PolyGeneralSkill);
        var cast = (PolyCastSkillWrapper)f.Skill(SkillType.PolyCastSkill1);
        // The golem has two skills, so the second polymorph cast button has nothing to show and
        // stays hidden.
        Assert.Equal((91001, true, 91002, true, false), (attack.SkillID, attack.IsShown, cast.SkillID, cast.IsShown, f.Skill(SkillType.PolyCastSkill2).IsShown));
        Assert.True(f.Panel.IsTransformed);
        f.Press(SkillType.PolyGeneralSkill, true);
        // A held attack casts every eight frames, here at 8, 16 and 24, which gives three.
        f.F.Host.Step(24);
        f.Press(SkillType.PolyGeneralSkill, false);
        Assert.Equal([91001, 91001, 91001], f.Battle.SkillOps);

        // Space has to drive the polymorph attack in place of the ordinary one; nine frames of it
        // raise the total from three to five.
        f.F.Host.Input.Press(Engine.Input.KeyCode.Space);
        f.F.Host.Step(9);
        f.F.Host.Input.Release(Engine.Input.KeyCode.Space);
        // The release is only noticed when a frame runs, so without this step the key would still
        // count as held.
        f.F.Host.Step();
        Assert.Equal(5, f.Battle.SkillOps.Count(id => id == 91001));

        f.Send(new RuBattleBase.EventPlayerSkillStart(91002, RuBattleBase.PlayerSpecialOperateType.None, 8f, 0f));
        // Just under 8 seconds remain after one frame, and a skill's label drops the fraction,
        // hence 7.
        f.F.Host.Step();
        Assert.Equal((true, "7"), (cast.CDTimeLabel!.Visible, cast.CDTimeLabel.Text));
        f.Click(SkillType.PolyCastSkill1);
        Assert.DoesNotContain(91002, f.Battle.SkillOps);

        // The end has to undo both halves of the swap: polymorph buttons away, ordinary attack
        // back.
        f.Send(new RuBattleBase.EventBuffEnd(1, GolemBuff, true));
        Assert.False(attack.IsShown);
        Assert.False(f.Panel.IsTransformed);
        Assert.True(f.Skill(SkillType.GeneralSkill).IsShown);
    }

    [Fact]
    public void The_end_of_a_buff_that_is_no_polymorph_shows_none_of_the_hidden_buttons()
    {
        // The newbie battle starts with the second cast hidden. Restoring the ordinary buttons at
        // the end of just any buff would reveal it before its guide.
        using var f = Shown(RuDungeonType.Newbie);
        f.Send(new RuBattleBase.EventBuffStart(1, RideBuff, 1, true));
        f.Send(new RuBattleBase.EventBuffEnd(1, RideBuff, true));
        Assert.False(f.Skill(SkillType.CastSkill2).IsShown);
    }

    /// <summary>
    /// A null arrow start means the arrow is not checked for that guide. The others swing 20 units
    /// to the right, for example from -140 to -120.
    /// </summary>
    [Theory]
    [InlineData(RuDataPanel.BattleGuideType.DodgeSkill, SkillType.DodgeSkill, "Press Shift to dodge", true, null)]
    [InlineData(RuDataPanel.BattleGuideType.GeneralSkill, SkillType.GeneralSkill, "Hold Space to attack", false, -140f)]
    [InlineData(RuDataPanel.BattleGuideType.CastSkill, SkillType.CastSkill1, "Press 1 to cast a skill", false, -110f)]
    public void Each_guide_opens_on_its_button_with_its_words_mask_and_arrow(RuDataPanel.BattleGuideType type, SkillType button, string tips,
        bool mask, float? arrowFrom)
    {
        using var f = Shown(RuDungeonType.Newbie);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = type });
        var guide = f.Panel.Guide;
        Assert.Equal((f.Skill(button).Go, true, tips, mask), (guide.Target, f.Skill(button).IsShown, guide.Tips, guide.ObjMask!.ActiveSelf));
        if (arrowFrom is not { } from) return;
        var arrow = guide.ObjArrowLeft!.GetComponent<TweenPosition>()!;
        Assert.Equal((new Vector3(from, 0, 0), new Vector3(from + 20f, 0, 0)), (arrow.From, arrow.To));
    }

    [Fact]
    public void The_cast_guide_shows_the_second_cast_and_the_next_guide_the_third_and_fourth()
    {
        using var f = Shown(RuDungeonType.Newbie);
        // The reveal goes in steps: this guide uncovers the second cast and leaves the third for
        // the guide sent next.
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.CastSkill });
        Assert.Equal((true, false), (f.Skill(SkillType.CastSkill2).IsShown, f.Skill(SkillType.CastSkill3).IsShown));
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.ShowOtherCastSkill });
        Assert.Equal((true, true), (f.Skill(SkillType.CastSkill3).IsShown, f.Skill(SkillType.CastSkill4).IsShown));
    }

    // The attack guide asks for a hold of more than a quarter second of real time: the guide holds the battle's clock.
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_attack_guide_is_answered_by_a_hold_past_a_quarter_second(int frames, bool answered)
    {
        using var f = Shown(RuDungeonType.Newbie);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.GeneralSkill });
        // With the scale at 0 scaled time stands still, so a hold measured on it would not reach
        // the limit and the eight-frame case would fail.
        Engine.Time.TimeScale = 0f;
        try
        {
            f.Press(SkillType.GeneralSkill, true);
            f.F.Host.Step(frames);
            // A hold of seven frames must leave the guide unanswered, with no click reported; the
            // eighth frame answers it.
            Assert.Equal(answered ? [RuDataPanel.BattleGuideType.GeneralSkill] : [], f.PanelModule.Clicks);
        }
        finally
        {
            // The scale is static and outlives the fixture, so it is put back even when the
            // assertion throws; otherwise later tests would run with stopped time.
            Engine.Time.TimeScale = 1f;
        }
    }
}
