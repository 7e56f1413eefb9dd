namespace Game.VirtualServer;

/// <summary>An AI type whose whole behaviour is its initial node and its map of node results.</summary>
public abstract class VSCharAIMapped(VSEntityCharacter owner, float thinkInterval, VSAINodeType initNode, VSAINodeMap map)
    : VSCharAI(owner, thinkInterval, initNode)
{
    protected override void FixedUpdate(float deltaTime) => RunNode(deltaTime, map);
}

/// <summary>Guards; on an enemy decides to stand, taunt, beset or fight, then hunts, turns and casts.</summary>
public sealed class VSCharAIType1(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.Fighter);

/// <summary>Attacks an enemy in its guarding area from where it stands.</summary>
public sealed class VSCharAIType2(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.StandingAttacker);

/// <summary>Never acts.</summary>
public sealed class VSCharAIType3(VSEntityCharacter owner, float thinkInterval) : VSCharAI(owner, thinkInterval, VSAINodeType.None)
{
    protected override void FixedUpdate(float deltaTime) { }
}

/// <summary>Stands and flees by turns; after its flees are used up each flee ends in an attack.</summary>
public sealed class VSCharAIType4(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.Fleer);

/// <summary>Stands, runs to its fixed destination and attacks on the way.</summary>
public sealed class VSCharAIType5(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Stand, VSAINodeMap.Runner);

/// <summary>Wanders round its born position and fights only a target given from outside.</summary>
public sealed class VSCharAIType6(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Wander, VSAINodeMap.Wanderer);

/// <summary>Wanders and looks for enemies while it does.</summary>
public sealed class VSCharAIType7 : VSCharAIMapped
{
    public VSCharAIType7(VSEntityCharacter owner, float thinkInterval)
        : base(owner, thinkInterval, VSAINodeType.Wander, VSAINodeMap.Wanderer) =>
        ((VSAINodeWander)GetNode(VSAINodeType.Wander)!).IsAutoFindEnemy = true;
}

/// <summary>Only wanders; what its node reports is ignored.</summary>
public sealed class VSCharAIType8 : VSCharAI
{
    public VSCharAIType8(VSEntityCharacter owner, float thinkInterval) : base(owner, thinkInterval, VSAINodeType.Wander) =>
        ((VSAINodeWander)GetNode(VSAINodeType.Wander)!).IsOnlyWander = true;

    protected override void FixedUpdate(float deltaTime) => CurNode?.FixedUpdate(deltaTime);
}

/// <summary>Walks its patrol path and fights a target given from outside.</summary>
public sealed class VSCharAIType9(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Patrol, VSAINodeMap.Patroller);

/// <summary>Keeps near its follow target and fights beside it.</summary>
public sealed class VSCharAIRobot(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Follow, VSAINodeMap.Follower);

/// <summary>A player's auto fight: keeps or finds a target, hunts, turns and casts, and stays near where it began.</summary>
public sealed class VSCharAIAutoFight(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Guard, VSAINodeMap.AutoFighter);
