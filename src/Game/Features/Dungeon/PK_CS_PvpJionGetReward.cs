namespace Game.Features.Dungeon;

/// <summary>Takes a PvP box: its kind (0 join, 1 kill, 2 win) and index.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PvpJionGetReward() : KaNetPacket(RuNetMsgType.CS_PvpJionGetReward)
{
    public sbyte GetRewardType { get; set; }
    public sbyte GetRewardIndex { get; set; }
}
