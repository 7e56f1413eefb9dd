namespace Game.Features.Family;

/// <summary>Enters a ground of the family fight.</summary>
public sealed class PK_CS_EnterFamilyFightGround : KaNetPacket
{
    public PK_CS_EnterFamilyFightGround() : base(RuNetMsgType.CS_EnterFamilyFightGround) { }

    public int GuildMapId;

    public override void Serialize(KaWire wire)
    {
        GuildMapId = wire.Int(GuildMapId);
    }
}
