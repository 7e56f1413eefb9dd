/*
 * Answers the owner's combat events with the passive's numbered effects: buffs, traps, a bullet or
 * shortened cool-downs. Every hook does nothing when the row is missing; otherwise it tests its
 * effects one by one, and several can fire on the same event. Tests of ids and thresholds stand
 * before Ready and ReadyForArea because those two draw a roll and, on success, restart the
 * cool-down that Update counts down.
 */
namespace Game.VirtualServer;

// The effects by the event that triggers them, in the order the events run them.
public sealed partial class VSGeneralPassive
{
    public override void OnUseSkill(int skillId)
    {
        if (Data is null || RuCfgSkillNew.GetMainSkillTab(skillId) is not { } row) return;
        if (row.IsDodgeSkill || row.IsTurnSkill || row.IsRideSkill || row.IsCollectSkill || row.IsQuestSkill) return;
        if (IsSkill(4, 0, skillId)) BuffOwner(Id(4, 1));
        if (Id(5, 0) > 0 && Ready(5)) BuffOwner(Id(5, 0));
        // Chance turns a percent into a fraction, so a cell of 25 rolls at 0.25.
        if (Id(19, 2) > 0 && Ready(19, Chance(19, 0)) && Owner.Trans is { } trans)
            Owner.Room?.CreateBullet(Owner, Id(19, 2), 0, trans.TransformPoint(new Vector3(0f, E(19, 1), 0f)), trans.EulerAngles);
        if (IsSkill(28, 0, skillId)) TrapAtOffset(Id(28, 1), new Vector3(E(28, 2), E(28, 3), E(28, 4)));
        // One roll decides for both traps, and TrapAtOffset skips an id of 0, so a row may name
        // only one.
        if (Chance(29, 0) > 0 && Ready(29, Chance(29, 0)))
        {
            var offset = new Vector3(E(29, 4), E(29, 5), E(29, 6));
            TrapAtOffset(Id(29, 1), offset);
            TrapAtOffset(Id(29, 2), offset);
        }
    }

    public override void OnHit(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param)
    {
        if (Data is null || hurtReason == RuHurtReason.Buff) return;
        int skillId = HurtSkillId(hurtReason, configId, param);
        // For a bullet or trap, param carries the skill id (see HurtSkillId) and not an attack
        // index, so those hits count as index 0.
        int attackIndex = hurtReason == RuHurtReason.Skill ? param : 0;
        if (IsSkill(7, 0, skillId) && Id(7, 1) == attackIndex) Buff(target, Id(7, 2));
        if (IsSkill(8, 0, skillId) && Ready(8)) ReduceListedCoolDowns(8);
        // The comparison is strict: with a threshold of 30, 29.9 percent passes and 30 does not.
        if (E(17, 0) > 0 && Chance(17, 1) > 0 && Owner.InfoMgr.CurHpPercent < E(17, 0) && Ready(17, Chance(17, 1))) BuffOwner(Id(17, 2));
        if (IsSkill(20, 0, skillId) && Ready(20, Chance(20, 1))) Trap(Id(20, 2), Flag(20, 4) ? target : Owner);
        if (Chance(21, 0) > 0 && Ready(21, Chance(21, 0)))
        {
            var at = Flag(21, 4) ? target : Owner;
            Trap(Id(21, 1), at);
            Trap(Id(21, 2), at);
        }
        if (Chance(22, 0) > 0 && ReadyForArea(22, Chance(22, 0), Flag(22, 3))) Buff(target, Id(22, 1));
        if (IsSkill(27, 0, skillId) && ReadyForArea(27, Chance(27, 1), Flag(27, 4))) Buff(target, Id(27, 2));
    }

    public override void OnCrit(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param)
    {
        if (Data is null || hurtReason == RuHurtReason.Buff) return;
        int skillId = HurtSkillId(hurtReason, configId, param);
        if (IsSkill(6, 0, skillId)) Owner.PromoteMgr.BeginSkillDurationPromote(Id(6, 1), E(6, 2), E(6, 3));
        // Effects 14 and 15 call Roll directly: they have no entry in CoolDownEffects, so Ready
        // would throw on the lookup.
        if (Chance(14, 0) > 0 && Roll(Chance(14, 0))) Buff(target, Id(14, 1));
        if (Chance(15, 0) > 0 && Roll(Chance(15, 0))) BuffOwner(Id(15, 1));
    }

    public override void OnKill(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param)
    {
        if (Data is null || hurtReason == RuHurtReason.Buff) return;
        if (IsSkill(10, 0, HurtSkillId(hurtReason, configId, param)) && Ready(10)) ReduceListedCoolDowns(10);
        BuffOwner(Id(13, 0));
    }

    public override void OnBeHurt(VSEntityCharacter source, RuHurtReason hurtReason, int configId, int param)
    {
        // Buff damage is let through here, unlike in OnHit, OnCrit and OnKill.
        if (Data is null) return;
        float hp = Owner.InfoMgr.CurHpPercent;
        if (E(16, 0) > 0 && Chance(16, 1) > 0 && hp < E(16, 0) && Ready(16, Chance(16, 1))) BuffOwner(Id(16, 2));
        if (E(23, 0) > 0 && Chance(23, 1) > 0 && hp < E(23, 0) && Ready(23, Chance(23, 1))) Trap(Id(23, 2), Owner);
    }

    public override void OnMiss(VSEntityCharacter source)
    {
        if (Data is not null && Id(30, 1) > 0 && Ready(30, Chance(30, 0))) BuffOwner(Id(30, 1));
    }
}
