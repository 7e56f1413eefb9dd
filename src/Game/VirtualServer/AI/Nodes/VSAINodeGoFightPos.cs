/*
 * Checks arrival before asking for a path, and requests one only when none is running, so a walk
 * under way is not restarted each tick.
 */
namespace Game.VirtualServer;

/// <summary>Walks back to where auto fight began.</summary>
public sealed class VSAINodeGoFightPos(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.IsCanMove) return Result.Processing;
        if (Brain.IsCloseToDest(Brain.AutoFightOriginPos)) return Result.GoFightPosOver;
        if (!Brain.IsPathMoving) Brain.MoveTo(Brain.AutoFightOriginPos);
        return Result.Processing;
    }
}
