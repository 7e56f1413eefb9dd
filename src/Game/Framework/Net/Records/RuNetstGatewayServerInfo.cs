/*
 * Carries a gateway server's id, host and port, with the host text declared 32 wide on the wire.
 */
namespace Game.Framework.Net.Records;

/// <summary>A gateway server's address.</summary>
[KaWireRecord]
public sealed partial class RuNetstGatewayServerInfo : RuNetBase
{
    public const int HostIpBytes = 32;

    public short Id { get; set; }
    [KaWire(Width = HostIpBytes)]
    public string HostIp { get; set; } = string.Empty;
    public int Port { get; set; }
}
