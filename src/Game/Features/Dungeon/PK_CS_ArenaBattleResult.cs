namespace Game.Features.Dungeon;

/// <summary>The request type of the pushed arena fight result; never sent.</summary>
public sealed class PK_CS_ArenaBattleResult() : KaNetPacket(RuNetMsgType.CS_ArenaBattleResult);
