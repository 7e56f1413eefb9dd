namespace Game.Framework.Net.Messages;

/// <summary>A gateway notice: a result code and bytes the client skips.</summary>
[KaNetMsgPortal(RuNetMsgType.GC_Data2Client)]
public sealed class PK_GC_Data2Client : KaNetPacket
{
    public PK_GC_Data2Client() : base(RuNetMsgType.GC_Data2Client) { }

    /// <summary>A result code.</summary>
    public short PackageId { get; private set; }
    public int ForwardMsgLen { get; private set; }

    public override void Serialize(KaWire wire)
    {
        PackageId = wire.Short(PackageId);
        ForwardMsgLen = wire.Int(ForwardMsgLen);
        wire.Skip(ForwardMsgLen);
    }

    public override void ProcessMsg() => ProcessResultCode(PackageId);
}
