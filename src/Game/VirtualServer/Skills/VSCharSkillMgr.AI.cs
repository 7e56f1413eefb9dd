namespace Game.VirtualServer;

// What the AI asks of the skills: which it ignores, which it may use now, which is in reach, and its weighted choice.
public partial class VSCharSkillMgr
{
    /// <summary>Skills the AI leaves alone: collecting, dodging, ultimate, ride and quest skills, the wrong polymorph side, and a summoning skill while its pets live.</summary>
    public bool IsIgnoreSkillForAI(VSSkillBase skill)
    {
        var row = skill.Data;
        if (row.IsCollectSkill || row.IsDodgeSkill || row.IsTurnSkill || row.IsRideSkill || row.IsQuestSkill) return true;
        if (!CheckPolymorphState(skill)) return true;
        foreach (int monsterId in skill.SummonPets)
        {
            if (!Owner.CheckPetExist(monsterId)) continue;
            foreach (int summoned in skill.SummonPets)
                if (Owner.CheckPetDead(summoned)) return false;
            return true;
        }
        return false;
    }

    public bool CheckSkillCanUseForAI(VSSkillBase skill) =>
        !skill.IsFrozen && !skill.IsCD && skill.HasEnoughEnergy && Owner.InfoMgr.IsCanAttack(skill.Data.IsGeneralAttack);

    /// <summary>The body radius widens only the far edge of the skill's reach.</summary>
    public bool CheckInAttackRange(VSSkillBase skill, float distanceSquared, float targetBodyRadius)
    {
        float min = skill.Data.AIAttackRange?.MinValue ?? 0f, max = skill.Data.AIAttackRange?.MaxValue ?? 0f;
        return distanceSquared >= min * min && distanceSquared < (max + targetBodyRadius) * (max + targetBodyRadius);
    }

    private bool IsCandidateForAI(VSSkillBase skill) => !IsIgnoreSkillForAI(skill) && CheckSkillCanUseForAI(skill);

    /// <summary>A usable skill in reach, drawn by priority on the room's source; 0 when none has weight.</summary>
    public int MakeDecisionSkill(float distanceSquared, float targetBodyRadius)
    {
        float sum = 0f;
        foreach (var skill in _skills)
            if (IsDecisionCandidate(skill, distanceSquared, targetBodyRadius)) sum += skill.Data.Priority;
        if (sum <= 0f) return 0;
        float roll = (Owner.Room?.Rolls.Range(0f, 1f) ?? Random.Shared.NextSingle()) * sum;
        foreach (var skill in _skills)
        {
            if (!IsDecisionCandidate(skill, distanceSquared, targetBodyRadius)) continue;
            if (roll < skill.Data.Priority) return skill.MainSkillID;
            roll -= skill.Data.Priority;
        }
        return 0;
    }

    private bool IsDecisionCandidate(VSSkillBase skill, float distanceSquared, float targetBodyRadius) =>
        IsCandidateForAI(skill) && CheckInAttackRange(skill, distanceSquared, targetBodyRadius);

    public bool IsAnySkillCanUseByAI() => _skills.Exists(IsCandidateForAI);

    /// <summary>Casts the first usable dodge skill directly, without the cast rules of a press.</summary>
    public bool DoDodgeSkillByAI()
    {
        foreach (var skill in _skills)
        {
            if (!skill.Data.IsDodgeSkill || !CheckSkillCanUseForAI(skill)) continue;
            skill.Consume();
            skill.Deploy();
            return true;
        }
        return false;
    }

    /// <summary>The usable skill that reaches farthest; the first of equal reaches wins and a reach of 0 never does.</summary>
    public int GetFarAttackRangeSkill()
    {
        int best = 0;
        float bestRange = 0f;
        foreach (var skill in _skills)
        {
            float range = skill.Data.AIAttackRange?.MaxValue ?? 0f;
            if (range > bestRange && IsCandidateForAI(skill)) (best, bestRange) = (skill.MainSkillID, range);
        }
        return best;
    }
}
