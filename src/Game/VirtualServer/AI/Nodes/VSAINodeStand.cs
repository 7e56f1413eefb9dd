/*
 * Draws a new standing time on each entry and completes once the gathered tick time exceeds it.
 * Facing the target happens in Update and has no effect on the result, so a lost target does not
 * end the stand early.
 */
namespace Game.VirtualServer;

/// <summary>Stands for a drawn time, facing the target when the tuning says so.</summary>
public sealed class VSAINodeStand(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private float _timer;
    private float _standTime;

    public override void Enter()
    {
        _timer = 0f;
        _standTime = Brain.Random.Range(_ai.StandMinTime, _ai.StandMaxTime);
    }

    public override void Update(float deltaTime)
    {
        if (_ai.IsLookTargetOnStand && Brain.CheckTargetExist()) Brain.LookAtTarget();
    }

    public override Result FixedUpdate(float deltaTime)
    {
        _timer += deltaTime;
        return _timer > _standTime ? Result.StandComplete : Result.Processing;
    }
}
