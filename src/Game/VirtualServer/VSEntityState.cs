namespace Game.VirtualServer;

/// <summary>The life state of an in-process server entity; it acts only while Live.</summary>
public enum VSEntityState
{
    None = 0,
    Live = 1,
    Dead = 2,
    Destroy = 3,
    Simulating = 4,
}
