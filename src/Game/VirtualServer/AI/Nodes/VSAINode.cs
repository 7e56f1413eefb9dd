/*
 * Defines the contract the AI steps of a character share. Each node works on one VSCharAI through
 * its Brain; CreateNode picks the subclass for a VSAINodeType. Enter and Exit bracket a node's
 * active time, Update is for optional per-frame work, and FixedUpdate must be implemented, since
 * its Result tells whether the step goes on or how it ended.
 */
namespace Game.VirtualServer;

/// <summary>One step of a character's AI. It reads the AI's tuning and acts through the brain; its AI type picks the next node.</summary>
public abstract class VSAINode(VSAINodeType nodeType, VSCharAI ai)
{
    /// <summary>
    /// Processing, the zero value, means the step is still running; the other values name a way it
    /// ended or a choice it made. Different nodes share values such as TargetLost and MoveFailed,
    /// so a value alone does not tell which node returned it.
    /// </summary>
    public enum Result
    {
        Processing = 0,
        TargetLost = 1,
        MoveFailed = 2,
        DecisionFailed = 3,
        FarAwayBornPos = 4,
        FarAwayFightPos = 5,
        FindTarget = 6,
        NotFindTarget = 7,
        StandComplete = 8,
        SneerComplete = 9,
        BesetComplete = 10,
        HuntComplete = 11,
        LookComplete = 12,
        AttackComplete = 13,
        RunComplete = 14,
        FleeComplete = 15,
        FleeOver = 16,
        FollowOver = 17,
        ResetMonsterOver = 18,
        GoFightPosOver = 19,
        DecisionStand = 20,
        DecisionSneer = 21,
        DecisionBeset = 22,
        DecisionFight = 23,
    }

    protected readonly VSCharAI _ai = ai;

    public VSAINodeType NodeType { get; } = nodeType;
    /// <summary>
    /// Read through the AI on each access, so a node holds no brain reference of its own.
    /// </summary>
    protected VSCharBrain Brain => _ai.Brain;

    public static VSAINode? CreateNode(VSCharAI charAI, VSAINodeType nodeType)
    {
        switch (nodeType)
        {
            case VSAINodeType.None: return new VSAINodeNone(nodeType, charAI);
            case VSAINodeType.Guard: return new VSAINodeGuard(nodeType, charAI);
            case VSAINodeType.Decision: return new VSAINodeDecision(nodeType, charAI);
            case VSAINodeType.Stand: return new VSAINodeStand(nodeType, charAI);
            case VSAINodeType.Sneer: return new VSAINodeSneer(nodeType, charAI);
            case VSAINodeType.Beset: return new VSAINodeBeset(nodeType, charAI);
            case VSAINodeType.Hunt: return new VSAINodeHunt(nodeType, charAI);
            case VSAINodeType.Look: return new VSAINodeLook(nodeType, charAI);
            case VSAINodeType.Attack: return new VSAINodeAttack(nodeType, charAI);
            case VSAINodeType.Run: return new VSAINodeRun(nodeType, charAI);
            case VSAINodeType.Flee: return new VSAINodeFlee(nodeType, charAI);
            case VSAINodeType.Follow: return new VSAINodeFollow(nodeType, charAI);
            case VSAINodeType.ResetMonster: return new VSAINodeResetMonster(nodeType, charAI);
            case VSAINodeType.Wander: return new VSAINodeWander(nodeType, charAI);
            case VSAINodeType.Patrol: return new VSAINodePatrol(nodeType, charAI);
            case VSAINodeType.WorldHunt: return new VSAINodeWorldHunt(nodeType, charAI);
            case VSAINodeType.GoFightPos: return new VSAINodeGoFightPos(nodeType, charAI);
            // A type without a case above is logged and yields null, so callers must handle a
            // missing node. A new VSAINodeType needs its own case here.
            default:
                KaDebug.LogError("Should never get here. {0}", (int)nodeType);
                return null;
        }
    }

    public virtual void Enter() { }
    public virtual void Update(float deltaTime) { }
    public abstract Result FixedUpdate(float deltaTime);
    public virtual void Exit() { }
}
