namespace Game.Features.Family;

/// <summary>Asks for the overview of the three grounds.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqFamilyFightGroundInfo : KaNetPacket
{
    public PK_CS_ReqFamilyFightGroundInfo() : base(RuNetMsgType.CS_ReqFamilyFightGroundInfo) { }
}
