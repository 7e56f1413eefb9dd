/*
 * Casts one skill in a server room and checks the messages it sends and the state it leaves. Each
 * test adds the skill to a caster, casts it, then steps time forward, takes the skill away or
 * forbids it. Draining the room clears what setup queued, so a test that reads messages drains
 * just before the step it measures. xUnit builds a new instance per test case, so casts in one
 * room never reach another test.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;

namespace Game.Tests.VirtualServer.Skills;

public sealed class WholeCastTests : IDisposable
{
    private const int Strike = 201;

    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu, SkillRoom.Skill(Strike, SkillRoom.Strike, ("life_time", "1")));

    public void Dispose() => _room.Dispose();

    [Fact]
    public void A_circle_strike_damages_and_buffs_two_of_three_enemies_then_ends_normally()
    {
        var caster = _room.Caster();
        var enemies = new[] { _room.EnemyAt(new(0, 0, 1)), _room.EnemyAt(new(1, 0, 0)), _room.EnemyAt(new(-1, 0, 1)) };
        var outside = _room.EnemyAt(new(0, 0, 9));
        caster.SkillMgr.AddSkill(Strike, 0);
        _room.Drain();

        caster.SkillMgr.DoSkill(Strike);
        // Twelve steps of 0.1 come to 1.2, past the skill's life_time of 1, so the cast ends by
        // itself.
        for (int i = 0; i < 12; i++) caster.SkillMgr.Update(0.1f);
        var sent = _room.Drain();

        Assert.IsType<PK_BC_SkillStart>(sent[0]);
        var end = Assert.IsType<PK_BC_SkillEnd>(sent[^1]);
        Assert.False(end.IsInterrupt);
        var hurt = sent.OfType<PK_BC_CharHurt>().Select(h => h.EntityId).ToList();
        Assert.Equal(2, hurt.Distinct().Count());
        // Order and repeats count here: the buff messages must name the same entities as the hurt
        // messages, in the same sequence.
        Assert.Equal(hurt, sent.OfType<PK_BC_BuffStart>().Select(b => b.EntityId));
        Assert.All(hurt, id => Assert.Contains(enemies, e => e.EntityID == id));
        Assert.Equal(2, enemies.Count(e => e.InfoMgr.IsContainsBuff(50)));
        Assert.False(outside.InfoMgr.IsContainsBuff(50));
        Assert.Null(caster.SkillMgr.GetSkill(Strike)!.Target);
    }

    [Theory]
    [InlineData("runs out")]
    [InlineData("is removed")]
    [InlineData("goes with every skill")]
    public void A_cast_keeps_the_list_running_until_it_runs_out_or_leaves_the_list_and_the_next_cast_runs_it_again(string how)
    {
        var caster = _room.Caster();
        var skills = caster.SkillMgr;
        skills.AddSkill(Strike, 0);
        skills.DoSkill(Strike);
        Assert.True(skills.IsAnySkillLife);

        if (how == "runs out") for (int i = 0; i < 12; i++) skills.Update(0.1f);
        else if (how == "is removed") skills.RemoveSkill(Strike);
        else skills.RemoveAll();
        Assert.False(skills.IsAnySkillLife);

        // Empties the list in all three cases, so the second cast starts from a newly added skill.
        skills.RemoveAll();
        skills.AddSkill(Strike, 0);
        skills.DoSkill(Strike);
        Assert.True(skills.IsAnySkillLife);
    }

    [Fact]
    public void Forbidding_every_skill_interrupts_the_running_cast()
    {
        var caster = _room.Caster();
        caster.SkillMgr.AddSkill(Strike, 0);
        caster.SkillMgr.DoSkill(Strike);
        _room.Drain();
        caster.SkillMgr.ForbitAllSkill();
        Assert.Equal([RuNetMsgType.BC_SkillEnd], _room.SentTypes());
        Assert.False(caster.SkillMgr.IsAnySkillLife);
    }
}
