namespace Game.Features.Family;

/// <summary>Asks for the list of families.</summary>
public sealed class PK_CS_FamilyListInfo : KaNetPacket
{
    public PK_CS_FamilyListInfo() : base(RuNetMsgType.CS_FamilyListInfo) { }

    public override void Serialize(KaWire wire) { }
}
