namespace Game.VirtualServer;

/// <summary>A viewer of a room without an entity in it, reached through its gateway server.</summary>
public sealed class VSViewPlayerData
{
    public long PlayerGUID { get; set; }
    public int GatewayServerID { get; set; }
}
