namespace Game.Features.Pvp;

/// <summary>Asks for opponents: 0 for the list of a panel opening, 1 for new ones.</summary>
public sealed class PK_CS_ArenaChangePlayer() : KaNetPacket(RuNetMsgType.CS_ArenaChangePlayer)
{
    public sbyte WhenChange { get; set; }

    public override void Serialize(KaWire wire) => WhenChange = wire.Sbyte(WhenChange);
}
