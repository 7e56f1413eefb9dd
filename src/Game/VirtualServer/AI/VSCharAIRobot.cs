namespace Game.VirtualServer;

/// <summary>Keeps near its follow target and fights beside it.</summary>
public sealed class VSCharAIRobot(VSEntityCharacter owner, float thinkInterval)
    : VSCharAIMapped(owner, thinkInterval, VSAINodeType.Follow, VSAINodeMap.Follower);
