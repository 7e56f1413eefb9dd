/*
 * Exercises the skill promotions held by a monster's PromoteMgr, which adds permanent and timed
 * bonuses per main skill id and reads them back through the ids of that skill's variants. The
 * first tests drive the manager directly, moving time forward with Update. The last goes through
 * VSCharInfoMgr.ProcessAttack with a passive manager that begins a promotion from its critical-hit
 * callback, then reads the damage out of the sent messages.
 */
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Battle;

public sealed class PromotionTests : ServerRoomTest
{
    private readonly VSCharPromoteMgr _promotes;

    public PromotionTests() => _promotes = Room.Monster(ServerRoom.General).PromoteMgr;

    [Fact]
    public void Base_promotions_add_up_and_read_through_every_variant()
    {
        // The two additions sum to 15, and the variant 1002 reads the same total; 1004 and 77
        // don't belong to 1001 and read 0.
        _promotes.AddSkillBasePromote(1001, 10);
        _promotes.AddSkillBasePromote(1001, 5);
        Assert.Equal((15f, 15f, 0f, 0f), (_promotes.GetSkillPromoteValue(1001), _promotes.GetSkillPromoteValue(1002),
            _promotes.GetSkillPromoteValue(1004), _promotes.GetSkillPromoteValue(77)));
        _promotes.RemoveAll();
        Assert.Equal(0f, _promotes.GetSkillPromoteValue(1001));
    }

    [Fact]
    public void A_timed_promotion_holds_through_its_duration_and_a_restart_replaces_it()
    {
        _promotes.AddSkillBasePromote(1001, 1);
        _promotes.BeginSkillDurationPromote(1001, 20, 3);
        // 1.5 + 1.5 lands exactly on the duration of 3, and the promotion still counts: 1 + 20 =
        // 21. It takes the further 0.01 to end it, leaving the base 1.
        _promotes.Update(1.5f);
        _promotes.Update(1.5f);
        Assert.Equal(21f, _promotes.GetSkillPromoteValue(1002));
        _promotes.Update(0.01f);
        Assert.Equal(1f, _promotes.GetSkillPromoteValue(1001));

        _promotes.BeginSkillDurationPromote(1001, 20, 3);
        _promotes.Update(1f);
        // By the last read 3.5 has passed since the first start but 2.5 since the second. 21
        // therefore shows that the restart renewed the time and that the two values of 20 did not
        // stack.
        _promotes.BeginSkillDurationPromote(1001, 20, 3);
        _promotes.Update(2.5f);
        Assert.Equal(21f, _promotes.GetSkillPromoteValue(1001));
    }

    [Fact]
    public void A_variant_id_is_refused_with_an_error_and_an_unknown_id_is_ignored()
    {
        _promotes.AddSkillBasePromote(1002, 10);
        _promotes.BeginSkillDurationPromote(1002, 10, 1);
        _promotes.AddSkillBasePromote(999, 10);
        Assert.Equal(0f, _promotes.GetSkillPromoteValue(1001));
        Assert.Equal(2, Room.Log.Lines.Count(l => l.Text == "Skill promote only support main skill id. 1002"));
    }

    [Fact]
    public void A_timed_promotion_started_by_a_critical_hit_counts_for_that_blow()
    {
        var attacker = Room.Add(new VSEntityMonster(Room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, ServerRoom.General));
        attacker.InfoMgr.CharJob = RuCharJob.Monk;
        (attacker.InfoMgr.BaseProperty.Damage, attacker.InfoMgr.BaseProperty.HitRate, attacker.InfoMgr.BaseProperty.CritHitChance) = (100, 100, 5000);
        attacker.InfoMgr.Reset(true);
        attacker.PassiveMgr = new PromotingPassives(attacker);
        var target = Room.Monster(ServerRoom.General, maxHp: 1e6);
        Room.Drain();
        for (var i = 0; i < 50; i++)
        {
            // A promotion can only begin in OnCrit, and the loop returns at the first critical
            // hit, so that blow has no earlier promotion to draw on. The expected range is 342 to
            // 378.
            VSCharInfoMgr.ProcessAttack(target, attacker, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 1001, 0);
            var hurt = Assert.Single(Room.Drain().OfType<Game.Framework.Net.Messages.Battle.PK_BC_CharHurt>());
            if (!hurt.IsCrit) continue;
            Assert.InRange(hurt.Damage, 95 * 1.2 * 3, 105 * 1.2 * 3);
            return;
        }
        Assert.Fail("no critical hit in 50 blows at a chance of 0.75");
    }

    private sealed class PromotingPassives(VSEntityCharacter owner) : VSCharPassiveMgr(owner)
    {
        public override void OnCrit(int targetEntityId, RuHurtReason hurtReason, int configId, int param) =>
            Owner.PromoteMgr.BeginSkillDurationPromote(configId, 200, 1);
    }
}
