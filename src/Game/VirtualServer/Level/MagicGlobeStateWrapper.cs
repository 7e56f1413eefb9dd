namespace Game.VirtualServer;

/// <summary>A magic globe slot; its birth position is the level's client position.</summary>
public sealed class MagicGlobeStateWrapper : Wrapper
{
    public int MagicGlobeID { get; set; }
}
