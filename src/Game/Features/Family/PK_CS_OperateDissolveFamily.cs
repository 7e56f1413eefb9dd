namespace Game.Features.Family;

/// <summary>Starts or cancels the family's dissolving.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OperateDissolveFamily : KaNetPacket
{
    public PK_CS_OperateDissolveFamily() : base(RuNetMsgType.CS_OperateDissolveFamily) { }
}
