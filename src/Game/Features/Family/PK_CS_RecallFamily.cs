namespace Game.Features.Family;

/// <summary>Starts a recall of the chief.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RecallFamily : KaNetPacket
{
    public PK_CS_RecallFamily() : base(RuNetMsgType.CS_RecallFamily) { }
}
