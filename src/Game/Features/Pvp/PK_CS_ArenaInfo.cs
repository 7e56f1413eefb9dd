namespace Game.Features.Pvp;

/// <summary>Asks for the hero's arena standing.</summary>
public sealed class PK_CS_ArenaInfo() : KaNetPacket(RuNetMsgType.CS_ArenaInfo);
