/*
 * Enter has the brain decide the skills, FixedUpdate casts them one by one, and Exit clears
 * whatever is still decided.
 */
namespace Game.VirtualServer;

/// <summary>Casts the decided skill and its combo one after another, each once the one before has ended.</summary>
public sealed class VSAINodeAttack(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float DodgeSqrDist = 1f;
    private int _skillId;

    public override void Enter() => Brain.MakeDecisionSkills();

    public override Result FixedUpdate(float deltaTime)
    {
        // Waiting out a live skill comes before fetching the next, so AttackComplete for an empty
        // list (id 0) is returned only after the last cast has ended.
        if (!Brain.IsCanAttack(Brain.CheckFirstIsGeneralSkill()) || Brain.IsAnySkillLife) return Result.Processing;
        _skillId = Brain.GetFirstDecisionSkill();
        if (_skillId == 0) return Result.AttackComplete;
        var owner = _ai.Owner;
        // DoDodgeSkill stands last, so a dodge is tried only when all the other conditions hold;
        // if it fails, the normal cast follows.
        if (owner.Room?.DungeonType == RuDungeonType.ArenaOutline && Brain.CheckTargetObjValid()
            && !owner.InfoMgr.CheckInState(RuFeatureType.GoodPolymorph) && Brain.GetSqrDistToTarget() < DodgeSqrDist
            && Brain.DoDodgeSkill())
            return Result.AttackComplete;
        Brain.TryAttack(_skillId);
        Brain.AttackTarget(_skillId);
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearAllDecisionSkills();
}
