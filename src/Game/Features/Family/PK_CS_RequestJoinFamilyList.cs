namespace Game.Features.Family;

/// <summary>Asks for the applications to join the hero's family.</summary>
public sealed class PK_CS_RequestJoinFamilyList : KaNetPacket
{
    public PK_CS_RequestJoinFamilyList() : base(RuNetMsgType.CS_RequestJoinFamilyList) { }

    public override void Serialize(KaWire wire) { }
}
