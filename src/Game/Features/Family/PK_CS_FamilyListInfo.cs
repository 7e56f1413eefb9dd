namespace Game.Features.Family;

/// <summary>Asks for the list of families.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyListInfo : KaNetPacket
{
    public PK_CS_FamilyListInfo() : base(RuNetMsgType.CS_FamilyListInfo) { }
}
