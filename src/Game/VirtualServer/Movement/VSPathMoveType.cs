namespace Game.VirtualServer.Movement;

/// <summary>How a character walks a path: on the navigation surface at its own height, or dropped onto the ground.</summary>
public enum VSPathMoveType
{
    Navmesh = 0,
    RaycastDown = 1,
    RaycastFAD = 2,
}
