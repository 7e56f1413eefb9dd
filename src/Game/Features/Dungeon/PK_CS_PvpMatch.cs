namespace Game.Features.Dungeon;

/// <summary>Asks to be matched for a PvP type.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PvpMatch() : KaNetPacket(RuNetMsgType.CS_PvpMatch)
{
    public sbyte BattleType { get; set; }
}
