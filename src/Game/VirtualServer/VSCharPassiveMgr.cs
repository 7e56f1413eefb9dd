/*
 * Builds passive skills from their configuration rows and passes the owner's combat events to
 * them. AddPassive also records the immunities of a row, while the other bonuses come in through
 * the Add methods and are read back by the matching getters. Events naming another entity first
 * look it up in the owner's room, then walk the passives in list order. RemoveAll empties the
 * passives and their bonuses together.
 */
namespace Game.VirtualServer;

/// <summary>
/// A character's passive skills in the order added, the static bonuses they grant (immunities, abnormal-state damage
/// modifiers, pet features and extra summons), and the fan-out of the character's combat events to them.
/// </summary>
public class VSCharPassiveMgr(VSEntityCharacter owner)
{
    /// <summary>
    /// Walked with foreach during updates and events, so a passive that adds or removes passives
    /// from inside a handler would make the enumeration throw.
    /// </summary>
    private readonly List<VSPassiveBase> _passives = new();
    private readonly HashSet<RuFeatureType> _immuneStates = new();
    private readonly Dictionary<RuFeatureType, float> _abnormalStateCreateDamageBouns = new();
    private readonly List<RuFeatureWrapper> _petExtraFeatures = new();
    private readonly Dictionary<int, int> _petExtraSummonCounts = new();

    public VSEntityCharacter Owner { get; } = owner;
    public IReadOnlyList<VSPassiveBase> Passives => _passives;

    /// <summary>The percent the passives take off the damage this character suffers while in an abnormal state.</summary>
    public virtual float AbnormalStateTakeDamageDeduct { get; private set; }

    public virtual void AddPassive(int configId)
    {
        if (configId < 1) return;
        // A second copy would receive each event twice, so an id is accepted once until RemoveAll.
        if (Contains(configId))
        {
            KaDebug.LogWarning("Passive is already exsit. {0}", configId);
            return;
        }
        // A missing table and a missing row both end here, before anything is changed.
        if (KaGameServices.Table<RuCfgPassiveSkill>()?.TryGetTab(configId) is not { } row)
        {
            KaDebug.LogWarning("Invalid configId {0}", configId);
            return;
        }
        // The script type picks the class; a new type needs its own case, or it falls through to
        // null and the error below.
        VSPassiveBase? passive = row.ScriptType switch
        {
            VSPassiveScriptType.GeneralPassive => new VSGeneralPassive(configId, Owner),
            VSPassiveScriptType.SkillPassiveMonk1 => new VSSkillPassiveMonk1(configId, Owner),
            VSPassiveScriptType.SkillPassiveMonk2 => new VSSkillPassiveMonk2(configId, Owner),
            VSPassiveScriptType.SkillPassiveMonk3 => new VSSkillPassiveMonk3(configId, Owner),
            _ => null,
        };
        if (passive is null) KaDebug.LogError("Should never get here. {0}", row.ScriptType);
        else _passives.Add(passive);
        foreach (int state in row.ImmuneStates)
        {
            // The row holds plain integers, so each is checked before it counts as a state; a bad
            // one is skipped with a warning and the rest still apply.
            if (!VSFeatureRange.IsStateFeature((RuFeatureType)state))
            {
                KaDebug.LogWarning("Immune state {0} error, passive id {1}", state, configId);
                continue;
            }
            _immuneStates.Add((RuFeatureType)state);
        }
    }

    public bool Contains(int configId) => _passives.Exists(p => p.ConfigId == configId);

    /// <summary>
    /// Bonuses do not record which passive gave them, so they cannot be taken back singly; a
    /// changed set has to be cleared and added anew.
    /// </summary>
    public virtual void RemoveAll()
    {
        _passives.Clear();
        AbnormalStateTakeDamageDeduct = 0f;
        _abnormalStateCreateDamageBouns.Clear();
        _immuneStates.Clear();
        _petExtraFeatures.Clear();
        _petExtraSummonCounts.Clear();
    }

    /// <summary>Adds the passives' permanent features to the owner's addition attributes.</summary>
    public virtual void AddAdditionPropertyFeature()
    {
        // A passive without data contributes nothing. No record is kept of earlier calls, so each
        // call hands over all features again.
        foreach (var passive in _passives)
            foreach (var feature in passive.Data?.Features ?? [])
                Owner.InfoMgr.AddAdditionPropertyFeature(feature.Type, feature.Value);
    }

    public virtual bool IsImmuneState(RuFeatureType featureType) => _immuneStates.Contains(featureType);

    /// <summary>
    /// Adds up over the passives: 10 and then 5 give 15, with no upper limit applied here.
    /// </summary>
    public void AddAbnormalStateTakeDamageDeduct(float percent) => AbnormalStateTakeDamageDeduct += percent;

    /// <summary>
    /// The first percent for a state stays: 10 followed by 20 for the same state leaves 10, and a
    /// state never added reads as 0.
    /// </summary>
    public void AddAbnormalStateCreateDamageBouns(RuFeatureType state, float percent) => _abnormalStateCreateDamageBouns.TryAdd(state, percent);

    public virtual float GetAbnormalStateCreateDamageBouns(RuFeatureType state) => _abnormalStateCreateDamageBouns.GetValueOrDefault(state);

    /// <summary>
    /// Entries are appended, not merged, so the same feature type can occur more than once in the
    /// list.
    /// </summary>
    public void AddPetExtraFeature(RuFeatureType type, float value) => _petExtraFeatures.Add(new RuFeatureWrapper(type, value));

    /// <summary>What the passives add to every pet this character summons.</summary>
    public virtual IReadOnlyList<RuFeatureWrapper> GetPetExtraFeatures() => _petExtraFeatures;

    /// <summary>
    /// As TryAdd keeps the first count, a later one for the same skill has no effect; skills
    /// without an entry get 0 extra pets.
    /// </summary>
    public void AddPetExtraSummonCount(int skillId, int count) => _petExtraSummonCounts.TryAdd(skillId, count);

    /// <summary>The extra pets the passives let a skill summon.</summary>
    public virtual int GetPetExtraSummonCount(int skillId) => _petExtraSummonCounts.GetValueOrDefault(skillId);

    public virtual void Update(float deltaTime)
    {
        foreach (var passive in _passives) passive.Update(deltaTime);
    }

    public virtual void OnUseSkill(int skillId)
    {
        foreach (var passive in _passives) passive.OnUseSkill(skillId);
    }

    /// <summary>
    /// The id names the other side of the event, here and in OnBeHurt the source, in the hit, crit
    /// and kill events the target.
    /// </summary>
    public virtual void OnMiss(int sourceEntityId)
    {
        if (CharacterOf(sourceEntityId) is not { } source) return;
        foreach (var passive in _passives) passive.OnMiss(source);
    }

    public virtual void OnHit(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        if (CharacterOf(targetEntityId) is not { } target) return;
        foreach (var passive in _passives) passive.OnHit(target, hurtReason, configId, param);
    }

    public virtual void OnCrit(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        if (CharacterOf(targetEntityId) is not { } target) return;
        foreach (var passive in _passives) passive.OnCrit(target, hurtReason, configId, param);
    }

    /// <summary>
    /// The victim must still be in the room when this is called, or the lookup fails and no passive
    /// hears of the kill.
    /// </summary>
    public virtual void OnKill(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        if (CharacterOf(targetEntityId) is not { } target) return;
        foreach (var passive in _passives) passive.OnKill(target, hurtReason, configId, param);
    }

    public virtual void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        if (CharacterOf(sourceEntityId) is not { } source) return;
        foreach (var passive in _passives) passive.OnBeHurt(source, hurtReason, configId, param);
    }

    /// <summary>
    /// The pet is passed on as it comes, null included, so each passive has to cope with that.
    /// </summary>
    public virtual void OnPetBorn(VSEntityMonster? pet)
    {
        foreach (var passive in _passives) passive.OnPetBorn(pet);
    }

    /// <summary>
    /// Hands over the bare id without a lookup, so passives are told even when the pet has already
    /// left the room.
    /// </summary>
    public virtual void OnPetDead(int petEntityId)
    {
        foreach (var passive in _passives) passive.OnPetDead(petEntityId);
    }

    /// <summary>The first passive that saves the owner ends the walk, so the later ones keep their cool-downs.</summary>
    public virtual bool OnGetFatalDamge(double damage)
    {
        foreach (var passive in _passives)
            if (passive.OnGetFatalDamge(damage)) return true;
        return false;
    }

    /// <summary>
    /// Null when the owner has no room, the id finds nothing there, or the entity is not a
    /// character; callers then drop the event for all passives.
    /// </summary>
    private VSEntityCharacter? CharacterOf(int entityId) => Owner.Room?.GetEntity(entityId) as VSEntityCharacter;
}
