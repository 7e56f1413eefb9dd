namespace Game.Features.Dungeon;

/// <summary>Takes one of the three pass boxes of a chapter.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetBattlePassBox() : KaNetPacket(RuNetMsgType.CS_GetBattlePassBox)
{
    public short MapId { get; set; }
    public sbyte BoxIndex { get; set; }
}
