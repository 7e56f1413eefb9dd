namespace Game.Features.Family;

/// <summary>Asks for the applications to join the hero's family.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RequestJoinFamilyList : KaNetPacket
{
    public PK_CS_RequestJoinFamilyList() : base(RuNetMsgType.CS_RequestJoinFamilyList) { }
}
