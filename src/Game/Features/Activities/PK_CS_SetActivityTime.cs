namespace Game.Features.Activities;

/// <summary>Asks for the dungeon types whose opening hours are switched off.</summary>
public sealed class PK_CS_SetActivityTime() : KaNetPacket(RuNetMsgType.CS_SetActivityTime);
