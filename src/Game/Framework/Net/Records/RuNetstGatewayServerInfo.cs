namespace Game.Framework.Net.Records;

/// <summary>A gateway server's address.</summary>
public sealed class RuNetstGatewayServerInfo : RuNetBase
{
    public const int HostIpBytes = 32;

    public short Id { get; set; }
    public string HostIp { get; set; } = string.Empty;
    public int Port { get; set; }

    public override void Serialize(KaWire wire)
    {
        Id = wire.Short(Id);
        HostIp = wire.String(HostIp, HostIpBytes);
        Port = wire.Int(Port);
    }
}
