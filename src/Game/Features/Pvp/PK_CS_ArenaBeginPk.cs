namespace Game.Features.Pvp;

/// <summary>Challenges one of the offered opponents.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ArenaBeginPk() : KaNetPacket(RuNetMsgType.CS_ArenaBeginPk)
{
    public long RoleGUID { get; set; }
}
