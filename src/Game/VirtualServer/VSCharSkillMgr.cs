namespace Game.VirtualServer;

/// <summary>
/// A character's skills, by main skill id in the order added: casting under the attack, energy, cool-down, ultra,
/// polymorph and ride rules, ticking at the character's speeds, the AI's choices, the ultra gauge and the one-slot queue.
/// </summary>
public partial class VSCharSkillMgr(VSEntityCharacter owner)
{
    private const int FullUltraValue = 100;

    private readonly List<VSSkillBase> _skills = new();
    // How many of the skills run: most characters run none most of the time, and the lock checks below are asked
    // several times a tick by each.
    private int _liveSkills;

    public VSEntityCharacter Owner { get; } = owner;
    public IReadOnlyList<VSSkillBase> Skills => _skills;

    /// <summary>The skill a running one keeps to cast next; 0 for none.</summary>
    public int SaveSkillID { get; set; }

    /// <summary>The ultimate's gauge: 100 or more is full, and casts may push it beyond.</summary>
    public int UltraValue { get; set; }

    public virtual bool IsAnySkillLockMove => AnyLiveSkill(static row => row.IsLockMove);
    public virtual bool IsAnySkillLockRotate => AnyLiveSkill(static row => row.IsLockRotate);
    public virtual bool IsAnySkillLockCast => AnyLiveSkill(static row => row.IsLockCast);
    public virtual bool IsAnySkillLife => AnyLiveSkill(static _ => true);

    /// <summary>Only the first dodge skill is looked at.</summary>
    public virtual bool IsDodgeSkillLife => _skills.Find(s => s.Data.IsDodgeSkill)?.IsLife ?? false;

    private bool AnyLiveSkill(Func<RuCfgSkillNewTab, bool> rowHolds)
    {
        if (_liveSkills == 0) return false;
        foreach (var skill in _skills)
            if (skill.IsLife && rowHolds(skill.Data)) return true;
        return false;
    }

    public bool HasFullUltraPower => UltraValue > FullUltraValue - 1;
    public void ChargeUltraPower() => UltraValue = FullUltraValue;

    public virtual void Update(float deltaTime)
    {
        // A skill's tick may add or remove skills (a polymorph ending); those wait for the next tick.
        int count = _skills.Count;
        for (var i = 0; i < count && i < _skills.Count; i++)
        {
            var skill = _skills[i];
            // Most of a crowd's skills sit idle: their speed, read from the row and the attributes, is not needed.
            if (!skill.IsIdle) skill.Update(SpeedOf(skill) * deltaTime);
        }
    }

    private float SpeedOf(VSSkillBase skill)
    {
        var row = skill.Data;
        if (row.IsGeneralAttack && !row.IsSpiritSkill) return Owner.InfoMgr.AttackSpeed;
        if (row.IsCanSpellHaste) return Owner.InfoMgr.SpellSpeed;
        return row.SkillSpeed;
    }

    public virtual void ForbitAllSkill()
    {
        // By index, so that no cast pays for a copy of the list.
        for (var i = 0; i < _skills.Count; i++) _skills[i].Forbid(true);
    }

    public virtual void ForbitSkill(int skillId) => GetSkill(skillId)?.Forbid(true);

    /// <summary>Holds a new skill of the row's kind; ids below 1, ids already held, missing rows and failed builds are refused.</summary>
    public virtual bool AddSkill(int mainSkillId, int runeId, int polymorphBuff = 0)
    {
        if (mainSkillId < 1 || Contains(mainSkillId)) return false;
        if (RuCfgSkillNew.GetSkillTab(mainSkillId, runeId) is not { } row) return false;
        if (VSSkillHandler.Handle((int)row.SkillType) is not { } skill)
        {
            KaDebug.LogError("Should never get here.");
            return false;
        }
        if (!skill.Init(mainSkillId, runeId, polymorphBuff, Owner)) return false;
        skill.HeldBy = this;
        _skills.Add(skill);
        Owner.PassiveMgr?.AddPassive(row.PassiveId);
        return true;
    }

    public void RemoveSkill(int skillId)
    {
        int index = _skills.FindLastIndex(s => s.MainSkillID == skillId);
        if (index < 0) return;
        LetGo(_skills[index]);
        _skills.RemoveAt(index);
    }

    public virtual void RemoveAll()
    {
        foreach (var skill in _skills) LetGo(skill);
        _skills.Clear();
    }

    internal void OnSkillLife(bool running) => _liveSkills += running ? 1 : -1;

    private void LetGo(VSSkillBase skill)
    {
        skill.Destroy();
        if (skill.IsLife) _liveSkills--;
        skill.HeldBy = null;
    }

    public bool Contains(int skillId) => GetSkill(skillId) is not null;

    public VSSkillBase? GetSkill(int mainSkillId)
    {
        foreach (var skill in _skills)
            if (skill.MainSkillID == mainSkillId) return skill;
        return null;
    }

    /// <summary>A press: the pressed skill's combo wait restarts, and a running skill late in its cast may keep it for next.</summary>
    public virtual void TryDo(int skillId)
    {
        foreach (var skill in _skills)
        {
            if (skill.MainSkillID == skillId) skill.TryDo();
            else if (skill.IsLife) skill.TrySaveSkill(skillId);
        }
    }

    /// <summary>Casts the skill when every rule allows; refusals are silent. A running cast, this one's too, is interrupted.</summary>
    public virtual void DoSkill(int skillId)
    {
        if (GetSkill(skillId) is not { } skill) return;
        var row = skill.Data;
        var info = Owner.InfoMgr;
        bool mayAttack = row.IsCanForceCast ? info.IsCanAttackOnlyState(row.IsGeneralAttack) : info.IsCanAttack(row.IsGeneralAttack);
        if (!mayAttack || !skill.HasEnoughEnergy || skill.IsCD) return;
        if (row.IsTurnSkill && UltraValue < FullUltraValue) return;
        if (!CheckPolymorphState(skill)) return;
        if (row.IsRideSkill && info.StateMgr.IsInFightState) return;
        // The gauge is spent only once every check has passed, so a refused ultimate keeps it.
        if (row.IsTurnSkill) UltraValue = 0;
        ForbitAllSkill();
        skill.Consume();
        skill.Deploy();
        if (skill.OnlyOnce) (skill.OnlyOnce, skill.IsFrozen) = (true, true);
        UltraValue += row.UltraValue;
    }

    /// <summary>Polymorph skills only while polymorphed with their buff, normal skills only while not polymorphed.</summary>
    public bool CheckPolymorphState(VSSkillBase skill)
    {
        var info = Owner.InfoMgr;
        if (info.CheckInState(RuFeatureType.GoodPolymorph)) return skill.PolymorphBuff >= 1 && info.IsContainsBuff(skill.PolymorphBuff);
        return skill.PolymorphBuff < 1;
    }

    public bool IsLife(int skillId)
    {
        if (GetSkill(skillId) is { } skill) return skill.IsLife;
        KaDebug.LogWarning("Not found skill id {0}", skillId);
        return false;
    }

    public bool IsInCD(int skillId)
    {
        if (GetSkill(skillId) is { } skill) return skill.IsCD;
        KaDebug.LogWarning("Not found skill id {0}", skillId);
        return false;
    }

    public float GetSkillMaxAttackRange(int skillId) => GetSkill(skillId)?.Data.AIAttackRange?.MaxValue ?? 0f;

    /// <summary>How the assisted casting approaches for this skill; a chargeable skill charges at the start and end of its combo.</summary>
    public virtual int GetAssistCastingType(int skillId)
    {
        if (GetSkill(skillId) is not { } skill) return (int)RuAssistAttackType.None;
        if (!skill.IsCanChargeAssistCasting) return (int)skill.Data.AssistCastingType;
        int stage = skill.AttackIndex;
        return stage == 0 || stage == skill.Data.AttackList.Count ? (int)RuAssistAttackType.Charge : (int)skill.Data.AssistCastingType;
    }

    /// <summary>The first held turn skill; 0 for none.</summary>
    public int GetTurnSkillID() => _skills.Find(skill => skill.Data.IsTurnSkill)?.MainSkillID ?? 0;

    public void Frozen(int skillId)
    {
        if (GetSkill(skillId) is { } skill) (skill.OnlyOnce, skill.IsFrozen) = (true, true);
    }

    public void UnFrozen(int skillId, bool onlyOnce)
    {
        if (GetSkill(skillId) is { } skill) (skill.IsFrozen, skill.OnlyOnce) = (false, onlyOnce);
    }

    /// <summary>A character that left fights on with its general attack only.</summary>
    public void FrozenAllSkillExceptGeneralSkill()
    {
        foreach (var skill in _skills)
            if (!skill.Data.IsGeneralAttack) skill.IsFrozen = true;
    }

    public void SetCanChargeAssistCasting(int skillId)
    {
        if (GetSkill(skillId) is { } skill) skill.IsCanChargeAssistCasting = true;
    }

    public void SetValueReduceCDPercent(int skillId, float percent)
    {
        if (GetSkill(skillId) is { } skill) skill.ReduceCDPercent = percent;
    }

    public void ReduceCD(int skillId, float seconds) => GetSkill(skillId)?.ReduceCD(seconds);

    public virtual void OnHit(int enemyEntityId)
    {
        foreach (var skill in _skills)
            if (skill.IsLife) skill.OnHit(enemyEntityId);
    }

    public virtual void OnCrit(int enemyEntityId)
    {
        foreach (var skill in _skills)
            if (skill.IsLife) skill.OnCrit(enemyEntityId);
    }

    public virtual void OnKill(int enemyEntityId)
    {
        foreach (var skill in _skills)
            if (skill.IsLife) skill.OnKill(enemyEntityId);
    }
}
