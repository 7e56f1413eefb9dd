namespace Game.VirtualServer;

/// <summary>A character's active skills. No skill runs until skills are built, so nothing locks or reacts.</summary>
public class VSCharSkillMgr(VSEntityCharacter owner)
{
    public VSEntityCharacter Owner { get; } = owner;

    public virtual bool IsAnySkillLockMove => false;
    public virtual bool IsAnySkillLockRotate => false;
    public virtual bool IsAnySkillLockCast => false;
    public virtual bool IsAnySkillLife => false;
    public virtual bool IsDodgeSkillLife => false;

    public virtual void Update(float deltaTime) { }
    public virtual void ForbitAllSkill() { }
    public virtual bool AddSkill(int mainSkillId, int runeId, int polymorphBuff = 0) => false;
    public virtual void OnHit(int enemyEntityId) { }
    public virtual void OnCrit(int enemyEntityId) { }
    public virtual void OnKill(int enemyEntityId) { }
}
