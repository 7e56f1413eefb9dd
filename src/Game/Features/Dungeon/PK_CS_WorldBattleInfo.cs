namespace Game.Features.Dungeon;

/// <summary>Asks for the world battle's numbers; no client feature sends it.</summary>
public sealed class PK_CS_WorldBattleInfo() : KaNetPacket(RuNetMsgType.CS_WorldBattleInfo);
