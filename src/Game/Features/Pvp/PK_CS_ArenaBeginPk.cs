namespace Game.Features.Pvp;

/// <summary>Challenges one of the offered opponents.</summary>
public sealed class PK_CS_ArenaBeginPk() : KaNetPacket(RuNetMsgType.CS_ArenaBeginPk)
{
    public long RoleGUID { get; set; }

    public override void Serialize(KaWire wire) => RoleGUID = wire.Long(RoleGUID);
}
