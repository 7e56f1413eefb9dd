/*
 * Sends the taunt animation once on entry, then only adds up tick time until it exceeds SneerTime.
 * It never checks the target, so losing it does not cut the taunt short.
 */
namespace Game.VirtualServer;

/// <summary>Plays the taunt animation for its time.</summary>
public sealed class VSAINodeSneer(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    public const int SneerAnimLayer = 3;
    private float _timer;

    public override void Enter()
    {
        _timer = 0f;
        Brain.SendPlayAnim(_ai.SneerAnim, SneerAnimLayer);
    }

    public override Result FixedUpdate(float deltaTime)
    {
        _timer += deltaTime;
        return _timer > _ai.SneerTime ? Result.SneerComplete : Result.Processing;
    }
}
