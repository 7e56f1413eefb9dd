namespace Game.Features.Pvp;

/// <summary>Buys one more challenge of a PvP mode, named by its dungeon type.</summary>
public sealed class PK_CS_PvpBuyTime() : KaNetPacket(RuNetMsgType.CS_PvpBuyTime)
{
    public sbyte PvpType { get; set; }

    public override void Serialize(KaWire wire) => PvpType = wire.Sbyte(PvpType);
}
