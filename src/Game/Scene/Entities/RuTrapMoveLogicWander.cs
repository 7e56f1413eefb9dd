namespace Game.Scene.Entities;

/// <summary>Moves the trap towards the point the server chose; within √2 of it the trap stands.</summary>
public sealed class RuTrapMoveLogicWander(RuEntityTrap trap, float speed) : RuTrapMoveLogicBase(trap, speed)
{
    private Vector3 _wanderPos = trap.Trans?.Position ?? Vector3.Zero;

    public void SetWanderPos(Vector3 position) => _wanderPos = position;

    public override void Update(float deltaTime)
    {
        if (Trap.Trans is { } trans && RuTrapMotion.SqrDistance(trans, _wanderPos) > RuTrapMotion.SqrArriveDist)
            RuTrapMotion.StepToward(trans, _wanderPos, Speed, deltaTime);
    }
}
