namespace Game.Features.Dungeon;

/// <summary>The request type of the pushed PvP match result; never sent.</summary>
public sealed class PK_CS_PvpBattleResult() : KaNetPacket(RuNetMsgType.CS_PvpBattleResult);
