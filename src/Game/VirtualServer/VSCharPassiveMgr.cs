using Game.Config;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A character's passive skills, by config id in the order added. Their effects come with passives.</summary>
public class VSCharPassiveMgr(VSEntityCharacter owner)
{
    private readonly List<int> _passiveIds = new();

    public VSEntityCharacter Owner { get; } = owner;
    public IReadOnlyList<int> PassiveIds => _passiveIds;

    public virtual bool IsImmuneState(RuFeatureType featureType) => false;
    public virtual bool OnGetFatalDamge(double damage) => false;
    public virtual float GetAbnormalStateCreateDamageBouns(RuFeatureType state) => 0f;

    /// <summary>The percent the passives take off the damage this character suffers while in an abnormal state.</summary>
    public virtual float AbnormalStateTakeDamageDeduct => 0f;

    public virtual void AddPassive(int configId)
    {
        if (configId > 0) _passiveIds.Add(configId);
    }

    public virtual void RemoveAll() => _passiveIds.Clear();

    /// <summary>Adds the passives' permanent features to the owner's addition attributes.</summary>
    public virtual void AddAdditionPropertyFeature() { }

    /// <summary>What the passives add to every pet this character summons.</summary>
    public virtual IReadOnlyList<RuFeatureWrapper> GetPetExtraFeatures() => [];

    /// <summary>The extra pets the passives let a skill summon.</summary>
    public virtual int GetPetExtraSummonCount(int skillId) => 0;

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
