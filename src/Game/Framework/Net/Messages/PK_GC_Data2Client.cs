namespace Game.Framework.Net.Messages;

/// <summary>A gateway notice: a result code and bytes the client does not read, kept as they came.</summary>
[KaNetMsgPortal(RuNetMsgType.GC_Data2Client)]
[KaWireRecord]
public sealed partial class PK_GC_Data2Client : KaNetPacket
{
    public PK_GC_Data2Client() : base(RuNetMsgType.GC_Data2Client) { }

    /// <summary>A result code.</summary>
    public short PackageId { get; private set; }
    public int ForwardMsgLen { get; private set; }

    /// <summary>The gateway's bytes after the length, unread, so that the notice encodes back as it arrived.</summary>
    [KaWireCount(nameof(ForwardMsgLen))]
    public byte[] ForwardMsg { get; private set; } = [];

    public override void ProcessMsg() => ProcessResultCode(PackageId);
}
