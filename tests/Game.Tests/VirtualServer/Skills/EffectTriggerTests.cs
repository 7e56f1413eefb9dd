/*
 * Casts skills whose trees hold one effect of interest and checks what it does to the caster, its
 * pets and nearby enemies. CastOnce takes a caster through adding the skill, starting it and one
 * update, after which the tests read buffs, facing, HP or pets.
 */
using System.Numerics;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>Leaves of a skill's tree that act on the shape group's target or, without one, on the caster's surroundings.</summary>
public sealed class EffectTriggerTests : IDisposable
{
    private const int ExtraSummon = 801;

    private readonly ServerRoom _room = SkillRoom.WithPassives([PassiveRows.Row(ExtraSummon, effects: [(26, $"{SkillRoom.Summon}_1")])],
        SkillRoom.Skill(SkillRoom.Summon, SkillRoom.Summon),
        SkillRoom.Skill(SkillRoom.StandbyNever, SkillRoom.StandbyNever),
        SkillRoom.Skill(SkillRoom.StandbyAlways, SkillRoom.StandbyAlways),
        SkillRoom.Skill(SkillRoom.LookAtTarget, SkillRoom.LookAtTarget),
        SkillRoom.Skill(SkillRoom.LookAround, SkillRoom.LookAround));

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// May be called again with the same caster, as the summon test does: the skill is added just
    /// the first time, and ForbitAllSkill runs before each new start. The single update of 0.1 is
    /// all the time the effect gets.
    /// </summary>
    private VSEntityMonster CastOnce(int skillId, VSEntityMonster? caster = null)
    {
        caster ??= _room.Caster();
        if (!caster.SkillMgr.Contains(skillId)) Assert.True(caster.SkillMgr.AddSkill(skillId, 0));
        caster.SkillMgr.ForbitAllSkill();
        caster.SkillMgr.DoSkill(skillId);
        caster.SkillMgr.Update(0.1f);
        return caster;
    }

    /// <summary>
    /// Buff 50 is the one rolled for and 52 its standby; exactly one of the two may arrive.
    /// </summary>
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

    /// <summary>
    /// Seen from the caster at (0, 0, 2), the far enemy lies along (1, 0, 0) at distance 5, and the
    /// near one along (-2, 0, -2), which normalizes to -0.7071 on both axes. So the first case
    /// faces the shape's target although the other enemy is closer.
    /// </summary>
    [Theory]
    [InlineData(SkillRoom.LookAtTarget, 1f, 0f)]
    [InlineData(SkillRoom.LookAround, -0.7071f, -0.7071f)]
    public void A_look_turns_to_the_shapes_target_before_a_nearer_enemy_and_damage_outside_a_shape_strikes_nobody(int skillId, float x,
        float z)
    {
        var far = _room.EnemyAt(new Vector3(5, 0, 2));
        var near = _room.EnemyAt(new Vector3(-2, 0, 0));
        var caster = _room.Caster();
        caster.Trans!.Position = new Vector3(0, 0, 2);
        CastOnce(skillId, caster);
        Assert.Equal((x, z), (MathF.Round(caster.Trans.Forward.X, 4), MathF.Round(caster.Trans.Forward.Z, 4)));
        Assert.Equal((1000d, 1000d), (far.InfoMgr.CurHP, near.InfoMgr.CurHP));
    }

    [Fact]
    public void A_summon_brings_its_count_and_the_passives_extra_and_a_second_run_replaces_the_oldest_pets()
    {
        var caster = _room.Caster();
        caster.PassiveMgr.AddPassive(ExtraSummon);
        CastOnce(SkillRoom.Summon, caster);
        // The ids are copied into a list because the second cast changes the pets. The skill
        // brings two and the passive one more.
        var first = caster.Pets.Select(p => p.EntityID).ToList();
        Assert.Equal(3, first.Count);
        CastOnce(SkillRoom.Summon, caster);
        Assert.Equal(3, caster.Pets.Count);
        // Still three pets and no old id among them, so the second cast replaced the whole first
        // group.
        Assert.Empty(caster.Pets.Select(p => p.EntityID).Intersect(first));
    }
}
