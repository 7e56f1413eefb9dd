using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>Moves the trap straight along its own heading.</summary>
public sealed class VSTrapMoveLogicForward(VSEntityTrap trap, float speed) : VSTrapMoveLogicBase(trap, speed)
{
    public override void Update(float deltaTime)
    {
        if (Trap.Trans is { } trans) RuTrapMotion.StepForward(trans, Speed, deltaTime);
    }
}
