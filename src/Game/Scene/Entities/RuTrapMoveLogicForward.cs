namespace Game.Scene.Entities;

/// <summary>Moves the trap straight along its own heading.</summary>
public sealed class RuTrapMoveLogicForward(RuEntityTrap trap, float speed) : RuTrapMoveLogicBase(trap, speed)
{
    public override void Update(float deltaTime)
    {
        if (Trap.Trans is { } trans) RuTrapMotion.StepForward(trans, Speed, deltaTime);
    }
}
