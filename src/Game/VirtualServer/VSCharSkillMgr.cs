using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// A character's skills: the ones it holds, by main skill id in the order added. No skill runs until casting is built,
/// so nothing locks, reacts or casts.
/// </summary>
public class VSCharSkillMgr(VSEntityCharacter owner)
{
    private readonly List<VSSkillBase> _skills = new();

    public VSEntityCharacter Owner { get; } = owner;
    public IReadOnlyList<VSSkillBase> Skills => _skills;

    /// <summary>The skill a running one keeps to cast next; 0 for none.</summary>
    public int SaveSkillID { get; set; }

    /// <summary>The charge of the turn skill, 0 to 100.</summary>
    public int UltraValue { get; set; }

    public virtual bool IsAnySkillLockMove => false;
    public virtual bool IsAnySkillLockRotate => false;
    public virtual bool IsAnySkillLockCast => false;
    public virtual bool IsAnySkillLife => false;
    public virtual bool IsDodgeSkillLife => false;

    public virtual void Update(float deltaTime) { }
    public virtual void ForbitAllSkill() { }
    public virtual void ForbitSkill(int skillId) { }

    /// <summary>Holds a skill; ids below 1, skills already held and ids without a row are ignored.</summary>
    public virtual bool AddSkill(int mainSkillId, int runeId, int polymorphBuff = 0)
    {
        if (mainSkillId < 1 || GetSkill(mainSkillId) is not null) return false;
        if (VSConfig.Get<RuCfgSkillNew>(RuCfgSkillNew.Id)?.GetTab(mainSkillId) is not RuCfgSkillNewTab data) return false;
        _skills.Add(new VSSkillBase(Owner, mainSkillId, runeId, data));
        return true;
    }

    public VSSkillBase? GetSkill(int mainSkillId) => _skills.Find(skill => skill.MainSkillId == mainSkillId);

    public virtual void RemoveAll() => _skills.Clear();

    /// <summary>Starts the skill's attack, or has a running skill keep it for next.</summary>
    public virtual void TryDo(int skillId) { }

    public virtual void DoSkill(int skillId) { }

    /// <summary>How the assisted casting approaches for this skill; 0 without the skill.</summary>
    public virtual int GetAssistCastingType(int skillId) => 0;

    /// <summary>The first held turn skill; 0 for none.</summary>
    public int GetTurnSkillID() => _skills.Find(skill => skill.Data.IsTurnSkill)?.MainSkillId ?? 0;

    /// <summary>A character that left fights on with its general attack only.</summary>
    public void FrozenAllSkillExceptGeneralSkill()
    {
        foreach (var skill in _skills)
            if (!skill.Data.IsGeneralAttack) skill.IsFrozen = true;
    }

    public virtual void OnHit(int enemyEntityId) { }
    public virtual void OnCrit(int enemyEntityId) { }
    public virtual void OnKill(int enemyEntityId) { }
}
