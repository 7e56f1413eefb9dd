namespace Game.Features.Family;

/// <summary>Asks for the numbers of the ground fought on.</summary>
public sealed class PK_CS_ReqFamilyFightGroundDetails : KaNetPacket
{
    public PK_CS_ReqFamilyFightGroundDetails() : base(RuNetMsgType.CS_ReqFamilyFightGroundDetails) { }

    public int GuildMapId;

    public override void Serialize(KaWire wire)
    {
        GuildMapId = wire.Int(GuildMapId);
    }
}
