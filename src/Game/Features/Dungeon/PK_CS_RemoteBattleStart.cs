namespace Game.Features.Dungeon;

/// <summary>Asks to start a battle of the battle server; no client feature sends it.</summary>
public sealed class PK_CS_RemoteBattleStart() : KaNetPacket(RuNetMsgType.CS_RemoteBattleStart);
