namespace Game.Features.Family;

/// <summary>Asks for the numbers of the ground fought on.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqFamilyFightGroundDetails : KaNetPacket
{
    public PK_CS_ReqFamilyFightGroundDetails() : base(RuNetMsgType.CS_ReqFamilyFightGroundDetails) { }

    public int GuildMapId;
}
