namespace Game.Features.Family;

/// <summary>Asks for the hero's family information.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyInfo : KaNetPacket
{
    public PK_CS_FamilyInfo() : base(RuNetMsgType.CS_FamilyInfo) { }
}
