/*
 * Turns the owner in Update, each frame, while FixedUpdate only tests the angle, at think ticks,
 * and ends the node within LookAngle or on a lost target.
 */
namespace Game.VirtualServer;

/// <summary>Turns until the target is in front.</summary>
public sealed class VSAINodeLook(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const float LookAngle = 15.0f;

    public override void Update(float deltaTime)
    {
        if (Brain.CheckTargetExist()) Brain.LookAtDir();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (!Brain.CheckTargetExist()) return Result.TargetLost;
        return Brain.IsFaceToTarget(LookAngle) ? Result.LookComplete : Result.Processing;
    }
}
