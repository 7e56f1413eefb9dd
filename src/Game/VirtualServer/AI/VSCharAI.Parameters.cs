/*
 * Holds the tuning that the nodes read and the rules that unlock skills over time or at low
 * health. The constructor calls ReadParameters once, which fills the values by kind of owner: a
 * monster from its table row, a partner or player with a guarding area only. While the AI is
 * enabled, Update calls UpdateOpenSkill for monsters, and Fire spends each rule whose condition is
 * met. Reset arms the rules again through ResetOpenSkills.
 */
namespace Game.VirtualServer;

public abstract partial class VSCharAI
{
    /// <summary>One open-skill rule; it fires once until the next reset.</summary>
    public sealed class Wrapper(RuAIOpenSkillWrapper data)
    {
        /// <summary>
        /// True means spent: the rule is passed over until ResetOpenSkills clears it.
        /// </summary>
        public bool IsActive { get; set; }
        public RuAIOpenSkillWrapper Data { get; } = data;
    }

    private readonly List<Wrapper> _openSkillByTime = [];
    private readonly List<Wrapper> _openSkillBySelfHp = [];
    private readonly List<Wrapper> _openSkillByTargetHp = [];

    /// <summary>Patrol points in level coordinates; a monster shares its row's list.</summary>
    public IReadOnlyList<Vector3> PatrolPath { get; set; } = [];
    public float GuardingArea { get; set; }
    public float StandWeight { get; set; }
    public float SneerWeight { get; set; }
    public float BesetWeight { get; set; }
    public float FightWeight { get; set; }
    public float StandMinTime { get; set; }
    public float StandMaxTime { get; set; }
    public bool IsLookTargetOnStand { get; set; }
    public int BesetMinNavPointCount { get; set; }
    public int BesetMaxNavPointCount { get; set; }
    public float BesetMinDistToTarget { get; set; }
    public float BesetMaxDistToTarget { get; set; }
    public float BesetPointToTargetAngle { get; set; }
    public bool IsLookTargetOnBeset { get; set; }
    public string SneerAnim { get; set; } = string.Empty;
    public float SneerTime { get; set; }
    public Vector3 RunDestPosition { get; set; }
    public float RunDuration { get; set; }
    public int FleeCount { get; set; }
    public float FleeMinDist { get; set; }
    public float FleeMaxDist { get; set; }
    public float FleePointToTargetAngle { get; set; }
    /// <summary>
    /// At zero, the default, or below, VSAINodeWander starts no strolls.
    /// </summary>
    public float WanderRange { get; set; }
    public float WanderMinCD { get; set; }
    public float WanderMaxCD { get; set; }
    public float WorldRange { get; set; }

    // A missing cell leaves zero values: no weights, no beset points, no wandering, an empty patrol path.
    private void ReadParameters()
    {
        // The patterns also require the row to be present, so a monster or partner without one
        // matches no case and keeps the defaults.
        switch (Owner)
        {
            case VSEntityMonster { MonsterTab: { } row }:
                ReadMonsterRow(row);
                break;
            case VSEntityPartner { Data: { } partnerRow }:
                GuardingArea = partnerRow.GuardingArea;
                break;
            case VSEntityPlayer player:
                // A missing room, rule table or value each ends in 0.
                GuardingArea = player.Room?.CfgBattleRuleTab?.PlayerGuardArea ?? 0f;
                break;
        }
    }

    private void ReadMonsterRow(RuCfgMonsterTab row)
    {
        GuardingArea = row.GuardingArea;
        // Each group is copied only if its cell is present, so one missing group leaves the others
        // unaffected.
        if (row.WeightParams is { } w)
            (StandWeight, SneerWeight, BesetWeight, FightWeight) = (w.StandWeight, w.SneerWeight, w.BesetWeight, w.FightWeight);
        if (row.StandParams is { } s) (StandMinTime, StandMaxTime, IsLookTargetOnStand) = (s.StandMinTime, s.StandMaxTime, s.IsLookTargetOnStand);
        if (row.BesetParams is { } b)
        {
            (BesetMinNavPointCount, BesetMaxNavPointCount) = (b.BesetMinNavPointCount, b.BesetMaxNavPointCount);
            (BesetMinDistToTarget, BesetMaxDistToTarget) = (b.BesetMinDistToTarget, b.BesetMaxDistToTarget);
            (BesetPointToTargetAngle, IsLookTargetOnBeset) = (b.BesetPointToTargetAngle, b.IsLookTargetOnBeset);
        }
        // The name is kept non-null, as the property promises.
        if (row.SneerParams is { } sn) (SneerAnim, SneerTime) = (sn.AISneerAnim ?? string.Empty, sn.AISneerTime);
        if (row.RunParams is { } r) (RunDestPosition, RunDuration) = (r.RunDestPosition, r.RunDuration);
        if (row.FleeParams is { } f)
            (FleeCount, FleeMinDist, FleeMaxDist, FleePointToTargetAngle) = (f.FleeCount, f.FleeMinDist, f.FleeMaxDist, f.FleePointToTargetAngle);
        if (row.WanderParams is { } wa) (WanderRange, WanderMinCD, WanderMaxCD) = (wa.WanderRange, wa.WanderMinCD, wa.WanderMaxCD);
        if (row.PatrolParams is { } p) PatrolPath = p.Positions;
        WorldRange = row.WorldRange;
        // The rule data comes from the row, but whether it has fired belongs to this AI, hence a
        // new Wrapper for each rule.
        foreach (var rule in row.OpenSkillByTime) _openSkillByTime.Add(new Wrapper(rule));
        foreach (var rule in row.OpenSkillBySelfHp) _openSkillBySelfHp.Add(new Wrapper(rule));
        foreach (var rule in row.OpenSkillByTargetHp) _openSkillByTargetHp.Add(new Wrapper(rule));
    }

    /// <summary>
    /// Several rules may fire in one call. Comparisons are strict: a time rule of 10 fires on the
    /// first frame whose lifetime is above 10, not at exactly 10.
    /// </summary>
    public void UpdateOpenSkill(float deltaTime)
    {
        foreach (var rule in _openSkillByTime)
            if (!rule.IsActive && _lifeTime > rule.Data.ConditionValue) Fire(rule);
        float selfHp = VSCharBrain.HpPercent(Owner);
        foreach (var rule in _openSkillBySelfHp)
            if (!rule.IsActive && selfHp < rule.Data.ConditionValue) Fire(rule);
        // Target rules come last because this return skips them when there is no target to
        // measure; the time and own-health rules have run by then.
        if (_openSkillByTargetHp.Count == 0 || !Brain.CheckTargetExist()) return;
        float targetHp = Brain.GetTargetCurrentHpPercent();
        foreach (var rule in _openSkillByTargetHp)
            if (!rule.IsActive && rule.Data.ConditionValue > targetHp) Fire(rule);
    }

    private void Fire(Wrapper rule)
    {
        // Without this mark the unlock would repeat every frame, since a lifetime past its
        // threshold stays past it.
        rule.IsActive = true;
        Owner.SkillMgr.UnFrozen(rule.Data.OpenSkillID, rule.Data.OnlyOnce);
    }

    /// <summary>
    /// Only arms the rules again; it does not freeze skills they have opened. Time rules then count
    /// from zero, as Reset also clears the lifetime.
    /// </summary>
    private void ResetOpenSkills()
    {
        foreach (var rule in _openSkillByTime) rule.IsActive = false;
        foreach (var rule in _openSkillBySelfHp) rule.IsActive = false;
        foreach (var rule in _openSkillByTargetHp) rule.IsActive = false;
    }
}
