/*
 * Copies the owner's position on each update; the trap stays put while either of them lacks a
 * transform.
 */
namespace Game.VirtualServer;

/// <summary>Keeps the trap on its owner.</summary>
public sealed class VSTrapMoveFollow(VSEntityTrap trap) : VSTrapMoveLogicBase(trap, 0f)
{
    public override void Update(float deltaTime)
    {
        if (Trap.Trans is { } trans && Trap.Owner?.Trans is { } ownerTrans) trans.Position = ownerTrans.Position;
    }
}
