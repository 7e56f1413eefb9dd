namespace Game.Features.Pvp;

/// <summary>Buys one more challenge of a PvP mode, named by its dungeon type.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PvpBuyTime() : KaNetPacket(RuNetMsgType.CS_PvpBuyTime)
{
    public sbyte PvpType { get; set; }
}
