/*
 * Builds managers holding chosen skills and checks their answers and the casts that follow from
 * them. Each skill row changes one or two columns, so a differing answer can be traced to that
 * column. The clock stands still, so a cool-down once started lasts for the whole test, and skills
 * run until something ends them, as no test ticks the manager. Several rules depend on the order
 * in which skills are added.
 */
using Engine;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>What a character's skill manager answers the AI: which skills it leaves alone, may use now, reaches and prefers.</summary>
public sealed class SkillChoiceTests : IDisposable
{
    private const int Plain = 201, Ranged = 202, Collect = 203, Dodge = 204, Ultimate = 205, Ride = 206, Quest = 207, Cooling = 208,
        Costly = 209, FarA = 210, FarB = 211, NoReach = 212, Farthest = 213, SecondDodge = 214, Gauged = 215, Locking = 216, Forced = 217,
        Hearing = 218;

    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu,
        SkillRoom.Skill(Plain, SkillRoom.Plain),
        SkillRoom.Skill(Ranged, SkillRoom.Plain, ("ai_attack_dist", "2_5")),
        SkillRoom.Skill(Collect, SkillRoom.Plain, ("is_collect_skill", "1")),
        SkillRoom.Skill(Dodge, SkillRoom.Plain, ("is_miss_skill", "1"), ("ultraValue", "9")),
        SkillRoom.Skill(Ultimate, SkillRoom.Plain, ("is_ultra_skill", "1")),
        SkillRoom.Skill(Ride, SkillRoom.Plain, ("is_ride_skill", "1")),
        SkillRoom.Skill(Quest, SkillRoom.Plain, ("is_quest_skill", "1")),
        SkillRoom.Skill(Cooling, SkillRoom.Plain, ("cd", "10")),
        SkillRoom.Skill(Costly, SkillRoom.Plain, ("consum_value", "100")),
        SkillRoom.Skill(FarA, SkillRoom.Plain, ("ai_attack_dist", "0_8")),
        SkillRoom.Skill(FarB, SkillRoom.Plain, ("ai_attack_dist", "0_8")),
        SkillRoom.Skill(NoReach, SkillRoom.Plain, ("ai_attack_dist", "0_0")),
        SkillRoom.Skill(Farthest, SkillRoom.Plain, ("ai_attack_dist", "0_12")),
        SkillRoom.Skill(SecondDodge, SkillRoom.Plain, ("is_miss_skill", "1")),
        SkillRoom.Skill(Gauged, SkillRoom.Plain, ("ultraValue", "9")),
        SkillRoom.Skill(Locking, SkillRoom.Plain, ("is_lock_cast", "1")),
        SkillRoom.Skill(Forced, SkillRoom.Plain, ("is_can_force_cast", "1")),
        SkillRoom.Skill(Hearing, SkillRoom.HitCallbacks));

    /// <summary>
    /// The room is made by its field initialiser, which runs before this body, so the clock is set
    /// on a world that already exists.
    /// </summary>
    public SkillChoiceTests() => World.Current.Clock.RealSeconds = () => 1000;

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Every call uses a new caster, so two managers in one test share no skills, gauge or
    /// cool-downs. Adding is asserted so that a bad row fails here and not in a later check.
    /// </summary>
    private VSCharSkillMgr Holding(params int[] skills)
    {
        var manager = _room.Caster().SkillMgr;
        foreach (int id in skills) Assert.True(manager.AddSkill(id, 0));
        return manager;
    }

    /// <summary>
    /// The row's reach is 2 to 5 and the body adds 1 to the far end only: squared distances count
    /// from 2 * 2 = 4 up to, but not including, (5 + 1) * (5 + 1) = 36.
    /// </summary>
    [Theory]
    [InlineData(3.99f, false)]
    [InlineData(4f, true)]
    [InlineData(35.99f, true)]
    [InlineData(36f, false)]
    public void The_reach_runs_from_the_squared_minimum_to_below_the_maximum_widened_by_the_body(float distanceSquared, bool inside)
    {
        var manager = Holding(Ranged);
        Assert.Equal(inside, manager.CheckInAttackRange(manager.GetSkill(Ranged)!, distanceSquared, 1f));
    }

    [Theory]
    [InlineData(Plain, false)]
    [InlineData(Collect, true)]
    [InlineData(Dodge, true)]
    [InlineData(Ultimate, true)]
    [InlineData(Ride, true)]
    [InlineData(Quest, true)]
    public void The_ai_leaves_collecting_dodging_ultimate_ride_and_quest_skills_alone(int skillId, bool ignored)
    {
        var manager = Holding(skillId);
        Assert.Equal(ignored, manager.IsIgnoreSkillForAI(manager.GetSkill(skillId)!));
        // With a single skill held, this answer must be the opposite of the one above.
        Assert.Equal(!ignored, manager.IsAnySkillCanUseByAI());
    }

    [Theory]
    [InlineData(Plain, false, true)]
    [InlineData(Plain, true, false)]
    [InlineData(Cooling, false, false)]
    [InlineData(Costly, false, false)]
    public void The_ai_may_use_a_skill_only_unfrozen_cooled_down_and_paid_for(int skillId, bool frozen, bool usable)
    {
        var manager = Holding(skillId);
        if (skillId == Cooling)
        {
            manager.DoSkill(Cooling);
            // Ends the cast but not its cool-down, so the cool-down alone is what makes the skill
            // unusable.
            manager.ForbitAllSkill();
        }
        if (frozen) manager.Frozen(skillId);
        Assert.Equal(usable, manager.CheckSkillCanUseForAI(manager.GetSkill(skillId)!));
        // The search for the farthest reach applies the same checks, so an unusable skill leaves
        // it with 0, meaning none.
        Assert.Equal(usable ? skillId : 0, manager.GetFarAttackRangeSkill());
    }

    [Fact]
    public void The_farthest_reach_goes_to_the_first_of_equal_ones_and_never_to_a_reach_of_nothing_or_a_frozen_skill()
    {
        var manager = Holding(NoReach, FarA, FarB, Farthest);
        manager.Frozen(Farthest);
        // FarA and FarB both reach 8 and FarA was added first; Farthest reaches 12 but is frozen,
        // so it is passed over until the next line.
        Assert.Equal(FarA, manager.GetFarAttackRangeSkill());
        manager.UnFrozen(Farthest, false);
        Assert.Equal(Farthest, manager.GetFarAttackRangeSkill());
        Assert.Equal(0, Holding(NoReach).GetFarAttackRangeSkill());
    }

    [Fact]
    public void Only_the_first_dodge_skill_tells_whether_a_dodge_runs()
    {
        // Dodge has to be added before SecondDodge, because only the first dodge skill held is
        // looked at.
        var manager = Holding(Plain, Dodge, SecondDodge);
        manager.DoSkill(SecondDodge);
        Assert.True(manager.IsLife(SecondDodge));
        Assert.False(manager.IsDodgeSkillLife);
        manager.DoSkill(Dodge);
        Assert.True(manager.IsDodgeSkillLife);
        Assert.False(Holding(Plain).IsDodgeSkillLife);
    }

    [Fact]
    public void The_ais_dodge_casts_without_interrupting_a_running_skill_or_filling_the_gauge_and_not_when_frozen()
    {
        var manager = Holding(Plain, Dodge);
        manager.DoSkill(Plain);
        Assert.True(manager.DoDodgeSkillByAI());
        Assert.True(manager.IsLife(Plain));
        Assert.True(manager.IsDodgeSkillLife);
        // The dodge's row grants 9, which a requested cast would add; the AI's dodge leaves the
        // gauge alone.
        Assert.Equal(0, manager.UltraValue);

        var frozen = Holding(Dodge);
        frozen.Frozen(Dodge);
        Assert.False(frozen.DoDodgeSkillByAI());
        Assert.False(frozen.IsDodgeSkillLife);
        Assert.False(Holding(Plain).DoDodgeSkillByAI());
    }

    [Fact]
    public void A_frozen_skill_is_still_cast_on_request_and_freezes_again_after_a_cast_for_once()
    {
        var manager = Holding(Gauged);
        manager.Frozen(Gauged);
        // Freezing holds back only the AI's choices, so a direct request still casts and gains the
        // row's 9.
        manager.DoSkill(Gauged);
        Assert.True(manager.IsLife(Gauged));
        Assert.Equal(9, manager.UltraValue);
        manager.ForbitAllSkill();
        // The true marks the release as good for one cast: the next DoSkill succeeds, raises the
        // gauge to 18 and leaves the skill frozen again.
        manager.UnFrozen(Gauged, true);
        manager.DoSkill(Gauged);
        Assert.Equal((true, true), (manager.GetSkill(Gauged)!.IsFrozen, manager.GetSkill(Gauged)!.OnlyOnce));
        Assert.Equal(18, manager.UltraValue);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_gauge_is_full_from_100_and_an_ultimate_needs_it_full(int ultra, bool full)
    {
        var manager = Holding(Ultimate);
        manager.UltraValue = ultra;
        Assert.Equal(full, manager.HasFullUltraPower);
        manager.DoSkill(Ultimate);
        Assert.Equal(full, manager.IsLife(Ultimate));
        // A successful cast empties the gauge, and a refused one leaves it at 99.
        Assert.Equal(full ? 0 : ultra, manager.UltraValue);
    }

    [Fact]
    public void A_running_skill_that_locks_casting_keeps_every_other_cast_out_but_one_that_forces_its_way()
    {
        var manager = Holding(Locking, Plain, Forced);
        manager.DoSkill(Locking);
        manager.DoSkill(Plain);
        Assert.False(manager.IsLife(Plain));
        Assert.True(manager.IsAnySkillLockCast);
        manager.DoSkill(Forced);
        Assert.True(manager.IsLife(Forced));
        // The forced cast does not run beside the locking skill but ends it.
        Assert.False(manager.IsLife(Locking));
    }

    [Fact]
    public void A_skill_cooling_down_or_not_paid_for_is_not_cast_again()
    {
        var manager = Holding(Cooling, Costly);
        manager.DoSkill(Cooling);
        manager.ForbitAllSkill();
        // Removes the start message of the first cast, so that the last check sees only the two
        // refused ones.
        _room.Drain();
        manager.DoSkill(Cooling);
        manager.DoSkill(Costly);
        Assert.False(manager.IsAnySkillLife);
        Assert.Empty(_room.Drain().OfType<Game.Framework.Net.Messages.Battle.PK_BC_SkillStart>());
    }

    [Fact]
    public void Freezing_marks_a_skill_for_once_and_reach_is_read_from_its_row()
    {
        var manager = Holding(Ranged);
        manager.Frozen(Ranged);
        Assert.True(manager.GetSkill(Ranged)!.OnlyOnce);
        Assert.Equal(5f, manager.GetSkillMaxAttackRange(Ranged));
        // Plain is not held by this manager, so 0 is the answer for a missing skill and says
        // nothing about Plain's own reach.
        Assert.Equal(0f, manager.GetSkillMaxAttackRange(Plain));
        Assert.False(manager.AddSkill(99999, 0));
    }

    /// <summary>
    /// The third AddSkill argument ties the skill to a polymorph buff, with 0 for a normal skill.
    /// While polymorphed only a skill tied to the held buff 51 passes, so 50 fails. Otherwise only
    /// 0 passes, even though the caster holds buff 51 in every case: the state decides, not the
    /// buff.
    /// </summary>
    [Theory]
    [InlineData(true, 51, true)]
    [InlineData(true, 50, false)]
    [InlineData(true, 0, false)]
    [InlineData(false, 51, false)]
    [InlineData(false, 0, true)]
    public void Polymorph_skills_and_normal_skills_never_mix(bool polymorphed, int polymorphBuff, bool allowed)
    {
        var caster = _room.Caster();
        Assert.True(caster.SkillMgr.AddSkill(Plain, 0, polymorphBuff));
        caster.InfoMgr.AddBuff(51, caster, RuBuffReason.Skill, null);
        if (polymorphed) caster.InfoMgr.State.SetState(RuCharState.GoodPolymorph, true);
        Assert.Equal(allowed, caster.SkillMgr.CheckPolymorphState(caster.SkillMgr.GetSkill(Plain)!));
    }

    [Fact]
    public void Hits_crits_and_kills_reach_only_a_running_skill()
    {
        var manager = Holding(Hearing);
        void Events()
        {
            manager.OnHit(1);
            manager.OnCrit(1);
            manager.OnKill(1);
        }
        Events();
        // The skill is held but not running, so the same three events that sound below must do
        // nothing here.
        Assert.Empty(_room.Sounds());
        manager.DoSkill(Hearing);
        Events();
        Assert.Equal([65, 66, 67], _room.Sounds());
    }
}
