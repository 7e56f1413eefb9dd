namespace Game.Framework.Net.Records;

/// <summary>A gateway server's address.</summary>
public sealed class RuNetstGatewayServerInfo : RuNetBase
{
    public const int Size = 38;
    public const int HostIpBytes = 32;

    public RuNetstGatewayServerInfo() { }

    public RuNetstGatewayServerInfo(short id, string hostIp, int port)
    {
        Id = id;
        HostIp = hostIp;
        Port = port;
    }

    public short Id { get; set; }
    public string HostIp { get; set; } = string.Empty;
    public int Port { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteShort(Id);
        buffer.WriteUTF(HostIp, HostIpBytes);
        buffer.WriteInt(Port);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Id = buffer.ReadShort();
        HostIp = buffer.ReadUTF(HostIpBytes);
        Port = buffer.ReadInt();
    }
}
