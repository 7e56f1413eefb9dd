namespace Game.Features.Family;

/// <summary>Asks for the hero's family information.</summary>
public sealed class PK_CS_FamilyInfo : KaNetPacket
{
    public PK_CS_FamilyInfo() : base(RuNetMsgType.CS_FamilyInfo) { }

    public override void Serialize(KaWire wire) { }
}
