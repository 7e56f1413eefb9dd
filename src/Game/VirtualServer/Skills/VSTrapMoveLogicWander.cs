/*
 * Steps the trap toward its current wander point and, once within arrival distance, draws the next
 * point from a disc around the fixed origin and sends it to the room.
 */
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>Walks the trap from point to point around its origin; each new point is told to the trap's viewers.</summary>
public sealed class VSTrapMoveLogicWander(VSEntityTrap trap, float speed, float range, Vector3 origin) : VSTrapMoveLogicBase(trap, speed)
{
    private readonly float _range = range;
    private readonly Vector3 _origin = origin;
    private Vector3 _wanderPos = trap.Trans?.Position ?? origin;

    public Vector3 GetWanderPos() => _wanderPos;

    public override void Update(float deltaTime)
    {
        if (Trap.Trans is not { } trans) return;
        if (RuTrapMotion.SqrDistance(trans, _wanderPos) >= RuTrapMotion.SqrArriveDist)
        {
            RuTrapMotion.StepToward(trans, _wanderPos, Speed, deltaTime);
            return;
        }
        _wanderPos = _origin + RandomInUnitDisc() * _range;
        Trap.Room?.SendTrapWanderMsg(Trap.EntityID, _wanderPos);
    }

    private Vector3 RandomInUnitDisc()
    {
        var rolls = Trap.Room?.Rolls;
        // Without a room there are no rolls, so the next point is the origin itself.
        if (rolls is null) return Vector3.Zero;
        float angle = rolls.Range(0f, MathF.Tau);
        // The square root spreads points evenly over the area: half the rolls lie below 0.25 only
        // if squared, so 0.25 becomes 0.5.
        float distance = MathF.Sqrt(rolls.Range(0f, 1f));
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance;
    }
}
