namespace Game.Features.Family;

/// <summary>Asks for the hero's view of the running fight.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqFamilyFightMainInfo : KaNetPacket
{
    public PK_CS_ReqFamilyFightMainInfo() : base(RuNetMsgType.CS_ReqFamilyFightMainInfo) { }
}
