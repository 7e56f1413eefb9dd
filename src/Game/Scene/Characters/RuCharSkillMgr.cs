using Game.Config;

using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>The skills a character is playing, with their hurt and body effects.</summary>
public sealed class RuCharSkillMgr(RuEntityCharacter owner)
{
    private readonly HashSet<int> _skills = new();

    public RuEntityCharacter Owner { get; } = owner;

    /// <summary>Whether a skill is still playing: the run and idle switching waits for it.</summary>
    public bool IsAnyLife() => _skills.Count > 0;

    public void Deploy(int skillId, int runeId, int attackIndex) => _skills.Add(skillId);

    public void Forbid(int skillId, bool isInterrupt) => _skills.Remove(skillId);

    public void ForbidAll() => _skills.Clear();

    public void DestroyAll() => _skills.Clear();

    public void Update(float deltaTime)
    {
    }

    public void AddSkillHurtEffect(RuCharJob murderJob, bool isCrit, int configId)
    {
    }

    public void AddBulletHurtEffect(int configId)
    {
    }

    public void AddTrapHurtEffect(int configId)
    {
    }

    public void AddBodyEffect(int particleResId, float lifeTime, RuEffectPartsType partsType)
    {
    }

    public void PlaySkillAnim(int skillId, string anim)
    {
    }
}
