namespace Game.VirtualServer;

/// <summary>
/// The damage promotions of a character's main skills: a permanent base per skill and at most one timed promotion,
/// read through any rune variant of the skill.
/// </summary>
public partial class VSCharPromoteMgr
{
    private readonly RuCfgSkillNew? _cfgSkill;
    private readonly Dictionary<int, BasePromote> _skillBasePromotesDic = new();
    private readonly Dictionary<int, DurationPromote> _skillDurationPromotesDic = new();

    public VSCharPromoteMgr(VSEntityCharacter owner)
    {
        Owner = owner;
        _cfgSkill = KaGameServices.Table<RuCfgSkillNew>();
    }

    public VSEntityCharacter Owner { get; }

    public void AddSkillBasePromote(int mainSkillId, float promoteValue)
    {
        if (!IsMainSkill(mainSkillId)) return;
        if (!_skillBasePromotesDic.TryGetValue(mainSkillId, out var promote))
            _skillBasePromotesDic[mainSkillId] = promote = new BasePromote(mainSkillId);
        promote.AddPromoteValue(promoteValue);
    }

    /// <summary>A new start replaces the running one: timed promotions never add up.</summary>
    public void BeginSkillDurationPromote(int mainSkillId, float promoteValue, float duration)
    {
        if (!IsMainSkill(mainSkillId)) return;
        if (!_skillDurationPromotesDic.TryGetValue(mainSkillId, out var promote))
        {
            _skillDurationPromotesDic[mainSkillId] = promote = new DurationPromote(mainSkillId);
        }
        promote.Begin(promoteValue, duration);
    }

    public float GetSkillPromoteValue(int skillId)
    {
        if (skillId < 1 || _cfgSkill?.TryGetTab(skillId) is not { } row) return 0f;
        int key = row.MainSkillId;
        float value = _skillBasePromotesDic.TryGetValue(key, out var basePromote) ? basePromote.GetPromoteValue() : 0f;
        return value + (_skillDurationPromotesDic.TryGetValue(key, out var timed) ? timed.GetPromoteValue() : 0f);
    }

    /// <summary>Expired promotions stay and read 0 until they start again.</summary>
    public virtual void Update(float deltaTime)
    {
        if (_skillDurationPromotesDic.Count == 0) return;
        foreach (var promote in _skillDurationPromotesDic.Values) promote.Update(deltaTime);
    }

    public void RemoveAll()
    {
        _skillBasePromotesDic.Clear();
        _skillDurationPromotesDic.Clear();
    }

    private bool IsMainSkill(int mainSkillId)
    {
        if (mainSkillId < 1 || _cfgSkill?.TryGetTab(mainSkillId) is not { } row) return false;
        if (row.Id == row.MainSkillId) return true;
        KaDebug.LogError("Skill promote only support main skill id. {0}", mainSkillId);
        return false;
    }
}
