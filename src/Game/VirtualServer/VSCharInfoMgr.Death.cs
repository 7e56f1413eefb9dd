using Game.Framework.Utils;

namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    /// <summary>Death by a blow of <paramref name="source"/>: counted, announced with a style the blow decides.</summary>
    public void BeKill(VSEntityCharacter source, RuHurtReason hurtReason, int configId, int param, double damage, bool isCritHit)
    {
        if (_isDead) return;
        _isDead = true;
        // The death handling clears the buffs, and the Frozen flag with them.
        bool wasFrozen = _charState[RuCharState.Frozen];
        Owner.SetDead(source.EntityID);
        source.OnKill(Owner.EntityID, hurtReason, configId, param);
        NotifyMaster();
        RandomDeathStyle(source, hurtReason, damage, isCritHit, wasFrozen);
    }

    /// <summary>Death without a killer: no HP message, no death counted.</summary>
    public void KillSelf()
    {
        if (_isDead) return;
        _isDead = true;
        CurHP = 0;
        Owner.MoveMgr.StopFearAndCharge();
        Owner.SetDead(Owner.EntityID);
        NotifyMaster();
        Room?.SendCharDeadMsg(Owner.EntityID, Owner.EntityID, RuDeathStyle.General, Owner.DeadCount);
    }

    public void RandomDeathStyle(VSEntityCharacter source, RuHurtReason hurtReason, double damage, bool isCritHit, bool isInFrozenState)
    {
        var style = RuDeathStyle.General;
        bool breakable = IsCanBreakDeadMonster();
        if (hurtReason == RuHurtReason.Skill && breakable)
        {
            if (FinalData.MaxHP > 0 && damage / FinalData.MaxHP > BombDeadDamageRate && KaRandom.Chance(BombDeadChance))
                style = RuDeathStyle.BombDead;
            else if (isCritHit) style = RuDeathStyle.FlyDead;
        }
        if (breakable && isInFrozenState) style = RuDeathStyle.FrozenDead;
        Room?.SendCharDeadMsg(source.EntityID, Owner.EntityID, style, Owner.DeadCount);
    }

    /// <summary>Only common and champion monsters (pets included) break apart when they die.</summary>
    public bool IsCanBreakDeadMonster() =>
        Owner is VSEntityMonster { MonsterTab.Type: RuMonsterType.General or RuMonsterType.Champion };

    private void NotifyMaster()
    {
        if (Owner.EntityType == RuEntityType.Pet) Owner.Master?.OnPetDead(Owner.EntityID);
        else if (Owner is VSEntityPartner partner) partner.Master?.OnPartnerDead(partner.EntityID, partner.PartnerID);
    }
}
