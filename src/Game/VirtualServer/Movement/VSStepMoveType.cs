namespace Game.VirtualServer.Movement;

/// <summary>How a character takes one step of a skill, knock or fear.</summary>
public enum VSStepMoveType
{
    CustomRaycastDown = 0,
    RaycastDown = 1,
    RaycastFAD = 2,
}
