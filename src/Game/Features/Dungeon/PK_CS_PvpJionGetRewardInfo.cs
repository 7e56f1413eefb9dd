namespace Game.Features.Dungeon;

/// <summary>Asks which PvP join, kill and win boxes are taken.</summary>
public sealed class PK_CS_PvpJionGetRewardInfo() : KaNetPacket(RuNetMsgType.CS_PvpJionGetRewardInfo);
