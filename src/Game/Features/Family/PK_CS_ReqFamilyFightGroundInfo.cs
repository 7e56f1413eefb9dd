namespace Game.Features.Family;

/// <summary>Asks for the overview of the three grounds.</summary>
public sealed class PK_CS_ReqFamilyFightGroundInfo : KaNetPacket
{
    public PK_CS_ReqFamilyFightGroundInfo() : base(RuNetMsgType.CS_ReqFamilyFightGroundInfo) { }

    public override void Serialize(KaWire wire) { }
}
