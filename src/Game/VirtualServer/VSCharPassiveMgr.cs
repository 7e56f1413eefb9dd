using Game.Config;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A character's passive skills. Without passives there is no immunity, no rescue and no bonus.</summary>
public class VSCharPassiveMgr(VSEntityCharacter owner)
{
    public VSEntityCharacter Owner { get; } = owner;

    public virtual bool IsImmuneState(RuFeatureType featureType) => false;
    public virtual bool OnGetFatalDamge(double damage) => false;
    public virtual float GetAbnormalStateCreateDamageBouns(RuFeatureType state) => 0f;

    /// <summary>Percent less damage taken while the character is in an abnormal state.</summary>
    public virtual float AbnormalStateTakeDamageDeduct => 0f;

    public virtual void Update(float deltaTime) { }
    public virtual void OnUseSkill(int skillId) { }
    public virtual void OnMiss(int sourceEntityId) { }
    public virtual void OnHit(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnCrit(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnKill(int targetEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnPetBorn(VSEntityMonster? pet) { }
    public virtual void OnPetDead(int petEntityId) { }
}
