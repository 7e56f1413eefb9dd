namespace Game.Features.Family;

/// <summary>Enters a ground of the family fight.</summary>
[KaWireRecord]
public sealed partial class PK_CS_EnterFamilyFightGround : KaNetPacket
{
    public PK_CS_EnterFamilyFightGround() : base(RuNetMsgType.CS_EnterFamilyFightGround) { }

    public int GuildMapId;
}
