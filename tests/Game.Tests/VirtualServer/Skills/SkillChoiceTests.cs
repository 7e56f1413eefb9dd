using Engine;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>What a character's skill manager answers the AI: which skills it leaves alone, may use now, reaches and prefers.</summary>
public sealed class SkillChoiceTests : IDisposable
{
    private const int Plain = 201, Ranged = 202, Collect = 203, Dodge = 204, Ultimate = 205, Ride = 206, Quest = 207, Cooling = 208,
        Costly = 209, FarA = 210, FarB = 211, NoReach = 212, Farthest = 213, SecondDodge = 214, Gauged = 215;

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
        SkillRoom.Skill(Gauged, SkillRoom.Plain, ("ultraValue", "9")));

    public SkillChoiceTests() => World.Current.Clock.RealSeconds = () => 1000;

    public void Dispose() => _room.Dispose();

    private VSCharSkillMgr Holding(params int[] skills)
    {
        var manager = _room.Caster().SkillMgr;
        foreach (int id in skills) Assert.True(manager.AddSkill(id, 0));
        return manager;
    }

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
            manager.ForbitAllSkill();
        }
        if (frozen) manager.Frozen(skillId);
        Assert.Equal(usable, manager.CheckSkillCanUseForAI(manager.GetSkill(skillId)!));
        Assert.Equal(usable ? skillId : 0, manager.GetFarAttackRangeSkill());
    }

    [Fact]
    public void The_farthest_reach_goes_to_the_first_of_equal_ones_and_never_to_a_reach_of_nothing_or_a_frozen_skill()
    {
        var manager = Holding(NoReach, FarA, FarB, Farthest);
        manager.Frozen(Farthest);
        Assert.Equal(FarA, manager.GetFarAttackRangeSkill());
        manager.UnFrozen(Farthest, false);
        Assert.Equal(Farthest, manager.GetFarAttackRangeSkill());
        Assert.Equal(0, Holding(NoReach).GetFarAttackRangeSkill());
    }

    [Fact]
    public void Only_the_first_dodge_skill_tells_whether_a_dodge_runs()
    {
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
        manager.DoSkill(Gauged);
        Assert.True(manager.IsLife(Gauged));
        Assert.Equal(9, manager.UltraValue);
        manager.ForbitAllSkill();
        manager.UnFrozen(Gauged, true);
        manager.DoSkill(Gauged);
        Assert.True(manager.GetSkill(Gauged)!.IsFrozen);
        Assert.Equal(18, manager.UltraValue);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_gauge_is_full_from_100(int ultra, bool full)
    {
        var manager = Holding();
        manager.UltraValue = ultra;
        Assert.Equal(full, manager.HasFullUltraPower);
    }
}
