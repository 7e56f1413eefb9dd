using System.Numerics;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>Leaves of a skill's tree that act on the shape group's target or, without one, on the caster's surroundings.</summary>
public sealed class EffectTriggerTests : IDisposable
{
    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu,
        SkillRoom.Skill(SkillRoom.StandbyNever, SkillRoom.StandbyNever),
        SkillRoom.Skill(SkillRoom.StandbyAlways, SkillRoom.StandbyAlways),
        SkillRoom.Skill(SkillRoom.LookAtTarget, SkillRoom.LookAtTarget),
        SkillRoom.Skill(SkillRoom.LookAround, SkillRoom.LookAround));

    public void Dispose() => _room.Dispose();

    private VSEntityMonster CastOnce(int skillId)
    {
        var caster = _room.Caster();
        Assert.True(caster.SkillMgr.AddSkill(skillId, 0));
        caster.SkillMgr.DoSkill(skillId);
        caster.SkillMgr.Update(0.1f);
        return caster;
    }

    [Theory]
    [InlineData(SkillRoom.StandbyNever, 52, 50)]
    [InlineData(SkillRoom.StandbyAlways, 50, 52)]
    public void A_buff_with_a_standby_gives_the_standby_whenever_its_roll_fails(int skillId, int given, int withheld)
    {
        var enemy = _room.EnemyAt(new Vector3(0, 0, 1));
        CastOnce(skillId);
        Assert.True(enemy.InfoMgr.IsContainsBuff(given));
        Assert.False(enemy.InfoMgr.IsContainsBuff(withheld));
    }

    [Theory]
    [InlineData(SkillRoom.LookAtTarget, 1f)]
    [InlineData(SkillRoom.LookAround, -1f)]
    public void A_look_turns_to_the_shapes_target_before_a_nearer_enemy_and_damage_outside_a_shape_strikes_nobody(int skillId, float facingX)
    {
        var far = _room.EnemyAt(new Vector3(5, 0, 0));
        var near = _room.EnemyAt(new Vector3(-2, 0, 0));
        var caster = CastOnce(skillId);
        Assert.Equal(facingX, caster.Trans!.Forward.X, 3);
        Assert.Equal((1000d, 1000d), (far.InfoMgr.CurHP, near.InfoMgr.CurHP));
    }
}
