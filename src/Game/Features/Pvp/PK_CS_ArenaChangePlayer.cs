namespace Game.Features.Pvp;

/// <summary>Asks for opponents: 0 for the list of a panel opening, 1 for new ones.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ArenaChangePlayer() : KaNetPacket(RuNetMsgType.CS_ArenaChangePlayer)
{
    public sbyte WhenChange { get; set; }
}
